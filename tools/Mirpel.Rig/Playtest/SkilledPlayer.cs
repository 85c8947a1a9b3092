/*
 * Rates each offered swap by adding up what its Foresight says it would hit, splash, make and do
 * for the treasures, and picks the highest sum. The goals still open are read once, at
 * construction, and decide between the high and the low worth of most things. Lower rows and a
 * small random amount then settle swaps of similar worth.
 */
using Mirpel.Game;

namespace Mirpel.Rig;

/// <summary>
/// Chooses the swap whose <see cref="Foresight"/> is worth most. The unit of worth is one candy of a colour that is still needed.
/// A new player is made for each move.
/// </summary>
sealed class SkilledPlayer(LevelGoal[] goals, Dice dice)
{
    const float AnyCandy = 0.1f, Obstacle = 0.7f, Weed = 1.2f, Shade = 2, Lollipop = 1.6f, Tree = 2.2f, Boss = 1.8f, Dye = 4;
    const float HurtBread = 3, StunnedBread = 8, Sauce = 5, Moon = 1.2f, Balloon = 12, TreasureStep = 3, WantedSpecial = 8;
    const float Ladybug = 5, Danger = 30;

    /// <summary>Low swaps stir more of the board.</summary>
    const float PerRowDown = 0.08f;

    /// <summary>
    /// WorthOf indexes this without a check, so a kind that Foresight reports as made but that is
    /// absent here would throw.
    /// </summary>
    static readonly Dictionary<GoalKind, float> Specials = new()
    {
        [GoalKind.LineSpecial] = 3.5f,
        [GoalKind.Bomb] = 5,
        [GoalKind.ColourBomb] = 10,
    };

    readonly HashSet<(GoalKind, int)> open =
        [.. goals.Where(goal => ZTBUtils.wc.Remaining(goal.Kind, goal.Index) > 0).Select(goal => (goal.Kind, goal.Index))];

    static GameManager Engine => LevelDriver.Engine;

    /// <summary>
    /// Throws on an empty list, so the caller checks for moves first. Row 5 costs 0.4; the random
    /// part, up to 0.1, can outweigh one row's 0.08.
    /// </summary>
    public (Board From, Board To) Choose(List<(Board From, Board To)> moves) =>
        moves.MaxBy(move => WorthOf(new Foresight(move.From, move.To)) - PerRowDown * move.From.Y + dice.Range(0, AnyCandy));

    bool Needs(GoalKind kind, int index = 0) => open.Contains((kind, index));

    /// <summary>
    /// A thing that no open goal asks for still counts as an obstacle, unless the caller passes
    /// another fallback.
    /// </summary>
    float If(GoalKind kind, float worth, float otherwise = Obstacle) => Needs(kind) ? worth : otherwise;

    /// <summary>
    /// A piece under a layer that is not destructible adds nothing. Making a line special that is
    /// still needed gives 3.5 + 8 = 11.5.
    /// </summary>
    float WorthOf(Foresight move) =>
        move.Hits.Sum(cell => WorthOfLayer(cell) + (cell.panel.isDestructible() ? WorthOfPiece(move.PieceIn(cell), cell) : 0))
        + move.Splashes.Sum(splash => WorthOfSplash(move, splash.Source, splash.Neighbour))
        + move.Made.Sum(kind => Specials[kind] + If(kind, WantedSpecial, 0))
        + ZTBUtils.wc.treasureList.Where(piece => piece.pd is TreasurePiece).Sum(piece => WorthToTreasure(move, piece.master));

    /// <summary>
    /// Jelly counts only beside its own colour: durability 3 answers to slot 2. Other jelly falls
    /// through to the later arms.
    /// </summary>
    float WorthOfSplash(Foresight move, Board source, Board cell) => cell.pnd switch
    {
        BreakablePanel => WorthOfLayer(cell),
        ColorJellyPanel when move.PieceIn(source)!.slotNum + 1 == cell.panel.durability => WorthOfLayer(cell),
        _ when move.PieceIn(cell) is { pd: LollipopPiece or LollipopPiece_2 } lollipop => WorthOfPiece(lollipop, cell),
        _ => 0,
    };

    float WorthOfLayer(Board cell) => cell.pnd switch
    {
        ShadedPanel => If(GoalKind.Shade, Shade, 0),
        ChristmasTreePanel => If(GoalKind.Tree, Tree),
        BossPanel => Boss,
        ColorJellyPanel => If(GoalKind.ColourJelly, Dye),
        RandomMonsterPanel =>
            If(GoalKind.RoamingMonster, cell.panel.durability == RandomMonsterPanel.Stunned ? StunnedBread : HurtBread),
        ChocolatePanel or FlowerPanel => Weed,
        BreakablePanel or LockedPanel => cell.panel.Has<ShadedPanel>() ? If(GoalKind.Shade, Shade) : Obstacle,
        _ => 0,
    };

    /// <summary>
    /// Danger grows as time runs out: a countdown at 3 is worth 10, at 1 it is 30, and Max keeps 0
    /// from dividing by zero.
    /// </summary>
    float WorthOfPiece(GamePiece? piece, Board cell) => piece?.pd switch
    {
        null or TreasurePiece => 0,
        LollipopPiece or LollipopPiece_2 => If(GoalKind.Lollipop, Lollipop),
        MoveUpMonster => Ladybug + Danger / (Engine.boardHeight - 1 - cell.Y),
        CountDownBoom => Danger / Math.Max(1, CountingPiece.CountOf(piece)),
        BalloonPiece => Balloon,
        SpecialFive => If(GoalKind.ColourBomb, WantedSpecial, 0),
        LinePiece => If(GoalKind.LineSpecial, WantedSpecial, 0) + WorthOfColour(piece.slotNum),
        BombPiece => If(GoalKind.Bomb, WantedSpecial, 0) + WorthOfColour(piece.slotNum),
        _ => WorthOfColour(piece.slotNum),
    };

    /// <summary>
    /// Moons and sauce both serve the sauce goal; once it is met, both fall to the ordinary rule.
    /// </summary>
    float WorthOfColour(int slot) => slot switch
    {
        GamePiece.MoonSlot or GamePiece.SauceSlot when Needs(GoalKind.Colour, GamePiece.SauceSlot) =>
            slot == GamePiece.MoonSlot ? Moon : Sauce,
        _ => Needs(GoalKind.Colour, slot) ? 1 : AnyCandy,
    };

    /// <summary>
    /// A treasure gains by every cell that is cleared under it, and by every step towards a column with an exit.
    /// </summary>
    static float WorthToTreasure(Foresight move, Board home)
    {
        var place = move.After(home);
        // Counts from where the treasure lands, not from where it starts; smaller Y is lower.
        int cleared = move.Hits.Concat(move.Splashes.Select(splash => splash.Neighbour).Where(cell => cell.pnd is BreakablePanel))
            .Count(cell => cell.X == place.X && cell.Y < place.Y && (cell.isFilled || cell.pnd is BreakablePanel));
        // One cell cleared below, two rows fallen and one column nearer give 3 * (1 + 2 + 2) = 15.
        // Moving away from an exit subtracts.
        return TreasureStep * (cleared + home.Y - place.Y + 2 * (ColumnsToExit(home) - ColumnsToExit(place)));
    }

    /// <summary>
    /// Min throws without exits, so a level with treasures must have one.
    /// </summary>
    static float ColumnsToExit(Board cell) => ZTBUtils.wc.treasureGoal.Min(exit => Math.Abs(exit.X - cell.X));
}
