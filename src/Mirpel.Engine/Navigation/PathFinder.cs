namespace Mirpel.Engine;

/// <summary>Finds short paths over one mesh, round whoever is standing about. Keeps its work space between searches.</summary>
public sealed class PathFinder(NavMesh mesh)
{
    const float LeapCost = 1.5f;
    const float CrowdedCostFactor = 8;

    // Above 1 the search visits far fewer squares, for a path that is a little longer before it is straightened.
    const float Eagerness = 1.3f;

    /// <summary>How far from a taken destination a free place is looked for, in squares.</summary>
    const int FreePlaceReach = 14;

    readonly float[] costs = new float[mesh.CellCount];
    readonly int[] cameFrom = new int[mesh.CellCount];
    readonly bool[] done = new bool[mesh.CellCount];
    readonly PriorityQueue<int, float> frontier = new();
    readonly List<NavCorner> trail = [];

    /// <summary>Fills <paramref name="path"/> with the corners that lead to the goal, or as near to it as one can get.</summary>
    public void Find(Vector3 from, Vector3 goal, List<NavCircle> crowd, List<NavCorner> path)
    {
        (from, goal) = (mesh.Nearest(from), mesh.Nearest(goal));
        path.Clear();
        if (IsClear(from, goal, crowd))
        {
            path.Add(new NavCorner(goal));
            return;
        }

        var goalCell = mesh.CellAt(goal.Flat());
        var reached = Search(mesh.CellAt(from.Flat()), goalCell, crowd);
        TraceBack(reached);
        if (reached == goalCell) trail.Add(new NavCorner(goal));
        Straighten(from, crowd, path);
    }

    /// <summary>The goal when nobody stands there, else the nearest free place of its surface, on the comer's side.</summary>
    public Vector3 FreePlace(Vector3 goal, Vector3 comer, List<NavCircle> crowd)
    {
        const float ComerWeight = 0.15f;
        goal = mesh.Nearest(goal);
        if (!IsCrowded(goal, crowd)) return goal;

        var (best, least) = (goal, float.MaxValue);
        var surface = mesh.SurfaceOf(mesh.CellAt(goal.Flat()));
        for (var z = -FreePlaceReach; z <= FreePlaceReach; z++)
            for (var x = -FreePlaceReach; x <= FreePlaceReach; x++)
            {
                var cell = mesh.CellAt(goal.Flat() + new Vector2(x, z) * NavMesh.CellSize);
                if (!mesh.IsOpen(cell)) continue;

                var place = mesh.PointOf(cell);
                var cost = Vector3.Distance(place, goal) + Vector3.Distance(place, comer) * ComerWeight;
                if (mesh.SurfaceOf(cell) != surface) cost += LeapCost;
                if (cost < least && !IsCrowded(place, crowd)) (best, least) = (place, cost);
            }
        return best;
    }

    /// <summary>A* from square to square. Answers the goal, or the square nearest to it when it cannot be reached.</summary>
    int Search(int start, int goal, List<NavCircle> crowd)
    {
        Array.Fill(costs, float.MaxValue);
        Array.Clear(done);
        frontier.Clear();
        (costs[start], cameFrom[start]) = (0, start);
        frontier.Enqueue(start, 0);

        var (nearest, row) = (start, mesh.Columns);
        while (frontier.TryDequeue(out var cell, out _) && nearest != goal)
        {
            if (done[cell]) continue;

            done[cell] = true;
            if (Distance(cell, goal) < Distance(nearest, goal)) nearest = cell;
            for (var z = -1; z <= 1; z++)
                for (var x = -1; x <= 1; x++)
                    if (mesh.IsOpen(cell + x) && mesh.IsOpen(cell + z * row)) Visit(cell, cell + x + z * row, 0, goal, crowd);
            foreach (var leap in mesh.Leaps)
                if (leap.From == cell) Visit(cell, leap.To, LeapCost, goal, crowd);
        }
        return nearest;
    }

    void Visit(int from, int to, float extraCost, int goal, List<NavCircle> crowd)
    {
        if (!mesh.IsOpen(to) || done[to]) return;

        var cost = costs[from] + extraCost + Distance(from, to) * (IsCrowded(mesh.PointOf(to), crowd) ? CrowdedCostFactor : 1);
        if (cost >= costs[to]) return;

        (costs[to], cameFrom[to]) = (cost, from);
        frontier.Enqueue(to, cost + Distance(to, goal) * Eagerness);
    }

    void TraceBack(int cell)
    {
        trail.Clear();
        for (; cameFrom[cell] != cell; cell = cameFrom[cell])
            trail.Add(new NavCorner(mesh.PointOf(cell), ByLeap: mesh.SurfaceOf(cell) != mesh.SurfaceOf(cameFrom[cell])));
        trail.Add(new NavCorner(mesh.PointOf(cell)));
        trail.Reverse();
    }

    /// <summary>Keeps only those points of the trail that cannot be cut off in a straight line.</summary>
    void Straighten(Vector3 from, List<NavCircle> crowd, List<NavCorner> path)
    {
        for (var i = 0; i < trail.Count; i++)
        {
            var canSkip = i + 1 < trail.Count && !trail[i].ByLeap && !trail[i + 1].ByLeap
                && (i == 0 || IsClear(from, trail[i + 1].Position, crowd));
            if (canSkip) continue;

            path.Add(trail[i]);
            from = trail[i].Position;
        }
    }

    bool IsClear(Vector3 from, Vector3 to, List<NavCircle> crowd)
    {
        const float Brush = 0.9f;
        var line = to - from;
        foreach (var circle in crowd)
        {
            var along = Vector3.Dot(circle.Center - from, line) / Math.Max(line.LengthSquared(), 1e-6f);
            if (along > 0 && (circle with { Radius = circle.Radius * Brush }).Covers(from + line * Math.Min(along, 1)))
                return false;
        }
        return mesh.IsStraightWalk(from, to);
    }

    static bool IsCrowded(Vector3 point, List<NavCircle> crowd)
    {
        foreach (var circle in crowd)
            if (circle.Covers(point)) return true;
        return false;
    }

    float Distance(int from, int to) => Vector3.Distance(mesh.PointOf(from), mesh.PointOf(to));
}
