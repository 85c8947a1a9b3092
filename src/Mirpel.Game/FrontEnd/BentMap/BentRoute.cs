using System.Collections.Immutable;

namespace Mirpel.Game;

/// <summary>
/// Where the bent world's levels lie: one after another along the depth axis, on a path that sways from side to side.
/// </summary>
public static class BentRoute
{
    /// <summary>World units between one level and the next along the depth axis.</summary>
    public const float Spacing = 2.6f;

    /// <summary>
    /// Ground before the first level, and after the last, where the camera at its end mark still looks far ahead.
    /// </summary>
    public const float Margin = 14, EndMargin = 40;

    const float SwayWidth = 1.35f;
    const float LevelsPerSway = 7.5f;

    /// <summary>The first level of each segment; segment n is index n − 1.</summary>
    public static readonly ImmutableArray<int> FirstLevels = [1, 24, 47, 77, 97, 105, 116, 131, 146, 168, 187, 196, 216];

    public static int SegmentCount => FirstLevels.Length;

    /// <summary>The point on the ground at which a level's button stands.</summary>
    public static Vector3 PlaceOf(int level) =>
        new(SwayWidth * MathF.Sin(MathF.Tau * (level - 1) / LevelsPerSway), 0, (level - 1) * Spacing);

    /// <summary>The middle of the path at a depth, between the levels as well.</summary>
    public static float PathX(float z) => SwayWidth * MathF.Sin(MathF.Tau * z / Spacing / LevelsPerSway);

    /// <summary>The last level of a segment.</summary>
    public static int LastLevel(int segment) =>
        segment == SegmentCount ? Commondata.GameTotalLevelNumber : FirstLevels[segment] - 1;

    /// <summary>The nearest and the farthest depth of a segment's ground.</summary>
    public static (float Near, float Far) SpanOf(int segment) => (
        segment == 1 ? -Margin : PlaceOf(FirstLevels[segment - 1]).Z - Spacing / 2,
        segment == SegmentCount ? PlaceOf(Commondata.GameTotalLevelNumber).Z + EndMargin
            : PlaceOf(FirstLevels[segment]).Z - Spacing / 2);

    /// <summary>Where the road ends, at the gate of the castle past the last level.</summary>
    public static float RoadEnd => PlaceOf(Commondata.GameTotalLevelNumber).Z + EndRoom;

    /// <summary>
    /// Ground between the last level and the castle's gate: room for the cat, and for the plaza before the gate.
    /// </summary>
    const float EndRoom = 6;

    public static Vector3[] Path() => [.. Enumerable.Range(1, Commondata.GameTotalLevelNumber).Select(PlaceOf)];
}
