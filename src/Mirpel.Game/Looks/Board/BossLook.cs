/*
 * Builds the boss as three sibling nodes, one per mood, of which only the first starts active;
 * changing mood means switching Active among them. Phase assembles all three from arms, head and
 * trimmings, in that order, on the shared clock. Each mood hands one period to its head, arms and
 * crown, so a shorter period speeds them up together.
 */
using static Mirpel.Game.CelMotions;

namespace Mirpel.Game;

/// <summary>The boss, a crowned octopus: smug at first, then furious, then dazed. In world units, for two cells by two.</summary>
public static class BossLook
{
    const float HeadWidth = 4.9f;

    static readonly Vector2 HeadPlace = new(0, 0.55f);

    /// <summary>The right-hand arms, from the back to the front.</summary>
    static readonly (Vector2 Shoulder, float Width, float Lag)[] Arms =
        [(new(1.55f, -0.25f), 2.1f, 0), (new(1.05f, -0.75f), 2.1f, 0.3f), (new(0.36f, -1.05f), 1.6f, 0.6f)];

    public static readonly Template Template = new("Boss", root =>
    {
        Smug(root);
        Furious(root).Active = false;
        Dazed(root).Active = false;
    });

    /// <summary>
    /// The blink wraps the same heave as the head, at the same width and place, so the lids stay on
    /// the eyes.
    /// </summary>
    static Node Smug(Node root, float period = 2.4f) => Phase(
        root, "BossPanel", look: 1, period, Crown(new(0, 2.75f), tilt: 0, period),
        new("board/boss/eyelids", HeadWidth, Blink(Heave(period), 3.7f)) { Place = HeadPlace });

    static Node Furious(Node root, float period = 0.8f) => Phase(
        root, "BossPanel2", look: 2, period, Crown(new(0.2f, 2.8f), tilt: -8, period), Steam(period),
        Steam(period) with { Mirrored = true });

    static Node Dazed(Node root, float period = 3.2f) => Phase(
        root, "BossPanel3", look: 3, period, Crown(new(-1.25f, 2.4f), tilt: 32, period), Dizzy(0), Dizzy(120), Dizzy(240));

    static Node Phase(Node root, string name, int look, float period, params Cel[] trimmings)
    {
        // Lag is a share of the period, so the ripple keeps its shape at any speed. The mirrored
        // middle arm, at period 2.4, lags (0.3 + 0.2) * 2.4 = 1.2 seconds, half a cycle.
        var arms =
            from arm in Arms
            from mirrored in (bool[])[false, true]
            let lag = (arm.Lag + (mirrored ? 0.2f : 0)) * period
            select new Cel($"board/boss/arm-{look}", arm.Width, Sway(11, period, lag))
            { Place = arm.Shoulder, Mirrored = mirrored };
        var head = new Cel($"board/boss/head-{look}", HeadWidth, Heave(period)) { Place = HeadPlace };
        return root.Child(name).Add(new CelAnimation(CelClock.Shared, [.. arms, head, .. trimmings])).Node;
    }

    static Func<float, CelPose> Heave(float period) => Breathe(0.03f, period, floor: 2);

    static Cel Crown(Vector2 place, float tilt, float period)
    {
        // Only the angle of the bobbing pose is replaced, so the crown keeps its tilt while it
        // moves.
        var bob = Bob(0.12f, period);
        return new("board/boss/crown", 2.3f, t => bob(t) with { Angle = tilt }) { Place = place };
    }

    static Cel Steam(float period) => new("effects/smoke", 1.2f, t =>
    {
        // Runs from 0 to 1 in each period. At 0.5 the puff has drifted 0.35 both ways, has scale
        // 0.7 and is still 0.75 opaque; it has faded out by the time it jumps back.
        var spent = t / period % 1;
        return new(new Vector2(2, 1.8f) + new Vector2(0.7f * spent), new(0.3f + 0.8f * spent), 0, 1 - Ease.InQuad.At(spent));
    });

    static Cel Dizzy(float start) => new("effects/star", 0.75f, t =>
    {
        // A flattened circle above the head, completed in 360 / 160 = 2.25 seconds whatever the
        // mood's period.
        var orbit = Maths.Direction(start + t * 160) * new Vector2(1.9f, 0.4f);
        return CelPose.Rest with { Shift = orbit + new Vector2(0, 2.7f), Angle = t * 90 };
    })
    { Color = Hue.Yellow.Base };
}
