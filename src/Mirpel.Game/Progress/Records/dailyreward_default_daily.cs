namespace Mirpel.Game;

/// <summary>The seven-day ladder of daily rewards.</summary>
public sealed class dailyreward_default_daily : SavedRecord
{
    public const string Key = "rewardData";

    public dailyreward_default_daily(RecordStore store) : base(store, Key) => Load();

    /// <summary>The day of the year of the last claim; 0 after a reset of the ladder.</summary>
    public int day { get; set => Change(ref field, value); }

    /// <summary>Rewards claimed on this ladder, 0 to 7.</summary>
    public int days { get; set => Change(ref field, value); }

    public int year { get; set => Change(ref field, value); }

    /// <summary>For each day of the ladder, whether its reward was taken.</summary>
    public List<bool> isReward { get; private set; } = [];

    public void Set_isReward() => Store.Set(Item, nameof(isReward), isReward);

    protected override void Read()
    {
        day = Store.GetInt(Item, nameof(day));
        days = Store.GetInt(Item, nameof(days));
        year = Store.GetInt(Item, nameof(year));
        isReward = Store.GetBoolList(Item, nameof(isReward));
    }
}
