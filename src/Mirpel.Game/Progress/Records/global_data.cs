namespace Mirpel.Game;

/// <summary>Sound switches, rating, coins, level progress, lives and boosters.</summary>
public sealed class global_data : SavedRecord
{
    public const string Key = "global_item";

    /// <summary>What stands for a level whose result is unknown, as for one that was skipped to.</summary>
    static readonly int[] NoResult = [0, 0, 0];

    public global_data(RecordStore store) : base(store, Key) => Load();

    public bool isMusicOn { get; set => Change(ref field, value); }

    public bool isSoundOn { get; set => Change(ref field, value); }

    public bool isRated { get; set => Change(ref field, value); }

    public int coin_count { get; set => Change(ref field, value); }

    /// <summary>The highest passed level; 0 for none.</summary>
    public int level_num { get; set => Change(ref field, value); }

    /// <summary>Lives.</summary>
    public int heart_num { get; set => Change(ref field, value); }

    public int property_num_one { get; set => Change(ref field, value); }

    public int property_num_nine { get; set => Change(ref field, value); }

    public int property_num_h { get; set => Change(ref field, value); }

    public int property_num_v { get; set => Change(ref field, value); }

    public int property_ref { get; set => Change(ref field, value); }

    /// <summary>Unix seconds at which the running life refill began; "0" when none runs.</summary>
    public string heart_time { get; set => Change(ref field, value); } = "";

    /// <summary>Part of the record, but nothing in the game reads it.</summary>
    public List<int> level_target { get; private set; } = [];

    /// <summary>[best stars, best score, times won] of each level won, from level 1 on.</summary>
    public List<List<int>> level_infos { get; private set; } = [];

    public void Set_level_target() => Store.Set(Item, nameof(level_target), level_target);

    public void Set_level_infos() => Store.Set(Item, nameof(level_infos), level_infos);

    protected override void Read()
    {
        isMusicOn = Store.GetBool(Item, nameof(isMusicOn));
        isSoundOn = Store.GetBool(Item, nameof(isSoundOn));
        isRated = Store.GetBool(Item, nameof(isRated));
        coin_count = Store.GetInt(Item, nameof(coin_count));
        level_num = Store.GetInt(Item, nameof(level_num));
        heart_num = Store.GetInt(Item, nameof(heart_num));
        property_num_one = Store.GetInt(Item, nameof(property_num_one));
        property_num_nine = Store.GetInt(Item, nameof(property_num_nine));
        property_num_h = Store.GetInt(Item, nameof(property_num_h));
        property_num_v = Store.GetInt(Item, nameof(property_num_v));
        property_ref = Store.GetInt(Item, nameof(property_ref));
        heart_time = Store.GetString(Item, nameof(heart_time));
        level_target = Store.GetIntList(Item, nameof(level_target));
        level_infos = Store.GetIntTable(Item, nameof(level_infos), blankRow: NoResult);
    }
}
