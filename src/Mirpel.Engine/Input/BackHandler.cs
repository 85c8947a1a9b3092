namespace Mirpel.Engine;

/// <summary>Takes the back key while it runs. Of several, the one that was shown last has it.</summary>
public sealed class BackHandler(Action onBack) : Component
{
    internal void Handle() => onBack();

    protected override void OnEnable() => Run.Current.Input.BackHandlers.Add(this);

    protected override void OnDisable() => Run.Current.Input.BackHandlers.Remove(this);
}
