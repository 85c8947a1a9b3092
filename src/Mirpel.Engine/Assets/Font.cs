namespace Mirpel.Engine;

/// <summary>The game's typeface, as a sheet of signed distances: 0.5 on a glyph's edge, more inside, less outside.</summary>
public sealed class Font
{
    const char Fallback = '?';

    internal Font(string page, float capHeight, float spread, Dictionary<char, Glyph> glyphs, Dictionary<int, float> kerning)
    {
        Page = page;
        CapHeight = capHeight;
        Spread = spread;
        Glyphs = glyphs;
        KerningPairs = kerning;
    }

    /// <summary>The page that holds the glyph sheet.</summary>
    public string Page { get; }

    /// <summary>The height of a capital letter, in em.</summary>
    public float CapHeight { get; }

    /// <summary>How far outside a glyph's edge, in em, the sheet's value has fallen to 0.</summary>
    public float Spread { get; }

    internal Dictionary<char, Glyph> Glyphs { get; }

    internal Dictionary<int, float> KerningPairs { get; }

    /// <summary>The glyph of a character, or a question mark if the font lacks it.</summary>
    public Glyph this[char character] => Glyphs.TryGetValue(character, out var glyph) ? glyph : Glyphs[Fallback];

    /// <summary>What to add to the pen between two characters, in em.</summary>
    public float Kerning(char left, char right) => KerningPairs.TryGetValue(PairKey(left, right), out var em) ? em : 0;

    internal static int PairKey(char left, char right) => left << 16 | right;
}
