/*
 * Turns one typeface into a grey sheet of distances and a Font of measures. The constructor
 * outlines the characters, packs their boxes and keeps them in letters, from which Measure and
 * PaintSheet both work. Bake is the way in: it asks the cache for the two results separately, and
 * a miss builds a FontBaker just for that result. Measures and sheet agree on where a glyph lies
 * because the same file and constants lead to the same packing.
 */
namespace Mirpel.Baker;

/// <summary>Bakes a typeface to a sheet of signed distances, which stays sharp at any size and gives outlines for free.</summary>
sealed class FontBaker : IDisposable
{
    const string Page = "font";
    const int PixelsPerEm = 64;
    /// <summary>
    /// Distances count up to 16 pixels, a quarter of an em, on either side of an edge. Each box
    /// grows by as much, to hold the whole fade.
    /// </summary>
    const int SpreadPixels = 16;
    const int SheetWidth = 1024;
    const int SheetHeightLimit = 2048;
    const char SoftHyphen = '\u00AD';
    const string Typographic = "‘’‚“”„–—…•−€™";

    // Outlines eat the room between letters and words, so both get a little more than the typeface gives them. In em.
    const float LetterSpacing = 0.012f;
    const float WordSpacing = 0.06f;

    readonly string file;
    readonly SKTypeface typeface;
    readonly SKFont font;
    readonly SkylinePacker packer = new(SheetWidth, SheetHeightLimit);
    readonly List<Letter> letters = [];

    FontBaker(string file)
    {
        this.file = file;
        typeface = SKTypeface.FromFile(file);
        // Without hinting, and with linear metrics, shapes and advances stay in proportion, so
        // dividing by PixelsPerEm gives measures for any size.
        font = new(typeface, PixelsPerEm) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };

        // A character that the typeface lacks drops out here, and so gets neither a glyph nor
        // kerning.
        var outlines = Characters.Where(character => font.ContainsGlyph(character))
            .Select(character => (character, outline: new Outline(font.GetGlyphPath(font.GetGlyph(character)))));
        foreach (var (character, outline) in outlines.OrderByDescending(entry => entry.outline.Bounds.Height))
        {
            var bounds = SKRect.Inflate(outline.Bounds, SpreadPixels, SpreadPixels);
            // A blank such as the space needs no room on the sheet, only an advance.
            var box = outline.IsBlank ? SKRectI.Empty : SKRectI.Ceiling(bounds, outwards: true);
            // Place returns null when the sheet is full, and Value then throws, which ends the
            // bake.
            var cell = outline.IsBlank ? SKRectI.Empty : packer.Place(box.Width, box.Height)!.Value;
            letters.Add(new(character, outline, box, cell.Location));
        }
    }

    static IEnumerable<char> Characters => Enumerable.Range(0, 256).Select(code => (char)code)
        .Where(character => !char.IsControl(character) && character != SoftHyphen)
        .Concat(Typographic);

    /// <summary>Returns the font's measures, and the cached file that holds its sheet as a PNG.</summary>
    public static (Font Font, string Sheet) Bake(string file, BakeCache cache)
    {
        var hash = BakeCache.Hash(File.ReadAllBytes(file));
        // Changing something that the key leaves out, such as SheetWidth or the way of painting,
        // calls for a higher BakeCache.Version.
        var key = $"{hash} {PixelsPerEm} {SpreadPixels} {LetterSpacing} {WordSpacing} {Typographic}";
        // The prefixes keep the two results of one key apart in the cache.
        using var measures = new BinaryReader(File.OpenRead(cache.Get("font " + key, () => Make(baker => baker.Measure()))));
        return (measures.ReadFont(), cache.Get("glyphs " + key, () => Make(baker => baker.PaintSheet())));

        byte[] Make(Func<FontBaker, byte[]> result)
        {
            using var baker = new FontBaker(file);
            return result(baker);
        }
    }

    public void Dispose()
    {
        font.Dispose();
        typeface.Dispose();
    }

    byte[] Measure()
    {
        var glyphs = letters.ToDictionary(letter => letter.Character, Describe);
        var kerning = KerningReader.Read(file, glyphs.Keys);
        // The typeface must have an H, or Single throws. One 44 pixels tall gives 0.6875 em.
        var capHeight = letters.Single(letter => letter.Character == 'H').Outline.Bounds.Height / PixelsPerEm;

        var bytes = new MemoryStream();
        new BinaryWriter(bytes).Write(new Font(Page, capHeight, (float)SpreadPixels / PixelsPerEm, glyphs, kerning));
        return bytes.ToArray();
    }

    Glyph Describe(Letter letter)
    {
        var box = letter.Box;
        var sheet = new Vector2(packer.Used.Width, packer.Used.Height);
        var corner = new Vector2(letter.Corner.X, letter.Corner.Y);
        var spacing = letter.Outline.IsBlank ? WordSpacing : LetterSpacing;
        return new(
            Advance: font.MeasureText(letter.Character.ToString()) / PixelsPerEm + spacing,
            Min: new Vector2(box.Left, -box.Bottom) / PixelsPerEm,
            Max: new Vector2(box.Right, -box.Top) / PixelsPerEm,
            UvMin: corner / sheet,
            UvMax: (corner + new Vector2(box.Width, box.Height)) / sheet);
    }

    byte[] PaintSheet()
    {
        using var sheet = new SKBitmap(packer.Used.Width, packer.Used.Height, SKColorType.Gray8, SKAlphaType.Opaque);
        // Black is also what a point far outside a letter gets, so the gaps between boxes read as
        // empty.
        sheet.Erase(SKColors.Black);
        // Letters can be painted at once without a lock, as their cells do not overlap.
        Parallel.ForEach(letters, letter => Paint(letter, sheet.GetPixelSpan(), sheet.RowBytes));
        return Png.Encode(sheet);
    }

    static void Paint(Letter letter, Span<byte> sheet, int stride)
    {
        for (var y = 0; y < letter.Box.Height; y++)
        {
            var row = sheet.Slice((letter.Corner.Y + y) * stride + letter.Corner.X, letter.Box.Width);
            for (var x = 0; x < row.Length; x++)
            {
                // The half pixel measures from the middle of the pixel, not its corner.
                var distance = letter.Outline.SignedDistance(new(letter.Box.Left + x + 0.5f, letter.Box.Top + y + 0.5f));
                // An edge gives 128, a point 8 pixels inside 191, and one 16 or more outside 0.
                row[x] = (byte)MathF.Round(byte.MaxValue * Math.Clamp(0.5f + 0.5f * distance / SpreadPixels, 0, 1));
            }
        }
    }

    /// <summary>A glyph's box about its pen position (y down), and the top left of that box on the sheet.</summary>
    sealed record Letter(char Character, Outline Outline, SKRectI Box, SKPointI Corner);
}
