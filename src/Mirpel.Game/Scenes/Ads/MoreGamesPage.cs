namespace Mirpel.Game;

/// <summary>The more-games page and the button that opens it.</summary>
public static class MoreGamesPage
{
    /// <summary>
    /// Adds both to a screen of the scene being built, the button at (x, y). With neither a descriptor nor games in the
    /// settings it adds nothing.
    /// </summary>
    public static void Build(Node screen, float x, float y)
    {
        var (url, games) = (GameSettings.Current.Promotion.MoreGamesUrl, ItemElement.FromSettings());
        if (url == "" && games.Count == 0) return;

        MoreAppsHandler handler = null!;
        var button = screen.SquareButton("MoreGames", "promotion/games", Hue.Purple, x, y, () => handler.ShowMoreApp());
        button.Node.Add(new PopIn());
        var page = screen.Dialog(
            "MoreGamesPage", "More games", GameRows.PanelWidth, GameRows.PanelHeight, () => handler.HideMoreApp());
        var list = page.Node.Add(new MoreAppsScrollController
        {
            _itemTemplate = GameRows.Row,
            _fitter = GameRows.List(page.Body),
            RowHeight = GameRows.RowHeight,
        });

        // A hidden node stops its routines, and the menu hides its main page for the pets and the world: the download lives
        // with the scene, not with the page that holds the button.
        var holder = Scene.Current.Root.Child(nameof(MoreAppsHandler));
        holder.Add(new ItemLoader { AndroidApps = games });
        handler = holder.Add(new MoreAppsHandler
        {
            logOn = true,
            configFileUrl = url,
            _moreAppsBtn = button.Node,
            _moreAppsPanel = page.Node,
            List = list,
        });
    }
}
