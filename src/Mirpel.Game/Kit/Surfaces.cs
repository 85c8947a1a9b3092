namespace Mirpel.Game;

/// <summary>
/// The things that other things stand on. Each is centred on (x, y), its size is what the eye sees, and it returns its node.
/// </summary>
public static class Surfaces
{
    const float RibbonHeight = 76;
    const float RibbonTail = 32;

    /// <summary>The large cream panel of a dialog or a page.</summary>
    public static Node Panel(this Node parent, float x, float y, float width, float height) =>
        parent.Surface("Panel", "kit/panel", x, y, new(width + 16, height + 24), drop: 6);

    /// <summary>A slimmer cream plate for bars and trays, from 60 units high.</summary>
    public static Node Plate(this Node parent, float x, float y, float width, float height) =>
        parent.Surface("Plate", "kit/plate", x, y, new(width + 10, height + 14), drop: 4);

    /// <summary>A darker well sunk into a panel.</summary>
    public static Node Inset(this Node parent, float x, float y, float width, float height) =>
        parent.Surface("Inset", "kit/inset", x, y, new(width + 2, height + 4), drop: 1);

    /// <summary>A white card raised on a panel or an inset: a row of a shop, a day of a ladder.</summary>
    public static Node Card(this Node parent, float x, float y, float width, float height) =>
        parent.Surface("Card", "kit/card", x, y, new(width + 4, height + 7), drop: 1.5f);

    /// <summary>A speech bubble whose tail hangs under it, <paramref name="tailX"/> from its middle.</summary>
    public static Node Bubble(this Node parent, float x, float y, float width, float height, float tailX = 0)
    {
        var bubble = parent.Surface("Bubble", "kit/bubble", x, y, new(width + 10, height + 14), drop: 3);
        bubble.Sprite("kit/bubble-tail", tailX, -height / 2).FlipX = tailX > 0;
        return bubble;
    }

    /// <summary>The pink heading of a panel; its tails reach 32 units further on either side. Returns its label.</summary>
    public static Label Ribbon(this Node parent, string text, float x, float y, float width = 250) =>
        parent.Surface("Ribbon", "kit/ribbon", x, y, new(width + 2 * RibbonTail, RibbonHeight), drop: 6)
            .Label(text, TextStyles.White(31, Hue.Pink), 0, 1, width - 34);

    /// <summary>A small coloured pill with a word or a number on it. Returns its label.</summary>
    public static Label Tag(this Node parent, string text, Hue hue, float x, float y, float width, float height = 28)
    {
        var tag = parent.Child("Tag", x, y);
        tag.Pill(hue, width, height);
        return tag.Label(text, TextStyles.White(height * 0.6f, hue), 0, 0.5f, width - height / 2);
    }

    /// <summary>
    /// The round count at a button's corner, red, green or blue. Returns its label; hide its parent to hide it.
    /// </summary>
    public static Label Badge(this Node parent, string text, float x, float y, Hue? hue = null)
    {
        hue ??= Hue.Red;
        var badge = parent.Child("Badge", x, y);
        badge.Sprite($"kit/badge-{hue.Name}", 0, -1);
        return badge.Label(text, TextStyles.White(17, hue), 0, 0.5f, 22);
    }

    /// <summary>Any picture, as large as fits in a square.</summary>
    public static Sprite Icon(this Node parent, string picture, float x, float y, float size) =>
        parent.Sprite(picture, x, y).FitIn(size, size);

    /// <summary>Slowly turning sun rays, to go behind a prize.</summary>
    public static Node Rays(this Node parent, float x, float y, float size)
    {
        var rays = parent.Icon("kit/rays", x, y, size).Node;
        rays.Add(new Idling { Spin = -14 });
        return rays;
    }

    /// <summary>Golden rays, which show on cream where the plain ones do not.</summary>
    public static Node Glory(this Node parent, float x, float y, float size)
    {
        var rays = parent.Rays(x, y, size);
        rays.Require<Sprite>().Color = Hue.Yellow.Base;
        return rays;
    }

    /// <summary>The pointing hand, with its fingertip on the returned node.</summary>
    public static Node Hand(this Node parent, float x, float y)
    {
        var hand = parent.Child("Hand", x, y);
        hand.Sprite("kit/hand").Node.Add(new Idling { Swell = 0.06f, Period = 0.8f });
        return hand;
    }

    /// <summary>The bare picture of a pill button, scaled as a whole so that its ends stay round.</summary>
    internal static Sprite Pill(this Node parent, Hue hue, float width, float height)
    {
        var scale = height / KitButton.ArtHeight;
        var pill = parent.Sprite($"kit/pill-{hue.Name}", 0, -4 * scale, width / scale + 10, 78);
        pill.Node.Scale = scale;
        return pill;
    }

    // The pictures carry their shadow and lip below the body, hence the drop.
    static Node Surface(this Node parent, string name, string picture, float x, float y, Vector2 size, float drop)
    {
        var node = parent.Child(name, x, y);
        node.Sprite(picture, 0, -drop, size.X, size.Y);
        return node;
    }
}
