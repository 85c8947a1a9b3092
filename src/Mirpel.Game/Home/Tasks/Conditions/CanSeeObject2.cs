namespace Mirpel.Game;

/// <summary>Whether the cat sees something, the ball unless told otherwise, and has enough of a need to care.</summary>
public sealed class CanSeeObject2 : SightTask
{
    public Shared<float> CurrentValue = 0f;
    public float ReachValue;

    protected override Node DefaultTarget => Home.MoveBall;

    protected override TaskState OnUpdate() => Answer(base.OnUpdate() == TaskState.Success && CurrentValue.Value >= ReachValue);
}
