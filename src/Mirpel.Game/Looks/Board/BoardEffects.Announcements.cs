/*
 * Builds the praise words and the "No more moves!" sign, and puts them in the slots of
 * CustomAnimations. The praises share one template builder and one clip, and differ in text, hue
 * and grandeur.
 */
using static Mirpel.Game.EffectParts;

namespace Mirpel.Game;

// The words that appear over the middle of the board.
public static partial class BoardEffects
{
    const float PraiseSeconds = 1.3f;
    /// <summary>
    /// The clip finds its node by this name, so the child made in Praise must carry it too.
    /// </summary>
    const string Word = "Word";

    /// <summary>
    /// The word springs up past its size to 1.25 by 1.12, dips to 0.92 by 1.05 and settles at 1,
    /// then swells and rises as it fades.
    /// </summary>
    static readonly AnimationClip PraiseClip = new AnimationClip("Praise", PraiseSeconds)
        .Scale(Word, (0, 0.1f, 0.1f), (0.13f, 1.25f, 1.12f), (0.22f, 0.92f, 1.05f), (0.3f, 1, 1), (0.8f, 1, 1), (1, 1.2f, 1.2f))
        .Turn(Word, (0, 20), (0.15f, 2), (0.3f, 6))
        .Move(Word, (0.75f, 0, 0), (1, 0, 0.8f))
        .Fade(Word, (0, 0), (0.06f, 1), (0.8f, 1), (1, 0));

    static void FillAnnouncements(CustomAnimations effects)
    {
        effects.combo_nice = Praise("Nice!", Hue.Green, grandeur: 0);
        effects.combo_great = Praise("Great!", Hue.Blue, grandeur: 1);
        effects.combo_excellent = Praise("Excellent!", Hue.Pink, grandeur: 2);
        effects.combo_amazing = Praise("Amazing!", Hue.Yellow, grandeur: 3);
        effects.magic_time = Praise("Magic Time!", Hue.Purple, grandeur: 2);
        effects.noMoreMoves = Effect("No more moves", 2, stage =>
        {
            // It starts at half its size.
            var sign = stage.Child("Sign");
            sign.Scale = InterfaceUnit / Cell / 2;
            Sign(sign, "No more moves!");
            sign.Add<NoMoreMoves>();
        });
    }

    /// <summary>
    /// Grandeur scales the trimmings, not the word: at 0 there are 10 stars and no confetti, at 3
    /// there are 22 stars and 42 pieces of confetti, with wider rays and ring.
    /// </summary>
    static Template Praise(string text, Hue hue, int grandeur) => Effect(text, PraiseSeconds, stage =>
    {
        // Over the score popups too.
        stage.Z -= 30;
        Dress(stage,
            [
                new("effects/glow", 11, CelMotions.Flash(PraiseSeconds, from: 0.8f)) { Color = Hue.Dimming.WithAlpha(1) },
                Rays(hue.Light, 7 + 1.5f * grandeur, PraiseSeconds), Ring(hue.Light, 6 + grandeur, 0.5f),
            ],
            Spray("star", 10 + 4 * grandeur, 3.6f, hue.Base, Gold, White) with { Size = (0.4f, 0.8f), Life = (0.7f, 1.1f) },
            Debris("confetti", 14 * grandeur, [.. CandyColor.Rainbow]) with { Speed = (5, 13), Life = (0.9f, PraiseSeconds) });

        var word = stage.Child(Word);
        // Matches the clip's first fade key, so the word does not flash up at full size before the
        // clip takes hold.
        word.Alpha = 0;
        var face = new TextStyle(1.45f, White, hue.Base) { OutlineWidth = 0.09f, Drop = 0.04f };
        // This label lies behind the next one. Its outline is 0.18 wide against 0.09, so a dark
        // rim shows around the coloured one.
        word.Label(text, face with { Outline = hue.Outline, OutlineWidth = 0.18f, Drop = 0.09f });
        word.Label(text, face);
        stage.Add(new ClipOnShow(PraiseClip));
    });
}
