/*
 * Runs either the endless Sleep routine, begun whenever the egg is shown, or the single tween of
 * Hatch, which lasts as long as the reveal in BuyPets.
 */
namespace Mirpel.Game;

/// <summary>The egg of the draw: it breathes and snores, until it is told to rock ever harder and crack.</summary>
sealed class HatchingEgg(EggSound sound, Node cracks) : Component
{
    const float BreathSeconds = 3;
    const int BreathsPerSnore = 2;

    public void Hatch()
    {
        // Both must end: the routine would start another breath, and the running one would fight
        // over the angle.
        StopRoutines();
        Node.CancelTweens();
        sound.PlayEggShake();
        Node.Tween(BuyPets.RevealSeconds, t =>
        {
            // The swing grows from 4 to 14 degrees and quickens, with 3 + 6 = 9 swings in all.
            Node.Angle = (4 + 10 * t) * MathF.Sin(t * (3 + 6 * t) * MathF.Tau);
            Node.Scale = 1 + 0.16f * t * t;
            cracks.Active = t > 0.4f;
        });
    }

    protected override void OnEnable()
    {
        (Node.Angle, Node.Scale, cracks.Active) = (0, 1, false);
        StartRoutine(Sleep());
    }

    protected override void OnDisable() => Node.CancelTweens();

    IEnumerable<Wait> Sleep()
    {
        for (var breath = 0; ; breath++)
        {
            if (breath % BreathsPerSnore == 0) sound.PlayEggSleep();
            yield return Wait.For(Node.Tween(BreathSeconds, t =>
            {
                var wave = MathF.Sin(t * MathF.Tau);
                (Node.Angle, Node.LocalScale) = (2 * wave, new(1 - 0.015f * wave, 1 + 0.025f * wave, 1));
            }));
        }
    }
}
