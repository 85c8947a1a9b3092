namespace Mirpel.Game;

/// <summary>Pounces on a point: the middle of the table, unless told otherwise.</summary>
public sealed class CatJumpTable : PounceTask
{
    public Shared<Node?> targetPoint = new(null);

    protected override void OnStart() => TakeOff((targetPoint.Value ??= Home.TablePoint).Position);

    protected override TaskState OnUpdate() => Approach(targetPoint.Value!.Position, JumpRate);
}
