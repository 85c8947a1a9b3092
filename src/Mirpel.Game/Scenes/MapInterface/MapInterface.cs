using System.Collections.Immutable;

namespace Mirpel.Game;

/// <summary>Everything that both maps have: the two bars, all popups, the introductions and the music.</summary>
public static class MapInterface
{
    const float Depth = -20;

    public static readonly ImmutableArray<string> Sheets = ["kit", "icons", "cats", "effects", "front", "hub", "board", "wheel",
        "portraits"];

    public static MapParts Build(Scene scene)
    {
        var root = scene.Interface.Child("UI Root", z: Depth);
        var audio = SoundService.Add(root, "music/map");
        var manager = root.Add(new PanelManager { audioPlayer = audio });
        var bar = new DownPanelManager { ap = audio };
        var lives = MapBars.Top(root, manager);

        var shop = manager.levelScneScript = root.Shop(audio);
        manager.heartPanel = shop.heartPanel = root.LivesPanel(lives, shop.ShowCoins).Node;
        manager.playPanel = PlayDialog.Build(root, audio);
        manager.panelDailyReward = DailyRewardDialog.Build(root, audio);
        MapDialogs.Build(root, manager);
        var wheel = root.Wheel(audio.bgmPlayer, shop.ShowCoins);
        wheel.Closed += bar.setLuckySpinLblText;
        var features = new MapBars.Features(
            wheel.luckyPanelShow,
            StarDialogs.Build(root, audio, bar).SnowPanelShow,
            MissionsDialog.Build(root, audio, bar, shop).CookiePanelShow);

        // The wheel is left out: it must not be closed while it turns. The back key closes the topmost popup alone, through
        // its own cross, as a dialog's back key does everywhere.
        manager.panel = [.. root.Children.Where(child => child.Get<Dialog>() is not null && child != wheel.Node)];
        manager.otherLayers = [wheel.Node, MapIntroduction.Build(root, features)];
        MapBars.Bottom(root, bar, shop, features);
        return new(root, audio, manager, manager.playPanel);
    }

    /// <summary>Lets a dialog rise as it opens, and dip before it goes.</summary>
    internal static Animator Swaying(this Dialog dialog, string openClip, string closeClip) => dialog.Node.Add(new Animator(
        new AnimationClip(openClip, 0.4f).Move(dialog.Body.Name, (0, 0, -70), (0.6f, 0, 8), (1, 0, 0)),
        new AnimationClip(closeClip, 0.2f).Move(dialog.Body.Name, (0, 0, 0), (0.5f, 0, 8), (1, 0, -16))));
}
