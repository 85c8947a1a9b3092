using Mirpel.Game;

namespace Mirpel.Tools;

/// <summary>
/// One new player from the first start to the win of the last level, through the real screens by pointer. Between levels it
/// lives in the game as a person does: it takes the tutorials, adopts and places its cats, furnishes, hatches pets, spins and
/// claims what is offered, enters the levels from the home and from both maps, and closes the game every few wins.
/// </summary>
public sealed partial class Campaign : IDisposable
{
    /// <summary>A player who has lost a level this often starts to help itself with boosters and continues.</summary>
    const int LossesBeforeHelp = 2;

    /// <summary>Losses of one level after which even a patient player would call it unfair.</summary>
    const int MostAttempts = 300;

    /// <summary>Continues in one attempt, after which the player gives up.</summary>
    const int MostContinues = 3;

    /// <summary>Wins between two restarts of the game.</summary>
    const int WinsBetweenRestarts = 6;

    /// <summary>The coins that it keeps back for continues when it shops.</summary>
    const int Reserve = 1500;

    const int MostHoursAway = 40;

    /// <summary>The world waits a second before its popup moves in, in seconds of game time.</summary>
    const float PopupPatience = 3;

    /// <summary>Its buttons grow and sway as it opens, and a press that lands on one may be let go beside it.</summary>
    const float PopupSettling = 1;

    static readonly string[] Routes = [SceneNames.Home, SceneNames.ScrollingMap, SceneNames.BentMap];

    readonly Playthrough play;
    readonly SensiblePlayer player;
    readonly Dice dice;
    int lossesHere;
    int dailyStepsTaken;

    public Campaign(int seed)
    {
        dice = new(seed);
        play = new(new HeadlessHost { Seed = seed });
        player = play.Player;
        play.Stepped += CountDailyPrizes;
    }

    public CampaignFigures Figures { get; } = new();

    static GameDataManager Hub => GameDataManager.Instance;

    /// <summary>Plays until the level has been won, and checks what the player has then.</summary>
    /// <exception cref="GameFaultException">The game did something no player should meet.</exception>
    public void PlayTo(int last)
    {
        while (Hub.getUnlockLevelNum() < last)
        {
            PlayLevel();
            if (Scene.Current.Name == SceneNames.Home && !OnScreen.IsInLevel) RunErrands();
        }

        play.GoTo(SceneNames.Home);
        RunErrands();
        CheckEnd(last);
    }

    public void Dispose() => play.Dispose();

    /// <summary>Enters the next level by the route of the day, plays it to its end, and leaves it.</summary>
    void PlayLevel()
    {
        var route = Routes[Figures.Attempts % Routes.Length];
        player.Route = route == SceneNames.Home ? null : route;
        var level = LevelNumbers.Next;
        if (route == SceneNames.ScrollingMap)
        {
            play.GoTo(route);
            RunMapErrands();
        }

        // The world brings up the popup that the level before left open; every other time the player closes it and taps the
        // level's button on the ground, which a restart leaves it to do anyway.
        if (route == SceneNames.BentMap && Figures.Attempts / Routes.Length % 2 == 0 && Commondata.isGotoPlayPanel)
        {
            play.GoTo(route);
            CloseWorldPopup();
        }

        play.PlaySensiblyUntil(() => OnScreen.IsInLevel && !Scenes.IsChanging, $"level {level} from {route}");
        Figures.Routes[route] = Figures.Routes.GetValueOrDefault(route) + 1;
        Figures.Attempts++;

        var (scene, passed, stars) = (Scene.Current, Hub.getUnlockLevelNum(), Belongings.StarTotal);
        var (offers, wasOffered, boosters) = (0, false, 0);
        player.Helps = lossesHere >= LossesBeforeHelp;
        play.PlaySensiblyUntil(() => Scene.Current != scene && !Scenes.IsChanging, $"the end of level {level}", meanwhile: () =>
        {
            // A booster at the start and after each continue; after a few continues the player gives up.
            var isOffered = OnScreen.IsInLevel && LevelDriver.Engine.gum.buyMorePanel.IsShown;
            if (isOffered && !wasOffered && ++offers > MostContinues) player.Helps = false;
            wasOffered = isOffered;
            if (player.Helps && boosters <= offers && SensiblePlayer.IsToMove && !Guidedata.guide_state && TryUseBooster())
                boosters++;
        });
        player.Helps = false;
        (Figures.LifeWaits, Figures.GameSeconds, Figures.PadTaps) = (play.LifeWaits, play.Seconds, player.PadTaps);

        if (Hub.getUnlockLevelNum() > passed) Won(level, stars);
        else Lost(level);
    }

