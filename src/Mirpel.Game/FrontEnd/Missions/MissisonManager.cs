/*
 * Start opens the mission whose number equals the whole days since the first launch and draws a
 * card for each mission, while BuyMission opens a locked one for coins. Cards are looked up by
 * mission number, so CookieList must keep the order of those numbers.
 */
namespace Mirpel.Game;

/// <summary>Sets the mission cards out, once in a visit of the map, and sells locked missions.</summary>
public sealed class MissisonManager : Component
{
    public LevelScneShopManager ShopPanel = null!;
    public MissionCard[] CookieList = [];

    public void MissionDataInit()
    {
        var day = MapMission.Today;
        foreach (var mission in MapMission.All)
        {
            // On day 3 missions 0 to 3 are marked, yet only mission 3 opens for free.
            if (mission.Number <= day) GameData.MissionStartOrNot[mission.Number] = 1;
            if (mission.Number == day) mission.IsOpen = true;
            ShowCard(mission);
        }
    }

    public void BuyMission(MapMission mission)
    {
        if (Commondata.coin_count < mission.Price)
        {
            Node.Active = false;
            ShopPanel.ShowCoins();
            return;
        }

        GameDataManager.Instance.addConin_Count(-mission.Price);
        mission.IsOpen = true;
        // Cleared before the card is shown: TimeDaoJiShi goes on from a stored start and begins a
        // full day only from 0.
        mission.CountdownStart = 0;
        Sfx.Play("ui/unlock");
        CookieList[mission.Number].ShowOpen(isPassed: false);
    }

    public void ShowCard(MapMission mission)
    {
        var card = CookieList[mission.Number];
        if (mission.IsOpen) card.ShowOpen(mission.IsPassed);
        else card.ShowLocked(mission.HasItsDayCome);
    }

    protected override void Start() => MissionDataInit();
}
