namespace Mirpel.Game;

/// <summary>The store pages of this game and of others, opened in the player's browser.</summary>
public static class StorePage
{
    public const string NotSetUp = "No store page is set up.";

    /// <summary>The address of this game's own page; empty when there is none.</summary>
    public static string OwnLink => LinkOf(GameSettings.Current.PackageId);

    /// <summary>The address of a package's page; empty when there is none.</summary>
    public static string LinkOf(string package) =>
        GameData.googleShareUrl == "" || package == "" ? "" : GameData.googleShareUrl + Uri.EscapeDataString(package);

    /// <inheritdoc cref="Open"/>
    public static bool OpenOwn() => Open(GameSettings.Current.PackageId);

    /// <summary>
    /// Opens the page. When its address is missing, or is not http or https, tells the player and returns false.
    /// </summary>
    public static bool Open(string package)
    {
        if (!WebAddress.TryParse(LinkOf(package), out var address))
        {
            Toast.Show(NotSetUp);
            return false;
        }

        App.Host.OpenLink(address);
        return true;
    }
}
