namespace Mirpel.Game;

/// <summary>The tones of one of the board's colours, for tinting effects and texts.</summary>
/// <param name="Name">As it appears in the names of pictures.</param>
public sealed record CandyHue(string Name, Color Light, Color Base, Color Outline)
{
    public static readonly CandyHue Blue = Of("blue", 0x9FE3FF, 0x2FA8F5, 0x0D3F8F);
    public static readonly CandyHue Yellow = Of("yellow", 0xFFF6B0, 0xFFD22E, 0x9C5A05);
    public static readonly CandyHue Green = Of("green", 0xC9F78A, 0x5CCB3A, 0x14591F);
    public static readonly CandyHue Red = Of("red", 0xFFB0A8, 0xF5434B, 0x740D2A);
    public static readonly CandyHue Brown = Of("brown", 0xFFD9A8, 0xE08A3C, 0x5F2C12);
    public static readonly CandyHue Purple = Of("purple", 0xEBC2FF, 0xB155F0, 0x44157F);
    public static readonly CandyHue Pink = Of("moon", 0xFFD6EA, 0xFF77B4, 0x8C1F58);

    /// <summary>By colour slot.</summary>
    public static readonly CandyHue[] Slots = [Blue, Yellow, Green, Red, Brown, Purple, Pink, Pink with { Name = "sauce" }];

    public static readonly Color[] Rainbow = [Red.Base, Yellow.Base, Green.Base, Blue.Base, Purple.Base, Pink.Base];

    static CandyHue Of(string name, int light, int tone, int outline) => new(name, Color.Hex(light), Color.Hex(tone), Color.Hex(outline));
}
