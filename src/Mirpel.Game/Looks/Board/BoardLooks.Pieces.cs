/*
 * Builds the skins of the pieces as static arrays. ByColor makes one template per entry of
 * CandyColor.Slots, so a new slot there needs a picture for every pattern used here, while
 * InEverySlot repeats a single template so that a piece without a colour can still be looked up by
 * slot. The helpers at the end build on one another: Striped and Radiant go through Haloed,
 * Glinting through Lively, and Counting straight to Square.
 */
using System.Collections.Immutable;
using static Mirpel.Game.CelMotions;

namespace Mirpel.Game;

// Piece skins, by colour slot.
public static partial class BoardLooks
{
    public static readonly ImmutableArray<Template> Normal = ByColor("{0}", (picture, _) => Plain(picture));
    public static readonly ImmutableArray<Template> Row =
        ByColor("{0}-row", (picture, hue) => Striped(picture, hue, Breathe(-0.035f, 1.1f, floor: 0)));
    /// <summary>
    /// Differs from Row, apart from the picture, only in the sign of the stretch, which makes the
    /// two breathe in opposite senses.
    /// </summary>
    public static readonly ImmutableArray<Template> Column =
        ByColor("{0}-column", (picture, hue) => Striped(picture, hue, Breathe(0.035f, 1.1f, floor: 0)));

    public static readonly ImmutableArray<Template> Bomb = ByColor("{0}-bomb", (picture, hue) => Haloed(
        picture, [Halo("effects/glow", 1.8f, hue.Light, Pulse(0.1f, 0.9f))], new Cel(picture, 1.02f, Pulse(0.035f, 0.9f))));

    public static readonly ImmutableArray<Template> Heartcake = Radiant("board/pieces/heartcake", Pulse(0.04f, 0.8f));
    public static readonly ImmutableArray<Template> Six = Radiant("board/pieces/six", Sway(10, 2));

    public static readonly ImmutableArray<Template> Balloon = ByColor("balloon-{0}", (picture, hue) => Counting(
        picture, hue, new(0, 0.11f), new Cel(picture, 1.04f, Sway(5, 2.6f))));

    /// <summary>
    /// The glow, burst and sparkle share one place and have to be moved together; their unequal
    /// periods keep the spark from looking regular.
    /// </summary>
    public static readonly ImmutableArray<Template> Countdown = ByColor("countdown-{0}", (picture, hue) => Counting(
        picture, hue, new(-0.03f, -0.06f),
        new(picture, 1.04f, Pulse(0.02f, 0.5f)),
        Halo("effects/glow", 0.55f, Hue.Red.Base, Pulse(0.25f, 0.23f)) with { Place = new(0.38f, 0.39f) },
        new("effects/burst", 0.26f, Spin(500)) { Place = new(0.38f, 0.39f), Color = Hue.Yellow.Base },
        new("effects/sparkle", 0.3f, Pulse(0.4f, 0.17f)) { Place = new(0.38f, 0.39f) }));

    public static readonly ImmutableArray<Template> Coin = ByColor("coin-{0}", (picture, _) => Glinting(picture, Still));
    public static readonly ImmutableArray<Template> Ladybug =
        ByColor("ladybug-{0}", (picture, _) => Lively(picture, new Cel(picture, 1.04f, Sway(6, 0.9f))));
    public static readonly ImmutableArray<Template> PopOn = ByColor("on-{0}", (picture, _) => Plain(picture));
    public static readonly ImmutableArray<Template> PopOff = ByColor("off-{0}", (picture, _) => Plain(picture));
    /// <summary>
    /// Indexed by treasure type, not by colour slot. Numbered starts at 1 and the pictures at 0, so
    /// the subtraction makes index 2 show treasure-2.
    /// </summary>
    public static readonly ImmutableArray<Template> Treasure =
        Numbered(4, type => Glinting($"board/pieces/treasure-{type - 1}", Sway(5, 2.2f)));
    public static readonly ImmutableArray<Template> Lollipop = InEverySlot(Glinting("board/pieces/lollipop", Sway(5, 2.4f)));
    public static readonly ImmutableArray<Template> WrappedLollipop = InEverySlot(Plain("board/pieces/lollipop-wrapped"));

    /// <summary>
    /// For slot 0, "{0}-row" becomes board/pieces/blue-row. The last two slots have different names
    /// but the same hue, so only their pictures tell them apart.
    /// </summary>
    static ImmutableArray<Template> ByColor(string pattern, Func<string, Hue, Template> skin) =>
        [.. CandyColor.Slots.Select(color => skin("board/pieces/" + pattern.Replace("{0}", color.Name), color.Hue))];

    static ImmutableArray<Template> InEverySlot(Template skin) => [.. CandyColor.Slots.Select(_ => skin)];

    static Template Striped(string picture, Hue hue, Func<float, CelPose> stretch) => Haloed(
        picture, [Halo("effects/glow", 1.55f, hue.Light, Still)], new(picture, 1, stretch), Glint(0.22f, 0.24f, 2.6f));

    static Template Glinting(string picture, Func<float, CelPose> motion) =>
        Lively(picture, new Cel(picture, 1.02f, motion), Glint(-0.24f, 0.26f, 3));

    /// <summary>
    /// The second glint leads by 0.75, half of the 1.5 period, so the two sparkle in turn.
    /// </summary>
    static ImmutableArray<Template> Radiant(string picture, Func<float, CelPose> motion) => InEverySlot(Haloed(
        picture,
        [Halo("effects/glow", 1.6f, Hue.Yellow.Base, Still), Halo("effects/rays", 1.7f, Hue.Yellow.Light, Spin(-35))],
        new(picture, 1.04f, motion),
        Glint(-0.3f, 0.3f, 1.5f),
        Glint(0.28f, -0.22f, 1.5f, lead: 0.75f)));

    /// <summary>
    /// The label starts empty and is not filled here, so the count must be written to it after the
    /// skin is built. Its place is set per picture, and MaxWidth keeps a long count within 0.44 of
    /// the square.
    /// </summary>
    static Template Counting(string picture, Hue hue, Vector2 textPlace, params Cel[] cels) => Square(picture, root =>
    {
        root.Add(new CelAnimation(CelClock.Scattered, cels));
        var style = new TextStyle(0.44f, Color.White, hue.Outline);
        root.Child("CountDownText", textPlace.X, textPlace.Y).Add(new Label("", style) { MaxWidth = 0.44f });
    });
}
