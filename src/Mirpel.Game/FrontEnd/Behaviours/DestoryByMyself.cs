namespace Mirpel.Game;

/// <summary>Destroys its node one second after it starts.</summary>
public sealed class DestoryByMyself : Component
{
    const float Seconds = 1;

    protected override void Start() => Delay(Seconds, DestoryMyself);

    void DestoryMyself() => Node.Destroy();
}
