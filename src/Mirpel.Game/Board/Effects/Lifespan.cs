namespace Mirpel.Game;

/// <summary>Puts an effect away when it has played: back into its pool, or, if it came from none, for good.</summary>
public sealed class Lifespan(float seconds) : Component
{
    protected override void OnEnable() => Pool.Named(CustomAnimations.animPoolName).Despawn(Node, seconds);
}
