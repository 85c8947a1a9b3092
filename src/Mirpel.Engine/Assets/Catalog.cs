namespace Mirpel.Engine;

/// <summary>What the build baked: every picture, glyph and sound, without their pixels and samples.</summary>
public sealed class Catalog
{
    readonly Dictionary<string, Picture> pictures = [];
    readonly Dictionary<string, SoundClip> sounds = [];

    internal Catalog(Font font, IEnumerable<Picture> pictures, IEnumerable<SoundClip> sounds)
    {
        Font = font;
        foreach (var picture in pictures) this.pictures.Add(picture.Name, picture);
        foreach (var sound in sounds) this.sounds.Add(sound.Name, sound);
    }

    public Font Font { get; }

    public IEnumerable<Picture> Pictures => pictures.Values;

    public IEnumerable<SoundClip> Sounds => sounds.Values;

    /// <summary>Reads the catalogue of a built Assets folder.</summary>
    public static Catalog Load(string assetsFolder) => CatalogFile.Read(assetsFolder);

    /// <summary>Where a built Assets folder keeps the PNG of an atlas page.</summary>
    public static string PageFile(string assetsFolder, string page) => Path.Combine(assetsFolder, "Pages", page + ".png");

    public Picture? FindPicture(string name) => pictures.GetValueOrDefault(name);

    public SoundClip? FindSound(string name) => sounds.GetValueOrDefault(name);
}
