/*
 * Compares the first glyph's advance in a shaped pair with its advance alone, and stores the
 * difference in em. Pairs without a difference get no entry, so a missing key means no kerning.
 */
using HarfBuzzSharp;

namespace Mirpel.Baker;

/// <summary>Finds a font's kerning by shaping every pair of characters: Skia does not read the table that holds it.</summary>
static class KerningReader
{
    public static Dictionary<int, float> Read(string fontFile, IReadOnlyCollection<char> characters)
    {
        using var blob = Blob.FromFile(fontFile);
        using var face = new Face(blob, 0);
        using var font = new HarfBuzzSharp.Font(face);
        using var buffer = new HarfBuzzSharp.Buffer();
        // At this scale advances come in font units: -50 with 1000 units per em is stored as
        // -0.05.
        font.SetScale(face.UnitsPerEm, face.UnitsPerEm);
        var noLigatures = Feature.Parse("-liga");

        Dictionary<int, float> pairs = [];
        foreach (var (left, right) in characters.SelectMany(_ => characters, (left, right) => (left, right)))
        {
            buffer.ClearContents();
            buffer.AddUtf16($"{left}{right}");
            buffer.GuessSegmentProperties();
            font.Shape(buffer, noLigatures);
            // Length now counts glyphs, and only two can be matched to the two characters.
            if (buffer.Length != 2) continue;

            var change = buffer.GlyphPositions[0].XAdvance - font.GetHorizontalGlyphAdvance(buffer.GlyphInfos[0].Codepoint);
            if (change != 0) pairs[Engine.Font.PairKey(left, right)] = (float)change / face.UnitsPerEm;
        }

        return pairs;
    }
}
