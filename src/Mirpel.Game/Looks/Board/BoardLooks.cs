using System.Collections.Immutable;
using static Mirpel.Game.CelMotions;

namespace Mirpel.Game;

/// <summary>
/// The skins of everything on the board. Each one's root has a sprite of exactly one unit square, which is what gets fitted
/// to the cell; what hangs under the root may reach beyond it.
/// </summary>
public static partial class BoardLooks
{
    /// <summary>Tiles are drawn a little larger than their cell, so that no hairline opens between neighbours.</summary>
    internal const float TileOverlap = 1.04f;

    const int BorderCodes = 40;

    public static readonly ImmutableArray<Template> SquareTiles =
        [Tile("board/cells/square-light"), Tile("board/cells/square-dark")];
    public static readonly Template HexagonTile = Plain("board/cells/hexagon");

    /// <summary>By tile code less one. Code 1 touches no cell, and 33, 35, 37 and 39 are never given out.</summary>
    public static readonly ImmutableArray<Template> Border = Numbered(
        BorderCodes, code => code is 1 or 33 or 35 or 37 or 39 ? Square("No border", _ => { }) : Tile($"board/border/{code}"));

    /// <summary>Upright, and long enough for its end knobs to meet those of the next wall.</summary>
    public static readonly Template Wall = Square("Wall", root => root.Sprite("board/layers/wall", 0, 0, 1.14f, 1.14f));

    public static readonly Template Selection = Lively("Selection", new Cel("board/cells/selection", 1.08f, Pulse(0.04f, 0.7f)));
    public static readonly Template Hint =
        Lively("Hint", CelClock.SinceShown, new Cel("board/cells/hint", 1.1f, Pulse(0.06f, 0.9f)));

    /// <summary>Stands under a cell where biscuits are collected, and reaches over its lower edge.</summary>
    public static readonly Template TreasureExit = Lively(
        "Treasure exit", CelClock.Shared, new Cel("board/cells/exit", 0.46f, Bob(0.035f, 1)) { Place = new(0, 0.1f) });

    /// <summary>Sits on the upper edge of a cell that ladybugs must not reach.</summary>
    public static readonly Template LadybugGoal = Lively(
        "Ladybug goal", CelClock.Shared, new Cel("board/cells/danger", 0.36f, Pulse(0.08f, 1.2f)) { Place = new(0, 0.6f) });

    static Template Plain(string picture) => new(picture, root => root.Add(new Sprite(picture) { Size = Vector2.One }));

    static Template Tile(string picture) => Square(picture, root => root.Sprite(picture, 0, 0, TileOverlap, TileOverlap));

    static Template Lively(string name, params Cel[] cels) => Lively(name, CelClock.Scattered, cels);

    static Template Lively(string name, CelClock clock, params Cel[] cels) =>
        Square(name, root => root.Add(new CelAnimation(clock, cels)));

    static Template Square(string name, Action<Node> dress) => new(name, root =>
    {
        root.Add(new Sprite { Size = Vector2.One });
        dress(root);
    });

    static ImmutableArray<Template> Numbered(int count, Func<int, Template> skin) => [.. Enumerable.Range(1, count).Select(skin)];

    static Cel Glint(float x, float y, float period, float lead = 0) =>
        new("effects/sparkle", 0.42f, Twinkle(period, lead)) { Place = new(x, y) };

    static Cel Halo(string picture, float width, Color color, Func<float, CelPose> motion) =>
        new(picture, width, motion) { Color = color, Additive = true };

    // The halo lies a little deeper than the pieces, or it would wash over those that were drawn before it.
    static Template Haloed(string name, Cel[] halo, params Cel[] cels) => Square(name, root =>
    {
        root.Add(new CelAnimation(CelClock.Scattered, cels));
        root.Child("Halo", z: 0.5f).Add(new CelAnimation(CelClock.Scattered, halo));
    });
}
