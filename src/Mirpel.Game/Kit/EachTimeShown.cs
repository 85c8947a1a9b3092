namespace Mirpel.Game;

/// <summary>Calls back whenever its node is shown.</summary>
public sealed class EachTimeShown(Action action) : Component
{
    protected override void OnEnable() => action();
}
