using Mirpel.Game;

namespace Mirpel.Rig;

/// <summary>Plays the level that is up in a run, through the pointer.</summary>
public sealed class LevelDriver(HeadlessRun run)
{
    /// <summary>The longest that the board may keep a player waiting after a move, in seconds of game time.</summary>
    public const float Patience = 60;

    /// <summary>A won level fires its leftover specials one by one, and each can leave more.</summary>
    const float EndingPatience = 300;

    public static GameManager Engine => ZTBUtils.gm;

    /// <summary>The end sequence has begun.</summary>
    public static bool HasEnded => ZTBUtils.wc.isGameOver || Engine.gameState == GameState.GameOver;

    /// <summary>The board takes input, and nothing on it is moving or about to.</summary>
    public static bool IsAtRest =>
        Engine is { TakesInput: true, canMove: true, IsStill: true } gm && (gm.checkedPossibleMove || gm.isCheckingPossibleMoves)
        && !PowerPiece.IsAnyRunning && Array.TrueForAll(gm.Cells, cell => cell.piece is not { IsInMotion: true } && !IsDue(cell));

    /// <summary>Makes a text the file of level 1, and chooses that level. Call it before the level scene is loaded.</summary>
    public static void Choose(HeadlessHost host, string levelFile, Action<GameManager>? adjust = null) =>
        Choose(host.Resources, levelFile, adjust);

    /// <inheritdoc cref="Choose(HeadlessHost, string, Action{GameManager})"/>
    /// <param name="resources">What the host reads in place of the shipped resources.</param>
    public static void Choose(IDictionary<string, string?> resources, string levelFile, Action<GameManager>? adjust = null)
    {
        resources[LevelMapManager.ResourceOf("1")] = levelFile;
        GameDataManager.Instance.setLevelNumber(1);
        // Level 1 has a tutorial, which would allow only its own swaps.
        GameDataManager.Instance.ChangeGuideLevelgameL(Commondata.GameTotalLevelNumber);
        LevelScene.Adjust = adjust;
    }

    /// <summary>Every pair of neighbours whose swap the board would accept, each pair once.</summary>
    public static List<(Board From, Board To)> PossibleMoves() =>
    [
        .. from cell in Engine.Cells
           from neighbour in cell.allNeighbourBoards
           where (cell.X, cell.Y).CompareTo((neighbour.X, neighbour.Y)) < 0 && Engine.IsPossibleMove(cell, neighbour)
           select (cell, neighbour),
    ];

    public static Vector2 PointOf(Board cell) => Camera.Main.WorldToView(cell.position);

    public void Drag(Board from, Board to) => run.Pointer.Drag(PointOf(from), PointOf(to));

    public void Tap(Board cell) => run.Pointer.Click(PointOf(cell));

    /// <summary>Plays until the board is at rest or the level has ended. False when neither happens in time.</summary>
    public bool TryAwaitRest()
    {
        // A swap closes the input gate only when it has been judged.
        run.RunFor(Engine.gemSwitchSpeed);
        return run.TryRunUntil(() => HasEnded || IsAtRest, Patience);
    }

    /// <summary>Plays the end sequence up to the result or the offer to play on. False when neither comes in time.</summary>
    public bool TryAwaitVerdict() =>
        run.TryRunUntil(() => Engine.gameState == GameState.GameOver || Engine.gum.buyMorePanel.IsShown, EndingPatience);

    /// <summary>A treasure or a monster stands on its goal, and the next status pass will take it.</summary>
    static bool IsDue(Board cell) => cell.pd switch
    {
        TreasurePiece => ZTBUtils.wc.isTreasureGame && WinningConditions.IsOneOf(ZTBUtils.wc.treasureGoal, cell),
        MoveUpMonster => ZTBUtils.wc.isUpMonsterGame && WinningConditions.IsOneOf(ZTBUtils.wc.upMonsterGoal, cell),
        _ => false,
    };
}
