using System.Collections.Immutable;
using static Mirpel.Game.EffectParts;

namespace Mirpel.Game;

/// <summary>The look of every effect on the board.</summary>
public static partial class BoardEffects
{
    // Long enough for the slowest bit of debris or spray.
    const float Brief = 0.75f;

    /// <summary>By colour slot: the comet that flies from a piece into a special. Whoever moves it also puts it away.</summary>
    public static readonly ImmutableArray<Template> Merge = [.. CandyColor.Slots.Select(Comet)];

    public static readonly Template ScorePopup = new("Score", root =>
        root.Add(new HUDPopUp(ScorePopup!, Caption(root, new(20, Color.White, Hue.Blue.Outline) { OutlineWidth = 0.17f }))));

    public static readonly Template ComboText = new("Combo", root =>
        root.Add(new ComboPopUp(Caption(root, new(1.5f, Color.White, Hue.Pink.Outline)))));

    static Color White => Color.White;
    static Color Gold => Hue.Yellow.Base;
    static Color PaleGold => Hue.Yellow.Light;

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
        effects.PieceDestroyEffect = Effect("Pop", 0.5f,
            [Glow(White, 1.5f, 0.22f), Ring(White, 1.35f, 0.32f)], Spray("sparkle", 4, 0.7f, White) with { Life = (0.3f, 0.5f) });
        effects.piece_lanse = Burst(CandyColor.Slots[0], "drop");
        effects.piece_huangse = Burst(CandyColor.Slots[1], "star");
        effects.piece_lvse = Burst(CandyColor.Slots[2], "crumb");
        effects.piece_hongse = Burst(CandyColor.Slots[3], "heart");
        effects.piece_hese = Burst(CandyColor.Slots[4], "crumb");
        effects.piece_zise = Burst(CandyColor.Slots[5], "shard");
        effects.treasureCollectedAnim = Effect("Biscuit collected", Brief,
            [Rays(PaleGold, 3.4f, 0.7f), Glow(Gold, 2.4f, 0.5f), Ring(PaleGold, 2, 0.45f)],
            Debris("star", 10, Gold, PaleGold) with { Direction = (50, 130), Speed = (4, 7) });
        effects.CountDownBoom_match = Effect("Bomb defused", Brief,
            [Implosion(Hue.Green.Light, 0.7f, 0.3f), Flare(2, 0.4f, delay: 0.15f)],
            Puffs(6, 0.8f, Color.Hex(0xD9DCEE)) with { Gravity = new(0, 3) }, Spray("star", 6, 1.2f, Hue.Green.Light));
    }

    static Template Burst(CandyColor color, string bits) => Effect($"Burst {color.Name}", Brief, stage =>
    {
        Dress(stage, [Glow(color.Hue.Base, 2.1f, 0.4f)], Debris(bits, 8, color.Hue.Base, color.Hue.Base, color.Hue.Light));
        AddCandy(stage, new(color.Picture, 1.3f, CelMotions.Flash(0.16f, from: 0.75f)));
    });

    static Template Comet(CandyColor color) => new($"Merge {color.Name}", root =>
    {
        var stage = Stage(root);
        Dress(
            stage,
            [new("effects/glow", 1.6f, CelMotions.Pulse(0.12f, 0.2f)) { Color = color.Hue.Light, Additive = true }],
            Spray("sparkle", 0, 0.2f, color.Hue.Light, White) with { Rate = 36, Trails = true, Life = (0.25f, 0.4f) });
        AddCandy(stage, new(color.Picture, 0.6f, CelMotions.Spin(420)));
    });

    // Candies lie on another page than the effects. At a depth of their own they are all drawn in one call, not two each.
    static void AddCandy(Node stage, Cel candy) => Dress(stage.Child("Candy", z: -0.1f), [candy]);

    // Nearer than the effects, so that debris never hides a number.
    static Label Caption(Node root, TextStyle style) => root.Child("Text", z: -120).Add(new Label("", style));
}