    /// <summary>Waits for the popup to come in and stand still, which takes it a second and a half, and closes it.</summary>
    void CloseWorldPopup()
    {
        if (!play.Game.TryRunUntil(() => OnScreen.Button("PanelPlay/Close") is not null, PopupPatience)) return;

        play.Game.RunFor(PopupSettling);
        if (TryPress("PanelPlay/Close")) play.Game.TryRunUntil(() => OnScreen.Button("PanelPlay/Play") is null, PopupPatience);
    }

    /// <summary>The daily ladder starts again after its last step, or after a day without a visit.</summary>
    void CountDailyPrizes()
    {
        var taken = DailyLadder.Taken;
        if (taken > dailyStepsTaken) Figures.DailyPrizes += taken - dailyStepsTaken;
        dailyStepsTaken = taken;
    }

    void Won(int level, int starsBefore)
    {
        var stars = Hub.getLevelStars(level);
        if (stars is < 1 or > 3) throw new GameFaultException($"Level {level} was won with {stars} stars.");
        if (Belongings.StarTotal != starsBefore + stars)
            throw new GameFaultException(
                $"The star total went from {starsBefore} to {Belongings.StarTotal} with a win of {stars}.");

        Figures.Wins++;
        lossesHere = 0;
        if (Figures.Wins % WinsBetweenRestarts != 0) return;

        // The player comes back later, when the day's prizes and missions may have changed.
        play.GoTo(SceneNames.Home);
        play.Restart(isKilled: Figures.Restarts % 2 == 1);
        play.Host.Calendar.Advance(TimeSpan.FromHours(dice.Range(1, MostHoursAway)));
        Figures.Restarts++;
    }

    void Lost(int level)
    {
        Figures.Losses++;
        if (++lossesHere == MostAttempts) throw new GameFaultException($"Level {level} was lost {MostAttempts} times in a row.");
    }

    /// <summary>
    /// Drags a booster that the player has onto a filled cell. Without one, a press on a booster's button buys one, to be used
    /// at the next chance. False if none was used.
    /// </summary>
    bool TryUseBooster()
    {
        var usable = Booster.All.Where(booster => booster.Tag != Booster.Reshuffle).ToList();
        var owned = usable.FindAll(booster => booster.Count > 0);
        var cells = LevelDriver.Engine.Cells.Where(cell => cell.isFilled).ToList();
        if (owned.Count == 0)
        {
            if (usable.Where(booster => Commondata.coin_count >= booster.Price + Reserve)
                .MinBy(booster => booster.Price) is not { } cheapest
                || OnScreen.Button(cheapest.Name) is not { } shelf)
                return false;

            play.Make(Gesture.ClickOn(shelf));
            play.Game.RunFor(1);
            if (cheapest.Count > 0) Figures.BoostersBought++;
            return false;
        }

        var booster = dice.Pick(owned);
        if (cells.Count == 0 || OnScreen.Button(booster.Name) is not { } button) return false;

        var count = booster.Count;
        play.Make(new(ScriptedPointer.PointOf(button), LevelDriver.PointOf(dice.Pick(cells))));
        play.Game.RunFor(1);
        if (booster.Count == count) return false;

        Figures.BoostersUsed++;
        return true;
    }

    void CheckEnd(int last)
    {
        Belongings.CheckStarTotal();
        var cats = CatsFor(last);
        if (Hub.HaveCatNumber != cats)
            throw new GameFaultException($"The player has {Hub.HaveCatNumber} cats after level {last}, not {cats}.");
        Figures.Cats = Hub.HaveCatNumber;
        Figures.Stars = Belongings.StarTotal;
        Figures.PlacedCats = Hub.SelectCatNumber;
        Figures.Pets = PetGameData.PetUnlockOrNot.Count(state => state == 1);
        Figures.MissionsTaken = GameData.GetMissionReward.Count(state => state == 1);
        Figures.StarTiers = SnowMissionGameData.Claimed;
        Figures.Furniture = RoomPlan.Places.Sum(place => place.Variants.Count(variant => IsBought(variant.Name)));
        Figures.GameSeconds = play.Seconds;
        Figures.SaveBytes = play.Host.Files.Read(SaveFile.Name).Length;
        play.CheckSaveKeepsItsRules();
        if (last < Commondata.GameTotalLevelNumber) return;

        if (Figures.MissionsTaken < MapMission.All.Count)
            throw new GameFaultException($"Only {Figures.MissionsTaken} map missions paid.");
        var due = SnowMissionGameData.Tiers.Count(tier => tier.snowNumber <= Figures.Stars);
        if (Figures.StarTiers < due) throw new GameFaultException($"Only {Figures.StarTiers} of {due} star rewards paid.");
    }

    static int CatsFor(int passed) => GameData.CatUnLock.Count(level => level <= passed);
}
