namespace Mirpel.Game;

/// <summary>Cuts framed holes into a mask, so that what lies under them seems lifted above it.</summary>
/// <param name="clip">The mask's clip.</param>
/// <param name="frames">The parent of the holes' frames.</param>
public sealed class Spotlight(Clip clip, Node frames, Template frame)
{
    /// <summary>The areas that are open now, in the interface.</summary>
    public IReadOnlyList<Rect> Holes { get; private set; } = [];

    public void Show(IEnumerable<Rect> holes)
    {
        Holes = [.. holes];
        List<Rect> covered = [Rect.Around(Vector2.Zero, App.ViewSize)];
        frames.DestroyChildren();
        foreach (var hole in Holes)
        {
            covered = [.. covered.SelectMany(area => Without(area, hole))];
            frame.Instantiate(frames, hole.Center.WithZ(frames.Position.Z)).Require<Sprite>().Size = hole.Size;
        }
        clip.Areas.Clear();
        clip.Areas.AddRange(covered);
    }

    /// <summary>What is left of an area: the strips below, above, left and right of a hole.</summary>
    static IEnumerable<Rect> Without(Rect area, Rect hole)
    {
        if (!area.Overlaps(hole)) return [area];

        var cut = area.Intersect(hole);
        Rect[] strips =
        [
            new(area.Min, new(area.Max.X, cut.Min.Y)),
            new(new(area.Min.X, cut.Max.Y), area.Max),
            new(new(area.Min.X, cut.Min.Y), new(cut.Min.X, cut.Max.Y)),
            new(new(cut.Max.X, cut.Min.Y), new(area.Max.X, cut.Max.Y)),
        ];
        return strips.Where(strip => strip.Width > 0 && strip.Height > 0);
    }
}
