using Mirpel.Game;

namespace Mirpel.Rig;

/// <summary>
/// What the player has, as the game's screens see it. Each entry is named after the field of the save that holds it.
/// </summary>
public sealed class Belongings
{
    const string StarTotalKey = "SnowTotalNumber";

    /// <summary>What play may use up or switch.</summary>
    readonly Dictionary<string, int> stocks = [];

    /// <summary>What is won for good.</summary>
    readonly Dictionary<string, int> achievements = [];

    public Belongings()
    {
        ReadStocks();
        ReadAchievements();
    }

    public static int StarTotal => App.Settings.GetInt(StarTotalKey);

    static GameDataManager Hub => GameDataManager.Instance;

    /// <summary>Cheap enough for every frame.</summary>
    /// <exception cref="GameFaultException">Something is out of range, or differs from what is saved.</exception>
    public static void CheckPurse()
    {
        var saved = Hub.data;
        Check("coins", Commondata.coin_count, saved.coin_count);
        Check("lives", Commondata.HeartNumber, saved.heart_num, ConfigData.maxLife);
        Check("wands", PropertyData.property_num_one, saved.property_num_one);
        Check("blasts", PropertyData.property_num_nine, saved.property_num_nine);
        Check("row boosters", PropertyData.property_num_h, saved.property_num_h);
        Check("column boosters", PropertyData.property_num_v, saved.property_num_v);
        Check("reshuffles", PropertyData.property_num_ref, saved.property_ref);

        static void Check(string what, int shown, int saved, int most = int.MaxValue)
        {
            if (shown < 0 || shown > most || shown != saved)
                throw new GameFaultException($"The player has {shown} {what}, {saved} saved.");
        }
    }

    public static void CheckStarTotal()
    {
        var stars = Enumerable.Range(1, Commondata.GameTotalLevelNumber).Sum(Hub.getLevelStars);
        if (StarTotal != stars) throw new GameFaultException($"The star total is {StarTotal}, but the levels have {stars}.");
    }

    /// <summary>
    /// Nothing at all has become less since then, except in the fields, or entries of list fields, of these names.
    /// </summary>
    public void CheckAllKept(params IReadOnlyCollection<string> except) => CheckAllKept((name, _) => IsAmong(except, name));

    /// <summary>Nothing at all has become less since then, but where a fall is excused.</summary>
    /// <param name="mayFallTo">Whether the value of the name, such as "level_infos[4][0]", may have fallen to the amount.</param>
    public void CheckAllKept(Func<string, int, bool> mayFallTo)
    {
        var now = new Belongings();
        CheckKept(stocks, now.stocks, mayFallTo);
        CheckKept(achievements, now.achievements, mayFallTo);
    }

    /// <summary>Nothing that is won for good has been lost since then.</summary>
    public void CheckAchievementsKept() => CheckKept(achievements, new Belongings().achievements, (_, _) => false);

    static void CheckKept(Dictionary<string, int> before, Dictionary<string, int> now, Func<string, int, bool> mayFallTo)
    {
        foreach (var (name, amount) in before)
        {
            var left = now.GetValueOrDefault(name);
            if (left < amount && !mayFallTo(name, left)) throw new GameFaultException($"{name} fell from {amount} to {left}.");
        }
    }

    /// <summary>
    /// Whether a value's name, such as "coin_count" or "level_infos[4][0]", is among these fields, or entries of list
    /// fields such as "level_infos[4]".
    /// </summary>
    public static bool IsAmong(IReadOnlyCollection<string> fields, string name) =>
        fields.Contains(name.Split('[')[0]) || fields.Contains(EntryOf(name));

    /// <summary>"level_infos[4]" of "level_infos[4][0]": the entry of a list field that holds the value.</summary>
    static string EntryOf(string name) => name[..(name.IndexOf(']') + 1)];

    static void AddAll(Dictionary<string, int> entries, string name, IEnumerable<int> values)
    {
        foreach (var (index, value) in values.Index()) entries[$"{name}[{index}]"] = value;
    }

    void ReadStocks()
    {
        stocks[nameof(global_data.coin_count)] = Commondata.coin_count;
        stocks[nameof(global_data.heart_num)] = Commondata.HeartNumber;
        stocks[nameof(global_data.property_num_one)] = PropertyData.property_num_one;
        stocks[nameof(global_data.property_num_nine)] = PropertyData.property_num_nine;
        stocks[nameof(global_data.property_num_h)] = PropertyData.property_num_h;
        stocks[nameof(global_data.property_num_v)] = PropertyData.property_num_v;
        stocks[nameof(global_data.property_ref)] = PropertyData.property_num_ref;
        stocks[nameof(Pets_Data.currentPetId)] = PetGameData.current_click_pet_ID;
        stocks["GameCatFood"] = Hub.CatFood;
        stocks[nameof(Hub.SelectCatNumber)] = Hub.SelectCatNumber;

        // An open mission locks again when its day runs out unpaid.
        AddAll(stocks, nameof(Mission_Reward.MissionLockOrNot), GameData.MissionLockOrNot);
    }

    void ReadAchievements()
    {
        achievements[nameof(global_data.level_num)] = Hub.data.level_num;
        achievements["UnlockLevelNum"] = Hub.getUnlockLevelNum();
        achievements[StarTotalKey] = StarTotal;
        achievements[nameof(Hub.HaveCatNumber)] = Hub.HaveCatNumber;
        foreach (var (level, result) in GameData.level_infos.Index())
            AddAll(achievements, $"{nameof(global_data.level_infos)}[{level}]", result);
        AddAll(achievements, nameof(Pets_Data.petUnlockOrNot), PetGameData.PetUnlockOrNot);
        AddAll(achievements, nameof(Pets_Data.allPetsLv), PetGameData.AllPetsLv);
        AddAll(achievements, nameof(Mission_Reward.GetMissionReward), GameData.GetMissionReward);
        foreach (var key in RoomPlan.Places.SelectMany(place => place.Variants).Select(variant => $"{variant.Name}IsBuy"))
            achievements[key] = App.Settings.GetInt(key);
    }
}
