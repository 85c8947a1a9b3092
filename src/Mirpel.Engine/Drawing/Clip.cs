namespace Mirpel.Engine;

/// <summary>Lets what hangs under its node show, and be touched, only inside some areas. The node must not be turned.</summary>
public sealed class Clip(params IEnumerable<Rect> areas) : Component
{
    /// <summary>In the node's space. They must not overlap, or what is see-through is drawn twice.</summary>
    public List<Rect> Areas { get; } = [.. areas];

    /// <summary>Whether every clip on or above a node lets a point in the world through.</summary>
    public static bool Admits(Node node, Vector3 point)
    {
        for (var above = node; above is not null; above = above.Parent)
            if (above.Get<Clip>() is { IsRunning: true } clip && !clip.Contains(point.XY())) return false;
        return true;
    }

    internal Rect InWorld(int index) =>
        Rect.Between(Node.ToWorld(Areas[index].Min.WithZ()).XY(), Node.ToWorld(Areas[index].Max.WithZ()).XY());

    bool Contains(Vector2 point)
    {
        for (var i = 0; i < Areas.Count; i++)
            if (InWorld(i).Contains(point)) return true;
        return false;
    }
}
