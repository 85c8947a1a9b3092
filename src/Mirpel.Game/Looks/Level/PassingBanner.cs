namespace Mirpel.Game;

/// <summary>Each time it is shown: sweeps in from the left, stays a while, leaves to the right and hides itself.</summary>
sealed class PassingBanner(float seconds, string sound) : Component
{
    const float Offscreen = 600;
    const float SweepSeconds = 0.45f;

    protected override void OnEnable()
    {
        Node.X = -Offscreen;
        Sfx.Play(sound);
        Node.MoveLocalTo(0, Node.Y, SweepSeconds).Eased(Ease.OutBack);
        Node.MoveLocalTo(Offscreen, Node.Y, SweepSeconds).Eased(Ease.InBack).Delayed(SweepSeconds + seconds)
            .Then(() => Node.Active = false);
    }
}
