/*
 * Builds the effects of special pieces being made, converted and fired, and puts them in the slots
 * of CustomAnimations. The four line effects are one Beam at different angles. The bomb and the
 * countdown bomb share Blast, which the latter enlarges inside a wider shock of its own.
 */
using static Mirpel.Game.EffectParts;

namespace Mirpel.Game;

// The effects of special pieces being made and fired.
public static partial class BoardEffects
{
    // From any cell a beam must reach the far edge of the largest board.
    const float BeamReach = 9;
    /// <summary>
    /// Where hexagon cells stand in vertical columns, their other two lines run 30 degrees above
    /// and below the horizontal.
    /// </summary>
    const float HexagonSlope = 30;

    static Color Flame => Color.Hex(0xFFA63A);

    static void FillPowers(CustomAnimations effects)
    {
        effects.horizontalAnim = Beam("Row beam", 0);
        effects.verticalAnim = Beam("Column beam", 90);
        effects.TRBLAnim = Beam("Rising beam", HexagonSlope);
        effects.TLBRAnim = Beam("Falling beam", -HexagonSlope);
        effects.bombAnim = Effect("Blast", Brief, stage => Blast(stage));
        effects.CountDownBoom = Effect("Countdown blast", 1.6f, CountdownBlast);
        // The rings start 0.12 seconds apart and last 0.6. A seventh would end at 0.72 + 0.6 =
        // 1.32, within the effect's 1.4 seconds; an eighth would overrun it at 1.44.
        effects.rainbowAnim = Effect("Rainbow", 1.4f,
            [
                Rays(PaleGold, 7, 1.3f),
                .. CandyColor.Rainbow.Select((color, index) => Ring(color, 9, 0.6f, delay: 0.12f * index)),
                Glow(White, 3, 0.5f), Flare(3.6f, 0.5f, delay: 0.35f),
            ],
            Spray("heart", 14, 3, [.. CandyColor.Rainbow]) with { Rate = 30, Duration = 0.6f, Size = (0.4f, 0.7f) });
        effects.hecheng_effect = Effect("Special made", Brief,
            [Rays(White, 2.8f, 0.55f), Ring(PaleGold, 2.1f, 0.4f), Flare(1.8f, 0.35f)],
            Spray("sparkle", 8, 1.2f, White, PaleGold));
        // The glow and the flare start slightly late, so that the implosion is seen to draw in
        // before the light bursts out.
        effects.convertingAnim = Effect("Conversion", Brief,
            [Implosion(Hue.Pink.Light, 0.8f, 0.3f), Glow(Hue.Pink.Light, 2.2f, 0.4f, delay: 0.1f), Flare(2, 0.35f, delay: 0.12f)],
            Spray("star", 7, 1, [.. CandyColor.Rainbow]));
        effects.starAnim = Effect("Star", Brief,
            [Glow(Gold, 3, 0.5f), new("effects/star", 2.2f, CelMotions.Flash(0.55f, turn: 140)) { Color = Gold }],
            Spray("star", 10, 1.8f, Gold, PaleGold));
    }

    static Template Beam(string name, float angle) => Effect(name, 0.9f, stage =>
    {
        // The parts below are laid out for a row; turning the whole stage gives the column and the
        // slopes.
        stage.Angle = angle;
        var comet = new Cel("effects/streak", 3.4f, CelMotions.Shoot(0.65f, BeamReach));
        // The beams are 2.2 * 9 = 19.8 long, a little over twice the reach, since they run both
        // ways from the cell. The mirrored comet and the trail at 180 degrees serve the second
        // direction.
        Dress(stage,
            [
                new("effects/beam", 2.2f * BeamReach, CelMotions.Beam(0.6f, 0.7f)) { Color = Gold },
                new("effects/beam", 2.2f * BeamReach, CelMotions.Beam(0.5f, 0.36f)) { Additive = true },
                comet, comet with { Mirrored = true }, Glow(PaleGold, 2.8f, 0.35f), Flare(2.4f, 0.35f),
            ],
            Trail(0), Trail(180));

        // The wide range of speeds strews the sparkles along the beam instead of moving them as
        // one clump.
        static ParticleStyle Trail(float direction) => Spray("sparkle", 14, 0, White, PaleGold) with
        {
            Direction = (direction - 3, direction + 3),
            Speed = (3, 24),
            Drag = 3,
            Area = new(0, 0.7f),
            Life = (0.55f, 0.9f),
        };
    });

    static void Blast(Node stage)
    {
        Dress(stage, [Glow(Flame, 5.5f, 0.55f), Ring(PaleGold, 4.6f, 0.45f)], Puffs(11, 1.7f, Color.Hex(0xFFF0E0)));
        Dress(stage,
            [Bang(Flame, 4, 0.42f), Bang(Gold, 3.1f, 0.38f, turn: -30), Bang(White, 2, 0.34f)],
            Spray("star", 14, 2.4f, Gold, Flame, White));
    }

    static void CountdownBlast(Node stage)
    {
        // The effect's 1.6 seconds must cover the longest puff, at 1.6, and the late ring, which
        // ends at 0.35 + 0.9 = 1.25.
        Dress(stage,
            [Glow(Flame, 22, 1.2f), Ring(Flame, 18, 0.9f, delay: 0.15f), Ring(White, 15, 0.9f, delay: 0.35f)],
            Puffs(16, 4.5f, Color.Hex(0x8D86B5)) with { Life = (1, 1.6f) });
        // A child of its own lets the blast grow without enlarging the shock around it: its glow
        // becomes 5.5 * 2.8 = 15.4, still inside the outer 22.
        var core = stage.Child("Core");
        core.Scale = 2.8f;
        Blast(core);
    }
}
