namespace Mirpel.Game;

// Level progress and results. A "level" counts from 1, an "index" from 0.
public sealed partial class GameDataManager
{
    const string UnlockLevelKey = "UnlockLevelNum";
    const int StarsColumn = 0;
    const int ScoreColumn = 1;
    const int WinsColumn = 2;

    /// <summary>The next level to beat. After the last level it is one too many: callers cap it.</summary>
    public int getCurrentLevelNum() => data.level_num + 1;

    /// <summary>Stores the highest passed level.</summary>
    public void setLevelNum(int level) => data.level_num = level;

    /// <summary>The level chosen to play; 0 before the first choice.</summary>
    public int getLevelNumber() => App.Settings.GetInt(ConfigData.level_name);

    public void setLevelNumber(int level) => App.Settings.SetInt(ConfigData.level_name, level);

    /// <summary>The home's own copy of the highest passed level; the save's rules keep it within the levels.</summary>
    public int getUnlockLevelNum() => App.Settings.GetInt(UnlockLevelKey);

    public void setUnlockLevelNum(int level) => App.Settings.SetInt(UnlockLevelKey, level);

    /// <summary>The best stars of a level; 0 when it was never won.</summary>
    public int getLevelStars(int level) => level >= 1 && level <= GetLevelInfoCount() ? GetLevelInfo(level - 1)[StarsColumn] : 0;

    public int GetLevelInfoCount() => data.level_infos.Count;

    /// <summary>The live entry [best stars, best score, times won].</summary>
    public List<int> GetLevelInfo(int index) => data.level_infos[index];

    public void AddLevelInfo(List<int> info)
    {
        data.level_infos.Add(info);
        data.Set_level_infos();
    }

    public void SetLevelStars(int index, int stars) => SetLevelValue(index, StarsColumn, stars);

    public void SetLevelScores(int index, int score) => SetLevelValue(index, ScoreColumn, score);

    public void SetLevelPlayNum(int index, int wins) => SetLevelValue(index, WinsColumn, wins);

    void SetLevelValue(int index, int column, int value)
    {
        data.level_infos[index][column] = value;
        data.Set_level_infos();
    }
}
