/*
 * Holds the looks of the home's particles and the one helper that puts them on a node. Hearts and
 * paw marks come as a burst, the others at a rate. The styles are shared, read-only settings;
 * Effect makes a new Emitter for each call.
 */
namespace Mirpel.Game;

/// <summary>The home's particles. Lengths are in the room's units.</summary>
static class HomeParticles
{
    public static readonly ParticleStyle Hearts = new("bubbles/heart")
    {
        Burst = 6,
        Life = (0.9f, 1.3f),
        Speed = (1.6f, 2.8f),
        Direction = (45, 135),
        Drag = 2.2f,
        Gravity = new(0, 0.5f),
        Area = new(0.4f, 0.2f),
        Size = (0.18f, 0.32f),
        Angle = (-20, 20),
        FadeIn = 0.15f,
    };

    public static readonly ParticleStyle PawMark = new("bubbles/paw")
    {
        Burst = 1,
        Life = (0.9f, 0.9f),
        Size = (0.5f, 0.5f),
        EndScale = 0.7f,
        Angle = (-18, 18),
        FadeIn = 0.08f,
        Trails = true,
    };

    /// <summary>
    /// A rate of 7 over 1.6 seconds makes about eleven sparkles, which shrink to 0.3 of their size.
    /// </summary>
    public static readonly ParticleStyle Sparkles = new("bubbles/sparkle")
    {
        Rate = 7,
        Duration = 1.6f,
        Speed = (0.5f, 1.1f),
        Direction = (30, 150),
        Area = new(0.6f, 0.1f),
        Size = (0.14f, 0.26f),
        EndScale = 0.3f,
        Spin = (-90, 90),
        FadeIn = 0.15f,
    };

    public static readonly ParticleStyle Notes = new("bubbles/note")
    {
        Rate = 4,
        Duration = 2.2f,
        Life = (1.1f, 1.5f),
        Speed = (0.6f, 0.95f),
        Direction = (35, 125),
        Size = (0.26f, 0.38f),
        Angle = (-20, 20),
        FadeIn = 0.15f,
    };

    /// <summary>
    /// With no duration given here, unlike the sparkles and notes. A "Z" grows from 0.11 to about
    /// 0.29 while it rises some 0.7, so two or three hang over the cat at a time.
    /// </summary>
    public static readonly ParticleStyle Snores = new("bubbles/zed")
    {
        Rate = 1,
        Life = (2.4f, 2.4f),
        Speed = (0.3f, 0.32f),
        Direction = (58, 74),
        Size = (0.11f, 0.11f),
        EndScale = 2.6f,
        Angle = (-18, 8),
        FadeIn = 0.15f,
    };

    /// <summary>A child that draws particles over the room when it is played.</summary>
    public static Emitter Effect(this Node parent, string name, ParticleStyle style, float height = 0, bool playsOnShow = false)
    {
        // The UI layer is what puts them over the room: HomeCamera's main camera leaves it out,
        // and its second one, which comes later in order, draws nothing else.
        var node = parent.Child(name, y: height);
        node.Layer = HomeLayers.UI;
        return node.Add(new Emitter(style) { FacesCamera = true, PlaysOnShow = playsOnShow });
    }
}
