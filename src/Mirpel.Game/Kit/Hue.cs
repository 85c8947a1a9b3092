namespace Mirpel.Game;

/// <summary>One row of the palette. Its name is the suffix of the kit's pictures in that colour.</summary>
public sealed record Hue(string Name, Color Light, Color Base, Color Shade, Color Outline)
{
    public static readonly Hue Blue = Of("blue", 0x9FE3FF, 0x2FA8F5, 0x1566C9, 0x0D3F8F);
    public static readonly Hue Yellow = Of("yellow", 0xFFF6B0, 0xFFD22E, 0xF29A0C, 0x9C5A05);
    public static readonly Hue Green = Of("green", 0xC9F78A, 0x5CCB3A, 0x26902E, 0x14591F);
    public static readonly Hue Red = Of("red", 0xFFB0A8, 0xF5434B, 0xBE1838, 0x740D2A);
    public static readonly Hue Brown = Of("brown", 0xFFD9A8, 0xE08A3C, 0xA8541F, 0x5F2C12);
    public static readonly Hue Purple = Of("purple", 0xEBC2FF, 0xB155F0, 0x7428C4, 0x44157F);
    public static readonly Hue Pink = Of("pink", 0xFFD6EA, 0xFF77B4, 0xDB3C8A, 0x8C1F58);
    public static readonly Hue Cream = Of("cream", 0xFFFFFF, 0xFFF3DC, 0xF3D5A8, 0x9A5B34);
    public static readonly Hue Grey = Of("grey", 0xF1F1F8, 0xB9BBD0, 0x8688A6, 0x4D4E6E);

    /// <summary>What lies over the screen behind a dialog.</summary>
    public static readonly Color Dimming = Color.Hex(0x24124A, 0.66f);

    static Hue Of(string name, int light, int main, int shade, int outline) =>
        new(name, Color.Hex(light), Color.Hex(main), Color.Hex(shade), Color.Hex(outline));
}
