namespace Mirpel.Game;

/// <summary>Keeps a widget of the interface over something in the world.</summary>
public sealed class SpritePostionToWidget : Component
{
    public Node? spriteTransform { get; set; }
    public Node? uiWidgetTransform { get; set; }

    protected override void Update()
    {
        if (!spriteTransform.Exists() || !uiWidgetTransform.Exists()) return;

        var place = Camera.Interface.ViewToWorld(Camera.Main.WorldToView(spriteTransform.Position));
        uiWidgetTransform.LocalPosition = uiWidgetTransform.Parent!.ToLocal(place) with { Z = 0 };
    }
}
