using System.Drawing;
using System.Runtime.InteropServices;

namespace Mirpel.Desktop;

/// <summary>Parts of a surface, in pixels. Two are joined whenever that makes copying them cheaper.</summary>
sealed class Patches
{
    /// <summary>
    /// What one more copy costs, in pixels copied. Before each, a software renderer finishes everything drawn so far, so
    /// that many small copies take longer than a few larger ones. Yet each pixel copied is four samples of colour and of
    /// depth: with ten cats in the room, joining at 60,000 left one patch of most of the view, and the frame took 1 ms
    /// longer than at 15,000.
    /// </summary>
    const int CopyCost = 15_000;

    readonly List<Rectangle> areas = [];

    public ReadOnlySpan<Rectangle> Areas => CollectionsMarshal.AsSpan(areas);

    public void Clear() => areas.Clear();

    /// <summary>Adds a part of the view, given from -1 to 1 each way.</summary>
    public void Add(Rect part, Size surface)
    {
        var half = new Vector2(surface.Width, surface.Height) / 2;
        Vector2 from = (part.Min + Vector2.One) * half, to = (part.Max + Vector2.One) * half;
        var area = Rectangle.FromLTRB((int)from.X - 1, (int)from.Y - 1, (int)to.X + 2, (int)to.Y + 2);
        Add(Rectangle.Intersect(area, new Rectangle(Point.Empty, surface)));
    }

    public void Add(Rectangle area)
    {
        for (int i = areas.Count - 1; i >= 0; i--)
        {
            var joined = Rectangle.Union(area, areas[i]);
            if (Pixels(joined) > Pixels(area) + Pixels(areas[i]) + CopyCost) continue;

            areas.RemoveAt(i);
            (area, i) = (joined, areas.Count);
        }

        areas.Add(area);
    }

    static int Pixels(Rectangle area) => area.Width * area.Height;
}
