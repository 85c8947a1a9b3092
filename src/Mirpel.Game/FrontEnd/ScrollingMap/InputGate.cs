namespace Mirpel.Game;

/// <summary>Raises a shield for as long as its own node is hidden.</summary>
public sealed class InputGate(HitArea shield) : Component
{
    protected override void OnEnable() => shield.Enabled = false;

    protected override void OnDisable() => shield.Enabled = true;
}
