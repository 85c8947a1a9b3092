using System.Collections.Immutable;

namespace Mirpel.Game;

/// <summary>
/// What stands where in the cats' home. The floor is y = 0 and the camera looks along +z; a cat is about 1 long.
/// </summary>
public static class RoomPlan
{
    public const float HalfWidth = 5.6f, BackZ = 4.4f, FrontZ = -3;
    public const float CameraPitch = 31, CameraFieldOfView = 36, CameraMinX = -3.45f, CameraMaxX = 3.45f;
    public const float PotRadius = 0.36f, BallRadius = 0.2f;
    public const float BedRadius = 0.58f, BedHeight = 0.1f;

    /// <summary>A cat a little below a seat, at the end of a jump, counts as on it.</summary>
    const float SeatTolerance = 0.12f;

    public static readonly Vector3 CameraPosition = new(0, 7, -9.4f);
    public static readonly Block WalkArea = Block.OnFloor(0, 0.5f, 6.4f, 0, 4.2f);

    public static readonly Block Sofa = Block.OnFloor(0, 3.7f, 2.8f, 1.25f, 1.3f);

    /// <summary>The part of the sofa that a cat can stand on.</summary>
    public static readonly Block SofaSeat = Block.OnFloor(0, 3.5f, 2.1f, 0.55f, 0.9f);

    public static readonly Block Table = Block.OnFloor(3.25f, 0.8f, 1.7f, 0.85f, 1.2f);

    /// <summary>Left of the table, behind it and right of it; the height is the seat's.</summary>
    public static readonly ImmutableArray<Block> Chairs =
    [
        Block.OnFloor(1.95f, 0.8f, 0.8f, 0.45f, 0.8f),
        Block.OnFloor(3.25f, 1.85f, 0.8f, 0.45f, 0.8f),
        Block.OnFloor(4.55f, 0.8f, 0.8f, 0.45f, 0.8f),
    ];

    public static readonly Block Sideboard = Block.OnFloor(-2.95f, 4.02f, 1.4f, 0.85f, 0.7f);
    public static readonly Block YarnBasket = Block.OnFloor(-2.45f, -2.45f, 0.8f, 0.5f, 0.8f);
    public static readonly Block Parcel = Block.OnFloor(3.1f, -2.4f, 0.9f, 0.5f, 0.9f);

    /// <summary>The middle of the three beds.</summary>
    public static readonly Vector3 SleepPoint = new(-2.5f, 0, 1.3f);

    /// <summary>Flat cushions that a cat walks onto.</summary>
    public static readonly ImmutableArray<Vector3> Beds =
        [SleepPoint + new Vector3(0.62f, 0, 0.36f), SleepPoint + new Vector3(-0.62f, 0, 0.36f),
            SleepPoint + new Vector3(0, 0, -0.72f)];

    public static readonly Vector3 Pot = new(1, 0, -1.1f);
    public static readonly Vector3 Ball = new(-1.1f, BallRadius, -0.9f);
    public static readonly Block Speaker = new(Sideboard.Top + new Vector3(0.3f, 0, -0.03f), new Vector3(0.62f, 0.62f, 0.4f));

    /// <summary>The toy elephant, goat, raccoon, skunk and squirrel.</summary>
    public static readonly ImmutableArray<Block> Animals =
    [
        Block.OnFloor(-4.75f, -0.7f, 1, 1.05f, 0.9f),
        Block.OnFloor(4.85f, -1.1f, 1, 1.1f, 0.9f),
        new(Sideboard.Top + new Vector3(-0.38f, 0, -0.05f), new Vector3(0.6f, 0.7f, 0.5f)),
        new(new Vector3(4.05f, 2.2f, 4.15f), new Vector3(0.6f, 0.7f, 0.45f)),
        new(new Vector3(0.62f, 1.56f, 4.18f), new Vector3(0.55f, 0.62f, 0.4f)),
    ];

    /// <summary>What always stands in a cat's way, besides the table and the chairs.</summary>
    public static readonly ImmutableArray<Block> Fixtures = [Sideboard, YarnBasket, Parcel, Animals[0], Animals[1]];

    static readonly Block[] Seats = [SofaSeat, Table, .. Chairs];

    /// <summary>The fourteen places for furniture, in the order in which they open.</summary>
    public static ImmutableArray<FurniturePlace> Places => FurnitureCatalogue.Places;

    /// <summary>The height of the bed at a spot of the floor, sloping away at its rim.</summary>
    public static float CushionHeight(Vector3 point)
    {
        float nearest = float.MaxValue;
        foreach (var bed in Beds) nearest = MathF.Min(nearest, Vector3.Distance(bed, point with { Y = 0 }));
        return BedHeight * Math.Clamp((BedRadius + 0.2f - nearest) / 0.25f, 0, 1);
    }

    /// <summary>The height of the seat, bed or floor that a thing at this point would come down on.</summary>
    public static float SurfaceUnder(Vector3 point)
    {
        foreach (var seat in Seats)
            if (seat.Covers(point) && point.Y > seat.Size.Y - SeatTolerance) return seat.Size.Y;
        return CushionHeight(point);
    }
}
