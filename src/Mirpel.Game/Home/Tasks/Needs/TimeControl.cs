namespace Mirpel.Game;

/// <summary>Whether a cat sets out to sleep, or to eat: always when it can, and now and then when it cannot.</summary>
public sealed class TimeControl : CatTask
{
    /// <summary>A cat that finds no place goes all the same one time in so many.</summary>
    public int Probability = 5;
    public bool IsSleep = true;

    protected override TaskState OnUpdate() =>
        Answer((IsSleep ? Home.IsCanSleep() : Home.IsCanEating() && Home.IsHaveFood()) || Dice.Rules.Range(0, Probability) == 0);
}
