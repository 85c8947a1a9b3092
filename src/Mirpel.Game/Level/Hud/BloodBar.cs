namespace Mirpel.Game;

/// <summary>A small health bar that is placed in screen coordinates and redrawn from its fields in every frame.</summary>
public sealed class BloodBar : Component
{
    const float Width = 80, Height = 13;

    /// <summary>The filled share.</summary>
    public float bloodValue;

    /// <summary>Its top left corner, from the top left of the screen.</summary>
    public float positionX, positionY;

    public string current_count = "99", total_count = "99";

    Meter bar = null!;
    Label current = null!, total = null!;

    protected override void Awake()
    {
        var style = TextStyles.White(Height - 2, Hue.Purple);
        bar = Node.Bar("Bar", Hue.Red, Width / 2, -Height / 2, Width, Height);
        bar.Node.Label("/", style);
        (current, total) = (bar.Node.Label("", style, -4), bar.Node.Label("", style, 4));
        (current.Align, total.Align) = (TextAlign.Right, TextAlign.Left);
    }

    protected override void Update()
    {
        Node.Position = new(positionX - App.ViewSize.X / 2, App.ViewSize.Y / 2 - positionY, Node.Position.Z);
        (bar.Value, current.Text, total.Text) = (bloodValue, current_count, total_count);
    }
}
