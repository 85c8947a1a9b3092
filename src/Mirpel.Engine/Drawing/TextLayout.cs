using System.Runtime.InteropServices;

namespace Mirpel.Engine;

/// <summary>Breaks a text into lines and places its letters, in em. The first line's capitals hang from y = 0.</summary>
sealed class TextLayout
{
    readonly List<(Glyph Glyph, Vector2 Pen)> letters = [];

    public ReadOnlySpan<(Glyph Glyph, Vector2 Pen)> Letters => CollectionsMarshal.AsSpan(letters);

    /// <summary>The widest line's width, and the height from the first capitals' top to the last baseline.</summary>
    public Vector2 Size { get; private set; }

    /// <param name="alignment">The share of each line that lies left of x = 0.</param>
    public void Arrange(Font font, string text, float wrapWidth, float lineHeight, float alignment)
    {
        letters.Clear();
        Size = Vector2.Zero;
        var baseline = -font.CapHeight;
        for (var rest = text.AsSpan(); !rest.IsEmpty; baseline -= lineHeight)
        {
            var line = rest[..LineLength(font, rest, wrapWidth)];
            var width = Measure(font, line);
            Place(font, line, new(-width * alignment, baseline));
            Size = new(MathF.Max(Size.X, width), -baseline);
            rest = rest[Math.Min(line.Length + 1, rest.Length)..];
        }
    }

    // A line ends before a line feed or a space, never inside a word; a word too long for its line makes the label shrink.
    static int LineLength(Font font, ReadOnlySpan<char> text, float wrapWidth)
    {
        var fitting = 0;
        for (var end = 0; end <= text.Length; end++)
        {
            var isLast = end == text.Length || text[end] == '\n';
            if (!isLast && text[end] != ' ') continue;
            if (fitting > 0 && Measure(font, text[..end]) > wrapWidth) break;

            fitting = end;
            if (isLast) break;
        }

        return fitting;
    }

    static float Measure(Font font, ReadOnlySpan<char> line)
    {
        var width = 0f;
        for (var i = 0; i < line.Length; i++) width += Advance(font, line, i);
        return width;
    }

    static float Advance(Font font, ReadOnlySpan<char> line, int index) =>
        font[line[index]].Advance + (index + 1 < line.Length ? font.Kerning(line[index], line[index + 1]) : 0);

    void Place(Font font, ReadOnlySpan<char> line, Vector2 pen)
    {
        for (var i = 0; i < line.Length; i++)
        {
            if (line[i] != ' ') letters.Add((font[line[i]], pen));
            pen.X += Advance(font, line, i);
        }
    }
}
