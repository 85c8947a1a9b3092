using Mirpel.Game;

namespace Mirpel.Rig;

/// <summary>One player at one machine, over any number of starts of the game. The purse is checked after every frame.</summary>
public sealed class Playthrough : IDisposable
{
    /// <summary>Enough to play the longest level to its end and to start another, in seconds of game time.</summary>
    const float Patience = 1200;

    const float GlanceSeconds = 0.3f;

    readonly Action<GameSettings>? adjust;
    readonly SensiblePlayer player;
    double earlierSeconds;

    /// <summary>Starts the game as a player does, at the splash.</summary>
    public Playthrough(HeadlessHost host, Action<GameSettings>? adjust = null)
    {
        (Host, this.adjust, player) = (host, adjust, new(new(host.Seed)));
        Game = Start();
    }

    /// <summary>Raised after every frame of every start.</summary>
    public event Action? Stepped;

    public HeadlessHost Host { get; }
    public SensiblePlayer Player => player;

    /// <summary>How often the player had no life left and let the clock run until one came back.</summary>
    public int LifeWaits { get; private set; }
    public TestGame Game { get; private set; }
    public MemoryFileStore Files => (MemoryFileStore)Host.Files;

    /// <summary>Whether a board at rest must keep to <see cref="BoardInvariants"/>. One from a damaged file need not.</summary>
    public bool ChecksBoard { get; init; } = true;

    /// <summary>The game time of all starts together.</summary>
    public double Seconds => earlierSeconds + Time.RealNow;

    /// <summary>Ends the game and starts it again. Nothing may be missing then.</summary>
    /// <param name="isKilled">The game gets no chance to save on its way out.</param>
    public void Restart(bool isKilled = false)
    {
        var before = new Belongings();
        earlierSeconds = Seconds;
        Files.IsReadOnly = isKilled;
        Game.Dispose();
        if (Game.Errors is [var error, ..]) throw new GameFaultException($"Quitting logged an error: {error}");

        Files.IsReadOnly = false;
        CheckSaveKeepsItsRules();
        Host.Seed++;
        Game = Start();
        before.CheckAllKept();
    }

    /// <summary>The game's own save must hold no value that it would take for damage at the next start.</summary>
    public void CheckSaveKeepsItsRules()
    {
        if (!Files.Exists(SaveFile.Name)) return;
        if (SaveFile.BrokenValues(Files.ReadText(SaveFile.Name), SavedRanges.Rules).FirstOrDefault() is { } broken)
            throw new GameFaultException($"The game saved a value of {broken} that its next start takes for damage.");
    }

    public void Make(Gesture gesture) => Game.Pointer.Drag(gesture.From, gesture.To);

    /// <summary>Does the next thing on the way to a scene, or into a level and through it, and lets a moment pass.</summary>
    public void PlaySensibly(string destination = SceneNames.Level)
    {
        if (ChecksBoard && SensiblePlayer.IsToMove && BoardInvariants.Faults(LevelDriver.Engine).FirstOrDefault() is { } fault)
            throw new GameFaultException($"In {Whereabouts()}, {fault}.\n{BoardMap.Describe(LevelDriver.Engine)}");

        if (Commondata.HeartNumber == 0 && destination == SceneNames.Level)
        {
            Host.Calendar.Advance(TimeSpan.FromSeconds(ConfigData.every_heart_need_time));
            LifeWaits++;
        }
        if (player.NextGesture(destination) is { } gesture) Make(gesture);
        Game.RunFor(GlanceSeconds);
    }

    /// <exception cref="GameFaultException">The player does not get there.</exception>
    /// <param name="meanwhile">What the caller does itself between two steps.</param>
    public void PlaySensiblyUntil(Func<bool> condition, string awaited, string destination = SceneNames.Level,
        Action? meanwhile = null)
    {
        for (var end = Seconds + Patience; !condition(); PlaySensibly(destination))
        {
            meanwhile?.Invoke();
            if (Seconds < end) continue;

            var buttons = string.Join(", ", OnScreen.Buttons().Select(button => $"{button.Parent!.Name}/{button.Name}"));
            throw new GameFaultException(
                $"Stuck in {Whereabouts()} among the buttons [{buttons}], waiting for {awaited}.{BoardState()}");
        }
    }

    /// <summary>Plays out the level that is up, if any, and goes on until another has taken its first move.</summary>
    public void StartAnotherLevel()
    {
        var scene = Scene.Current;
        PlaySensiblyUntil(() => Scene.Current != scene && OnScreen.IsInLevel && LevelDriver.Engine.moves > 0, "another level");
    }

    /// <summary>Goes to a scene by its buttons, and closes what pops up there. A level on the way is given up.</summary>
    public void GoTo(string scene) =>
        PlaySensiblyUntil(() => Scene.Current.Name == scene && player.NextGesture(scene) is null && !Scenes.IsChanging,
            scene, scene);

    public void Dispose() => Game.Dispose();

    /// <summary>What a stuck level looks like: the board's state, and what lies over the pause button.</summary>
    static string BoardState()
    {
        if (!OnScreen.IsInLevel) return "";

        var cover = HeadlessRun.Shown("Pause").FirstOrDefault() is { } pause ? Input.NodeAt(ScriptedPointer.PointOf(pause))?.Path
            : null;
        return $" The board is {LevelDriver.Engine.gameState}, and {cover ?? "nothing"} lies over the pause button.";
    }

    static string Whereabouts() => OnScreen.IsInLevel ? $"level {GameDataManager.Instance.getLevelNumber()}" : Scene.Current.Name;

    TestGame Start()
    {
        var game = new TestGame(adjust: adjust, host: Host);
        game.Stepped += Belongings.CheckPurse;
        game.Stepped += () => Stepped?.Invoke();
        return game;
    }
}
