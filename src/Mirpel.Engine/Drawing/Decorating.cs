namespace Mirpel.Engine;

/// <summary>Short ways for scene builders to hang a visual on a new child.</summary>
public static class Decorating
{
    /// <summary>A child that shows a picture at its own size.</summary>
    public static Sprite Sprite(this Node parent, string picture, float x = 0, float y = 0) =>
        parent.Child(picture, x, y).Add(new Sprite(picture));

    /// <summary>A child that shows a picture stretched, or sliced, to a size.</summary>
    public static Sprite Sprite(this Node parent, string picture, float x, float y, float width, float height) =>
        parent.Child(picture, x, y).Add(new Sprite(picture) { Size = new(width, height) });

    /// <summary>A child that covers the whole interface with a colour.</summary>
    public static Sprite Cover(this Node parent, Color color) =>
        parent.Child("Cover").Add(new Sprite(Pictures.Solid) { Size = App.ViewSize, Color = color });

    /// <summary>A child that shows a line of text, shrunk if need be to keep within a width.</summary>
    public static Label Label(
        this Node parent, string text, TextStyle style, float x = 0, float y = 0, float maxWidth = float.PositiveInfinity) =>
        parent.Child("Label", x, y).Add(new Label(text, style) { MaxWidth = maxWidth });

    /// <summary>A child that shows a text wrapped, and shrunk if need be, to keep within a box.</summary>
    public static Label Paragraph(this Node parent, string text, TextStyle style, float x, float y, float width, float height) =>
        parent.Child("Paragraph", x, y).Add(new Label(text, style) { MaxWidth = width, MaxHeight = height, Wraps = true });
}
