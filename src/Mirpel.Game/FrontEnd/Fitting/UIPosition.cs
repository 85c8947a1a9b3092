namespace Mirpel.Game;

/// <summary>Hangs a container from the top of the screen, below whatever hides part of it.</summary>
public sealed class UIPosition : ScreenFitter
{
    public enum UIType { WidgetUI, CanvasUI }

    public UIType CurrentUIType { get; init; }
    public float UIWidth { get; init; } = App.ViewSize.X;
    public Vector3 Offset { get; init; }
    public Node? ContainerWidget { get; init; }
    public Node? ContainerCanvas { get; init; }

    /// <summary>Where <see cref="ContainerCanvas"/> holds on to the screen: 0 left, 0.5 middle, 1 right.</summary>
    public float CanvasAnchorX { get; init; } = 0.5f;

    protected override void Start()
    {
        var height = UIWidth / Aspect;
        var hiddenShare = (ScreenSize.Y - GameData.SaveArea.Height) / ScreenSize.Y;
        var place = Offset with { Y = Offset.Y + height * (0.5f - hiddenShare) };
        if (CurrentUIType == UIType.WidgetUI) ContainerWidget?.LocalPosition = place;
        else ContainerCanvas?.LocalPosition = place with { X = CanvasX() };
    }

    float CanvasX() => CanvasAnchorX is 0 or 0.5f or 1 ? Offset.X + (CanvasAnchorX - 0.5f) * UIWidth : 0;
}
