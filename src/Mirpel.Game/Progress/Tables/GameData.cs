using System.Collections.Immutable;

namespace Mirpel.Game;

/// <summary>The game's fixed tables, and values of the current run that outlive scenes.</summary>
public static class GameData
{
    /// <summary>The video network's placement for plain videos.</summary>
    public const string zenkoAdsVideoZoneId = "mirpelVideo";

    /// <summary>The video network's placement for rewarded videos.</summary>
    public const string zenkoAdsRewardedVideoZoneId = "mirpelRewardedVideo";

    /// <summary>The coins that open each map mission early.</summary>
    public static readonly IReadOnlyList<int> UnlockMissionCoin = [1000, 1000, 1000, 1200, 1400, 1400, 2000];

    /// <summary>The level that each map mission asks the player to pass.</summary>
    public static readonly IReadOnlyList<int> MissionLockNeedLevel = [10, 20, 30, 39, 47, 54, 59];

    public static readonly IReadOnlyList<string> PetName =
        ["Ernest", "Gavin", "Felix", "Ramya", "Luther", "Posy", "Ivan", "Orenda", "Nissa", "Tesia", "Hubery"];

    /// <summary>The passed level that gives each cat.</summary>
    public static readonly ImmutableArray<int> CatUnLock = [1, 5, 11, 16, 22, 28, 36, 43, 50, 57, 64, 71, 78, 85, 98];

    /// <summary>The passed level that shows each furniture reward.</summary>
    public static readonly ImmutableArray<int> FuriniUnLock = [2, 3, 6, 8, 10, 12, 13, 18, 25, 33, 40, 47, 55, 61];

    /// <summary>Mirrors of the saved switches; change them through <see cref="GameDataManager"/>.</summary>
    public static bool Music_state, Sound_state;

    /// <summary>The saved lists themselves: a change in place is stored with the hub's next write of that list.</summary>
    public static List<int> GetMissionReward = [], MissionLockOrNot = [];

    /// <summary>The saved list itself: [best stars, best score, times won] of each level won.</summary>
    public static List<List<int>> level_infos = [];

    /// <summary>1 for each map mission that has been started in this run.</summary>
    public static List<int> MissionStartOrNot = [];

    /// <summary>The map shall offer the daily reward when it opens.</summary>
    public static bool rewardPanel;

    /// <summary>The main menu shall hide its main panel and ask for a full-screen ad.</summary>
    public static bool show_room;

    /// <summary>The level chosen to play, as the map shows it.</summary>
    public static int current_lv;

    /// <summary>Which of the exit dialog's animations runs.</summary>
    public static int current_exit_animation;

    /// <summary>The name of the scrolling map's button group that holds the current level.</summary>
    public static string? currentLvMapString;

    /// <summary>How often the level just won has been won.</summary>
    public static int LevelPlayTime;

    /// <summary>The pet advert is showing.</summary>
    public static bool petAds;

    /// <summary>A front-end popup is open: the map ignores its own input, and the back key closes the popup.</summary>
    public static bool isPanelOpen;

    /// <summary>How often the more-games panel has followed a loss in this run.</summary>
    public static int ShowMoreAppPanel;

    /// <summary>The level lost last, and how often in a row.</summary>
    public static int PreLevel, LoseCount;

    /// <summary>The offer of extra moves is showing.</summary>
    public static bool isBuyMovePanelShow;

    /// <summary>The once-per-launch popup of another game has not yet had its turn.</summary>
    public static bool IsFirstLoad;

    /// <summary>The home popup now open. While there is one, the room ignores taps and the back key closes it.</summary>
    public static Node? IndoorUIShow;

    /// <summary>The loading screen has shown a full-screen ad.</summary>
    public static bool IsShowAdsBefore;

    /// <summary>The part of the screen that nothing hides, in pixels.</summary>
    public static Rect SaveArea;

    static GameData() => Run.ResetsWith(Reset);

    /// <summary>Followed by a package id, the address of a store page; empty when no store is set up.</summary>
    public static string googleShareUrl => GameSettings.Current.StorePagePrefix;

    public static string zenkoAdsGameId => GameSettings.Current.Ads.VideoGameId;

    static void Reset()
    {
        Music_state = Sound_state = rewardPanel = show_room = petAds = isPanelOpen = isBuyMovePanelShow = IsShowAdsBefore = false;
        current_lv = current_exit_animation = LevelPlayTime = ShowMoreAppPanel = PreLevel = LoseCount = 0;
        (GetMissionReward, MissionLockOrNot, level_infos) = ([], [], []);
        MissionStartOrNot = [.. new int[MissionLockNeedLevel.Count]];
        IsFirstLoad = true;
        currentLvMapString = null;
        IndoorUIShow = null;
        SaveArea = default;
    }
}
