/*
 * Builds the skins of layers, portals and belts once, as static arrays. Numbered counts from 1, so
 * strength 3 sits at index 2. Layer puts the base picture first and any extra cels after it, then
 * hands over to Fitted, which hangs the animation below a unit-square root; Portal goes through
 * Layer, while Belt calls Fitted directly. The initialisers may use constants, methods and other
 * classes, but not static fields from another part of this class, because C# sets no
 * initialisation order between the parts.
 */
using System.Collections.Immutable;
using static Mirpel.Game.CelMotions;

namespace Mirpel.Game;

// Layer skins, by strength less one.
public static partial class BoardLooks
{
    const string LayerFolder = "board/layers/";
    const int BeltFrames = 6;
    const int PortalPairs = 6;

    public static readonly ImmutableArray<Template> Shade = Numbered(3, strength => Layer($"shade-{strength}", Still));
    public static readonly ImmutableArray<Template> Lock = Numbered(3, strength => Layer($"lock-{strength}", Still));
    public static readonly ImmutableArray<Template> Frost =
        Numbered(3, strength => Layer($"frost-{strength}", Still, Glint(-0.3f, 0.32f, 5)));
    public static readonly ImmutableArray<Template> Jelly =
        Numbered(3, strength => Layer($"jelly-{strength}", Breathe(0.022f, 1.3f)));
    public static readonly ImmutableArray<Template> Rock = Numbered(3, strength => Layer($"rock-{strength}", Still));
    public static readonly ImmutableArray<Template> Chocolate = Numbered(3, strength => Layer($"chocolate-{strength}", Still));
    /// <summary>
    /// One entry only, so index 0 is the whole range and a higher strength would throw.
    /// </summary>
    public static readonly ImmutableArray<Template> Block = [Layer("block", Still)];
    public static readonly ImmutableArray<Template> Pot = [Layer("pot", Still)];
    public static readonly ImmutableArray<Template> BossCell = [Layer("boss-cell", Still)];
    public static readonly ImmutableArray<Template> Vine =
        Numbered(2, strength => Layer($"vine-{strength}", Breathe(0.012f, 2.8f, floor: 0)));

    /// <summary>The strength is the colour slot that clears it, plus one.</summary>
    public static readonly ImmutableArray<Template> ColourJelly =
        Numbered(7, strength => Layer($"colour-jelly-{strength}", Breathe(0.015f, 1.6f)));

    /// <summary>The tree grows as its strength falls, and blinks when one more match will collect it.</summary>
    public static readonly ImmutableArray<Template> Tree = Numbered(4, strength => strength > 1
        ? Layer($"tree-{strength}", Breathe(0.015f, 2.6f))
        : Layer("tree-1", Still, Glint(0, 0.35f, 1.2f), Glint(-0.24f, -0.22f, 1.2f, 0.4f), Glint(0.14f, 0, 1.2f, 0.8f)));

    /// <summary>He is hurt below strength 3.</summary>
    public static readonly ImmutableArray<Template> BreadGuy = Numbered(3, strength => strength < 3
        ? Layer("bread-hurt", Sway(4, 0.45f))
        : Layer("bread", Breathe(0.03f, 1.4f), new Cel(LayerFolder + "bread-eyelids", 1, Blink(Breathe(0.03f, 1.4f), 3.3f))));

    /// <summary>
    /// Entry and exit of a pair share an index, and their swirls turn at the same speed in opposite
    /// directions.
    /// </summary>
    public static readonly ImmutableArray<Template> PortalIn = Numbered(PortalPairs, pair => Portal($"portal-in-{pair}", 170));
    public static readonly ImmutableArray<Template> PortalOut = Numbered(PortalPairs, pair => Portal($"portal-out-{pair}", -170));
    public static readonly ImmutableArray<Template> BeltRight = [Belt(leftwards: false)];
    public static readonly ImmutableArray<Template> BeltLeft = [Belt(leftwards: true)];

    static Template Layer(string name, Func<float, CelPose> motion, params Cel[] over) =>
        Fitted(LayerFolder + name, CelClock.Scattered, [new(LayerFolder + name, 1, motion), .. over]);

    /// <summary>
    /// The cels are made once and captured, so nodes built from one template share them; a motion
    /// must depend on its time argument alone and keep no state.
    /// </summary>
    static Template Fitted(string name, CelClock clock, Cel[] cels) => Square(name, root =>
    {
        // The fit goes on this child, leaving the root's unit sprite as the measure for the cell.
        var look = root.Child("Look");
        look.Add(new CelAnimation(clock, cels));
        look.Add<HexagonFit>();
    });

    static Template Portal(string name, float spin) => Layer(name, Still, new Cel(LayerFolder + "portal-swirl", 1, Spin(spin)));

    /// <summary>
    /// Frames count from 0 for the motion but from 1 in the picture names, so frame 5 shows belt-6.
    /// Belts take the shared clock, unlike the scattered one in Layer, to keep neighbouring cells
    /// in step.
    /// </summary>
    static Template Belt(bool leftwards) => Fitted("Belt", CelClock.Shared,
    [
        .. Enumerable.Range(0, BeltFrames).Select(
            frame => new Cel($"{LayerFolder}belt-{frame + 1}", 1.02f, Frame(frame, BeltFrames, 0.4f)) { Mirrored = leftwards }),
    ]);
}
