namespace Mirpel.Game;

/// <summary>Calls back once, when its node first runs: for layout that depends on what other components have set up.</summary>
public sealed class WhenShown(Action action) : Component
{
    protected override void Start() => action();
}
