/*
 * Builds the tutorial's nodes inactive, in a layer in front of the notices, and hands them to a
 * GuideManager on the engine's node, which decides what to show. The masks darken the screen in
 * two areas that meet under the top bar, and the spotlight works on the lower one. Many names here
 * are plain strings, so renaming a node can break a lookup by name.
 */
namespace Mirpel.Game;

/// <summary>The tutorial's masks, text boxes, hand and "next" button. Only the button takes touches.</summary>
static class TutorialLayer
{
    const float TopBarHeight = 200;

    static readonly Template HoleFrame = new("Lifted", node => node.Add(new Sprite("level/spot")));

    public static void Build(LevelParts parts)
    {
        var layer = parts.Interface.Child("Tutorial", z: -40);
        // The edge is measured from the centre: a view 800 units high gives 400 - 200 = 200. The
        // lower mask ends there and the top one begins, so they never overlap.
        var (half, edge) = (App.ViewSize / 2, App.ViewSize.Y / 2 - TopBarHeight);
        var mask = Mask(layer, "Mask", new(-half, new(half.X, edge)), "bg_one", "bg_nine", "bg_h", "bg_v");
        var topMask = Mask(layer, "TopMask", new(new(-half.X, edge), half), "bg_8_0", "bg_8_1");
        // The Clip belongs to the lower mask alone, so the top strip stays whole. The holes have
        // their own node, outside the mask that is clipped.
        var spotlight = new Spotlight(mask.Add(new Clip()), layer.Child("Holes"), HoleFrame);
        var (usual, specials, biscuits) = (TextBox(layer, 272), TextBox(layer, 104), TextBox(layer, 62));

        // There is no handler yet, because the guide that supplies it needs this button's node
        // first. It is attached once the guide exists.
        var next = layer.RoundButton("Next", "icons/next", Hue.Green, 0, 0, onClick: null, 60).Inviting();
        next.Node.Active = false;
        var guide = parts.Engine.Add(new GuideManager
        {
            obj_bg = mask, obj_topbg = topMask, spotlight = spotlight, obj_nextbutton = next.Node, obj_thumb = Hand(layer),
            obj_showlabelSprite = usual.Box, obj_label = usual.Text,
            obj_showlabelSprite_10_3 = specials.Box, obj_label_10_3 = specials.Text,
            obj_showlabelSprite_15_1 = biscuits.Box, obj_label_15_1 = biscuits.Text,
            boosterButtons = parts.BoosterButtons, introBanner = parts.Intro,
        });
        next.Button.Clicked += guide.ShowNextGuide;
    }

    static Node Mask(Node layer, string name, Rect area, params string[] variants)
    {
        var mask = layer.Child(name);
        mask.Active = false;
        // Each variant is the same full shade under another name, with the plain one first.
        foreach (var variant in variants.Prepend(GuideManager.PlainMask))
        {
            var shade = mask.Child(variant, area.Center.X, area.Center.Y);
            shade.Add(new Sprite(Pictures.Solid) { Size = area.Size, Color = Hue.Dimming });
            shade.Add(new PopIn { From = 1 });
        }
        return mask;
    }

    static (Node Box, Label Text) TextBox(Node layer, float y)
    {
        var box = layer.Child("TextBox", 0, y);
        box.Active = false;
        box.Add(new PopIn { From = 0.7f });
        var bubble = box.Child("Bubble", 58, 0);
        bubble.Sprite("kit/bubble", 0, -3, 346, 134);
        // The tail joins the bubble's left edge: 58 - 168 puts it at -110 in the box, between the
        // lion at -180 and the text.
        var tail = bubble.Sprite("kit/bubble-tail", -168, 0);
        (tail.Node.Angle, tail.FlipX) = (-90, true);
        MascotLook.Figure(box.Child("Teacher", -180, -66), 0.78f);
        return (box, bubble.Paragraph("", TextStyles.Brown(21), 0, 2, 304, 96));
    }

    static Node Hand(Node layer)
    {
        var hand = layer.Child("Pointer");
        hand.Active = false;
        // Switched off separately from the hand, so activating the pointer does not bring up this
        // picture as well.
        hand.Child("propertySprite").Add(new Sprite { Size = new(56) }).Node.Active = false;
        // Small, tilted and off centre, so that it leaves the lifted candies to be seen.
        var finger = hand.Hand(9, -9);
        (finger.Scale, finger.Angle) = (0.68f, 24);
        return hand;
    }
}
