namespace Mirpel.Engine;

/// <summary>
/// Where agents can stand: a mesh of small squares with one height each, kept clear of walls and ledges, and the links between
/// its surfaces. One height to a square means that nobody walks underneath a table.
/// </summary>
public sealed class NavMesh
{
    public const float CellSize = 0.1f;

    /// <summary>The highest edge that is walked over and not leapt.</summary>
    public const float StepHeight = 0.26f;

    const float LedgeMargin = 0.2f;
    const float Unwalkable = float.MaxValue;
    const int NoSurface = -1;

    readonly Vector2 origin;
    readonly float[] heights;
    readonly int[] surfaces;
    readonly int largestSurface;
    readonly List<(int From, int To)> leaps = [];

    /// <param name="floor">The ground; its footprint bounds the mesh.</param>
    /// <param name="clearance">How far an agent's centre stays from walls and furniture.</param>
    public NavMesh(NavVolume floor, IReadOnlyList<NavVolume> volumes, IEnumerable<NavLink> links, float clearance)
    {
        origin = floor.Center.Flat() - floor.Size.Flat() / 2;
        Columns = (int)(floor.Size.X / CellSize);
        heights = new float[Columns * (int)(floor.Size.Z / CellSize)];
        surfaces = new int[heights.Length];

        for (var cell = 0; cell < CellCount; cell++) heights[cell] = HeightUnder(Middle(cell), floor.Top, volumes);
        FindSurfaces(clearance);
        largestSurface =
            surfaces.Where(surface => surface != NoSurface).CountBy(surface => surface).MaxBy(size => size.Value).Key;
        foreach (var link in links) AddLink(link);
    }

    internal int Columns { get; }

    internal int CellCount => heights.Length;

    internal ReadOnlySpan<(int From, int To)> Leaps => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(leaps);

    /// <summary>Whether a point lies on a surface of the mesh.</summary>
    public bool Contains(Vector3 point) =>
        CellAt(point.Flat()) is var cell && IsOpen(cell) && Math.Abs(heights[cell] - point.Y) <= StepHeight;

    /// <summary>The point of the mesh that is nearest to a point anywhere.</summary>
    public Vector3 Nearest(Vector3 point) =>
        Contains(point) ? point with { Y = heights[CellAt(point.Flat())] } : PointOf(NearestCell(point));

    /// <summary>The point of the floor's largest open patch that is nearest to the spot under a point.</summary>
    public Vector3 NearestOnFloor(Vector3 point) => SurfaceAt(point.Flat()) == largestSurface
        ? point with { Y = heights[CellAt(point.Flat())] }
        : PointOf(NearestCell(point, largestSurface));

    /// <summary>Whether an agent can walk from one point to another in a straight line.</summary>
    public bool IsStraightWalk(Vector3 from, Vector3 to)
    {
        var surface = SurfaceAt(from.Flat());
        var samples = 1 + (int)(Vector2.Distance(from.Flat(), to.Flat()) / CellSize * 3);
        for (var i = 1; i <= samples; i++)
            if (SurfaceAt(Vector2.Lerp(from.Flat(), to.Flat(), (float)i / samples)) != surface) return false;
        return surface != NoSurface;
    }

    /// <summary>Takes a short step from a point of the mesh, sliding along the surface's edge where it meets it.</summary>
    public Vector3 Slide(Vector3 from, Vector2 step)
    {
        var surface = SurfaceAt(from.Flat());
        if (surface == NoSurface) return from;

        Vector2 alongX = step with { Y = 0 }, alongZ = step with { X = 0 };
        var mostlyX = Math.Abs(step.X) > Math.Abs(step.Y);
        foreach (var attempt in (ReadOnlySpan<Vector2>)[step, mostlyX ? alongX : alongZ, mostlyX ? alongZ : alongX])
        {
            var to = from.Flat() + attempt;
            if (SurfaceAt(to) == surface) return to.AtHeight(heights[CellAt(to)]);
        }
        return from;
    }

    internal bool IsOpen(int cell) => cell >= 0 && cell < CellCount && surfaces[cell] != NoSurface;

    internal int SurfaceOf(int cell) => IsOpen(cell) ? surfaces[cell] : NoSurface;

    internal Vector3 PointOf(int cell) => Middle(cell).AtHeight(heights[cell]);

    internal int CellAt(Vector2 point)
    {
        var at = (point - origin) / CellSize;
        return at.X < 0 || at.Y < 0 || at.X >= Columns || at.Y >= CellCount / Columns ? -1 : (int)at.Y * Columns + (int)at.X;
    }

    int SurfaceAt(Vector2 point) => SurfaceOf(CellAt(point));

    Vector2 Middle(int cell) => origin + new Vector2(cell % Columns + 0.5f, cell / Columns + 0.5f) * CellSize;

    int NearestCell(Vector3 point, int? surface = null)
    {
        var (nearest, least) = (0, float.MaxValue);
        for (var cell = 0; cell < CellCount; cell++)
        {
            if (!IsOpen(cell) || (surface is not null && surfaces[cell] != surface)) continue;

            var distance = Vector3.DistanceSquared(PointOf(cell), point);
            if (distance < least) (nearest, least) = (cell, distance);
        }
        return nearest;
    }

    static float HeightUnder(Vector2 point, float floor, IReadOnlyList<NavVolume> volumes)
    {
        var (top, walkable) = (floor, true);
        for (var i = 0; i < volumes.Count; i++)
            if (volumes[i].Top > top && volumes[i].Covers(point))
                (top, walkable) = (volumes[i].Top, volumes[i].Walkable);
        return walkable ? top : Unwalkable;
    }

    bool HasRoom(int cell, float clearance)
    {
        if (heights[cell] == Unwalkable) return false;

        var reach = (int)MathF.Round(clearance / CellSize);
        for (var z = -reach; z <= reach; z++)
            for (var x = -reach; x <= reach; x++)
            {
                var offset = new Vector2(x, z) * CellSize;
                if (offset.Length() > clearance + CellSize / 4) continue;

                var other = CellAt(Middle(cell) + offset);
                if (other < 0 || heights[other] > heights[cell] + StepHeight) return false;
                if (heights[other] < heights[cell] - StepHeight && offset.Length() <= LedgeMargin) return false;
            }
        return true;
    }

    /// <summary>
    /// Numbers the connected patches. The outermost squares never have room, so neighbours need no bounds test.
    /// </summary>
    void FindSurfaces(float clearance)
    {
        const int Unnumbered = -2;
        for (var cell = 0; cell < CellCount; cell++) surfaces[cell] = HasRoom(cell, clearance) ? Unnumbered : NoSurface;

        var waiting = new Stack<int>();
        for (var first = 0; first < CellCount; first++)
        {
            waiting.Push(first);
            while (waiting.TryPop(out var cell))
            {
                if (surfaces[cell] != Unnumbered) continue;

                surfaces[cell] = first;
                foreach (var step in (ReadOnlySpan<int>)[1, -1, Columns, -Columns]) waiting.Push(cell + step);
            }
        }
    }

    void AddLink(NavLink link)
    {
        const float Tolerance = 0.5f;
        int start = NearestCell(link.Start), end = NearestCell(link.End);
        var isBuiltOver = Vector3.Distance(PointOf(start), link.Start) > Tolerance
            || Vector3.Distance(PointOf(end), link.End) > Tolerance;
        if (isBuiltOver || surfaces[start] == surfaces[end]) return;

        leaps.Add((start, end));
        leaps.Add((end, start));
    }
}
