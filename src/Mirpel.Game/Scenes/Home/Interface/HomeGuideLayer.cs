/*
 * Lays the guidance for a new player over the hub: an invitation to play, a pointer to the cat
 * counter, and a foot with messages and a skip button. Build also carries the room's staged cats,
 * hands and intro into the hub, and hands the guide its start button and invitation. What the
 * player would see is built inactive, and the hub and the guide hold the nodes to switch.
 */
namespace Mirpel.Game;

/// <summary>What a new player is shown: the intro's invitation to play, and the guide's pointer, messages and skip.</summary>
static class HomeGuideLayer
{
    static readonly string[] Steps =
    [
        "Tap your cat to say hello!",
        "Now tap the floor, and your cat will walk there.",
        "Press and hold your cat to pick it up.",
        "Carry it anywhere you like, then let go.",
    ];

    public static void Build(UIInDoor hub, HomeRoom room)
    {
        var layer = hub.MainGroup.Child("Guide");
        (hub.guideCats, hub.guideCamAnim) = (room.GuideCats, room.GuideCamAnim);
        (hub.guideHands, hub.cat1) = (room.GuideHands, room.Cat1);
        (room.Guide.startBtnObj, room.Guide.handObj) = (hub.StartButton, Invitation(layer, room));

        hub.guideTopSelectCat = layer.Hidden("GuidePointer");
        // Aimed from the cat counter's own position, so the hand follows if that moves; the plate
        // below has fixed numbers and would have to be moved by hand.
        hub.guideTopSelectCat.Hand(HubControls.CatsX + 48, HubControls.CatsY - 8);
        hub.guideTopSelectCat.Plate(82, 286, 280, 84)
            .Paragraph("Tap here to bring your cat into the room!", TextStyles.Brown(22), 0, 1, 250, 66);

        hub.guideInfo = Steps;
        // The foot itself stays active, so the message and the skip button in it can be switched
        // separately.
        var foot = hub.guideFoot = layer.Child("Foot");
        hub.guideMessagePanel = foot.Hidden("GuideMessage");
        hub.guideMessageText = Message(hub.guideMessagePanel);
        hub.guidePassButton = foot.PillButton("Skip", "Skip", Hue.Blue, 176, -268, hub.PassGuide, 100, 42).Node;
        hub.guidePassButton.Active = false;
    }

    static Node Invitation(Node layer, HomeRoom room)
    {
        var invitation = layer.Hidden("Invitation");
        invitation.Hand(72, HubControls.StartY + 18);
        var heading = invitation.Child("Heading", 0, 330);
        heading.Add(new PopIn());
        heading.Ribbon("Welcome home!", 0, 0, 300);

        // Speech carries the follower and the bubble inside it carries the pop, so the two
        // components work on different nodes. The target is the cat at IntroShow.Jumper, seen
        // through the camera that must sit on the intro's node.
        var speech = invitation.Child("Speech");
        var bubble = speech.Bubble(0, 0, 250, 70);
        bubble.Paragraph("Win stages, and we will all move in with you!", TextStyles.Brown(19), 0, 1, 226, 56);
        bubble.Add(new PopIn { After = 0.4f });
        speech.Add(new UIContentFollow
        {
            target = room.Guide.cats_anim[IntroShow.Jumper].Node,
            UiCamera = room.GuideCamAnim.Node.Require<Camera>(),
            offsetPos = new(0, 122),
        });
        return invitation;
    }

    /// <summary>Puts the mascot and its words in the place of the start button.</summary>
    static Label Message(Node message)
    {
        message.Y = HubControls.StartY;
        message.Add(new PopIn { From = 0.7f });
        // The plate spans -168 to 228. The text is centred at 30 + 24 = 54 and 316 wide, so it
        // starts at -104 and leaves the left end to the cat.
        var text = message.Plate(30, 0, 396, 88).Paragraph("", TextStyles.Brown(23), 24, 1, 316, 70);
        message.Cat(Coat.Silver, -180, -50, 120);
        return text;
    }

    /// <summary>
    /// Switches the node off before the caller adds anything to it.
    /// </summary>
    static Node Hidden(this Node parent, string name)
    {
        var node = parent.Child(name);
        node.Active = false;
        return node;
    }
}
