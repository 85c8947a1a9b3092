namespace Mirpel.Game;

/// <summary>Everything of the level's scene around the board: the bars, the figures, the dialogs and the tutorial.</summary>
public static class LevelScreen
{
    /// <summary>World units to an interface unit, for parts of the kit that stand in the board's world.</summary>
    public const float WorldPerUnit = 0.06f;

    const int Backgrounds = 10;
    const float BackgroundDepth = 200;

    /// <summary>Dresses the scene. The engine's node must carry the board engine, the goals, the sound and the HUD.</summary>
    public static LevelParts Build(Scene scene, Node engine)
    {
        var parts = new LevelParts(scene, engine);
        var gum = parts.Hud;
        gum.audioPlayer = engine.Require<AudioPlayer>();
        gum.suggest_panel = BoardLooks.Hint;
        engine.Add(new MagicTime(engine.Require<CustomAnimations>()));
        AddBackground(parts);

        TopBar.Build(parts);
        GoalBar.Build(parts);
        BoosterTray.Build(parts);
        Notices.Build(parts);
        IntroBanner.Build(parts);
        TutorialLayer.Build(parts);
        PauseDialogs.Build(parts);
        OfferDialogs.Build(parts);
        ResultDialogs.Build(parts);
        RewardDialog.Build(parts);
        LevelPet.Build(parts);
        // The coin panel opens over either offer when coins are short; it is as large as they are, and hides them.
        gum.CoinsShopPanel = scene.Interface.CoinPanel().Node;
        OfferDialogs.StandAsOffers(gum.CoinsShopPanel);
        gum.MoreAppPanel = MoreGamesList.Build(scene.Interface);
        return parts;
    }

    /// <summary>The word "Level" and the number as two labels, centred together. Returns the number's.</summary>
    internal static Label LevelTitle(this Node parent, TextStyle style, int level)
    {
        var (word, number) = (parent.Label("Level", style, 0, 1), parent.Label($"{level}", style, 0, 1));
        var gap = style.Size * 0.3f;
        (word.Node.X, number.Node.X) = (-(number.Size.X + gap) / 2, (word.Size.X + gap) / 2);
        return number;
    }

    static void AddBackground(LevelParts parts)
    {
        var background = parts.InWorld("Background", BackgroundDepth);
        background.Add(new Sprite { Size = App.ViewSize });
        background.Add(new BgChange([.. Enumerable.Range(1, Backgrounds).Select(number => $"backgrounds/level-{number}")]));
    }
}
