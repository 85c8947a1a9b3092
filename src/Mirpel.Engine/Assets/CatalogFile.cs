/*
 * Saves the catalogue as a bare run of values and loads it back: the font, then the pictures, then
 * the sounds, each list led by its count. No field is named or marked in the file, so each read
 * must match its write in type and place. Change both sides together and write the file anew, or
 * all that follows is misread.
 */
namespace Mirpel.Engine;

/// <summary>The catalogue on disk. It is binary because it is read before the first frame.</summary>
static class CatalogFile
{
    internal const string Name = "catalog.bin";

    public static void Write(Catalog catalog, string assetsFolder)
    {
        using var writer = new BinaryWriter(File.Create(Path.Combine(assetsFolder, Name)));
        writer.Write(catalog.Font);
        writer.Write(catalog.Pictures.Count());
        foreach (var picture in catalog.Pictures) writer.Write(picture);
        writer.Write(catalog.Sounds.Count());
        foreach (var sound in catalog.Sounds)
        {
            writer.Write(sound.Name);
            writer.Write(sound.Seconds);
        }
    }

    public static Catalog Read(string assetsFolder)
    {
        using var reader = new BinaryReader(File.OpenRead(Path.Combine(assetsFolder, Name)));
        var font = reader.ReadFont();
        var pictures = new Picture[reader.ReadInt32()];
        for (var i = 0; i < pictures.Length; i++) pictures[i] = reader.ReadPicture();
        var sounds = new SoundClip[reader.ReadInt32()];
        for (var i = 0; i < sounds.Length; i++) sounds[i] = new(reader.ReadString(), reader.ReadSingle());
        return new(font, pictures, sounds);
    }

    public static void Write(this BinaryWriter writer, Font font)
    {
        writer.Write(font.Glyphs.Count);
        foreach (var (character, glyph) in font.Glyphs)
        {
            // Written as a number because BinaryWriter encodes a char as text and throws on a lone
            // surrogate.
            writer.Write((ushort)character);
            writer.Write(glyph.Advance);
            writer.WritePoints(glyph.Min, glyph.Max, glyph.UvMin, glyph.UvMax);
        }

        writer.Write(font.KerningPairs.Count);
        foreach (var (pair, em) in font.KerningPairs)
        {
            // The key from Font.PairKey, left character in the high 16 bits: A (65) and V (86)
            // give 65 * 65536 + 86 = 4259926.
            writer.Write(pair);
            writer.Write(em);
        }

        writer.Write(font.Page);
        writer.Write(font.CapHeight);
        writer.Write(font.Spread);
    }

    public static Font ReadFont(this BinaryReader reader)
    {
        Dictionary<char, Glyph> glyphs = [];
        for (var left = reader.ReadInt32(); left > 0; left--)
        {
            var character = (char)reader.ReadUInt16();
            // A repeated character replaces the earlier glyph, while a repeated kerning pair below
            // makes Add throw.
            glyphs[character] = new(
                reader.ReadSingle(), reader.ReadPoint(), reader.ReadPoint(), reader.ReadPoint(), reader.ReadPoint());
        }

        Dictionary<int, float> kerning = [];
        for (var left = reader.ReadInt32(); left > 0; left--) kerning.Add(reader.ReadInt32(), reader.ReadSingle());
        // These three follow the tables in the file, so the tables must be read first.
        return new(reader.ReadString(), reader.ReadSingle(), reader.ReadSingle(), glyphs, kerning);
    }

    static void Write(this BinaryWriter writer, Picture picture)
    {
        var slice = picture.Slice;
        writer.Write(picture.Name);
        writer.Write(picture.Page);
        // The slice's four numbers go out as two points; ReadPicture takes them back as a point
        // and two singles, the same four floats in order.
        writer.WritePoints(picture.Size, picture.Pivot, new(slice.X, slice.Y), new(slice.Z, slice.W));
        writer.WritePoints(picture.UvMin, picture.UvMax);
    }

    /// <summary>
    /// C# evaluates named arguments in the order written here, so this order must stay that of
    /// Write. Interning lets pictures on one page share a single name string.
    /// </summary>
    static Picture ReadPicture(this BinaryReader reader) => new(
        Name: reader.ReadString(),
        Page: string.Intern(reader.ReadString()),
        Size: reader.ReadPoint(),
        Pivot: reader.ReadPoint(),
        Slice: new(reader.ReadPoint(), reader.ReadSingle(), reader.ReadSingle()),
        UvMin: reader.ReadPoint(),
        UvMax: reader.ReadPoint());

    static void WritePoints(this BinaryWriter writer, params ReadOnlySpan<Vector2> points)
    {
        foreach (var point in points)
        {
            writer.Write(point.X);
            writer.Write(point.Y);
        }
    }

    static Vector2 ReadPoint(this BinaryReader reader) => new(reader.ReadSingle(), reader.ReadSingle());
}
