namespace Mirpel.Game;

/// <summary>A stray that starts in the middle of its area, and fidgets between its walks.</summary>
public sealed class Cat5_AI : StrayCat
{
    protected override (string Walk, string Trot, string Run) Gaits => ("y_walk", "walk", "run");

    protected override void Start()
    {
        P_Cat.Position = MoveArea.Position with { Y = 0 };
        base.Start();
    }

    protected override void PlaceMarker(Vector3 point) => MoveTarget.Position = point;

    protected override void Fidget(int c_state) => Animator.SetInteger("pat", c_state);
}
