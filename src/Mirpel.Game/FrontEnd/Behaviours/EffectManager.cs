namespace Mirpel.Game;

/// <summary>Destroys its effect two seconds after it starts.</summary>
public sealed class EffectManager : Component
{
    const float Seconds = 2;

    protected override void Start() => Delay(Seconds, CloseEffect);

    void CloseEffect() => Node.Destroy();
}
