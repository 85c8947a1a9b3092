/*
 * Holds the room's furniture to the rules the rest of the game counts on: pictures that exist,
 * enough variants, solid parts within the footprint, and seats as high as the cat jumps. Variants
 * pairs a place with its meshes and Solid puts their opaque corners into the room, so the geometry
 * checks work in room coordinates.
 */
namespace Mirpel.Game.Tests;

public sealed class FurnitureModelTests
{
    [Fact]
    public void Every_variant_is_sound_and_has_a_name_and_a_picture_of_its_own()
    {
        FurnitureVariant[] variants = [.. RoomPlan.Places.SelectMany(place => place.Variants)];

        Assert.Distinct(variants.Select(variant => variant.Thumbnail));
        Assert.All(variants, variant =>
        {
            Assert.NotNull(ShippedAssets.Catalog.FindPicture(variant.Thumbnail));
            // Normals must have unit length to within 1 percent.
            Assert.All(variant.Mesh().Vertices, vertex => Assert.InRange(vertex.Normal.Length(), 0.99f, 1.01f));
        });
    }

    [Fact]
    public void Each_of_the_fourteen_rewards_opens_a_place_of_three_variants_or_more()
    {
        Assert.Equal(GameData.FuriniUnLock.Length, RoomPlan.Places.Length);
        Assert.Equal(14, RoomPlan.Places.Length);
        Assert.All(RoomPlan.Places, place => Assert.True(place.Variants.Length >= 3, $"{place.Name} has too few variants."));
        // The first argument is the larger set: Wall and Floor must be among the places, and
        // others may be too.
        Assert.Subset(RoomPlan.Places.Select(place => place.Name).ToHashSet(), new HashSet<string> { "Wall", "Floor" });
    }

    [Fact]
    public void What_a_cat_could_walk_into_lies_within_the_footprint()
    {
        const float CatHeight = 0.7f, Slack = 0.25f;
        Assert.All(RoomPlan.Places.Where(place => place.Footprint is not null).SelectMany(Variants), piece =>
        {
            var footprint = piece.Place.Footprint!.Value;
            var allowed = footprint with { Size = footprint.Size + new Vector3(Slack) };
            // Points at 0.7 or higher may overhang the footprint, since a cat passes beneath them.
            Assert.DoesNotContain(Solid(piece.Place, piece.Variant), point => point.Y < CatHeight && !allowed.Covers(point));
        });
    }

    [Theory]
    [InlineData("Sofa")]
    [InlineData("Table")]
    public void Every_variant_of_a_seat_is_as_high_as_the_cats_jump(string name)
    {
        var seat = name == "Sofa" ? RoomPlan.SofaSeat : RoomPlan.Table;
        var spot = new Vector2(seat.Top.X + 0.2f, seat.Top.Z - 0.05f);
        Assert.All(Variants(RoomPlan.Places.Single(place => place.Name == name)), piece =>
        {
            // The highest face above the spot is the seat's surface. If no face lies there, Max
            // throws on the empty sequence, so a hole fails the test too.
            float top = Solid(piece.Place, piece.Variant).Chunk(3).Where(face => IsOver(face, spot)).Max(face => face[0].Y);
            Assert.Equal(seat.Top.Y, top, tolerance: 0.015f);
        });
    }

    static IEnumerable<(FurniturePlace Place, FurnitureVariant Variant)> Variants(FurniturePlace place) =>
        place.Variants.Select(variant => (place, variant));

    /// <summary>The corners of its opaque triangles, in the room.</summary>
    static IEnumerable<Vector3> Solid(FurniturePlace place, FurnitureVariant variant)
    {
        var mesh = variant.Mesh();
        // The mesh lists its opaque indices first, so cutting at SolidCount leaves out the rest.
        return mesh.Indices[..mesh.SolidCount].Select(index => place.Position + mesh.Vertices[index].Position);
    }

    static bool IsOver(Vector3[] face, Vector2 spot)
    {
        Vector2[] corners = [.. face.Select(corner => new Vector2(corner.X, corner.Z) - spot)];
        // Seen from the spot, all three edges must turn the same way. Corners (-1, -1), (0, 1),
        // (1, -1) give -1, -1 and -2 and so enclose it; the same face wound the other way is not
        // counted.
        return Enumerable.Range(0, 3).All(i => Vector2.Cross(corners[i], corners[(i + 1) % 3]) < 0);
    }
}
