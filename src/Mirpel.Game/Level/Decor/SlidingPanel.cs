namespace Mirpel.Game;

/// <summary>Slides its node between its place and a point off it, on real time. It starts out.</summary>
/// <param name="away">From its place to where it waits.</param>
public sealed class SlidingPanel(Vector2 away) : Component
{
    const float InSeconds = 0.5f;
    const float OutSeconds = 0.25f;

    Vector3? home;
    Tween? slide;

    Vector3 Home => home ??= Node.LocalPosition;

    public void MoveIn() => Slide(Home + away.WithZ(), Home, InSeconds, Ease.OutBack);

    public void MoveOut() => Slide(Home, Home + away.WithZ(), OutSeconds, Ease.InBack);

    void Slide(Vector3 from, Vector3 to, float seconds, Ease ease)
    {
        slide?.Cancel();
        Node.LocalPosition = from;
        slide = Node.MoveLocalTo(to, seconds).Eased(ease).OnRealTime();
    }
}
