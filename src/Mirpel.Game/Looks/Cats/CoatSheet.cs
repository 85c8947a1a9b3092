using Mirpel.Engine;

namespace Mirpel.Game;

/// <summary>Where each part of a cat lies in its picture of the sheet "coats", in the 320 x 224 of its view box.</summary>
static class CoatSheet
{
    /// <summary>The head like a world map with the face in the middle, drawn to the scale of the cat's portrait.</summary>
    public static Shape OnHead(this Shape shape) => shape.Within(3, 2, 314, 116);

    /// <summary>The spine runs down the middle, from the chest to the rump.</summary>
    public static Shape OnBody(this Shape shape) => shape.Within(2, 126, 146, 96);

    public static Shape OnTail(this Shape shape) => shape.Within(160, 126, 18, 96);

    public static Shape OnLeg(this Shape shape) => shape.Within(194, 126, 18, 96);

    public static Shape OnPaw(this Shape shape) => shape.Within(203, 214, 0, 0);

    public static Shape OnEar(this Shape shape, bool left) => shape.Within(237, left ? 173 : 139, 0, 0);

    public static Shape OnRuff(this Shape shape) => shape.Within(271, 139, 0, 0);

    public static Shape OnFur(this Shape shape) => shape.Within(304, 208, 0, 0);

    /// <summary>A white patch, for parts that bring their own finish.</summary>
    public static Shape OffCoat(this Shape shape) => shape.Within(271, 173, 0, 0);

    static Shape Within(this Shape shape, float x, float y, float width, float height)
    {
        var sheet = new Vector2(320, 224);
        return shape.Mapped(new Vector2(x, y) / sheet, new Vector2(width, height) / sheet);
    }
}
