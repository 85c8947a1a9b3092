namespace Mirpel.Game;

/// <summary>The game's three ways to write. Sizes in use: 16 small, 21 body, 28 heading, 40 and more for figures.</summary>
public static class TextStyles
{
    static readonly Color Ink = Color.Hex(0x6B3618);

    /// <summary>White, outlined in the darkest tone of what it stands on (cream unless said).</summary>
    public static TextStyle White(float size, Hue? on = null) =>
        new(size, Color.White, (on ?? Hue.Cream).Outline) { OutlineWidth = 0.15f };

    /// <summary>Dark brown, for sentences on cream.</summary>
    public static TextStyle Brown(float size) => new(size, Ink);

    /// <summary>Gold, for prizes and praise.</summary>
    public static TextStyle Gold(float size) => new(size, Color.Hex(0xFFE45C), Ink) { OutlineWidth = 0.16f };
}
