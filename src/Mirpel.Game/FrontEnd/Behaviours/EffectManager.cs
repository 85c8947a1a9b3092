namespace Mirpel.Game;

/// <summary>Destroys its effect two seconds after it starts.</summary>
public sealed class EffectManager : Component
{
    const float Seconds = 2;

    protected override void Start() => StartRoutine(CloseEffect());

    IEnumerable<Wait> CloseEffect()
    {
        yield return Wait.Seconds(Seconds);
        Node.Destroy();
    }
}
