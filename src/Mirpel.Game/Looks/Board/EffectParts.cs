using static Mirpel.Game.CelMotions;

namespace Mirpel.Game;

/// <summary>What the board's effects are put together from. Lengths are in cells.</summary>
static class EffectParts
{
    /// <summary>A cell, in world units.</summary>
    public const float Cell = 3;

    /// <summary>An interface unit, in world units.</summary>
    public const float InterfaceUnit = Cell / 50;

    // In front of everything on the board, the boss included.
    const float Depth = -100;

    /// <summary>An effect that puts itself away after so many seconds.</summary>
    public static Template Effect(string name, float seconds, Cel[] cels, params ParticleStyle[] particles) =>
        Effect(name, seconds, stage => Dress(stage, cels, particles));

    /// <inheritdoc cref="Effect(string, float, Cel[], ParticleStyle[])"/>
    public static Template Effect(string name, float seconds, Action<Node> build) => new(name, root =>
    {
        build(Stage(root));
        root.Add(new Lifespan(seconds));
    });

    /// <summary>A child in front of the board, whose unit is one cell.</summary>
    public static Node Stage(Node root)
    {
        var stage = root.Child("Stage", z: Depth);
        stage.Scale = Cell;
        return stage;
    }

    public static void Dress(Node stage, Cel[] cels, params ParticleStyle[] particles)
    {
        stage.Add(new CelAnimation(CelClock.SinceShown, cels));
        foreach (var style in particles) stage.Add(new Emitter(style));
    }

    /// <summary>A ribbon with a text on it, in interface units.</summary>
    public static void Sign(Node parent, string text)
    {
        parent.Sprite("effects/sign");
        parent.Label(text, new(32, Color.White, Hue.Pink.Outline), 0, 5, maxWidth: 236);
    }

    public static Cel Glow(Color color, float width, float seconds, float delay = 0) =>
        new("effects/glow", width, Flash(seconds, 0.5f, delay)) { Color = color, Additive = true };

    public static Cel Ring(Color color, float width, float seconds, float delay = 0) =>
        new("effects/ring", width, Flash(seconds, 0.2f, delay)) { Color = color };

    /// <summary>A ring that closes in on the middle.</summary>
    public static Cel Implosion(Color color, float width, float seconds, float delay = 0) =>
        new("effects/ring", width, Flash(seconds, 3, delay)) { Color = color };

    public static Cel Rays(Color color, float width, float seconds) =>
        new("effects/rays", width, Flash(seconds, turn: 70 * seconds)) { Color = color };

    public static Cel Bang(Color color, float width, float seconds, float turn = 25) =>
        new("effects/burst", width, Swell(seconds, turn: turn)) { Color = color };

    public static Cel Flare(float width, float seconds, float delay = 0) =>
        new("effects/flare", width, Swell(seconds, delay, turn: 70));

    /// <summary>Bits that are thrown up, tumble and fall.</summary>
    public static ParticleStyle Debris(string picture, int count, params Color[] colors) => new($"effects/{picture}")
    {
        Burst = count, Colors = colors, Life = (0.5f, 0.75f), Size = (0.28f, 0.52f), EndScale = 0.6f, FadeOut = 0.25f,
        Area = new(0.5f), Speed = (2.2f, 5), Direction = (-10, 190), Drag = 2, Gravity = new(0, -9),
        Angle = (0, 360), Spin = (-420, 420),
    };

    /// <summary>Bits that fly out evenly to about so many cells, slow down and shrink away.</summary>
    public static ParticleStyle Spray(string picture, int count, float reach, params Color[] colors) => new($"effects/{picture}")
    {
        Burst = count, Colors = colors, Life = (0.45f, 0.75f), Size = (0.35f, 0.62f), EndScale = 0.2f,
        Speed = (reach * 2.5f, reach * 5.5f), Drag = 5, Angle = (0, 360), Spin = (-200, 200),
    };

    public static ParticleStyle Puffs(int count, float reach, Color color) => Spray("smoke", count, reach, color) with
    {
        Size = (0.7f * reach, 1.05f * reach),
        EndScale = 0.35f,
        Spin = (-70, 70),
        FadeOut = 0.25f,
    };
}
