namespace Mirpel.Game;

/// <summary>Hides its node again a moment after each showing.</summary>
public sealed class SelfHide : Component
{
    const float Seconds = 1.5f;

    public void Hide() => Node.Active = false;

    protected override void OnEnable() => Delay(Seconds, Hide);
}
