namespace Mirpel.Game;

/// <summary>The scene in which a level is played.</summary>
public static class LevelScene
{
    /// <summary>Half the height that the board's camera sees: nine cells and their frame then fill the view's width.</summary>
    const float HalfHeight = 24;

    const float ApologySeconds = 2.2f;

    static LevelScene() => Run.ResetsWith(() => Adjust = null);

    /// <summary>Changes the board's settings for the rest of the run, each time after a level has been read.</summary>
    public static Action<GameManager>? Adjust { get; set; }

    public static void Build(Scene scene)
    {
        scene.Root.Child("Main Camera").Add(new Camera { HalfHeight = HalfHeight, Background = Hue.Blue.Light });
        var gm = BoardBuilder.BuildEngine(scene);
        try
        {
            gm.LoadLevel();
        }
        catch (LevelFileException fault)
        {
            Log.Error(fault.Message);
            gm.Node.Active = false;
            Apologise(scene);
            return;
        }

        Adjust?.Invoke(gm);
        BoardBuilder.Finish(gm);
        gm.Node.Add<GameUIManager>();
        LevelScreen.Build(scene, gm.Node);
    }

    static void Apologise(Scene scene)
    {
        scene.Interface.Sprite("backgrounds/level-1", 0, 0, App.ViewSize.X, App.ViewSize.Y);
        Toast.Show("Sorry, this level could not be opened.");
        scene.Root.After(ApologySeconds, () => Scenes.Load(SceneNames.Home)).OnRealTime();
    }
}
