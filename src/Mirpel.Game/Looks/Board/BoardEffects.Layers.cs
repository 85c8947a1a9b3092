/*
 * Builds the short effects for board layers and monsters that are hit, from flat shapes such as
 * rings and bangs plus flying debris. FillLayers puts them in the slots of CustomAnimations, while
 * BossHit is a template of its own that callers use directly.
 */
using static Mirpel.Game.EffectParts;

namespace Mirpel.Game;

// The effects of layers and monsters being hit.
public static partial class BoardEffects
{
    public static readonly Template BossHit = Effect("Boss hit", Brief,
        [Bang(Gold, 2, 0.26f), Bang(White, 1.3f, 0.22f, turn: -25), Ring(White, 3, 0.35f)],
        Debris("drop", 7, Hue.Purple.Base, Hue.Blue.Light) with { Speed = (4, 7) }, Spray("star", 5, 1.7f, Gold));

    /// <summary>
    /// Like the colours below, computed at each read, so it does not depend on the order in which
    /// static fields are initialised across the partial class.
    /// </summary>
    static Color Cocoa => Color.Hex(0x8A4C26);
    static Color Cream => Color.Hex(0xFFF3DC);
    static Color Ice => Color.Hex(0xC8F1FF);
    static Color Dough => Color.Hex(0xF7C877);

    /// <summary>
    /// Go by the effect's title rather than the slot's name when changing a look: rockAnim throws
    /// leaves, and lockAnim splashes cream.
    /// </summary>
    static void FillLayers(CustomAnimations effects)
    {
        effects.rockAnim = Effect("Rustle", Brief,
            [Glow(Hue.Green.Light, 1.8f, 0.3f), Ring(Hue.Green.Light, 1.6f, 0.35f)],
            Debris("leaf", 8, Hue.Green.Base, Hue.Green.Light) with { Gravity = new(0, -4), Drag = 4 },
            Spray("sparkle", 4, 0.9f, White));
        effects.lockAnim = Effect("Cream splash", Brief,
            [Ring(Cream, 1.7f, 0.3f)], Debris("drop", 9, Cream, White), Debris("shard", 4, Cocoa));
        effects.plane_weihua = Effect("Chocolate snap", Brief,
            [Bang(Hue.Brown.Light, 1.5f, 0.2f)], Debris("crumb", 9, Cocoa, Color.Hex(0xB9773F)) with { Size = (0.3f, 0.58f) });
        effects.plane_bingshan = Effect("Rock crack", Brief,
            [Bang(White, 1.4f, 0.18f)], Puffs(5, 0.8f, Color.Hex(0xE4E6F2, 0.85f)),
            Debris("crumb", 8, Color.Hex(0xA9AEC9), Color.Hex(0xD0D3E6)) with { Gravity = new(0, -13) });
        // The bubbles override the spray's motion: they keep their size, do not spin, and drift
        // upward because their gravity is positive.
        effects.plane_shitouposui = Effect("Jelly splat", Brief,
            [Ring(Color.Hex(0x6FE6C2), 1.8f, 0.35f)], Debris("drop", 10, Color.Hex(0x6FE6C2), Color.Hex(0xD8FFF0), Flame),
            Spray("bubble", 5, 0.9f, White) with { EndScale = 1, Spin = default, Gravity = new(0, 2) });
        effects.plane_zhalan = Effect("Frost shatter", Brief,
            [Glow(Ice, 2, 0.3f), Flare(1.7f, 0.25f)], Debris("shard", 11, Ice, White, Hue.Blue.Light));
        effects.iceAnim = Effect("Ice chips", Brief, [Ring(Ice, 1.7f, 0.35f)], Spray("shard", 9, 1, Ice, White));
        effects.plane_yinseposui = Effect("Icing crack", Brief,
            [Ring(Hue.Pink.Light, 1.6f, 0.3f)], Debris("shard", 7, White, Hue.Pink.Light),
            Debris("confetti", 6, Hue.Pink.Base) with { Size = (0.12f, 0.2f) });
        effects.shadedAnim = Effect("Cookie crumbs", Brief, [Ring(Dough, 1.5f, 0.3f)], Debris("crumb", 9, Dough, Cream));
        effects.randomMonster_dead = Effect("Bread guy gone", Brief,
            [new("board/layers/bread-hurt", 1, Tumble)], Puffs(6, 0.8f, Cream), Debris("crumb", 10, Dough, Hue.Brown.Base));
    }

    /// <summary>
    /// A thrown arc, with t in seconds: the height 7t - 11t² peaks at about 1.1 near t = 0.32 and
    /// is back at 0 near 0.64. At 0.5 the piece is at (0.7, 0.75), has turned 200 degrees and
    /// begins to fade, reaching nothing at Brief. Brief must therefore stay above 0.5.
    /// </summary>
    static CelPose Tumble(float t) =>
        new(new(1.4f * t, 7 * t - 11 * t * t), new(1 + 0.4f * t), -400 * t, 1 - Maths.Progress(0.5f, Brief, t));
}
