namespace Mirpel.Engine;

/// <summary>The colour and finish of a part of a mesh. A plain 0xRRGGBB number converts to matt paint with an outline.</summary>
/// <param name="Rgb">The colour in full light, as 0xRRGGBB.</param>
/// <param name="Outlined">Whether a line in the darkest tone of the colour runs round the part.</param>
/// <param name="Gloss">Strength of the highlight, 0 to 1.</param>
/// <param name="Glow">How far the part ignores the light, 0 to 1.</param>
/// <param name="Alpha">Opacity, 0 to 1.</param>
public readonly record struct Finish(int Rgb, bool Outlined = true, float Gloss = 0, float Glow = 0, float Alpha = 1)
{
    public static implicit operator Finish(int rgb) => new(rgb);

    /// <summary>Lit, but without an outline: for patterns and small details.</summary>
    public static Finish Plain(int rgb) => new(rgb, Outlined: false);

    /// <summary>Outlined, with a highlight.</summary>
    public static Finish Glossy(int rgb) => new(rgb, Gloss: 1);

    /// <summary>Shown as it is, with neither shading nor outline.</summary>
    public static Finish Unlit(int rgb, float alpha = 1) => new(rgb, Outlined: false, Glow: 1, Alpha: alpha);

    /// <summary>The same finish with its colour multiplied by a factor below 1.</summary>
    public Finish Shaded(float factor) => this with
    {
        Rgb = (int)((Rgb >> 16) * factor) << 16 | (int)((Rgb >> 8 & 0xFF) * factor) << 8 | (int)((Rgb & 0xFF) * factor),
    };
}
