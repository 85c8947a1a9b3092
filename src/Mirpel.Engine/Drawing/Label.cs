namespace Mirpel.Engine;

/// <summary>Shows a text. Given a box, it wraps if it may and shrinks if it must, so that it is never cut.</summary>
public sealed class Label(string text, TextStyle style) : Visual
{
    const float GlyphEdge = 0.5f;
    const float ShrinkStep = 0.95f;
    const float SmallestWrappedShare = 0.3f;

    readonly TextLayout layout = new();
    (string? Text, TextStyle? Style, TextAlign Align, float Width, float Height, bool Wraps) arrangedFor;
    float em;

    public string Text { get; set; } = text;
    public TextStyle Style { get; set; } = style;

    /// <summary>Which part of each line lies on the node.</summary>
    public TextAlign Align { get; set; }

    /// <summary>Whether the text hangs from the node instead of being centred on it.</summary>
    public bool Hangs { get; set; }

    public float MaxWidth { get; set; } = float.PositiveInfinity;
    public float MaxHeight { get; set; } = float.PositiveInfinity;

    /// <summary>Whether lines break at spaces to keep within <see cref="MaxWidth"/>.</summary>
    public bool Wraps { get; set; }

    /// <summary>The room that the text takes, in the node's units.</summary>
    public Vector2 Size
    {
        get
        {
            Arrange();
            return layout.Size * em;
        }
    }

    protected internal override void Draw(DrawPass pass)
    {
        var font = App.Host.Catalog.Font;
        var top = new Vector2(0, Hangs ? 0 : Size.Y / 2);
        Arrange();

        // All outlines come first, or each letter's would bite into its neighbour.
        if (Style.Outline is { } outline)
        {
            float reach = MathF.Min(Style.OutlineWidth, 0.9f * font.Spread);
            var paint = pass.Paint(font.Page, outline * Color, effect: GlyphEdge * (1 - reach / font.Spread));
            if (Style.Drop > 0) DrawLetters(pass, top - new Vector2(0, Style.Drop * em), paint, font.Spread - reach);
            DrawLetters(pass, top, paint, font.Spread - reach);
        }

        DrawLetters(pass, top, pass.Paint(font.Page, Style.Color * Color, effect: GlyphEdge), font.Spread);
    }

    /// <summary>
    /// Draws each glyph's square cut down by <paramref name="unpainted"/> em on every side. A square holds the whole spread of
    /// distances round its glyph, but a paint reaches only so far past the edge: the rest would be shaded for nothing, and
    /// the large numbers of the bent world shade half the screen.
    /// </summary>
    void DrawLetters(DrawPass pass, Vector2 top, Paint paint, float unpainted)
    {
        // The edge fades out half a pixel beyond it, which this keeps for text down to 6 pixels an em.
        const float Fade = 0.08f;

        float cut = MathF.Max(unpainted - Fade, 0);
        foreach (var (glyph, pen) in layout.Letters)
        {
            var size = glyph.Max - glyph.Min;
            var share = new Vector2(cut) / size;
            var (uvMin, uvMax) = (Vector2.Lerp(glyph.UvMin, glyph.UvMax, share), Vector2.Lerp(glyph.UvMax, glyph.UvMin, share));
            pass.AddRect(new(top + (pen + glyph.Min + new Vector2(cut)) * em, top + (pen + glyph.Max - new Vector2(cut)) * em),
                uvMin, uvMax, paint);
        }
    }

    void Arrange()
    {
        var wanted = (Text, Style, Align, MaxWidth, MaxHeight, Wraps);
        if (arrangedFor == wanted) return;

        arrangedFor = wanted;
        var alignment = Align switch { TextAlign.Left => 0, TextAlign.Right => 1, _ => 0.5f };
        for (em = Style.Size; ; em *= ShrinkStep)
        {
            layout.Arrange(App.Host.Catalog.Font, Text, Wraps ? MaxWidth / em : float.PositiveInfinity, Style.LineHeight,
                alignment);
            if (!Wraps || layout.Size.Y * em <= MaxHeight || em < Style.Size * SmallestWrappedShare) break;
        }

        em = MathF.Min(em, MathF.Min(MaxWidth / layout.Size.X, MaxHeight / layout.Size.Y));
    }
}

public enum TextAlign { Center, Left, Right }
