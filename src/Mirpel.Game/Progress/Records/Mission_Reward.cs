namespace Mirpel.Game;

/// <summary>The seven map missions.</summary>
public sealed class Mission_Reward : SavedRecord
{
    public const string Key = "Get_Mission_Reward";

    public Mission_Reward(RecordStore store) : base(store, Key) => Load();

    /// <summary>1 for each mission that is open.</summary>
    public List<int> MissionLockOrNot { get; private set; } = [];

    /// <summary>1 for each mission whose reward was taken.</summary>
    public List<int> GetMissionReward { get; private set; } = [];

    public void Set_MissionLockOrNot() => Store.Set(Item, nameof(MissionLockOrNot), MissionLockOrNot);

    public void Set_GetMissionReward() => Store.Set(Item, nameof(GetMissionReward), GetMissionReward);

    protected override void Read()
    {
        MissionLockOrNot = Store.GetIntList(Item, nameof(MissionLockOrNot));
        GetMissionReward = Store.GetIntList(Item, nameof(GetMissionReward));
    }
}
