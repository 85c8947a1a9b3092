namespace Mirpel.Game;

/// <summary>One side of a fight for a bed: a bout of punches that costs strength whoever wins.</summary>
public abstract class FightTask : CatTask
{
    /// <summary>A cat with less strength than this throws no punch.</summary>
    public const float WeakestFighter = 15;

    const float CostPerType = 5;

    static readonly (float Strength, string Trigger, int Type)[] Punches =
        [(30, "PunchR4", 4), (25, "PunchR3", 3), (20, "PunchR2", 2), (WeakestFighter, "PunchR2", 1)];

    MoveWait bout = null!;
    int AniType = 1;

    protected float OwnStrength => targetStrengthVariable.Value;

    /// <summary>The strength of the cat that a node belongs to.</summary>
    protected static float StrengthOf(Node part) => part.GetInParents<BehaviourTree>()!.Variable<float>("Strength").Value;

    /// <summary>Turns to a rival and throws the punch that goes with a strength.</summary>
    protected void Punch(Node rival, float strength)
    {
        bout = new("Fight");
        Face(rival.Position);
        foreach (var punch in Punches)
        {
            if (strength < punch.Strength) continue;

            Animator.SetTrigger(punch.Trigger);
            AniType = punch.Type;
            return;
        }
    }

    /// <summary>Ask once in every tick.</summary>
    protected bool IsBoutOver() => bout.IsOver(Animator);

    protected TaskState Conclude(bool won)
    {
        targetStrengthVariable.Value = Math.Max(0, OwnStrength - CostPerType * AniType);
        return Answer(won);
    }
}
