namespace Mirpel.Game;

// The map missions and the daily reward; missions and ladder days count from 0.
public sealed partial class GameDataManager
{
    /// <summary>Opens (state 1) or locks (state 0) a mission.</summary>
    public void UnlockMission(int mission, int state)
    {
        MissionData.MissionLockOrNot[mission] = state;
        MissionData.Set_MissionLockOrNot();
    }

    /// <summary>Marks a mission's reward as taken.</summary>
    public void GetMission(int mission)
    {
        MissionData.GetMissionReward[mission] = 1;
        MissionData.Set_GetMissionReward();
    }

    public int GetTotalRewardDays() => rewardData.days;

    public void SetTotalRewardDays(int days) => rewardData.days = days;

    public int GetRewardDay() => rewardData.day;

    public void SetRewardDay(int dayOfYear) => rewardData.day = dayOfYear;

    public int GetRewardYear() => rewardData.year;

    public void SetRewardYear(int year) => rewardData.year = year;

    public bool GetDayReward(int day) => rewardData.isReward[day];

    public void SetDayReward(int day, bool isTaken)
    {
        rewardData.isReward[day] = isTaken;
        rewardData.Set_isReward();
    }
}
