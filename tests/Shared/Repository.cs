namespace Mirpel.Tests;

/// <summary>Where a test finds the sources and the built assets.</summary>
static class Repository
{
    public static string Root { get; } = FindRoot();

    public static string BuiltAssets { get; } = Path.Combine(AppContext.BaseDirectory, "Assets");

    static string FindRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Mirpel.slnx"))) folder = folder.Parent!;
        return folder.FullName;
    }
}
