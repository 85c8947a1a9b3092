using System.Text;

namespace Mirpel.Engine;

/// <summary>The assets folder beside the program.</summary>
public static class ShippedAssets
{
    public static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "Assets");

    static readonly Lazy<Catalog> LoadedCatalog = new(() =>
    {
        // Nothing can be drawn without it, so its fault is the program's: one line, as for a damaged data resource.
        var file = Path.Combine(Folder, CatalogFile.Name);
        if (!FileKind.IsPlainFile(file, out _)) throw new StartUpException($"Mirpel cannot start: {file} is no plain file.");
        return Catalog.Load(Folder);
    });

    // Read with the save's care: whoever can write beside the program can leave a pipe, a device or a link there too.
    static readonly DiskFileStore Resources = new(Path.Combine(Folder, "Resources"));

    public static Catalog Catalog => LoadedCatalog.Value;

    /// <inheritdoc cref="App.ReadResource"/>
    public static string? ReadResource(string path, int mostBytes)
    {
        if (!Resources.Exists(path)) return null;

        // A publisher's editor may have saved the file with a byte order mark, or as UTF-16.
        using var text = new StreamReader(new MemoryStream(Resources.Read(path, mostBytes)), Encoding.UTF8,
            detectEncodingFromByteOrderMarks: true);
        return text.ReadToEnd();
    }
}
