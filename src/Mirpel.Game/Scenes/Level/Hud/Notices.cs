/*
 * Builds the combo text, the five-moves notice and the win banner under one node in front of the
 * board, and stores each in the HUD, which needs them to show anything. The combo label is hidden
 * by having no text, while the other two are inactive nodes made by Passing, each with a
 * PassingBanner that holds its duration and sound.
 */
namespace Mirpel.Game;

/// <summary>
/// What passes over the board without taking a touch: combo praise, the five-moves notice and the banner of a win.
/// </summary>
static class Notices
{
    public static void Build(LevelParts parts)
    {
        var gum = parts.Hud;
        var notices = parts.Interface.Child("Notices", z: -30);
        gum.combotxt = notices.Label("", TextStyles.White(16, Hue.Pink) with { LineHeight = 1 }, 176, 160);
        gum.combotxt.Node.Name = "Combo";
        var rosette = gum.combotxt.Node.Icon("level/more-moves", 0, 2, 88).Node;
        // Larger Z lies further back, so the rosette stands behind the words although it is their
        // child.
        rosette.Z = 1;

        gum.zuihouFive = Passing(notices, "FiveMoves", y: 150, seconds: 1.2f, "level/warning");
        gum.zuihouFive.Tag("5 moves left!", Hue.Pink, 28, 0, 270, 52);
        gum.zuihouFive.Cat(Coat.Silver, -118, -30, 92, Mood.Amazed);

        var banner = gum.targetCompleted = Passing(notices, "TargetComplete", y: 0, seconds: 2.7f, "ui/reward");
        banner.Rays(0, 30, 520);
        banner.Child("Confetti", 0, 420).Add(new Emitter(Flourish.Confetti with { Burst = 50, Speed = (150, 420) }));
        banner.Sprite("level/banner", 0, 0, 640, 170);
        banner.Sprite("level/bunting", 0, -108);
        banner.Label("Target\nComplete!", TextStyles.White(46, Hue.Pink) with { LineHeight = 1.02f }, 0, 3, 220)
            .Node.Add(new Idling { Swell = 0.04f, Period = 0.8f });
        banner.Cat(Coat.Ginger, -172, -58, 122, Mood.Happy).IsBounding = true;
        banner.Cat(Coat.Calico, 168, -58, 122, Mood.Happy).IsBounding = true;
    }

    static Node Passing(Node parent, string name, float y, float seconds, string sound)
    {
        var node = parent.Child(name, 0, y);
        // A new node is active, so without this the notice would be on screen from the start of
        // the level.
        node.Active = false;
        node.Add(new PassingBanner(seconds, sound));
        return node;
    }
}
