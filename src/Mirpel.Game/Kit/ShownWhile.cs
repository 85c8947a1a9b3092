namespace Mirpel.Game;

/// <summary>Shows another node for as long as something holds, which it asks a few times a second.</summary>
sealed class ShownWhile(Node node, Func<bool> holds) : Component
{
    const int FramesBetweenChecks = 15;

    protected override void Start() => node.Active = holds();

    protected override void LateUpdate()
    {
        if (Time.Frame % FramesBetweenChecks == 0) node.Active = holds();
    }
}
