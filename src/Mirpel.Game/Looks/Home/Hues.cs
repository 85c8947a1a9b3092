using System.Collections.Immutable;

namespace Mirpel.Game;

/// <summary>The game's palette as the room uses it: a little softer than the candies, so that the cats stand out.</summary>
static class Hues
{
    public const int White = 0xFFFFFF, Cream = 0xFFF3DC, Sand = 0xF3D5A8, Ink = 0x35203F, Slate = 0x6A6282, Grey = 0xB9B6CE;
    public const int PaleWood = 0xF2C58E, Wood = 0xE0A060, DarkWood = 0xB06A38, Chocolate = 0x7A4428;
    public const int PaleBlue = 0xB4E6FF, Blue = 0x5CBCF7, Navy = 0x4478D6;
    public const int PaleYellow = 0xFFF0A0, Yellow = 0xFFD84A, Orange = 0xFFA63A;
    public const int PaleGreen = 0xA8E878, Green = 0x62CB4A, DarkGreen = 0x36A548, Mint = 0x9FE8CC, Teal = 0x48C4B4;
    public const int Coral = 0xFF9484, Red = 0xF5555B, Clay = 0xE8875A;
    public const int PalePink = 0xFFD0E4, Pink = 0xFF8FC0, Rose = 0xF0609E;
    public const int Lilac = 0xDDBBFF, Purple = 0xB478F0;

    public static readonly ImmutableArray<int> Sweets = [Pink, Yellow, Blue, Green, Purple, Orange, Red];

    /// <summary>A colour moved a share of the way to another, channel by channel.</summary>
    public static int Toward(int colour, int other, float share)
    {
        int Channel(int shift) => (int)float.Lerp(colour >> shift & 0xFF, other >> shift & 0xFF, share) << shift;
        return Channel(16) | Channel(8) | Channel(0);
    }

    /// <summary>Goes round the bright colours.</summary>
    public static int Sweet(int index) => Sweets[index % Sweets.Length];
}
