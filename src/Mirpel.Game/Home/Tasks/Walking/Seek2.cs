namespace Mirpel.Game;

/// <summary>Chases something, the ball unless told otherwise: at a run while the cat has the energy, else at a trot.</summary>
public sealed class Seek2(Shared<float> Energy) : CatWalkTask
{
    const float TiredAt = 50;

    public Shared<Node?> targetTransform = new(null);

    protected override void OnStart()
    {
        base.OnStart();
        SetOut((targetTransform.Value ??= Home.MoveBall).Position);
    }

    protected override TaskState Walk()
    {
        if (ArrivedByPath) return TaskState.Success;

        Follow(targetTransform.Value!.Position);
        return TaskState.Running;
    }

    protected override void ChooseGait()
    {
        if (Energy.Value > TiredAt) TakeGait("Run", FastRunSpeed);
        else TakeGait("Trot", TrotSpeed);
    }
}
