/*
 * Checks the geometry of shapes and of the meshes built from them. Solids pairs each recipe with
 * the volume it should enclose, and Names turns every entry into two cases, one at full detail and
 * one at 0.3. The recipes are functions because a shape must be made while BuildWithDetail runs
 * its model for the detail to affect it. The other tests compare triangle counts and the order of
 * the parts.
 */
namespace Mirpel.Engine.Tests;

public sealed class ShapeTests
{
    /// <summary>
    /// A 2 by 2 square without its 1 by 1 corner has an area of 3, hence the volume of 3 for the
    /// slabs of thickness 1.
    /// </summary>
    static readonly Vector2[] Ell = Outlines.Polygon((0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0));

    /// <summary>
    /// The volumes follow from the usual formulas: the ring has 2π² · 2 · 0.5² = 9.87, the capsule
    /// a ball of 4.19 plus a cylinder of 6.28. The warp only slides each layer of equal y sideways,
    /// so the ball keeps its 4.19.
    /// </summary>
    static readonly Dictionary<string, (Func<Shape> Make, float Volume)> Solids = new()
    {
        ["box"] = (() => Shapes.Box(1, 2, 3, 0.05f), 6),
        ["mirrored ellipsoid"] = (() => Shapes.Ellipsoid(1, 2, 0.5f).Mirrored(), 4.19f),
        ["warped ball"] = (() => Shapes.Ball(1).Warped(point => point with { X = point.X + point.Y * point.Y }), 4.19f),
        ["drum"] = (() => Shapes.Drum(1, 2, 0.05f).Pitched(40), 6.28f),
        ["ring"] = (() => Shapes.Ring(2, 0.5f), 9.87f),
        ["cone"] = (() => Shapes.Spin([(0, 0), (1, 0), (0, 3)], facets: 32), 3.14f),
        ["upright capsule"] = (() => Shapes.Capsule(Vector3.Zero, new(0, 2, 0), 1), 10.47f),
        ["hollowed slab"] = (() => Shapes.Slab(Ell, 1, 0.02f), 3),
        ["the same, listed the other way round"] = (() => Shapes.Slab([.. Ell.Reverse()], 1, 0.02f), 3),
        ["scalloped slab"] = (() => Shapes.Slab(Outlines.Scalloped(1, 5, 0.2f), 0.2f, 0.05f), 0.55f),
    };

    public static TheoryData<string, float> Names
    {
        get
        {
            var cases = new TheoryData<string, float>();
            foreach (var name in Solids.Keys)
            {
                cases.Add(name, 1);
                cases.Add(name, 0.3f);
            }

            return cases;
        }
    }

    /// <summary>
    /// Measured from a point well outside, the volume comes out right only if the skin is closed and faces out. Coarser
    /// forms lie inside the round ones, so they may come out a little smaller.
    /// </summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void A_solid_is_closed_and_faces_outwards_however_finely_it_is_cut(string name, float detail)
    {
        var (make, expected) = Solids[name];
        Shape shape = null!;
        Shapes.BuildWithDetail(detail, mesh => mesh.Add(shape = make(), 0xFFFFFF));
        // The shift moves the solid away from the origin, from which the volume is measured.
        // Around the origin, a missing face or one turned the wrong way could go unnoticed more
        // easily.
        Vector3[] corners = [.. shape.Indices.Select(index => shape.Points[index].Position + new Vector3(7, 5, 9))];

        // Each triangle spans a tetrahedron with the origin, whose signed volume is positive if
        // the face looks away and negative if it looks back. Over a closed skin the parts outside
        // the solid cancel out.
        float volume = corners.Chunk(3).Sum(face => Vector3.Dot(face[0], Vector3.Cross(face[1], face[2])) / 6);

        Assert.InRange(volume / expected, detail < 1 ? 0.7f : 0.94f, 1.01f);
    }

    [Fact]
    public void A_coarser_cut_has_fewer_facets_and_ends_with_its_model()
    {
        static void Model(MeshBuilder mesh) => mesh.Add(Solids["ring"].Make(), 0xFFFFFF);
        // Counts indices, three to a triangle, which serves as well for comparing.
        int Triangles(float detail) => Shapes.BuildWithDetail(detail, Model).Indices.Length;
        var plain = MeshBuilder.Build(Model).Indices.Length;

        Assert.True(Triangles(0.4f) < Triangles(0.7f) && Triangles(0.7f) < plain);
        // A model that throws must not leave its coarse detail behind; the next plain build has to
        // give the full count again.
        Assert.Throws<InvalidOperationException>(() => Shapes.BuildWithDetail(0.2f, _ => throw new InvalidOperationException()));
        Assert.Equal(plain, MeshBuilder.Build(Model).Indices.Length);
    }

    [Fact]
    public void What_lies_wholly_under_the_ground_or_a_height_is_left_out_and_the_rest_kept_whole()
    {
        // A ball standing half in the ground, one unit up within the builder.
        var ball = Shapes.Ball(1).At(0, -1, 0);
        var standing = new MeshBuilder { Ground = 0 };
        // Within lifts the ball's centre from -1 to 0, so the ground at 0 has to be compared with
        // the heights after the lift.
        standing.Within(new(0, 1, 0), () => standing.Add(ball, 0xFFFFFF));
        var built = standing.Build();
        var raised = MeshBuilder.Build(mesh => mesh.Add(ball.At(0, 1, 0), 0xFFFFFF));

        static float Highest(Mesh mesh, int[] face) => face.Max(index => mesh.Vertices[index].Position.Y);
        Assert.All(built.Indices.Chunk(3), face => Assert.True(Highest(built, face) > 0));
        // A triangle that straddles the ground stays whole, so the count equals that of the raised
        // ball's triangles with at least one corner above 0.
        Assert.Equal(raised.Indices.Chunk(3).Count(face => Highest(raised, face) > 0), built.Indices.Length / 3);
        Assert.InRange(built.Indices.Length, raised.Indices.Length * 0.4, raised.Indices.Length * 0.7);

        // The same cut, made on the shape where it stands.
        Assert.Equal(built.Indices.Length, ball.Above(-1).Indices.Count);
    }

    [Fact]
    public void A_mesh_lists_its_outlined_then_its_plain_then_its_see_through_parts()
    {
        var sheet = Shapes.Sheet(1, 1);
        // Added in the reverse of the expected order, with blue values 3, 2 and 1 to tell the
        // parts apart afterwards.
        var mesh = new MeshBuilder().Add(sheet, Finish.Unlit(3, alpha: 0.5f)).Add(sheet, Finish.Plain(2)).Add(sheet, 1).Build();

        Assert.Equal([1, 2, 3], mesh.Indices.Chunk(6).Select(part => (int)mesh.Vertices[part[0]].Blue));
        // Each sheet has 6 indices, and the solid count includes the outlined part: 6 + 6 = 12.
        Assert.Equal((6, 12), (mesh.OutlinedCount, mesh.SolidCount));
    }
}
