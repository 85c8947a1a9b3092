namespace Mirpel.Game;

/// <summary>Green goes on, red closes, blue and purple offer something else. The name is what scripted players press.</summary>
public static class Buttons
{
    const float TextShare = 0.47f;

    /// <summary>A pill with a text, and with a picture before it if one is named.</summary>
    public static KitButton PillButton(
        this Node parent, string name, string text, Hue hue, float x, float y, Action? onClick,
        float width = 190, float height = 62, string? icon = null)
    {
        var button = new KitButton(parent.Child(name, x, y), width, height, onClick);
        var iconRoom = icon is null ? 0 : height * 0.74f;
        var textRoom = width - height * 0.55f - iconRoom;
        button.Label = button.Content.Label(text, TextStyles.White(height * TextShare, hue), iconRoom / 2, 1, textRoom);
        if (icon is not null) button.Content.Icon(icon, -button.Label.Size.X / 2 - height * 0.06f, 0, height * 0.68f);
        return button.Wearing(button.Back.Pill(hue, width, height), "kit/pill-{0}", hue);
    }

    /// <summary>A green pill with a coin and a price. A double click buys once.</summary>
    public static KitButton PriceButton(
        this Node parent, string name, int price, float x, float y, Action? onClick, float width = 150, float height = 52) =>
        parent.PillButton(name, Amounts.Text(price), Hue.Green, x, y, onClick, width, height, "icons/coin").Once();

    public static KitButton RoundButton(
        this Node parent, string name, string icon, Hue hue, float x, float y, Action? onClick, float size = 56) =>
        parent.IconButton("kit/round-{0}", name, hue, x, y, onClick, size).Showing(icon, size * 0.6f);

    public static KitButton SquareButton(
        this Node parent, string name, string icon, Hue hue, float x, float y, Action? onClick, float size = 64) =>
        parent.IconButton("kit/square-{0}", name, hue, x, y, onClick, size).Showing(icon, size * 0.76f);

    /// <summary>The red cross, named "Close".</summary>
    public static KitButton CloseButton(this Node parent, float x, float y, Action? onClick)
    {
        var button = new KitButton(parent.Child("Close", x, y), 58, 58, onClick);
        return button.Wearing(button.Back.Sprite("kit/close", 0, -2), "kit/close", Hue.Red).Sounding("ui/cancel");
    }

    /// <summary>A button with no look of its own: hang pictures on its <see cref="KitButton.Content"/>.</summary>
    public static KitButton BareButton(
        this Node parent, string name, float x, float y, float width, float height, Action? onClick) =>
        new(parent.Child(name, x, y), width, height, onClick);

    static KitButton IconButton(
        this Node parent, string shape, string name, Hue hue, float x, float y, Action? onClick, float size)
    {
        var button = new KitButton(parent.Child(name, x, y), size + 4, size + 4, onClick);
        var back = button.Back.Child("Shape", 0, -4).Add(new Sprite());
        button.Back.Scale = size / KitButton.ArtHeight;
        return button.Wearing(back, shape, hue);
    }

    static KitButton Showing(this KitButton button, string icon, float size)
    {
        button.Content.Icon(icon, 0, 0, size);
        return button;
    }
}
