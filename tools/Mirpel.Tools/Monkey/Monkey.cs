using Mirpel.Game;

namespace Mirpel.Tools;

/// <summary>
/// Does what no sensible player would, and now and then what one would, so as to get deep into the game. Each monkey has habits
/// of its own: one hardly leaves the buttons alone, the next mostly plays, a third keeps minimising the window.
/// </summary>
public sealed partial class Monkey
{
    const int RememberedAntics = 16;

    static readonly string[] Haunts =
    [
        SceneNames.Level, SceneNames.Level, SceneNames.Level, SceneNames.Home, SceneNames.Home,
        SceneNames.Menu, SceneNames.ScrollingMap, SceneNames.BentMap,
    ];

    readonly Playthrough play;
    readonly Dice dice;
    readonly (Action Antic, float Weight)[] habits;
    readonly Queue<string> latest = [];
    readonly DrawList drawing = new();

    /// <summary>The longest that it usually waits between two antics, in seconds.</summary>
    readonly float calm;

    /// <summary>The scene that it keeps coming back to. Left to chance, it would spend most of its time in levels.</summary>
    readonly string haunt;

    public Monkey(Playthrough play, Dice dice)
    {
        haunt = dice.Pick(Haunts);
        (this.play, this.dice, calm) = (play, dice, dice.Range(0.1f, 1.2f));
        (Action Antic, float Weight)[] usual =
        [
            (ClickButton, 30), (DoubleClickButton, 6), (ClickTwoButtons, 6), (ClickTarget, 8), (TapWorldButton, 4),
            (DragTarget, 8), (Swap, 40), (ClickAnywhere, 6), (DragAnywhere, 6), (HoldAndMeddle, 4), (TurnWheel, 2), (Type, 1),
            (Escape, 4), (Minimise, 1), (ResizeInMidDrag, 1), (JumpClock, 1), (Stall, 1), (UpsetAds, 0.5f), (FillDisk, 0.1f),
            (Restart, 0.2f), (Watch, 1), (PlaySensibly, 1.5f), (GoToHaunt, 3),
        ];
        habits = [.. usual.Select(habit => (habit.Antic, habit.Weight * dice.Pick([0.1f, 1, 1, 3])))];
    }

    /// <summary>How often each button has been pressed, by its path.</summary>
    public Dictionary<string, int> Presses { get; } = [];

    /// <summary>Its last few antics, a line to each.</summary>
    public string Trail => string.Join('\n', latest);

    TestGame Game => play.Game;

    /// <summary>Plays so many seconds of game time, and leaves the pointer up and the window in view.</summary>
    public void Play(double seconds)
    {
        for (var end = play.Seconds + seconds; play.Seconds < end;)
        {
            var antic = Pick(habits, habit => habit.Weight).Antic;
            Note(antic.Method.Name);
            antic();
            Game.RunFor(dice.Value * dice.Value * calm);
            if (dice.Chance(0.1f)) drawing.Build();
            if (Game.Run.QuitRequested) play.Restart();
        }
    }

    T Pick<T>(IReadOnlyList<T> choices, Func<T, float> weightOf)
    {
        var left = dice.Value * choices.Sum(weightOf);
        return choices.FirstOrDefault(choice => (left -= weightOf(choice)) < 0, choices[^1]);
    }

    void Note(string what)
    {
        if (latest.Count == RememberedAntics) latest.Dequeue();
        latest.Enqueue($"  {play.Seconds:0.00} s, {Scene.Current.Name}: {what}");
    }
}
