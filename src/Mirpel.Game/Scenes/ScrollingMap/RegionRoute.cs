using System.Collections.Immutable;

namespace Mirpel.Game;

/// <summary>
/// How the road winds through a region, measured from the middle of the region's lower edge. It enters and leaves in the
/// middle and straight up, so that any two regions join.
/// </summary>
sealed class RegionRoute
{
    /// <summary>The distance between two of <see cref="Points"/>, near enough.</summary>
    public const float Step = 16;

    const float LevelsPerBend = 4.7f;
    const float BendHeight = 290;
    const float Straight = 70;
    const float ClearOfBridge = 112;
    const float FirstMargin = 110, LastMargin = 330;

    readonly Spline road;

    RegionRoute(MapRegion region, RegionRoute? below, bool isLast)
    {
        (Region, IsLast) = (region, isLast);
        (Index, FirstLevel, Bottom) = below is null ? (0, 1, 0)
            : (below.Index + 1, below.Region.LastLevel + 1, below.Bottom + below.Height);

        var dice = new Dice(region.LastLevel);
        var y = Straight + (below is null ? FirstMargin : 0);
        List<Vector3> corners = [Vector3.Zero, new(0, y - Straight / 4, 0)];
        for (var bend = 0; bend < MathF.Round((region.LastLevel - FirstLevel + 1) / LevelsPerBend); bend++, y += BendHeight)
        {
            var reach = ((Index + bend) % 2 == 0 ? 1 : -1) * dice.Range(135f, 172f);
            var apex = y + dice.Range(0.46f, 0.54f) * BendHeight;
            corners.AddRange(new(0.66f * reach, y + 0.19f * BendHeight, 0), new(reach, apex, 0),
                new(0.66f * reach, y + 0.81f * BendHeight, 0));
            Clearings.Add(new(-MathF.Sign(reach) * 78, y + BendHeight / 2));
        }

        road = new([.. corners, new(0, y + Straight / 4, 0), new(0, y + Straight, 0)]);
        Height = y + Straight + (isLast ? LastMargin : 0);

        var steps = (int)(road.Length / Step);
        Points = [.. Enumerable.Range(0, steps + 1).Select(step => road.At((float)step / steps).XY())];
    }

    public MapRegion Region { get; }

    public int Index { get; }

    public bool IsLast { get; }

    public int FirstLevel { get; }

    /// <summary>How far up the map the region begins.</summary>
    public float Bottom { get; }

    public float Height { get; }

    /// <summary>The middle of the road, in even steps.</summary>
    public Vector2[] Points { get; }

    /// <summary>The middle of the open ground inside each bend.</summary>
    public List<Vector2> Clearings { get; } = [];

    public static List<RegionRoute> Lay(ImmutableArray<MapRegion> regions)
    {
        List<RegionRoute> routes = [];
        foreach (var region in regions) routes.Add(new(region, routes.LastOrDefault(), region == regions[^1]));
        return routes;
    }

    public Vector2 PlaceOf(int level)
    {
        var (first, last) = (ClearOfBridge + (Index == 0 ? FirstMargin : 0), road.Length - ClearOfBridge);
        return road.At(float.Lerp(first, last, Maths.Progress(FirstLevel, Region.LastLevel, level)) / road.Length).XY();
    }
}
