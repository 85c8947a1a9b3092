/*
 * Assembles a lion from pictures on named child nodes and moves it with looped clips that address
 * those nodes by name. Figure makes the nodes, the face and the Animator; Idle, Cheer and Sulk
 * supply one clip for each tag that can be shown. Build adds an AnimationConterol to such a figure
 * and lets its tag changes set the mood of the face. A node name changed in Figure must change in
 * the clips as well.
 */
namespace Mirpel.Game;

/// <summary>The mascot, a lion cub in a baker's hat, about 190 units high at scale 1 and standing on its node.</summary>
static class MascotLook
{
    const float BarScale = 0.56f;

    public static AnimationConterol Build(Node node, AudioPlayer sounds)
    {
        var face = Figure(node, BarScale);
        var mascot = node.Add(new AnimationConterol(sounds));
        // Both win tags fall to the last arm and look happy, as would a tag added later. The mood
        // is set by the event alone, so the face keeps what CatFace.On gave it until a first
        // change of tag.
        mascot.TagChanged += tag => face.Mood = tag switch
        {
            AnimationConterol.IdleTag => Mood.Calm,
            AnimationConterol.FailTag => Mood.Sad,
            _ => Mood.Happy,
        };
        return mascot;
    }

    /// <summary>The figure alone, idling or playing the clip of another tag.</summary>
    public static CatFace Figure(Node parent, float scale, int tag = AnimationConterol.IdleTag)
    {
        var root = parent.Child("Lion");
        root.Scale = scale;
        // The shadow hangs from the root and not from "Figure", so it stays on the ground while a
        // cheer makes the figure hop.
        root.Sprite("kit/shadow", 0, 2, 104, 22);
        var figure = root.Child("Figure");
        figure.Part("tail", 18, 14);
        figure.Part("body", 0, 0);
        // Mane, face and hat are children of the head, so one turn or move of "head" carries them
        // all.
        var head = figure.Child("head", 0, 96);
        head.Part("mane", 0, 0);
        head.Sprite("level/mascot/head");
        var face = CatFace.On(head);
        head.Part("hat", 9, 38).Angle = -12;
        // Both arms use the same picture, so each needs its own name for the clips to turn them
        // apart.
        figure.Part("arm", -23, 50, "left").Angle = -14;
        figure.Part("arm", 23, 50, "right").Angle = 14;
        // The two cheers make the same movements and differ in length: a loop takes 1.3 seconds
        // for WinOnceTag and 1 second for WinTag.
        AnimationClip[] clips = [Idle(), Cheer(AnimationConterol.WinOnceTag, 1.3f), Cheer(AnimationConterol.WinTag, 1), Sulk()];
        root.Add(new Animator(clips) { OnRealTime = true });
        root.Add(new ChangeLionState { Lion_state = tag });
        return face;
    }

    /// <summary>
    /// The node takes the picture's name unless another is given, and that name is the one the
    /// clips must use.
    /// </summary>
    static Node Part(this Node parent, string picture, float x, float y, string? name = null)
    {
        var part = parent.Sprite($"level/mascot/{picture}", x, y).Node;
        part.Name = name ?? picture;
        return part;
    }

    /// <summary>
    /// Key times are fractions of the clip, so 0.5 here is 1.6 seconds in. First and last keys are
    /// equal, which keeps the loop from jumping; the tail wags twice in that time.
    /// </summary>
    static AnimationClip Idle() => new AnimationClip(TaggedFigure.ClipName(AnimationConterol.IdleTag), 3.2f, loops: true)
        .Scale("body", (0, 1, 1), (0.5f, 1.03f, 1.03f), (1, 1, 1))
        .Move("head", (0, 0, 0), (0.5f, 0, 2.5f), (1, 0, 0))
        .Turn("head", (0, -3), (0.5f, 3), (1, -3))
        .Turn("tail", (0, -8), (0.25f, 10), (0.5f, -8), (0.75f, 10), (1, -8))
        .Turn("left", (0, 0), (0.5f, -8), (1, 0))
        .Turn("right", (0, 0), (0.5f, 8), (1, 0));

    /// <summary>
    /// Two hops to a loop, 20 units and then 12, with the figure squashed at each landing (1.06 by
    /// 0.93) and stretched at each peak.
    /// </summary>
    static AnimationClip Cheer(int tag, float seconds) => new AnimationClip(TaggedFigure.ClipName(tag), seconds, loops: true)
        .Move("Figure", (0, 0, 0), (0.25f, 0, 20), (0.5f, 0, 0), (0.75f, 0, 12), (1, 0, 0))
        .Scale("Figure", (0, 1.06f, 0.93f), (0.25f, 0.96f, 1.05f), (0.5f, 1.06f, 0.93f), (0.75f, 0.97f, 1.03f), (1, 1.06f, 0.93f))
        .Turn("head", (0, 0), (0.25f, 8), (0.75f, -8), (1, 0))
        .Turn("hat", (0, 0), (0.3f, -12), (0.8f, 10), (1, 0))
        .Turn("tail", (0, -14), (0.5f, 18), (1, -14))
        .Turn("left", (0, -70), (0.25f, -115), (0.5f, -70), (0.75f, -115), (1, -70))
        .Turn("right", (0, 70), (0.25f, 115), (0.5f, 70), (0.75f, 115), (1, 70));

    /// <summary>
    /// Hat, tail and arms have a single key and so hold one pose; the head alone keeps moving,
    /// between 7 and 10 units below its place.
    /// </summary>
    static AnimationClip Sulk() => new AnimationClip(TaggedFigure.ClipName(AnimationConterol.FailTag), 2.4f, loops: true)
        .Move("head", (0, 0, -7), (0.5f, 0, -10), (1, 0, -7))
        .Turn("head", (0, 5), (0.5f, 9), (1, 5))
        .Turn("hat", (0, -20))
        .Turn("tail", (0, -42))
        .Turn("left", (0, 36))
        .Turn("right", (0, -36));
}
