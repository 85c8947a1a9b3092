namespace Mirpel.Game;

/// <summary>The levels that the menu and the maps may show: never one that does not exist.</summary>
public static class LevelNumbers
{
    /// <summary>The next level to beat; the last one once all are passed.</summary>
    public static int Next => Existing(GameDataManager.Instance.getCurrentLevelNum());

    /// <summary>The level chosen to play; the first one before any choice.</summary>
    public static int Chosen => Existing(GameDataManager.Instance.getLevelNumber());

    /// <summary>The last level of the game.</summary>
    public static int Last => Commondata.GameTotalLevelNumber;

    public static bool Exists(int level) => level >= 1 && level <= Last;

    public static int Existing(int level) => Math.Clamp(level, 1, Last);
}
