namespace Mirpel.Game;

/// <summary>Succeeds one time in so many.</summary>
public sealed class RandomValue(int Probability = 2) : BehaviourTask
{
    protected override TaskState OnUpdate() => Answer(Dice.Rules.Range(0, Probability) == 0);
}
