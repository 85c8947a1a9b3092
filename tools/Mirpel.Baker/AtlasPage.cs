namespace Mirpel.Baker;

/// <summary>One texture's worth of a sheet's pictures.</summary>
sealed class AtlasPage(string name, int width)
{
    const int SharedWidth = 2048;

    /// <summary>Tall enough for a whole sheet, so that the pictures of a board are drawn in one call.</summary>
    const int LongestSide = 4096;

    /// <summary>A picture of more pixels than this gets a page to itself, and so takes memory only while it is shown.</summary>
    const int LargePicture = 500_000;

    /// <summary>The pixels around a picture that repeat its edge, so that tiles join without a seam when filtered.</summary>
    const int Margin = 4;

    readonly SkylinePacker packer = new(width, LongestSide);
    readonly List<(Drawing Drawing, SKRectI Cell)> cells = [];

    public string Name => name;

    public IEnumerable<Picture> Pictures => cells.Select(entry => Describe(entry.Drawing, entry.Cell));

    public static List<AtlasPage> Arrange(IEnumerable<Drawing> drawings)
    {
        List<AtlasPage> pages = [];
        foreach (var sheet in drawings.GroupBy(drawing => drawing.Sheet))
        {
            List<AtlasPage> shared = [];
            foreach (var drawing in sheet.OrderByDescending(drawing => drawing.Pixels.Height))
            {
                var isLarge = IsLarge(drawing.Pixels);
                if (!isLarge && shared.Any(page => page.TryAdd(drawing))) continue;

                AtlasPage page = isLarge ? new(drawing.Name, LongestSide) : new($"{sheet.Key}-{shared.Count}", SharedWidth);
                page.TryAdd(drawing);
                (isLarge ? pages : shared).Add(page);
            }

            pages.AddRange(shared);
        }

        return pages;
    }

    /// <summary>Returns the cached file that holds the page as a PNG.</summary>
    public string Bake(BakeCache cache) =>
        cache.Get($"page {packer.Used} " + string.Join(' ', cells.Select(entry => entry.Drawing.Hash)), () => Compose(cache));

    static bool IsLarge(SKSizeI pixels) =>
        pixels.Width * pixels.Height > LargePicture || pixels.Width + 2 * Margin > SharedWidth;

    bool TryAdd(Drawing drawing)
    {
        if (packer.Place(drawing.Pixels.Width + 2 * Margin, drawing.Pixels.Height + 2 * Margin) is not { } cell) return false;

        cells.Add((drawing, cell));
        return true;
    }

    Picture Describe(Drawing drawing, SKRectI cell)
    {
        var page = new Vector2(packer.Used.Width, packer.Used.Height);
        var corner = new Vector2(cell.Left + Margin, cell.Top + Margin);
        var pixels = new Vector2(drawing.Pixels.Width, drawing.Pixels.Height);
        return new(drawing.Name, name, drawing.Size, drawing.Pivot, drawing.Slice, corner / page, (corner + pixels) / page);
    }

    byte[] Compose(BakeCache cache)
    {
        var files = new string[cells.Count];
        Parallel.For(0, cells.Count, i => files[i] = cache.Get(cells[i].Drawing.Hash, () => SvgPainter.Paint(cells[i].Drawing)));

        using var bitmap = new SKBitmap(packer.Used.Width, packer.Used.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        foreach (var (file, (_, cell)) in files.Zip(cells))
        {
            using var picture = SKBitmap.Decode(file);
            var place = SKMatrix.CreateTranslation(cell.Left + Margin, cell.Top + Margin);
            using var edgeRepeated = picture.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, place);
            using var paint = new SKPaint { Shader = edgeRepeated, BlendMode = SKBlendMode.Src };
            canvas.DrawRect(cell, paint);
        }

        return Png.Encode(bitmap);
    }
}
