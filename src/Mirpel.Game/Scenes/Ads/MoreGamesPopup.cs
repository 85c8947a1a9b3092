namespace Mirpel.Game;

/// <summary>The popup that presents one other game, once in a run.</summary>
public static class MoreGamesPopup
{
    /// <summary>Adds it to a screen, where it opens by itself. When the settings list no games it adds nothing.</summary>
    public static void Build(Node screen)
    {
        var games = ItemElement.FromSettings();
        if (games.Count == 0) return;

        UIMoreGames rotation = null!;
        var popup = screen.Dialog("MoreGamesPopup", "Try this!", 380, 450, () => rotation.CloseMore());
        popup.Backdrop.Rays(0, 0, 760);
        Node[] panels = [.. games.Select(game => Panel(popup.Body, game))];
        popup.Body.PillButton("Download", "Get it", Hue.Green, 0, -218, () => rotation.ClickDownLoad()).Once().Inviting();
        rotation = screen.Child(nameof(UIMoreGames)).Add(new UIMoreGames
        {
            Popup = popup.Node,
            MorePanel = panels,
            GameLink = [games[^1].AppId, .. games.SkipLast(1).Select(game => game.AppId)],
        });
    }

    static Node Panel(Node body, ItemElement game)
    {
        const float PictureSize = 256;

        var panel = body.Child(game.AppName);
        panel.Active = false;
        panel.Child("Picture", 0, 36).Add(new Sprite(game.AppIcon)).FitIn(PictureSize, PictureSize);
        panel.Sprite("promotion/frame", 0, 36, PictureSize + 10, PictureSize + 10);
        panel.Label(game.AppName, TextStyles.White(32), 0, -138, 320);
        return panel;
    }
}
