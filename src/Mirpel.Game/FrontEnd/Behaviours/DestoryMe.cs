namespace Mirpel.Game;

/// <summary>Destroys its node a while after it starts.</summary>
public sealed class DestoryMe : Component
{
    const float DefaultSeconds = 3;

    /// <summary>In seconds; 0 stands for 3.</summary>
    public float destroytime { get; init; }

    public void doDestroy() => Node.Destroy();

    protected override void Start() => Node.After(destroytime == 0 ? DefaultSeconds : destroytime, doDestroy);
}
