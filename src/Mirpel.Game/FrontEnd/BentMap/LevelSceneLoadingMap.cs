namespace Mirpel.Game;

/// <summary>
/// The root of the bent world. It keeps the segments in view and their neighbours loaded, builds the ones that come near
/// over several frames, and drops those that fall behind.
/// </summary>
public sealed class LevelSceneLoadingMap : Component
{
    public const int SegmentCount = 13;

    /// <summary>
    /// World units beyond the seen stretch within which a segment counts as in view, so that it loads before it shows.
    /// </summary>
    const float Lead = 14;

    /// <summary>World units by which trees and houses reach into the picture beyond the ground that is seen.</summary>
    const float Overhang = 5;

    const float ScanBehind = 12, ScanAhead = 160, ScanStep = 1;

    /// <summary>The next level to beat from which each pair of segments is loaded first: the pair is n and n + 1.</summary>
    static readonly int[] StartPairs = [24, 47, 77, 97, 105, 116, 131, 146, 168, 187, 196];

    readonly Node?[] copies = new Node?[SegmentCount + 1];

    /// <summary>Whether segment n is loaded or on its way (index 0 not used).</summary>
    public readonly List<bool> Maps = [.. new bool[SegmentCount + 1]];

    /// <summary>Whether segment n is in view, lead included (index n − 1).</summary>
    public readonly List<bool> TagsInvisible = [.. new bool[SegmentCount]];

    /// <summary>Segment n is index n − 1.</summary>
    public required SegmentResource[] Segments;

    /// <summary>The nearest and the farthest depth of each segment's ground; segment n is index n − 1.</summary>
    public required (float Near, float Far)[] Spans;

    public required Camera Sight;

    /// <summary>The farthest depth of ground in view at the last update: the horizon.</summary>
    public float SeenFar { get; private set; }

    /// <summary>The two segments that a visit opens with, for the next level to beat.</summary>
    public static (int Lower, int Upper) FirstSegments(int nextLevel)
    {
        var lower = 1;
        while (lower <= StartPairs.Length && nextLevel >= StartPairs[lower - 1]) lower++;
        return (lower, lower + 1);
    }

    /// <summary>Loads segment n at once.</summary>
    public void LoadMap(int n)
    {
        Maps[n] = true;
        while (Segments[n - 1].Progress < 1) Segments[n - 1].BuildNext();
        copies[n] ??= Segments[n - 1].Template.CloneUnder(Node);
    }

    /// <summary>
    /// The stretch of depth whose ground the camera shows, bend included. The curled ground climbs the view up to the
    /// horizon and then falls back behind itself, so the stretch ends where it stops climbing.
    /// </summary>
    public (float Near, float Far) SeenStretch()
    {
        var camera = Sight.Node.Position.Z;
        var (near, far, highest) = (float.NaN, camera, float.MinValue);
        for (var z = camera - ScanBehind; z <= camera + ScanAhead; z += ScanStep)
        {
            if (BentSight.ViewHeight(Sight, new(0, 0, z)) is not { } height) continue;
            if (height < highest || height > 1) break;

            highest = height;
            if (height < -1) continue;

            if (float.IsNaN(near)) near = z;
            far = z;
        }
        return float.IsNaN(near) ? (camera, camera) : (near, far);
    }

    protected override void Awake()
    {
        var (lower, upper) = FirstSegments(GameDataManager.Instance.getCurrentLevelNum());
        LoadMap(lower);
        LoadMap(upper);
    }

    protected override void LateUpdate()
    {
        var (near, far) = SeenStretch();
        SeenFar = far;
        for (var n = 1; n <= SegmentCount; n++) TagsInvisible[n - 1] = Overlaps(n, near - Lead, far + Lead);

        for (var n = 1; n <= SegmentCount; n++)
        {
            var isWanted = TagsInvisible[n - 1];
            if (isWanted && !Maps[n])
            {
                Maps[n] = true;
                StartRoutine(LoadInBackground(n));
            }
            else if (!isWanted && Maps[n]) Drop(n);

            // A fling can outrun the lead: what is on the screen is never left out.
            if (Maps[n] && copies[n] is null && Overlaps(n, near - Overhang, far + Overhang)) LoadMap(n);
        }
    }

    IEnumerable<Wait> LoadInBackground(int n)
    {
        var segment = Segments[n - 1];
        while (segment.Progress < 1)
        {
            if (!Maps[n]) yield break;

            segment.BuildNext();
            yield return Wait.EndOfFrame;
        }

        if (Maps[n]) copies[n] ??= segment.Template.CloneUnder(Node);
    }

    void Drop(int n)
    {
        Maps[n] = false;
        copies[n]?.Destroy();
        copies[n] = null;
    }

    bool Overlaps(int n, float near, float far) => Spans[n - 1].Near <= far && Spans[n - 1].Far >= near;
}
