/*
 * Describes one source picture by its hash, its size in interface units, its pivot and slice
 * borders, and the pixels it bakes to. Read does so for an SVG and ReadRendered for a PNG, and
 * both throw InvalidDataException on content they refuse. Nothing is painted here: the atlas packs
 * by Pixels and files its results by Hash.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Mirpel.Baker;

/// <summary>A source SVG with what its root element says about it; docs/art.md lists the attributes.</summary>
sealed record Drawing(string File, string Name, string Hash, Vector2 Size, Vector2 Pivot, Vector4 Slice, SKSizeI Pixels)
{
    /// <summary>
    /// Hash covers only the file's bytes, so a change to this number calls for a higher
    /// BakeCache.Version.
    /// </summary>
    const float PixelsPerUnit = 2.25f;
    /// <summary>
    /// With the atlas margin of 4 on both sides, an SVG at this limit takes 4088 pixels and still
    /// fits a page of 4096.
    /// </summary>
    const int LongestSide = 4080;

    static readonly string[] Forbidden = ["text", "image", "style", "script"];

    /// <summary>The top folder: pictures of one sheet share their pages.</summary>
    public string Sheet => Name[..Name.IndexOf('/')];

    /// <summary>Whether it is a PNG that a tool has rendered from a model, and so is baked as it is.</summary>
    public bool IsRendered => File.EndsWith(".png", StringComparison.Ordinal);

    public static Drawing ReadRendered(string file, string name)
    {
        var content = Content(file, name);
        // Only the header is decoded, and bytes of no known picture format give an empty size.
        var pixels = SKBitmap.DecodeBounds(content).Size;
        if (pixels.IsEmpty) throw new InvalidDataException("It is not a PNG picture.");

        var size = new Vector2(pixels.Width, pixels.Height) / PixelsPerUnit;
        return new(file, name, BakeCache.Hash(content), size, new(0.5f), Vector4.Zero, pixels);
    }

    public static Drawing Read(string file, string name)
    {
        var content = Content(file, name);
        var root = XElement.Load(new MemoryStream(content));
        // Comparing local names finds these elements at any depth and under any namespace prefix.
        if (root.Descendants().FirstOrDefault(element => Forbidden.Contains(element.Name.LocalName)) is { } forbidden)
            throw new InvalidDataException($"<{forbidden.Name.LocalName}> is not allowed in a picture.");

        var size = new Vector2(Length(root, "width"), Length(root, "height"));
        var pivot = new Vector2(Numbers(root, "data-pivot", 2) ?? [0.5f, 0.5f]);
        var slice = new Vector4(Numbers(root, "data-slice", 4) ?? [0, 0, 0, 0]);
        // X and Z share the width, Y and W the height. Borders of 20 and 20 may use up a width of
        // 40.
        if (slice.X + slice.Z > size.X || slice.Y + slice.W > size.Y)
            throw new InvalidDataException("The borders of data-slice are larger than the picture.");

        var density = Numbers(root, "data-density", 1)?[0] ?? PixelsPerUnit;
        // Part of a pixel counts as a whole one: 33 units at 2.25 are 74.25, so 75 pixels.
        var pixels = new SKSizeI((int)MathF.Ceiling(size.X * density), (int)MathF.Ceiling(size.Y * density));
        if (pixels.Width is < 1 or > LongestSide || pixels.Height is < 1 or > LongestSide)
            throw new InvalidDataException($"It has {pixels.Width} x {pixels.Height} pixels, not 1 to {LongestSide}.");

        return new(file, name, BakeCache.Hash(content), size, pivot, slice, pixels);
    }

    /// <summary>The numbers of an attribute, or null when the element lacks it.</summary>
    public static float[]? Numbers(XElement element, string attribute, int count)
    {
        if (element.Attribute(attribute)?.Value is not { } text) return null;

        // A word that is no number, such as 12px, becomes NaN and so fails the finite check below.
        var numbers = text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(word => float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : float.NaN)
            .ToArray();
        return numbers.Length == count && numbers.All(float.IsFinite)
            ? numbers
            : throw new InvalidDataException($"{attribute}=\"{text}\" should be {count} plain number(s).");
    }

    /// <summary>
    /// Sheet cuts the name at its first slash, so a name without one is refused before the file is
    /// read.
    /// </summary>
    static byte[] Content(string file, string name) => name.Contains('/')
        ? System.IO.File.ReadAllBytes(file)
        : throw new InvalidDataException("A picture belongs in a sheet's folder.");

    static float Length(XElement root, string attribute) =>
        Numbers(root, attribute, 1)?[0] ?? throw new InvalidDataException($"The root needs a {attribute}, in interface units.");
}
