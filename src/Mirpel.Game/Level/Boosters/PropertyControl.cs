namespace Mirpel.Game;

/// <summary>
/// Carries the boosters out. Each says whether it acted; one that did takes a booster, and sets
/// <see cref="PropertyBoom.PropertyUse"/> when its work is done.
/// </summary>
public sealed partial class PropertyControl(GameUIManager gum, AudioPlayer audioPlayer) : Component
{
    public const int effect_tag_moban = 0, effect_tag_snow1 = 1, effect_tag_snow5 = 5, effect_tag_snow6 = 6, effect_tag_nine = 7;

    /// <summary>Seconds to a cell, for the vehicle and for the figure.</summary>
    const float move_time_lucar = 0.2f, move_time_snowman = 0.3f;

    const int CellScore = 10;
    const float WandHitSeconds = 0.25f;
    const float WandSwingSeconds = 0.2f;
    const float WandFadeSeconds = 1.2f;
    const float WandLength = 3.002666f;
    const float VehicleLift = 1.5f;
    const float TrailLift = 0.5f;

    /// <summary>The row's vehicle, the column's figure and the single cell's wand.</summary>
    public required Node animation_lucar, animation_snowman, one_moban;

    /// <summary>What the figure leaves on each piece.</summary>
    public required Template snow_road;

    /// <summary>The effects, by their tags.</summary>
    public required Template[] ParticleExamples;

    static GameManager gm => ZTBUtils.gm;

    public void ReFresh()
    {
        if (TrySpend(Booster.Reshuffle, audioPlayer.game_prop1)) gm.property_refreash();
    }

    public bool BoomOne(int x, int y)
    {
        if (!TrySpend(Booster.SingleCell, audioPlayer.game_prop2)) return false;

        var cell = gm.board[x, y];
        SwingWand(cell);
        Delay(WandHitSeconds, () =>
        {
            createEffect(effect_tag_moban, cell.position);
            Strike(cell);
            Finish();
        });
        return true;
    }

    public bool BoomNine(int x, int y)
    {
        if (!TrySpend(Booster.Block, audioPlayer.game_prop3)) return false;

        for (var i = 0; i < BlockCells; i++)
            if (BlockCell(x, y, i) is { } cell) Strike(cell);
        createEffect(effect_tag_nine, gm.board[x, y].position);
        Finish();
        return true;
    }

    public bool BoomHorizontal(int y)
    {
        var cells = Array.FindAll(gm.Cells, cell => cell.Y == y && cell.isFilled && cell.pnd != gm.panelTypes[LayerIndex.Border]);
        if (cells.Length == 0 || !TrySpend(Booster.Row, audioPlayer.game_prop4)) return false;

        var seconds = (gm.boardWidth - 1) * move_time_lucar;
        foreach (var (n, cell) in cells.Index())
            gm.destroyInTimeHorizontal(cell, seconds, cell.X * move_time_lucar, CellScore * (n + 1));
        var lift = Vector3.UnitY * VehicleLift;
        Drive(animation_lucar, gm.board[0, y].position + lift, gm.board[gm.boardWidth - 1, y].position + lift, seconds);
        Delay(seconds, Finish);
        return true;
    }

    public bool BoomVertical(int x)
    {
        if (!PiecesDown(x).Any() || !TrySpend(Booster.Column, audioPlayer.game_prop5)) return false;

        StartRoutine(SweepColumn(x, (gm.boardHeight - 1) * move_time_snowman));
        return true;
    }

    public void createEffect(int index, Vector3 position) =>
        Pool.Named(CustomAnimations.animPoolName).Spawn(ParticleExamples[index], position with { Z = Node.Position.Z });

    IEnumerable<Wait> SweepColumn(int x, float seconds)
    {
        foreach (var cell in PiecesDown(x)) Delay(SecondsDownTo(cell), () => Freeze(cell, seconds));
        Drive(animation_snowman, gm.board[x, gm.boardHeight - 1].position, gm.board[x, 0].position, seconds);
        yield return Wait.Seconds(seconds);
        foreach (var (n, cell) in PiecesDown(x).Index()) gm.destroyInTime(cell, SecondsDownTo(cell), CellScore * (n + 1));
        yield return Wait.Seconds(seconds);
        Finish();
    }

    /// <summary>Turns a piece into a line special under a fading trail of snow.</summary>
    void Freeze(Board cell, float fadeSeconds)
    {
        if (!cell.isFilled) return;

        var slot = cell.piece.slotNum;
        cell.reset(gm.pieceTypes[Dice.Rules.Range(PieceIndex.Horizontal, PieceIndex.Vertical + 1)], slot);
        var trail = snow_road.Instantiate(Node, (cell.position + Vector3.UnitY * TrailLift) with { Z = Node.Position.Z });
        trail.FadeTo(0, fadeSeconds).Then(trail.Destroy);
        createEffect(effect_tag_snow1 + slot <= effect_tag_snow6 ? effect_tag_snow1 + slot : effect_tag_snow5, cell.position);
    }

    void SwingWand(Board cell)
    {
        one_moban.CancelTweens();
        one_moban.Position = new(cell.position.X + WandLength, cell.position.Y, one_moban.Position.Z);
        (one_moban.Active, one_moban.Alpha, one_moban.Angle) = (true, 1, 0);
        one_moban.TurnBy(90, WandSwingSeconds).Eased(Ease.InBack).Then(oneAnimationFinish);
    }

    void oneAnimationFinish()
    {
        one_moban.Tween(85, -25, WandSwingSeconds, angle => one_moban.Angle = angle).Delayed(WandHitSeconds - WandSwingSeconds);
        one_moban.FadeTo(0, WandFadeSeconds).Then(() => one_moban.Active = false);
    }

    bool TrySpend(int tag, AudioPlayer.customAudio sound)
    {
        var booster = Booster.WithTag(tag);
        if (booster.Count <= 0) return false;

        booster.Add(-1);
        gum.changePropertystatus(tag);
        sound.play_withoutGM(audioPlayer);
        gm.notifyBoardHasChanged();
        return true;
    }

    static void Drive(Node figure, Vector3 start, Vector3 end, float seconds)
    {
        var depth = figure.Position.Z;
        figure.CancelTweens();
        (figure.Position, figure.Alpha, figure.Active) = (start with { Z = depth }, 1, true);
        figure.MoveTo(end with { Z = depth }, seconds);
        figure.FadeTo(0, move_time_lucar).Delayed(seconds - move_time_lucar).Then(() => figure.Active = false);
    }

    static void Strike(Board cell)
    {
        if (cell.pd is LollipopPiece or LollipopPiece_2) cell.SplashDamage();
        else gm.destroyInTime(cell, 0, CellScore);
    }

    static void Finish()
    {
        PropertyBoom.PropertyUse = true;
        gm.Unsettle();
    }

    static IEnumerable<Board> PiecesDown(int x) =>
        gm.Cells.Where(cell => cell.X == x && cell.isFilled && cell.piece.thisPiece is not null).Reverse();

    static float SecondsDownTo(Board cell) => (gm.boardHeight - 1 - cell.Y) * move_time_snowman;
}
