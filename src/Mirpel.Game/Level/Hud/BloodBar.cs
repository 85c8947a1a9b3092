namespace Mirpel.Game;

/// <summary>A small health bar that is placed in screen coordinates and redrawn from its fields in every frame.</summary>
public sealed class BloodBar : Component
{
    const float Width = 80, Height = 13;

    /// <summary>Where the three labels begin, from the bar's left end.</summary>
    const float CurrentX = 15, SlashX = 25, TotalX = 35;

    public Hue theSkin = Hue.Red;

    /// <summary>The filled share.</summary>
    public float bloodValue;

    /// <summary>Its top left corner, from the top left of the screen.</summary>
    public float positionX, positionY;

    public string current_count = "99", total_count = "99";

    Meter bar = null!;
    Label current = null!, total = null!;

    protected override void Awake()
    {
        bar = Node.Bar("Bar", theSkin, Width / 2, -Height / 2, Width, Height);
        current = AddLabel("", CurrentX);
        AddLabel("/", SlashX);
        total = AddLabel("", TotalX);
    }

    protected override void Update()
    {
        Node.Position = new(positionX - App.ViewSize.X / 2, App.ViewSize.Y / 2 - positionY, Node.Position.Z);
        (bar.Value, current.Text, total.Text) = (bloodValue, current_count, total_count);
    }

    Label AddLabel(string text, float x)
    {
        var label = Node.Label(text, TextStyles.White(Height - 2, theSkin), x, -Height / 2, SlashX - CurrentX);
        label.Align = TextAlign.Left;
        return label;
    }
}
