using System.Globalization;

namespace Mirpel.Game;

/// <summary>
/// The type and range of every value in the save, in one table. A value outside its range is none that the game writes, so
/// it is damage, and the backup's value takes its place. Each range is kept wide enough for every value that play can
/// leave (a won campaign's save keeps to all of them): a count that no play lowers below 0 is a count from 0, a value that
/// the game never bounds is any whole number. A setting that is not here is read as its type alone.
/// </summary>
public sealed class SavedRanges : ISaveRules
{
    public static readonly SavedRanges Rules = new();

    const int Levels = Commondata.GameTotalLevelNumber;

    static readonly SavedValue Count = SavedValue.Whole(0), Level = SavedValue.Whole(0, Levels), Switch = SavedValue.Whole(0, 1);
    static readonly SavedValue AnyWhole = SavedValue.Whole(), AnyText = SavedValue.Text(), Need = SavedValue.Number;
    static readonly SavedValue Seconds = SavedValue.Text(IsSeconds);
    static readonly SavedValue PerPet = SavedValue.Wholes(0, 1, PetGameData.PetCount);
    static readonly SavedValue PerMission = SavedValue.Wholes(0, 1, MapMission.All.Count);

    static readonly Dictionary<string, Dictionary<string, SavedValue>> Records = new()
    {
        [global_data.Key] = new()
        {
            [nameof(global_data.isMusicOn)] = SavedValue.Flag,
            [nameof(global_data.isSoundOn)] = SavedValue.Flag,
            [nameof(global_data.isRated)] = SavedValue.Flag,
            [nameof(global_data.coin_count)] = Count,
            [nameof(global_data.level_num)] = Level,
            [nameof(global_data.heart_num)] = SavedValue.Whole(0, ConfigData.maxLife),
            [nameof(global_data.property_num_one)] = Count,
            [nameof(global_data.property_num_nine)] = Count,
            [nameof(global_data.property_num_h)] = Count,
            [nameof(global_data.property_num_v)] = Count,
            [nameof(global_data.property_ref)] = Count,
            [nameof(global_data.heart_time)] = Seconds,
            [nameof(global_data.level_target)] = SavedValue.Wholes(),

            // Best stars, best score, times won.
            [nameof(global_data.level_infos)] = SavedValue.Rows(result => result is [>= 0 and <= 3, >= 0, >= 0]),
        },
        [Pets_Data.Key] = new()
        {
            [nameof(Pets_Data.currentPetId)] = SavedValue.Whole(PetGameData.NoPet, PetGameData.PetCount - 1),
            [nameof(Pets_Data.petUpdateLvNeedCoin)] = SavedValue.Wholes(0, length: PetGameData.PetCount),
            [nameof(Pets_Data.allPetsLv)] = SavedValue.Wholes(1, PetGameData.MaxLevel, PetGameData.PetCount),
            [nameof(Pets_Data.petUnlockOrNot)] = PerPet,
            [nameof(Pets_Data.Skills)] = SavedValue.Wholes(),
            [nameof(Pets_Data.FirstTakePet)] = PerPet,
        },
        [Guide_Data.Key] = new()
        {
            [nameof(Guide_Data.guide_select_cookit)] = SavedValue.Flag,
            [nameof(Guide_Data.guide_select_snow)] = SavedValue.Flag,
            [nameof(Guide_Data.guide_select_spin)] = SavedValue.Flag,

            // -1 before the first lesson.
            [nameof(Guide_Data.guide_level)] = SavedValue.Whole(-1, Levels),
        },
        [Mission_Reward.Key] = new()
        {
            [nameof(Mission_Reward.MissionLockOrNot)] = PerMission,
            [nameof(Mission_Reward.GetMissionReward)] = PerMission,
        },
        [dailyreward_default_daily.Key] = new()
        {
            // The day of the year and the year of the local clock, which may stand anywhere in the calendar; 0 before.
            [nameof(dailyreward_default_daily.day)] = SavedValue.Whole(0, 366),
            [nameof(dailyreward_default_daily.days)] = SavedValue.Whole(0, DailyLadder.Steps.Count),
            [nameof(dailyreward_default_daily.year)] = SavedValue.Whole(0, DateTime.MaxValue.Year),
            [nameof(dailyreward_default_daily.isReward)] = SavedValue.Flags(DailyLadder.Steps.Count),
        },
    };

