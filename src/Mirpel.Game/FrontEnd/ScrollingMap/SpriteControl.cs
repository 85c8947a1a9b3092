namespace Mirpel.Game;

/// <summary>Tells a segment when a stretch of it, centred on this node, comes onto the screen and leaves it.</summary>
public sealed class SpriteControl(buttonImageSet PanelParent, float height) : Component
{
    bool isVisible;

    protected override void LateUpdate()
    {
        if (isVisible == MathF.Abs(Node.Position.Y) < (height + App.ViewSize.Y) / 2) return;

        isVisible = !isVisible;
        if (isVisible) PanelParent.OnChildsVisible();
        else PanelParent.OnChildsInVisible();
    }
}
