namespace Mirpel.Game;

/// <summary>Values of the current run that one screen sets for another, and the mirrors of coins and lives.</summary>
public static class Commondata
{
    public const int GameTotalLevelNumber = 235;

    /// <summary>Mirror of the saved coins; change it through <see cref="GameDataManager"/>.</summary>
    public static int coin_count;

    /// <summary>Mirror of the saved lives; change it through <see cref="GameDataManager"/>.</summary>
    public static int HeartNumber;

    /// <summary>The lives panel sent the player to the coin shop.</summary>
    public static bool isGotoBuyCoin;

    /// <summary>The map shall open the play popup of the chosen level.</summary>
    public static bool isGotoPlayPanel;

    /// <summary>The cell of the first tap of a tap-tap swap; -1 when there is none.</summary>
    public static int PieceX, PieceY;

    /// <summary>The level is paused, and the board and the boosters ignore the pointer.</summary>
    public static bool pause;

    /// <summary>The map has not yet been shown in this run.</summary>
    public static bool game_is_first_loading;

    /// <summary>The map's marker shall walk to the next level.</summary>
    public static bool AvatarCanMove;

    /// <summary>A level was passed for the first time, so the home has rewards to show.</summary>
    public static bool PassNewLevel;

    static Commondata() => Run.ResetsWith(Reset);

    static void Reset()
    {
        coin_count = HeartNumber = 0;
        PieceX = PieceY = -1;
        isGotoBuyCoin = isGotoPlayPanel = pause = AvatarCanMove = PassNewLevel = false;
        game_is_first_loading = true;
    }
}
