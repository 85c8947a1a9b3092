using Mirpel.Game;

namespace Mirpel.Tools;

// What the monkey does with pointer and keys.
public sealed partial class Monkey
{
    static readonly string[] Texts = ["1", "23", "235", "999999999999", "-", " ", "Ünï 猫", "\"\\"];

    ScriptedPointer Pointer => Game.Pointer;

    Vector2 Anywhere() => new Vector2(dice.Value, dice.Value) * App.ViewSize;

    /// <summary>Prefers the buttons that it has pressed least, which is what leads it into every corner.</summary>
    Vector2 AnyButton()
    {
        if (OnScreen.Buttons() is not { Count: > 0 } buttons) return Anywhere();

        var button = Pick(buttons, button => 1f / (1 + Presses.GetValueOrDefault(button.Path)));
        Presses[button.Path] = Presses.GetValueOrDefault(button.Path) + 1;
        Note(button.Path);
        return ScriptedPointer.PointOf(button);
    }

    /// <summary>Each name is as likely as the next, or the eighty cells of a board would hide its five boosters.</summary>
    Vector2 AnyTarget()
    {
        var byName = OnScreen.Targets().GroupBy(target => target.Name).ToList();
        if (byName.Count == 0) return Anywhere();

        var target = dice.Pick([.. dice.Pick(byName)]);
        Note(target.Path);
        var point = ScriptedPointer.PointOf(target);
        return new Rect(Vector2.Zero, App.ViewSize).Contains(point) ? point : Anywhere();
    }

    void ClickButton() => Pointer.Click(AnyButton());

    void DoubleClickButton()
    {
        var point = AnyButton();
        Pointer.Click(point);
        Game.Step(dice.Range(0, 5));
        Pointer.Click(point);
    }

    /// <summary>The second is chosen before the first has had its effect.</summary>
    void ClickTwoButtons()
    {
        var (first, second) = (AnyButton(), AnyButton());
        Pointer.Click(first);
        Pointer.Click(second);
    }

    void ClickTarget() => Pointer.Click(AnyTarget());

    /// <summary>A tap where the bent world draws one of its level buttons, open or locked, in view or off the edge.</summary>
    void TapWorldButton()
    {
        if (OnScreen.WorldButtons().ToList() is not { Count: > 0 } buttons) return;

        var (level, point, _) = dice.Pick(buttons);
        Note($"world button {level}");
        Pointer.Click(point);
    }

    void ClickAnywhere() => Pointer.Click(Anywhere());

    /// <summary>The wait is what picks up a cat.</summary>
    void DragTarget()
    {
        var from = AnyTarget();
        Pointer.Press(from);
        if (dice.Chance(0.4f)) Game.RunFor(dice.Value);
        Pointer.Drag(from, Anywhere(), dice.Range(1, 12));
    }

    /// <summary>A drag may end outside the window.</summary>
    void DragAnywhere() => Pointer.Drag(Anywhere(), Anywhere() * 2 - App.ViewSize / 2, dice.Range(1, 20));

    /// <summary>A swap that makes a match, whether or not the board is ready for it.</summary>
    void Swap()
    {
        if (!OnScreen.IsInLevel || LevelDriver.PossibleMoves() is not { Count: > 0 } moves) return;

        var (from, to) = dice.Pick(moves);
        var driver = new LevelDriver(Game);
        if (dice.Chance(0.8f)) driver.Drag(from, to);
        else foreach (var cell in new[] { from, to }) Pointer.Click(OnScreen.IsInLevel ? LevelDriver.PointOf(cell) : Anywhere());
    }

    /// <summary>Keeps hold of something while the game changes under it.</summary>
    void HoldAndMeddle()
    {
        Pointer.Press(dice.Chance(0.5f) ? AnyButton() : AnyTarget());
        Game.RunFor(dice.Value);
        if (dice.Chance(0.5f)) Pointer.MoveTo(Anywhere());
        dice.Pick<Action>([Escape, Minimise, TurnWheel, Watch, JumpClock])();
        Pointer.Release();
    }

    void TurnWheel() => Pointer.TurnWheel(Anywhere(), dice.Range(-8, 9));

    void Type()
    {
        Game.Type(dice.Pick(Texts));
        Game.Send(new InputEvent(dice.Chance(0.5f) ? InputKind.Enter : InputKind.Backspace));
    }

    void Escape() => Game.PressBack();

    void Watch() => Game.RunFor(dice.Range(1f, 8f));

    /// <summary>Stops at the door, so that it meets whatever pops up there.</summary>
    void GoToHaunt() => play.PlaySensiblyUntil(() => Scene.Current.Name == haunt, haunt, haunt);

    void PlaySensibly()
    {
        for (var end = play.Seconds + dice.Range(1f, 25f); play.Seconds < end;) play.PlaySensibly();
    }
}
