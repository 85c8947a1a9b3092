namespace Mirpel.Game;

/// <summary>The jar that swallows the pieces when no move is left, shakes them, and lets them out again.</summary>
public static class JarLook
{
    const float Seconds = 4.5f;
    const string Figure = "Figure";

    // The pieces fly to the jar's node, over the layers; the pictures stand much nearer, so that the pieces vanish behind them.
    const float GatherDepth = -20;
    const float PictureDepth = -100;

    // As shares of the clip. The pieces arrive from 0.1 to 0.48 and leave again at 0.67.
    const float ShakeFrom = 0.5f;
    const float ShakeTo = 0.65f;

    static readonly AnimationClip TitleClip = Appearance().Move(Figure, (0, 0, 0), (0.5f, 0, 8), (1, 0, 0));

    static readonly AnimationClip JarClip = Shaken()
        .Fade("board/jar/sweets", (0.14f, 0), (0.4f, 1), (0.67f, 1), (0.74f, 0));

    static readonly AnimationClip LidClip = Shaken()
        .Move("board/jar/lid", (0.05f, 0, 0), (0.11f, 40, 46), (0.44f, 44, 52), (0.49f, 0, 0), (0.65f, 0, 0), (0.68f, -40, 56))
        .Turn("board/jar/lid", (0.05f, 0), (0.11f, -28), (0.44f, -32), (0.49f, 0), (0.65f, 0), (0.68f, 30));

    /// <summary>A node with the hidden children "Title", "GuanZi" and "Lid". Once shown, each plays and hides itself.</summary>
    public static Node Build(Node parent)
    {
        var root = parent.Child("Refreash", z: GatherDepth);
        Part(root, "GuanZi", JarClip, figure =>
        {
            var rays = new Cel("effects/rays", 420, CelMotions.Spin(30)) { Color = Hue.Yellow.Light };
            figure.Add(new CelAnimation(CelClock.Shared, rays));
            figure.Sprite("board/jar/body");
            figure.Sprite("board/jar/sweets");
            figure.Sprite("board/jar/glass");
        });
        Part(root, "Lid", LidClip, figure => figure.Sprite("board/jar/lid", 0, 88));
        Part(root, "Title", TitleClip, figure => EffectParts.Sign(figure.Child("Sign", 0, -140), "No more moves!"));
        return root;
    }

    static void Part(Node root, string name, AnimationClip clip, Action<Node> draw)
    {
        var part = root.Child(name);
        part.Active = false;
        var stage = part.Child("Stage", z: PictureDepth);
        stage.Scale = EffectParts.InterfaceUnit;
        var figure = stage.Child(Figure);
        figure.Alpha = 0;
        draw(figure);
        part.Add(new ClipOnShow(clip) { HidesAfter = true });
    }

    static AnimationClip Appearance() => new AnimationClip("Reshuffle", Seconds)
        .Scale(Figure, (0, 0.2f, 0.2f), (0.05f, 1.12f, 1.12f), (0.08f, 1, 1), (0.9f, 1, 1), (0.94f, 1.1f, 1.1f), (1, 0, 0))
        .Fade(Figure, (0, 0), (0.03f, 1));

    static AnimationClip Shaken() => Appearance().Drive(Figure, Channel.Rotation, t =>
    {
        var spent = Maths.Progress(ShakeFrom, ShakeTo, t);
        return new(0, 0, 18 * MathF.Sin(spent * MathF.PI) * MathF.Sin(spent * 4 * MathF.Tau));
    });
}
