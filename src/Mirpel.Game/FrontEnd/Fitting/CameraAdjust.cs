namespace Mirpel.Game;

/// <summary>Enlarges a background so that it still fills a screen that is wider than the one it was drawn for.</summary>
public sealed class CameraAdjust : ScreenFitter
{
    public float width { get; init; } = App.ViewSize.X;
    public float height { get; init; } = App.ViewSize.Y;
    public bool IsSetBg { get; init; }
    public Node? BgTrans { get; init; }
    public Vector3 BgScale { get; init; } = Vector3.One;

    protected override void Start()
    {
        var (rate1, rate2) = (height / width, ScreenSize.Y / ScreenSize.X);
        if (IsSetBg) BgTrans?.LocalScale = rate2 < rate1 ? BgScale * rate1 / rate2 : BgScale;
    }
}
