namespace Mirpel.Game;

/// <summary>Keeps the loading bar's rider at the end of its fill.</summary>
sealed class FollowFill(Sprite bar, Slider rider) : Component
{
    protected override void LateUpdate() => rider.Value = bar.Fill;
}