    static readonly Dictionary<string, SavedValue> Settings = new()
    {
        // The hub's own.
        [ConfigData.level_name] = Level,
        ["UnlockLevelNum"] = Level,
        [nameof(GameDataManager.HaveFurintureNumber)] = Count,
        [nameof(GameDataManager.CatPotFoodCount)] = SavedValue.Whole(0, GameDataManager.PotCapacity),
        ["GameCatFood"] = Count,
        [nameof(GameDataManager.HaveCatNumber)] = Count,
        [nameof(GameDataManager.UseColorBallNumber)] = Count,
        [nameof(GameDataManager.UseAimBoostNumber)] = Count,
        [nameof(GameDataManager.UseShowExtraNumber)] = Count,
        [nameof(GameDataManager.SelectCatNumber)] = SavedValue.Whole(0, GameDataManager.CatCount),

        // Stars won and star rewards claimed; counts of spins, bear wins and of what was done in the home.
        ["SnowTotalNumber"] = Count,
        ["SnowRewardNomber"] = Count,
        ["DayIsLucky"] = Count,
        ["BeatDragonTimes"] = Count,
        ["DragCatCount"] = Count,
        ["FeedCatCount"] = Count,
        ["FirstInDoor"] = Count,
        ["FirstSelectCat"] = Count,

        // Done once, or switched.
        ["FirstGame"] = Switch,
        ["playerFirstGame"] = Switch,
        ["SpeakerFirstLoad"] = Switch,
        ["first_buy_pet"] = Switch,
        ["FirstShowCross"] = Switch,
        ["notificationIsClicked"] = Switch,
        ["LivesNotifi"] = Switch,
        [PropertyData.property_name_one] = Switch,
        [PropertyData.property_name_nine] = Switch,
        [PropertyData.property_name_h] = Switch,
        [PropertyData.property_name_v] = Switch,

        // Where the promotion's lists stand; their readers take any number.
        ["AdsFullIndex"] = AnyWhole,
        ["MoreGameLink"] = AnyWhole,

        // Dates, clocks and the run of levels passed, each read with a fallback of its own.
        ["MissionData"] = Seconds,
        ["LuckyDay"] = AnyText,
        ["PassFiveLevel"] = AnyText,
        ["AdsLastShowed"] = AnyText,
        ["UpdateAdsFullDay"] = AnyText,
        ["UpdateAdsMoreTime1"] = AnyText,
    };

    /// <summary>Settings of one key for each cat or mission: the key is the prefix followed by the id.</summary>
    static readonly (string Prefix, SavedValue Rule)[] PerId =
    [
        ("CatSelectedState", Switch),
        ("CatIsHave", Switch),
        ("CatName", AnyText),
        ("CatStength", Need),
        ("CatEnergy", Need),
        ("time", Seconds),
    ];

    static SavedRanges()
    {
        foreach (var name in RoomPlan.Places.SelectMany(place => place.Variants).Select(variant => variant.Name))
        {
            foreach (var suffix in (string[])["IsFirst", "IsSelect", "IsBuy"]) Settings[name + suffix] = Switch;
        }

        foreach (var mission in HomeMission.ByName.Values) Settings[mission.TierKey] = Count;
    }

    SavedRanges()
    {
    }

    public SavedValue? OfField(string item, string field) => Records.GetValueOrDefault(item)?.GetValueOrDefault(field);

    public SavedValue? OfSetting(string key)
    {
        if (Settings.TryGetValue(key, out var rule)) return rule;

        foreach (var (prefix, perId) in PerId)
        {
            if (key.StartsWith(prefix, StringComparison.Ordinal) && IsId(key[prefix.Length..])) return perId;
        }

        return null;
    }

    /// <summary>Decimal, without sign or leading zeros, as an id is appended to a key.</summary>
    static bool IsId(string text) => text is "0" || (text is [>= '1' and <= '9', ..] && text.All(char.IsAsciiDigit));

    /// <summary>Whole seconds or ticks from the start of an epoch, in decimal.</summary>
    static bool IsSeconds(string text) =>
        long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var seconds) && seconds >= 0;
}
