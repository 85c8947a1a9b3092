namespace Mirpel.Game;

/// <summary>Attacks the nearest sleeper, and wins its bed if it is the stronger. Fails at once when nobody sleeps.</summary>
/// <param name="CountControl">Set to 0 by a win.</param>
public sealed class CatFight(Shared<int> CountControl) : FightTask
{
    Node? fightTarget;

    protected override void OnStart()
    {
        fightTarget = Home.GetSleepTarget(Node.Position);
        if (fightTarget is null) return;

        Cat.FightBox.Active = true;
        Punch(fightTarget, OwnStrength);
    }

    protected override TaskState OnUpdate()
    {
        if (fightTarget is null)
        {
            Log.Warning("Animator is null");
            return TaskState.Failure;
        }

        if (!IsBoutOver()) return TaskState.Running;

        var won = OwnStrength > StrengthOf(fightTarget);
        if (won)
        {
            CountControl.Value = 0;
            Home.RemoveSleeping(fightTarget);
        }
        else Animator.StopEverything();
        return Conclude(won);
    }

    protected override void OnEnd() => Cat.FightBox.Active = false;
}
