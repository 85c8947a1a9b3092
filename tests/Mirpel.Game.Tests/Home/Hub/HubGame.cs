using Mirpel.Rig;

namespace Mirpel.Game.Tests;

/// <summary>The home of a player who is past the guide and has had the first visit's gift.</summary>
sealed class HubGame(
    int passed = 3, int coins = 1000, Action<GameDataManager>? prepare = null, Action<GameSettings>? adjust = null)
    : TestGame(SceneNames.Home, hub => Prepare(hub, passed, coins, prepare), adjust)
{
    public void Click(params string[] buttons)
    {
        foreach (var button in buttons) Pointer.Click(button);
    }

    public void ComeHomeAgain()
    {
        Scenes.Load(SceneNames.Home);
        Step(3);
    }

    /// <summary>Watches the rewarded video that a button starts, to its end.</summary>
    public void WatchVideo(string button)
    {
        RunUntil(() => MobileAdsManager.main.isRewardedAdReady());
        Click(button);
        RunUntil(() => Shows("AdVideo"));
        RunUntil(() => !Shows("AdVideo"));
    }

    static void Prepare(GameDataManager hub, int passed, int coins, Action<GameDataManager>? prepare)
    {
        PassLevels(hub, passed);
        FirstVisit.Stage = FirstVisit.Guided;
        App.Settings.SetInt("FirstGame", 1);
        hub.addConin_Count(coins - Commondata.coin_count);
        prepare?.Invoke(hub);
    }
}
