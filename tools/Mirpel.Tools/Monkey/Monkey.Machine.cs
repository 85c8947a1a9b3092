using Mirpel.Desktop;

namespace Mirpel.Tools;

// What the monkey does to the machine that the game runs on.
public sealed partial class Monkey
{
    const int LargestWindow = 4000;

    static readonly double[] ClockLeapsInHours = [0.02, 0.2, 1, 12, 24, 48, 24 * 30, 24 * 366];

    void Minimise()
    {
        Game.Run.SetPaused(true);
        Game.RunFor(dice.Range(0f, 2f));
        if (dice.Chance(0.3f)) JumpClock();
        Game.Run.SetPaused(false);
    }

    /// <summary>The view has one size in any window, so all that the game feels of a resize is a leap of the pointer.</summary>
    void ResizeInMidDrag()
    {
        var pixel = AnyTarget();
        Pointer.Press(pixel);
        Pointer.MoveTo(Viewport.Fit(dice.Range(1, LargestWindow), dice.Range(1, LargestWindow)).ToView(pixel));
        Pointer.Release();
    }

    void JumpClock() =>
        play.Host.Calendar.Advance(TimeSpan.FromHours(dice.Pick(ClockLeapsInHours) * (dice.Chance(0.3f) ? -1 : 1)));

    /// <summary>A few frames that take no time, or far too long.</summary>
    void Stall()
    {
        for (var frames = dice.Range(1, 8); frames > 0; frames--) Game.Run.Frame(dice.Pick([0, 0.001f, 0.2f, 5]));
        Game.Step();
    }

    void UpsetAds() => (Game.Ads.FailsToPlay, Game.Ads.IsSilent) = (dice.Chance(0.3f), dice.Chance(0.15f));

    void FillDisk()
    {
        play.Files.IsReadOnly = true;
        ClickButton();
        Watch();
        play.Files.IsReadOnly = false;
        Game.Step();
    }

    /// <summary>A restart would hide a dead end, so half of them come only after the way on has been found.</summary>
    void Restart()
    {
        if (dice.Chance(0.5f)) play.StartAnotherLevel();
        play.Restart(isKilled: dice.Chance(0.5f));
    }
}
