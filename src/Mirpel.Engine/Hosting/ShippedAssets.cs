namespace Mirpel.Engine;

/// <summary>The assets folder beside the program.</summary>
public static class ShippedAssets
{
    public static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "Assets");

    static readonly Lazy<Catalog> LoadedCatalog = new(() => Catalog.Load(Folder));

    public static Catalog Catalog => LoadedCatalog.Value;

    /// <inheritdoc cref="App.ReadResource"/>
    public static string? ReadResource(string path)
    {
        var file = Path.Combine(Folder, "Resources", path);
        return File.Exists(file) ? File.ReadAllText(file) : null;
    }
}
