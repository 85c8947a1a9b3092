namespace Mirpel.Game;

/// <summary>
/// Creeps to one of some points, picked at random, and pounces from there on the landing point that goes with it.
/// </summary>
public sealed class CatJumpTable2 : PounceTask
{
    const float CreepRate = 0.5f;

    /// <summary>The registry's points on the table, unless set.</summary>
    public List<Node>? targetPoint, LandPoint;

    Vector3 TargetVector, LandVector;
    bool IsMoveEnd;

    protected override void OnStart()
    {
        if (targetPoint is null) (targetPoint, LandPoint) = (Home.TargetVector, Home.LandVector);

        var index = Dice.Rules.Range(0, targetPoint.Count);
        (TargetVector, LandVector, IsMoveEnd) = (targetPoint[index].Position, LandPoint![index].Position, false);
        Animator.SetBool("Walk", true);
        Face(TargetVector);
    }

    protected override TaskState OnUpdate()
    {
        if (IsMoveEnd) return Approach(LandVector, JumpRate);
        if (Approach(TargetVector, CreepRate) == TaskState.Running) return TaskState.Running;

        IsMoveEnd = true;
        Animator.SetBool("Walk", false);
        TakeOff(LandVector);
        return TaskState.Running;
    }

    protected override void OnEnd() => Animator.SetBool("Walk", false);
}
