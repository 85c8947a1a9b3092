/*
 * Describes what the board's pieces, comets and popup texts look like, as templates rather than as
 * live effects. Fill takes the spawner and assigns its fields group by group; FillPieces builds
 * the ones for pieces, most of them through Burst, while the comets, score and combo text are
 * static fields that callers read directly. The lambdas inside the templates run only when an
 * effect is built, so changing a tone or size here alters later effects and not the logic that
 * triggers them.
 */
using static Mirpel.Game.EffectParts;

namespace Mirpel.Game;

/// <summary>The look of every effect on the board.</summary>
public static partial class BoardEffects
{
    // Long enough for the slowest bit of debris or spray.
    const float Brief = 0.75f;

    /// <summary>By colour slot: the comet that flies from a piece into a special. Whoever moves it also puts it away.</summary>
    public static readonly Template[] Merge = Array.ConvertAll(CandyHue.Slots, Comet);

    /// <summary>
    /// The lambda names the very field that is being set. It reads it only when it runs, so this
    /// template must not be built before its own initialiser has finished.
    /// </summary>
    public static readonly Template ScorePopup = new("Score", root =>
        root.Add(new HUDPopUp(ScorePopup!, Caption(root, new(23, Color.White, CandyHue.Blue.Outline) { OutlineWidth = 0.17f }))));

    public static readonly Template ComboText = new("Combo", root =>
        root.Add(new ComboPopUp(Caption(root, new(1.5f, Color.White, CandyHue.Pink.Outline)))));

    /// <summary>
    /// As properties these are worked out on use, so static initialisers can rely on them whatever
    /// order the fields are set in.
    /// </summary>
    static Color White => Color.White;
    static Color Gold => CandyHue.Yellow.Base;
    static Color PaleGold => CandyHue.Yellow.Light;

    /// <summary>Gives a spawner all its templates.</summary>
    public static void Fill(CustomAnimations effects)
    {
        FillPieces(effects);
        FillPowers(effects);
        FillLayers(effects);
        FillAnnouncements(effects);
    }

    static void FillPieces(CustomAnimations effects)
    {
        // The sparks' longest life, 0.5, equals the time given to the effect itself, which is
        // shorter than Brief; lengthen both together.
        effects.PieceDestroyEffect = Effect("Pop", 0.5f,
            [Glow(White, 1.5f, 0.22f), Ring(White, 1.35f, 0.32f)], Spray("sparkle", 4, 0.7f, White) with { Life = (0.3f, 0.5f) });
        effects.piece_lanse = Burst(CandyHue.Blue, "drop");
        effects.piece_huangse = Burst(CandyHue.Yellow, "star");
        effects.piece_lvse = Burst(CandyHue.Green, "crumb");
        effects.piece_hongse = Burst(CandyHue.Red, "heart");
        effects.piece_hese = Burst(CandyHue.Brown, "crumb");
        effects.piece_zise = Burst(CandyHue.Purple, "shard");
        effects.treasureCollectedAnim = Effect("Biscuit collected", Brief,
            [Rays(PaleGold, 3.4f, 0.7f), Glow(Gold, 2.4f, 0.5f), Ring(PaleGold, 2, 0.45f)],
            Debris("star", 10, Gold, PaleGold) with { Direction = (50, 130), Speed = (4, 7) });
        // The flare is delayed by 0.15, so the implosion is already under way when it appears.
        effects.CountDownBoom_match = Effect("Bomb defused", Brief,
            [Implosion(CandyHue.Green.Light, 0.7f, 0.3f), Flare(2, 0.4f, delay: 0.15f)],
            Puffs(6, 0.8f, Color.Hex(0xD9DCEE)) with { Gravity = new(0, 3) }, Spray("star", 6, 1.2f, CandyHue.Green.Light));
    }

    /// <summary>
    /// The hue's name becomes part of the picture's path, so it must match a picture under
    /// "board/pieces". The base tone is passed twice and the light one once.
    /// </summary>
    static Template Burst(CandyHue hue, string bits) => Effect($"Burst {hue.Name}", Brief,
        [Glow(hue.Base, 2.1f, 0.4f), new($"board/pieces/{hue.Name}", 1.3f, CelMotions.Flash(0.16f, from: 0.75f))],
        Debris(bits, 8, hue.Base, hue.Base, hue.Light));

    /// <summary>
    /// The spray has a count of 0 and a rate of 36, so it leaves sparks along the flight instead of
    /// one burst at the start. The last two colour slots share their tones and differ by name, so
    /// only the picture tells their comets apart.
    /// </summary>
    static Template Comet(CandyHue hue) => new($"Merge {hue.Name}", root => Dress(
        Stage(root),
        [
            new("effects/glow", 1.6f, CelMotions.Pulse(0.12f, 0.2f)) { Color = hue.Light, Additive = true },
            new($"board/pieces/{hue.Name}", 0.6f, CelMotions.Spin(420)),
        ],
        Spray("sparkle", 0, 0.2f, hue.Light, White) with { Rate = 36, Trails = true, Life = (0.25f, 0.4f) }));

    // Nearer than the effects, so that debris never hides a number.
    static Label Caption(Node root, TextStyle style) => root.Child("Text", z: -120).Add(new Label("", style));
}
