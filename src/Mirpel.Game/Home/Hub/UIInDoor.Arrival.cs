namespace Mirpel.Game;

// What happens each time the player comes home.
public sealed partial class UIInDoor
{
    const string GiftKey = "FirstGame";
    const int GiftCoins = 1000;
    const int PromotionHours = 4;

    public UIUnLock UnLockPanel = null!;

    // Kept for unsubscribing: when the game quits, the hub may be gone first and must not be asked for.
    GameDataManager? watchedHub;

    protected override void OnEnable()
    {
        watchedHub = Hub;
        watchedHub.CoinChange += ShowCoins;
        if (App.Settings.GetInt(GiftKey) != 0) return;

        Hub.addConin_Count(GiftCoins);
        App.Settings.SetInt(GiftKey, 1);
    }

    protected override void Start()
    {
        GameData.IndoorUIShow = null;
        LuckyDay.Refresh();
        foreach (var label in new[] { CatsLabel, CoinLabel, FoodLabel }) InitMainData(label);
        ShowStage();

        AudioMusic.Clip = FirstVisit.Stage == FirstVisit.Never ? MusicGuide : Dice.Looks.Pick(MusicRand);
        SetMusicPlaying(true);
        ArrangeVisit();
        PresentReward();

        // Not over the welcome of a first visit, the guide or a new cat: those come first. Only shows are paced, so the window
        // waits for a later arrival.
        if (!guideCats.Active && !guidePassButton.Active && !UnLockPanel.Node.Active)
            CrossPromoController.Instance?.ShowPromoWindow(PromotionHours);
    }

    protected override void OnDisable() => watchedHub?.CoinChange -= ShowCoins;

    void ShowCoins() => InitMainData(CoinLabel);

    void PresentReward()
    {
        // Also the cats of earlier levels: the game may have been closed between a win and coming home.
        var passed = Hub.getUnlockLevelNum();
        for (var id = 0; id < GameData.CatUnLock.Length; id++)
            if (GameData.CatUnLock[id] <= passed) Hub.SetHaveCat(id);

        if (!Commondata.PassNewLevel) return;

        Commondata.PassNewLevel = false;
        if (GameData.CatUnLock.IndexOf(passed) is >= 0 and var cat) UnLockPanel.ShowReward(IsCat: true, cat);
        else if (GameData.FuriniUnLock.IndexOf(passed) is >= 0 and var place) UnLockPanel.ShowReward(IsCat: false, place);
    }
}
