namespace Mirpel.Game;

/// <summary>A button's look and click sound. Made by <see cref="Buttons"/>; the chained calls adjust it.</summary>
public sealed class KitButton : Component
{
    /// <summary>The height of the body in the button pictures, in units.</summary>
    internal const float ArtHeight = 64;

    const float DoubleClickSeconds = 0.5f;
    const float PressDepth = 2.5f;

    Sprite? back;
    string shape = "";
    string? sound = "ui/click";

    internal KitButton(Node node, float width, float height, Action? onClick)
    {
        var face = node.Child("Face");
        Back = face.Child("Back");
        Content = face.Child("Content");
        node.Add(new HitArea(width, height));
        Button = node.Add(new Button(PlaySound) { Face = face });
        Button.Clicked += onClick;
        Button.LookChanged += Redraw;
        node.Add(this);
    }

    public Button Button { get; }

    /// <summary>Hang further pictures and labels here: they sink with a press.</summary>
    public Node Content { get; }

    /// <summary>Its text, if it was made with one.</summary>
    public Label Label { get; internal set; } = null!;

    public Hue Hue
    {
        get;
        set
        {
            field = value;
            Redraw();
        }
    } = Hue.Green;

    /// <summary>One that is not is grey and does not answer.</summary>
    public bool Interactable
    {
        get => Button.Interactable;
        set => Button.Interactable = value;
    }

    internal Node Back { get; }

    /// <summary>For a button whose action plays a sound of its own.</summary>
    public KitButton Silent() => Sounding(null);

    public KitButton Sounding(string? clip)
    {
        sound = clip;
        return this;
    }

    /// <summary>For a button that buys or leaves: a double click counts once.</summary>
    public KitButton Once()
    {
        Button.Rest = DoubleClickSeconds;
        return this;
    }

    /// <summary>Pulses gently, as the one button that the player is expected to press.</summary>
    public KitButton Inviting()
    {
        Node.Add(new Idling { Swell = 0.03f, Period = 1.3f });
        return this;
    }

    /// <summary>Takes a picture that has a "-pressed" twin; "{0}" in its name stands for the hue.</summary>
    internal KitButton Wearing(Sprite sprite, string picture, Hue hue)
    {
        (back, shape, Hue) = (sprite, picture, hue);
        return this;
    }

    void PlaySound()
    {
        if (sound is not null) Sfx.Play(sound);
    }

    void Redraw()
    {
        var hue = Interactable ? Hue : Hue.Grey;
        var isSunk = Button.IsPressed && hue != Hue.Grey;
        back?.Show(shape.Replace("{0}", hue.Name) + (isSunk ? "-pressed" : ""));
        Content.Y = isSunk ? -PressDepth : 0;
        Content.Alpha = Interactable ? 1 : 0.75f;
        if (Label is not null) Label.Style = Label.Style with { Outline = hue.Outline };
    }
}
