/*
 * Draws the board's skins, frames and effects in galleries that need no level in play. Shots pairs
 * a picture name with a method that fills a BoardGallery; still looks are placed with Put, while
 * effects are started through the gallery's Effects and the studio then runs for a set time, so
 * the picture catches them at a known age. Plain makes the full rectangle that most galleries
 * share, and the outline below is kept for the two frame shots. Positions count columns and rows
 * from 0.
 */
using System.Collections.Immutable;
using Mirpel.Game;
using static Mirpel.Game.BoardLooks;

namespace Mirpel.Tools;

/// <summary>Every skin and effect of the board, and its frame round awkward outlines.</summary>
sealed class BoardLookShots : IShotList
{
    /// <summary>
    /// Width of each Plain gallery, and the height too in the jar and large effect shots. Pieces
    /// keeps the last column, 8, for its single skins.
    /// </summary>
    const int Columns = 9;

    const string AwkwardOutline = """
        ##.###.##
        #########
        #.#...#.#
        ###.#.###
        .#..#..#.
        ##.###.##
        #.#.#.#.#
        .#.###...
        #.##.##.#
        """;

    /// <summary>
    /// These get a shot each, filmed over a filled board. Small shares its pages among the rest
    /// that it picks.
    /// </summary>
    static readonly animType[] Large =
    [
        animType.ARROWVH, animType.ARROWTRBL, animType.BOMB, animType.RAINBOW, animType.COUNTDOWNBOOM,
        animType.COMBONICE, animType.COMBOAMAZING, animType.MAGICTIME, animType.NOMOREMOVES,
    ];

    /// <summary>
    /// Picked by enum order, so a value added inside the range, or after COUNTDOWNMATCH, joins the
    /// pages by itself.
    /// </summary>
    static readonly animType[] Small =
    [
        .. Enum.GetValues<animType>().Where(type => type is animType.GLOBALDESTROY or animType.STAR
            or (>= animType.ROCKHIT and <= animType.TREASURECOLLECTED) or >= animType.COUNTDOWNMATCH),
    ];

    public IEnumerable<Shot> Shots =>
    [
        new("looks-pieces", Pieces),
        new("looks-layers", Layers),
        new("looks-frame", studio => new BoardGallery(studio, AwkwardOutline, background: 2).FillWithCandies()),
        new("looks-frame-hexagon", studio => new BoardGallery(studio, AwkwardOutline, 3, hexagon: true).FillWithCandies()),
        new("looks-jar", Jar),
        new("looks-small-effects", SmallEffects),
        .. Large.Select(type => new Shot($"looks-effect-{type}".ToLowerInvariant(), studio => LargeEffect(studio, type))),
    ];

    static BoardGallery Plain(Studio studio, int rows, int background) =>
        new(studio, string.Join('\n', Enumerable.Repeat(new string('#', Columns), rows)), background);

    static void Pieces(Studio studio)
    {
        // One row to a kind, its skins running from column 0. A kind with nine skins or more would
        // run into the singles in column 8.
        ImmutableArray<Template>[] kinds = [Normal, Row, Column, Bomb, Balloon, Countdown, Coin, Ladybug, PopOn, PopOff];
        Template[] singles = [Heartcake[0], Six[0], .. Treasure, Lollipop[0], WrappedLollipop[0]];
        var board = Plain(studio, kinds.Length, background: 1);
        foreach (var (row, skins) in kinds.Index())
            foreach (var (x, skin) in skins.Index()) board.Put(skin, x, row, share: 0.96f);
        foreach (var (row, skin) in singles.Index()) board.Put(skin, Columns - 1, row, share: 0.96f);
    }

    static void Layers(Studio studio)
    {
        const int BossRow = 8;

        Template[] under = [.. Shade, BeltRight[0], BeltRight[0], BeltRight[0], BeltLeft[0], BeltLeft[0], BeltLeft[0]];
        Template[] over = [.. BoardLooks.Lock, .. Frost, .. Vine, Selection, Hint, .. BreadGuy[1..], Wall, TreasureExit,
            LadybugGoal];
        Template[] alone = [.. Jelly, .. Rock, .. Chocolate, .. Tree, .. ColourJelly, .. BoardLooks.Block, .. Pot, .. PortalIn,
            .. PortalOut];
        var board = Plain(studio, BossRow + 2, background: 5);
        // Zip gives each skin the next cell and stops at the shorter list, so skins beyond the
        // last cell would be dropped without a word. The repeated belts take a cell each and so
        // form runs of three.
        foreach (var (skin, (x, row)) in under.Concat(over).Concat(alone).Zip(board.Cells))
        {
            board.Put(skin, x, row, under.Contains(skin) ? BoardGallery.Back : BoardGallery.Front);
            // Skins that stand alone fill their cell; the others are shown with a candy, to judge
            // what lies under or over it.
            if (!alone.Contains(skin)) board.PutCandy(x, row);
        }

        // Each boss is two cells wide, so steps of three put them at columns 0, 3 and 6 with a gap
        // between, on the two bottom rows.
        for (var phase = 0; phase < 3; phase++) Boss(board, phase, x: 3 * phase, BossRow);
        studio.RunFor(0.3f);
    }

    static void Boss(BoardGallery board, int phase, int x, int row)
    {
        // Walks a two by two block: i = 0 to 3 gives offsets (0,0), (1,0), (0,1) and (1,1).
        for (var i = 0; i < 4; i++) board.Put(BossCell[0], x + i % 2, row + i / 2, BoardGallery.Back);
        // The middle between two opposite corner cells is the centre of the block.
        var boss = BossLook.Template.Instantiate(Scene.Current.Root, (board.Place(x, row) + board.Place(x + 1, row + 1)) / 2);
        // The look's children are its phases by index; one is left on, or they would be drawn over
        // each other.
        foreach (var (index, look) in boss.Children.Index()) look.Active = index == phase;
    }

    static void Jar(Studio studio)
    {
        Plain(studio, Columns, background: 4);
        foreach (var part in JarLook.Build(Scene.Current.Root).Children) part.Active = true;
        studio.RunFor(0.15f);
        studio.Strip(8, 0.59f);
    }

    /// <summary>
    /// A row to each effect, started later and later towards the left, so that one picture shows its whole course.
    /// </summary>
    static void SmallEffects(Studio studio)
    {
        foreach (var (page, types) in Small.Chunk(8).Index())
        {
            var board = Plain(studio, rows: 16, background: 6 + page);
            // By the time of the picture the effects are 0.38, 0.27, 0.16 and 0.05 seconds old in
            // columns 7, 5, 3 and 1: three waits of 0.11 and a last one of 0.05.
            foreach (var x in (int[])[7, 5, 3, 1])
            {
                // Every second row is used, so eight effects fill rows 0 to 14 of 16.
                foreach (var (index, type) in types.Index()) board.Effects.doAnim(type, x, 2 * index);
                studio.RunFor(x == 1 ? 0.05f : 0.11f);
            }

            studio.Snap($"{page + 1}");
        }
    }

    static void LargeEffect(Studio studio, animType type)
    {
        var board = Plain(studio, Columns, background: 10);
        board.FillWithCandies();
        // The combo texts up to MAGICTIME are started at cell 0,0 and the others at the middle, 9
        // / 2 = 4. The test relies on enum order.
        var cell = type is >= animType.COMBONICE and <= animType.MAGICTIME ? 0 : Columns / 2;
        board.Effects.doAnim(type, cell, cell);
        studio.RunFor(0.07f);
        studio.Strip(4, 0.15f);
    }
}
