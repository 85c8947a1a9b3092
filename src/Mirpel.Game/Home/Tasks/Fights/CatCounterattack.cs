namespace Mirpel.Game;

/// <summary>Hits back, as hard as it is hit, and wins unless it is the weaker. Either way the cat gives up its place.</summary>
/// <param name="FightTarget">The attacker's fight box.</param>
/// <param name="SleepCountControl">Set to 10 for a sleeper that lost and to -10 for one that won.</param>
/// <param name="EatCountControl">The same for a cat that was eating.</param>
public sealed class CatCounterattack(Shared<Node?> FightTarget, Shared<int> SleepCountControl, Shared<int> EatCountControl)
    : FightTask
{
    const int Setback = 10;

    protected override void OnStart() => Punch(FightTarget.Value!, StrengthOf(FightTarget.Value!));

    protected override TaskState OnUpdate()
    {
        if (!IsBoutOver()) return TaskState.Running;

        var attackersBox = FightTarget.Value!;
        attackersBox.Active = false;
        var won = OwnStrength >= StrengthOf(attackersBox);
        if (Home.CatsSleepinmg.Remove(Node)) SleepCountControl.Value = won ? -Setback : Setback;
        else if (Home.CatsEating.Remove(Node)) EatCountControl.Value = won ? -Setback : Setback;
        return Conclude(won);
    }

    // Also when the cat is lifted out of the fight, or it would hit back at thin air wherever it is put down.
    protected override void OnEnd() => FightTarget.Value = null;
}
