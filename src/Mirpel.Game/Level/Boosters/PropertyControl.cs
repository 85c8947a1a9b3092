/*
 * Checks a booster's stock, then spends one and reshuffles, destroys or changes pieces on the
 * board it shares with the game manager. Each public entry guards a private worker with Has, so
 * the workers take the stock for granted and Spend subtracts without looking. The row and column
 * workers first search for pieces, and return false with nothing spent when they find none. For
 * the single cell, row and column, work runs on in delays after true has been returned, and Finish
 * closes it.
 */
namespace Mirpel.Game;

/// <summary>
/// Carries the boosters out. Each says whether it acted; one that did takes a booster, and tells
/// <see cref="GameManager.LandBooster"/> when its work is done.
/// </summary>
public sealed partial class PropertyControl(GameUIManager gum, AudioPlayer audioPlayer) : Component
{
    /// <summary>Seconds to a cell, for the vehicle and for the figure.</summary>
    const float move_time_lucar = 0.2f, move_time_snowman = 0.3f;

    const int CellScore = 10;
    const float WandHitSeconds = 0.25f;
    const float VehicleLift = 1.5f;

    static GameManager gm => ZTBUtils.gm;

    public bool ReFresh() => Has(Booster.Reshuffle) && RefreshNotBuy();

    public bool BoomOne(int x, int y) => Has(Booster.SingleCell) && OneNotBuy(x, y);

    public bool BoomNine(int x, int y) => Has(Booster.Block) && NineNotBuy(x, y);

    public bool BoomHorizontal(int y) => Has(Booster.Row) && HorizontalNotBuy(y);

    public bool BoomVertical(int x) => Has(Booster.Column) && VerticalBuy(x);

    protected override void Start()
    {
        // Adding nothing refreshes the coins' mirrors, and with them the label.
        GameDataManager.Instance.addConin_Count(0);
        StartRoutine(CheckForDeletedParticles());
    }

    static bool Has(int tag) => Booster.WithTag(tag).Count > 0;

    bool RefreshNotBuy()
    {
        Spend(Booster.Reshuffle, audioPlayer.game_prop1);
        gm.property_refreash();
        return true;
    }

    bool OneNotBuy(int x, int y)
    {
        var cell = gm.board[x, y];
        Spend(Booster.SingleCell, audioPlayer.game_prop2);
        SwingWand(cell);
        // The booster is spent and true returned at once; the blow itself waits 0.25 seconds for
        // the wand.
        Delay(WandHitSeconds, () =>
        {
            createEffect(effect_tag_moban, cell.position);
            Strike(cell);
            Finish();
        });
        return true;
    }

    bool NineNotBuy(int x, int y)
    {
        Spend(Booster.Block, audioPlayer.game_prop3);
        for (var i = 0; i < BlockCells; i++)
            if (BlockCell(x, y, i) is { } cell) Strike(cell);
        Finish();
        createEffect(effect_tag_nine, gm.board[x, y].position);
        return true;
    }

    bool HorizontalNotBuy(int y)
    {
        // Border cells do not count, so a row with nothing else filled costs no booster.
        var cells = Array.FindAll(gm.Cells, cell => cell.Y == y && cell.isFilled && cell.pnd != gm.panelTypes[LayerIndex.Border]);
        if (cells.Length == 0) return false;

        var seconds = (gm.boardWidth - 1) * move_time_lucar;
        // Each cell goes as the vehicle reaches its column: X = 3 waits 3 × 0.2 = 0.6 seconds. The
        // score follows the count of cells found, not the column, so gaps do not raise it: 10, 20,
        // 30.
        foreach (var (n, cell) in cells.Index())
            gm.destroyInTimeHorizontal(cell, seconds, cell.X * move_time_lucar, CellScore * (n + 1));
        Spend(Booster.Row, audioPlayer.game_prop4);
        var (start, end) = (gm.board[0, y].position, gm.board[gm.boardWidth - 1, y].position);
        Drive(animation_lucar, start + Vector3.UnitY * VehicleLift, end + Vector3.UnitY * VehicleLift, seconds, desteoryLucar);
        Delay(seconds, Finish);
        return true;
    }

    bool VerticalBuy(int x)
    {
        if (!PiecesDown(x).Any()) return false;

        var seconds = (gm.boardHeight - 1) * move_time_snowman;
        // Each piece freezes as the figure passes it, while DestroyColumn waits out the same run
        // before it destroys anything.
        foreach (var cell in PiecesDown(x)) Delay(SecondsDownTo(cell), () => Freeze(cell, seconds));
        StartRoutine(DestroyColumn(x, seconds));
        Spend(Booster.Column, audioPlayer.game_prop5);
        Drive(animation_snowman, gm.board[x, gm.boardHeight - 1].position, gm.board[x, 0].position, seconds, desteorySnowman);
        return true;
    }

    /// <summary>
    /// Waits for the figure's run, then clears the column in the same rhythm. With nine rows a run
    /// is 8 × 0.3 = 2.4 seconds, so Finish comes after 4.8.
    /// </summary>
    static IEnumerable<Wait> DestroyColumn(int x, float seconds)
    {
        yield return Wait.Seconds(seconds);
        foreach (var (n, cell) in PiecesDown(x).Index()) gm.destroyInTime(cell, SecondsDownTo(cell), CellScore * (n + 1));
        yield return Wait.Seconds(seconds);
        Finish();
    }

    /// <summary>Turns a piece into a line special under a fading trail of snow.</summary>
    void Freeze(Board cell, float fadeSeconds)
    {
        // The cell was chosen before the delay and may have emptied since.
        if (!cell.isFilled) return;

        // Read before the reset replaces the piece, so that the special and its snow keep the old
        // slot.
        var slot = cell.piece.slotNum;
        cell.reset(gm.pieceTypes[Dice.Rules.Range(PieceIndex.Horizontal, PieceIndex.Vertical + 1)], slot);
        LeaveTrail(cell, fadeSeconds);
        createEffect(SnowBySlot.ElementAtOrDefault(slot) ?? effect_tag_snow5, cell.position);
    }

    void Spend(int tag, AudioPlayer.customAudio sound)
    {
        Booster.WithTag(tag).Add(-1);
        gum.changePropertystatus(tag);
        sound.play_withoutGM(audioPlayer);
        gm.notifyBoardHasChanged();
    }

    static void Strike(Board cell)
    {
        // Lollipops take splash damage here instead of being destroyed outright.
        if (cell.pd is LollipopPiece or LollipopPiece_2) cell.SplashDamage();
        else gm.destroyInTime(cell, 0, CellScore);
    }

    static void Finish() => gm.LandBooster();

    /// <summary>
    /// Evaluated lazily, so each enumeration reads the board as it is then; DestroyColumn relies on
    /// this after its wait.
    /// </summary>
    static IEnumerable<Board> PiecesDown(int x) =>
        gm.Cells.Where(cell => cell.X == x && cell.isFilled && cell.piece.thisPiece is not null).Reverse();

    /// <summary>
    /// Zero for the top row, Y = boardHeight - 1, where the figure starts.
    /// </summary>
    static float SecondsDownTo(Board cell) => (gm.boardHeight - 1 - cell.Y) * move_time_snowman;
}
