/*
 * Sets up the first visit's cats on a stage of their own, apart from those that HomeCats builds
 * for play. The actors' animators go to GuideInDoor in the order of Actors, and IntroShow, placed
 * on the camera, gets those cues. Build leaves the stage inactive and the show disabled, and
 * returns both with the cues, so the caller has to start them.
 */
namespace Mirpel.Game;

/// <summary>The cast of the first visit: five cats that act on cue, one that sleeps through it all, and two strays.</summary>
static class HomeIntro
{
    /// <summary>In the order of <see cref="IntroShow"/>'s parts.</summary>
    static readonly (int Id, Vector3 At, float Heading)[] Actors =
    [
        (5, new(-0.3f, 0, 2.45f), 180),
        (2, new(-1.8f, 0, -0.2f), 108),
        (1, new(-0.7f, 0, -0.2f), -108),
        (3, new(1, 0, 0), -130),
        (0, new(0.15f, 0, 1.2f), 180),
    ];

    public static (Node Stage, IntroShow Show, GuideInDoor Cues) Build(Node root, Node camera)
    {
        var stage = root.Child("GuideCats");
        stage.Active = false;

        var cues = root.Add(
            new GuideInDoor { cats_anim = [.. Actors.Select(actor => Actor(stage, actor.Id, actor.At, actor.Heading))] });
        // Not among the Actors, so the show's cues don't reach it; its sleep is set here once.
        const int Sleeper = 6;
        var sleeper = Actor(stage, Sleeper, RoomPlan.Beds[0], 170);
        sleeper.SetBool("Sleep", true);
        HomeCats.Snores(sleeper.Node, Sleeper);
        Stray(stage, new CatAI(), 8, new(new(0.2f, 0, -2.25f), new(3.4f, 0, 0.3f)));
        Stray(stage, new Cat5_AI(), 4, new(new(1.45f, 0, 2.45f), new(2.3f, 0, 0.3f)));

        // Perch takes the jumper's own X, and Finish changes only the runner's Z, so both move
        // straight along the room. Reordering Actors without IntroShow's indices would give these
        // points to the wrong cats.
        var show = camera.Add(new IntroShow(cues)
        {
            Enabled = false,
            Perch = RoomPlan.SofaSeat.Top with { X = Actors[IntroShow.Jumper].At.X },
            Finish = Actors[IntroShow.Runner].At with { Z = -1.2f },
        });
        return (stage, show, cues);
    }

    static CatAnimator Actor(Node stage, int id, Vector3 at, float heading)
    {
        var body = stage.Point($"Staged{CatBreeds.All[id].Name}", at);
        body.LocalRotation = Maths.Euler(0, heading, 0);
        HomeCats.Figure(body, id);
        return body.Require<CatAnimator>();
    }

    /// <summary>
    /// The area is both where the stray starts, at its middle, and where it may roam. The mind gets
    /// its fields before it is added to the body.
    /// </summary>
    static void Stray(Node stage, StrayCat mind, int id, Block area)
    {
        var body = Actor(stage, id, area.Position, 180).Node;
        body.Add(new CharacterController(0.25f));
        (mind.P_Cat, mind.MoveTarget, mind.MoveArea) = (body, stage.Child("MoveTarget"), stage.Point("MoveArea", area.Position));
        mind.MoveArea.LocalScale = area.Size;
        body.Add(mind);

        // Swap_Tex is given the same eyes to change, so the puppet's own blinking is turned off,
        // or the two would compete.
        var puppet = body.Require<CatPuppet>();
        puppet.BlinksByItself = false;
        body.Add(new Swap_Tex(puppet.Eyes) { Face1 = puppet.OpenEyes, Face2 = CatPuppet.ShutEyes });
    }
}
