/*
 * Prepares one overlay that can introduce any of three features. The speech bubble and the cat are
 * shared, while Pointer makes a hidden group for each feature with a working copy of its tray
 * button. LevelScenGuideManager receives the layer and the label, and its closeGuideLayer ends the
 * introduction.
 */
namespace Mirpel.Game;

/// <summary>The layer "Introduction": a cat's words, and the feature's own button lifted above the dimming.</summary>
static class MapIntroduction
{
    const float BoxX = 46, BoxHeight = 104;

    public static Node Build(Node root, MapBars.Features features)
    {
        var guide = root.Add(new LevelScenGuideManager());
        var layer = root.Overlay("Introduction", guide.closeGuideLayer);
        guide.layer = layer.Node;

        // The box stands 46 right of centre, where the tail and the cat belong; the bubble and the
        // text are shifted back by BoxX to be centred again.
        var box = layer.Body.Child("Panel").Child("SpriteLabelBg", BoxX, -50);
        box.Sprite("kit/bubble", -BoxX, -3, 450, BoxHeight + 14);
        guide.label = box.Paragraph("", TextStyles.Brown(25), -BoxX, 2, 390, 80);
        var figure = box.Child("SpriteMan");
        figure.Sprite("kit/bubble-tail", 8, 81 - BoxHeight / 2);
        figure.Cat(Coat.Ginger, 0, -140, 140, Mood.Happy);

        // The wheel does not report its opening, so its button ends the introduction.
        Pointer(layer, "bgspin", MapBars.SpinButton, guide.closeGuideLayer + features.Spin);
        Pointer(layer, "bgsnow", MapBars.StarsButton, features.Stars);
        Pointer(layer, "bgcookie", MapBars.MissionsButton, features.Missions);
        return layer.Node;
    }

    static void Pointer(Dialog layer, string name, Func<Node, Action, KitButton> makeButton, Action open)
    {
        var pointer = layer.Backdrop.Child(name);
        pointer.Active = false;
        // The rays are made before the button so as to lie behind it, and so can take over its
        // position only once it exists.
        var rays = pointer.Rays(0, 0, 210);
        var button = makeButton(pointer, open).Inviting().Node;
        rays.LocalPosition = button.LocalPosition;
        var hand = pointer.Hand(button.X + 26, button.Y + 10);
        (hand.Scale, hand.Angle) = (0.8f, 80);
    }
}
