namespace Mirpel.Game;

/// <summary>What a win or a loss does to the player's progress.</summary>
public static class LevelResults
{
    const string StreakKey = "PassFiveLevel";
    const string BearWinsKey = "BeatDragonTimes";

    /// <summary>By mission: the level whose win opens it. Missions 4 and 6 are announced for other levels than these.</summary>
    static readonly int[] MissionLevels = [10, 20, 30, 39, 49, 54, 57];

    static readonly int[] CoinsForStars =
        [0, Constants.one_star_get_coin, Constants.two_star_get_coin, Constants.three_star_get_coin];

    static GameDataManager Hub => GameDataManager.Instance;

    /// <summary>
    /// Saves a win: the streak, the level's record, the star total, how far the player has come, and any mission.
    /// </summary>
    public static void windata(int level, int stars, long score)
    {
        ExtendStreak(level);
        var index = level - 1;
        var record = RecordOf(index);
        var (bestStars, bestScore, wins) = (record[0], record[1], record[2] + 1);
        GameData.LevelPlayTime = wins;
        Hub.SetLevelPlayNum(index, wins);
        if (stars > bestStars)
        {
            Hub.SetLevelStars(index, stars);
            Hub.addConin_Count(CoinsForStars[stars]);
            SnowMissionGameData.Stars += stars - bestStars;
        }
        if (score > bestScore) Hub.SetLevelScores(index, (int)Math.Min(score, int.MaxValue));
        if (level >= Hub.getCurrentLevelNum()) Hub.setLevelNum(level);
        if (level >= Hub.getUnlockLevelNum()) Hub.setUnlockLevelNum(level);
        if (Array.IndexOf(MissionLevels, level) is >= 0 and var mission) Hub.UnlockMission(mission, 1);
    }

    public static void CountBearWin() => App.Settings.SetInt(BearWinsKey, App.Settings.GetInt(BearWinsKey) + 1);

    /// <summary>Counts the losses in a row of one level, for the start offer.</summary>
    public static void CountLoss(int level)
    {
        if (GameData.PreLevel != level) (GameData.PreLevel, GameData.LoseCount) = (level, 0);
        GameData.LoseCount++;
    }

    // Records lie in level order without gaps, so a level that was reached by skipping others gives those blank ones.
    static List<int> RecordOf(int index)
    {
        if (index >= Hub.GetLevelInfoCount()) Commondata.PassNewLevel = Commondata.AvatarCanMove = true;
        while (index >= Hub.GetLevelInfoCount()) Hub.AddLevelInfo([0, 0, 0]);
        return Hub.GetLevelInfo(index);
    }

    static void ExtendStreak(int level)
    {
        var streak = App.Settings.GetString(StreakKey);
        App.Settings.SetString(StreakKey, streak.Split(',')[^1] == $"{level - 1}" ? $"{streak},{level}" : $"{level}");
    }
}
