using System.Xml.Linq;
using Svg.Skia;

namespace Mirpel.Baker;

/// <summary>Turns a drawing into pixels.</summary>
static class SvgPainter
{
    const float SameShapeTolerance = 0.01f;

    /// <summary>The drawing as a PNG of its baked size.</summary>
    public static byte[] Paint(Drawing drawing)
    {
        if (drawing.IsRendered) return File.ReadAllBytes(drawing.File);

        try
        {
            var root = XElement.Load(drawing.File);
            SizeInPixels(root, drawing);
            SeparateFilters(root);

            using var svg = new SKSvg();
            var picture = svg.FromSvg(root.ToString()) ?? throw new InvalidDataException("It is not an SVG picture.");
            using var bitmap = new SKBitmap(drawing.Pixels.Width, drawing.Pixels.Height);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            canvas.DrawPicture(picture);
            return Png.Encode(bitmap);
        }
        catch (Exception fault)
        {
            throw new BadAssetException(drawing.File, fault.Message);
        }
    }

    static void SizeInPixels(XElement root, Drawing drawing)
    {
        var box = Drawing.Numbers(root, "viewBox", 4) ?? [0, 0, drawing.Size.X, drawing.Size.Y];
        root.SetAttributeValue("viewBox", string.Join(' ', box));
        root.SetAttributeValue("width", drawing.Pixels.Width);
        root.SetAttributeValue("height", drawing.Pixels.Height);

        // Rounding up to whole pixels must not leave a clear sliver along the side of a tile.
        var stretch = box[2] / box[3] / (drawing.Size.X / drawing.Size.Y);
        if (Math.Abs(stretch - 1) < SameShapeTolerance) root.SetAttributeValue("preserveAspectRatio", "none");
    }

    /// <summary>Svg.Skia confuses elements of equal bounds that share a filter, so each use gets a copy of its own.</summary>
    static void SeparateFilters(XElement root)
    {
        var uses = root.Descendants().Attributes("filter").ToLookup(use => use.Value);
        foreach (var filter in root.Descendants(root.Name.Namespace + "filter").ToList())
        {
            var id = filter.Attribute("id")?.Value;
            foreach (var (index, use) in uses[$"url(#{id})"].Index().Skip(1))
            {
                var copy = new XElement(filter);
                copy.SetAttributeValue("id", $"{id}--{index}");
                filter.AddAfterSelf(copy);
                use.Value = $"url(#{id}--{index})";
            }
        }
    }
}
