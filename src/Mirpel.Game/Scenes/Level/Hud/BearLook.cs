/*
 * Builds the bear of the goal bar from sprites, hands its parts to the HUD and the board, and
 * defines its motions as keyframed clips. Build wires up the marks, the life bar and the attack
 * count, then creates a BearAnimationControl whose TagChanged event swaps the face picture. The
 * Animator's clips are named after the same tags, so one tag stands for both a face and a motion.
 * The node names given in Figure are the targets of the clips' tracks, and the two must match.
 */
namespace Mirpel.Game;

/// <summary>The bear of a bear level, with its life bar, its count of moves and what it throws.</summary>
static class BearLook
{
    const float Scale = 0.68f;

    /// <summary>
    /// The rock is the picture that also stands beside the attack count, so the thing thrown
    /// matches the thing counted.
    /// </summary>
    static readonly Template Missile = new("Bear attack", node =>
    {
        node.Add(new Emitter(Flourish.Glints with { Burst = 0, Rate = 50, Speed = (5, 30), Life = (0.2f, 0.4f), Trails = true }));
        node.Icon("board/layers/rock-3", 0, 0, 52).Node.Add(new Idling { Spin = 540 });
    });

    /// <summary>
    /// The node's 0.5 seconds equal the longest life of a star, so the burst is not cut short.
    /// </summary>
    static readonly Template Blow = new("Bear hit", node =>
    {
        node.Add(new Emitter(Flourish.Glints with { Pictures = ["effects/star"], Burst = 7, Life = (0.3f, 0.5f) }));
        node.Add(new Lifespan(0.5f));
    });

    public static void Build(Node node, LevelParts parts)
    {
        var gum = parts.Hud;
        // GoalBar builds the bear whether or not the level has one, so it starts hidden.
        node.Active = false;
        var face = Figure(node.Child("Figure", 0, 8));
        // One node serves the HUD and both board fields, so moving it moves the mark for all
        // three.
        gum.BearPos = parts.Board.bearTransform = parts.Board.bearTransform1 = node.Child("BearPos", 0, 62);
        gum.BearAttackEffect = Missile;
        gum.bearlife = node.Bar("Life", Hue.Red, 0, 6, 82, 18);
        gum.bearlife.Value = 1;

        gum.attack_left = node.Child("AttackCount", -40, 36);
        gum.attack_left.Icon("board/layers/rock-3", 0, 0, 38);
        gum.attack_left.Label("", TextStyles.White(22, Hue.Red), 0, 0, 28);

        gum.bac = node.Add(new BearAnimationControl(gum, parts.Goals, Blow));
        gum.bac.TagChanged += tag =>
        {
            face.Show($"level/bear/face-{FaceOf(tag)}");
            if (tag == BearAnimationControl.DeadTag) Sfx.Play("level/bear-beaten");
        };
    }

    /// <summary>
    /// Idle and any other tag give the face that Figure starts with. Each name returned needs a
    /// matching face picture.
    /// </summary>
    static string FaceOf(int tag) => tag switch
    {
        BearAnimationControl.AttackTag => "roar",
        BearAnimationControl.HitTag => "hurt",
        BearAnimationControl.DeadTag => "dizzy",
        _ => "grumpy",
    };

    static Sprite Figure(Node root)
    {
        root.Scale = Scale;
        var whole = root.Child("whole");
        whole.Sprite("level/bear/body").Node.Name = "body";
        var head = whole.Child("head", 0, 94);
        head.Sprite("level/bear/head");
        var face = head.Sprite("level/bear/face-grumpy");
        // The blink is a second head with closed eyes, laid over whichever face is showing. Parent
        // climbs from the eyes back to that head, so one name and one alpha govern both.
        var eyelids = head.Sprite("level/bear/head").Node.Sprite("level/bear/face-blink").Node.Parent!;
        (eyelids.Name, eyelids.Alpha) = ("blink", 0);
        foreach (var (name, side) in ((string, int)[])[("left", -1), ("right", 1)])
        {
            var arm = whole.Sprite("level/bear/arm", side * 34, 54).Node;
            (arm.Name, arm.Angle) = (name, side * 16);
        }
        root.Add(new Animator(Idle(), Attack(), Hit(), Topple()) { DefaultBlend = 0.08f });
        return face;
    }

    static AnimationClip Clip(int tag, float seconds, bool loops = false) => new(TaggedFigure.ClipName(tag), seconds, loops);

    /// <summary>
    /// Key times are fractions of the clip: the eyes stay shut from 0.81 to 0.85 of 3 seconds,
    /// about 0.12 seconds. Each track ends on its starting values, so the loop does not jump.
    /// </summary>
    static AnimationClip Idle() => Clip(BearAnimationControl.IdleTag, 3, loops: true)
        .Scale("body", (0, 1, 1), (0.5f, 1.04f, 1.03f), (1, 1, 1))
        .Move("head", (0, 0, 0), (0.5f, 0, 3), (1, 0, 0))
        .Turn("head", (0, 3), (0.5f, -3), (1, 3))
        .Turn("left", (0, 0), (0.5f, -10), (1, 0))
        .Turn("right", (0, 0), (0.5f, 10), (1, 0))
        .Fade("blink", (0.8f, 0), (0.81f, 1), (0.85f, 1), (0.86f, 0));

    /// <summary>
    /// The first keys already hold the raised arms, so only the animator's short blend leads into
    /// the blow.
    /// </summary>
    static AnimationClip Attack() => Clip(BearAnimationControl.AttackTag, 0.9f)
        .Turn("whole", (0, -10), (0.2f, 16), (1, 0))
        .Scale("whole", (0, 1.05f, 1.12f), (0.3f, 1.12f, 1.02f), (1, 1, 1))
        .Turn("left", (0, -160), (0.25f, -50), (1, 0))
        .Turn("right", (0, 120), (0.5f, 100), (1, 0));

    static AnimationClip Hit() => Clip(BearAnimationControl.HitTag, 0.6f)
        .Turn("whole", (0, 0), (0.15f, -12), (0.45f, 5), (1, 0))
        .Scale("whole", (0, 1, 1), (0.15f, 1.1f, 0.88f), (0.45f, 0.97f, 1.04f), (1, 1, 1))
        .Turn("left", (0, 0), (0.15f, -80), (1, 0))
        .Turn("right", (0, 0), (0.15f, 80), (1, 0));

    /// <summary>
    /// Unlike the other clips, this one does not return to rest: the bear is left tipped over, and
    /// has faded out at 0.7 of 2.2 seconds, about 1.5 seconds in.
    /// </summary>
    static AnimationClip Topple() => Clip(BearAnimationControl.DeadTag, 2.2f)
        .Turn("whole", (0, 0), (0.12f, 12), (0.26f, -12), (0.38f, 10), (0.6f, -70))
        .Turn("left", (0, -40), (0.5f, -120))
        .Turn("right", (0, 40), (0.5f, 120))
        .Fade("whole", (0.52f, 1), (0.7f, 0));
}
