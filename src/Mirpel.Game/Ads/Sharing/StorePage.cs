namespace Mirpel.Game;

/// <summary>The store pages of this game and of others, opened in the player's browser.</summary>
public static class StorePage
{
    public const string NotSetUp = "No store page is set up.";
    public const string CannotOpen = "The page could not be opened.";

    /// <summary>The address of this game's own page; empty when there is none.</summary>
    public static string OwnLink => LinkOf(GameSettings.Current.PackageId);

    /// <summary>The address of a package's page; empty when there is none.</summary>
    public static string LinkOf(string package) =>
        GameData.googleShareUrl == "" || package == "" ? "" : GameData.googleShareUrl + Uri.EscapeDataString(package);

    /// <inheritdoc cref="Open"/>
    public static bool OpenOwn() => Open(GameSettings.Current.PackageId);

    /// <summary>
    /// Opens the page. When its address is missing or is not http or https, or the machine cannot open it (there may be no
    /// browser), tells the player and returns false.
    /// </summary>
    public static bool Open(string package)
    {
        var word = !WebAddress.TryParse(LinkOf(package), out var address) ? NotSetUp
            : !App.Host.OpenLink(address) ? CannotOpen
            : null;
        if (word is not null) Toast.Show(word);
        return word is null;
    }
}
