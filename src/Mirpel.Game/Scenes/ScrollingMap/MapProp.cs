/*
 * Describes a piece of scenery and puts it on the map. Bounds tells how much room a prop needs,
 * and Place creates its nodes, adding the motion, the part and the cat. A part is a MapProp
 * itself, so both work recursively.
 */
namespace Mirpel.Game;

/// <summary>How a piece of the map's scenery moves.</summary>
enum PropMotion { Still, Sways, Floats, Turns }

/// <summary>A picture of the map's scenery, with perhaps a second one or a cat upon it.</summary>
sealed record MapProp(string Picture, PropMotion Motion = PropMotion.Still)
{
    const float CatHeight = 62;

    public (MapProp Prop, float X, float Y)? Part { get; init; }

    public (Coat Coat, float X, float Y)? Cat { get; init; }

    /// <summary>What it covers, with its part.</summary>
    public Rect Bounds
    {
        get
        {
            var own = new Sprite(Picture).Bounds;
            // The part's box is shifted by its offset from this picture's centre and joined to the
            // picture's own. A cat isn't counted.
            return Part is var (prop, x, y) ? own.Union(Rect.Around(prop.Bounds.Center + new Vector2(x, y), prop.Bounds.Size))
                : own;
        }
    }

    /// <summary>
    /// Lets a list of props name a still picture by its path alone.
    /// </summary>
    public static implicit operator MapProp(string picture) => new(picture);

    public static MapProp Swaying(string picture) => new(picture, PropMotion.Sways);

    public static MapProp Floating(string picture) => new(picture, PropMotion.Floats);

    public static MapProp Turning(string picture) => new(picture, PropMotion.Turns);

    public Node Place(Node parent, Vector2 place, Dice dice)
    {
        var node = parent.Sprite(Picture, place.X, place.Y).Node;
        // Drawn even for props that don't use it, so a change of motion alone doesn't shift the
        // later rolls of the same dice.
        var period = dice.Range(2.6f, 4.2f);
        if (Motion == PropMotion.Sways) node.Add(new Idling { Rock = 2.2f, Period = period });
        if (Motion == PropMotion.Floats) node.Add(new Idling { Bob = 3.5f, Rock = 1, Period = period });
        if (Motion == PropMotion.Turns) node.Add(new Idling { Spin = -16 });
        // The part becomes a child, so it moves along with this picture and adds its own motion.
        if (Part is { } part) part.Prop.Place(node, new(part.X, part.Y), dice);
        if (Cat is { } cat) node.Cat(cat.Coat, cat.X, cat.Y, CatHeight, Mood.Happy);
        return node;
    }
}
