namespace Mirpel.Game;

/// <summary>Fades a banner out for as long as a button lies under it. The banner itself takes no clicks.</summary>
/// <param name="area">What the banner covers, in view points.</param>
public sealed class BannerCourtesy(Rect area) : Component
{
    const float ProbeSpacing = 16;
    const int FramesBetweenChecks = 3;
    const float FadePerSecond = 8;

    bool coversButton;

    protected override void OnEnable() => (Node.Alpha, coversButton) = (0, true);

    protected override void LateUpdate()
    {
        if (Time.Frame % FramesBetweenChecks == 0) coversButton = FindsButton();
        Node.Alpha = Maths.MoveTowards(Node.Alpha, coversButton ? 0 : 1, FadePerSecond * Time.RealDelta);
    }

    // A button as wide as the view is a backdrop that closes something, and can be pressed elsewhere.
    static bool IsControl(Node? node) => node?.Get<Button>() is not null && !(node.Get<HitArea>()?.Area.Width >= App.ViewSize.X);

    bool FindsButton()
    {
        for (var y = area.Min.Y + ProbeSpacing / 4; y < area.Max.Y; y += ProbeSpacing)
            for (var x = area.Min.X + ProbeSpacing / 2; x < area.Max.X; x += ProbeSpacing)
                if (IsControl(Input.NodeAt(new(x, y)))) return true;
        return false;
    }
}
