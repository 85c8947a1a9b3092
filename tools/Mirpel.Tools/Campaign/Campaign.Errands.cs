using Mirpel.Game;

namespace Mirpel.Tools;

// What the player does at home and on the maps between two levels, each by pointer.
public sealed partial class Campaign
{
    /// <summary>How long a button may take to come up after the one before it, in seconds of game time.</summary>
    const float StepPatience = 8;

    /// <summary>How often the missions' list is scrolled on, and by how far, in units.</summary>
    const int MissionListScrolls = 3;

    const float ScrollUnits = 150;

    /// <summary>The wheel turns and the egg hatches before their results can be taken.</summary>
    const float ShowSeconds = 6;

    /// <summary>What a player presses in a dialog of prizes, as long as any is there.</summary>
    static readonly string[] Claims = ["ButtonReward", "Claim", "Collect", "Take", "Done", "OK"];

    void RunErrands()
    {
        if (FirstVisit.Stage is FirstVisit.IntroSeen or FirstVisit.Guiding && Hub.getUnlockLevelNum() >= 1)
        {
            FollowGuide();
            if (FirstVisit.Stage != FirstVisit.Guided)
                throw new GameFaultException("The home's guide is not over when done as it says.");
            Count("guide");
        }
        if (FirstVisit.Stage != FirstVisit.Guided) return;

        if (NextCatForRoom() is { } cat) Errand("place_cat", () => PlaceCat(cat), () => Hub.IsCatSelected(cat));
        if (NextFurniture() is var (place, variant))
            Errand("furnish", () => Furnish(place, variant), () => IsBought(variant.Name));
        var (spins, tiers) = (LuckyDay.Spins, HomeTiers);
        if (Figures.Wins % 4 == 1) Errand("spin", () => Spin("TopBar/Spin"), () => LuckyDay.Spins > spins);
        if (Figures.Wins % 4 == 2) Errand("home_missions", () => ClaimIn("TopBar/Missions"), () => HomeTiers > tiers);
        if (Figures.Wins % 5 == 3 && Commondata.coin_count >= BuyPets.Price + Reserve
            || BuyPets.OffersPremiumDraw && Hub.getUnlockLevelNum() >= 6)
        {
            var pets = OwnedPets;
            Errand("hatch_pet", HatchPet, () => OwnedPets > pets);
        }
    }

    /// <summary>On a map on the way to a level: the missions and the star ladder.</summary>
    void RunMapErrands()
    {
        var taken = GameData.GetMissionReward.Count(state => state == 1);
        Errand("map_missions", BuyAndClaimMissions, () => GameData.GetMissionReward.Count(state => state == 1) > taken);
        var claimed = SnowMissionGameData.Claimed;
        Errand("star_ladder", () => ClaimIn("BottomBar/Stars"), () => SnowMissionGameData.Claimed > claimed);
    }

    static int HomeTiers => HomeMission.ByName.Values.Sum(mission => App.Settings.GetInt(mission.TierKey));

    /// <summary>Runs an errand, returns to the scene where it began, and counts it if it got what it was after.</summary>
    void Errand(string name, Action errand, Func<bool> isDone)
    {
        var scene = Scene.Current.Name;
        errand();
        play.GoTo(scene);
        if (isDone()) Count(name);
    }

    void Count(string errand) => Figures.Errands[errand] = Figures.Errands.GetValueOrDefault(errand) + 1;

    /// <summary>Presses a button as soon as it can be reached. False if it does not come up in time.</summary>
    bool TryPress(string path, float patience = StepPatience)
    {
        if (!play.Game.TryRunUntil(() => !Scenes.IsChanging && OnScreen.Button(path) is not null, patience)) return false;

        play.Make(Gesture.ClickOn(OnScreen.Button(path)!));
        play.Game.RunFor(0.3f);
        return true;
    }

    /// <summary>Does what the home's guide asks after the first level: bring a cat in, greet it, send it, carry it.</summary>
    void FollowGuide()
    {
        TryPress("Panel_UnLock/OK");
        foreach (var step in new[] { "AddButton", "Panel_SelectCat/Cat0", "Panel_SelectCat/Close" })
            if (!TryPress(step)) throw new GameFaultException($"The home's guide shows no {step}.");

        play.Game.RunFor(0.5f);
        play.Game.Pointer.Click(GuideCatPoint());
        if (HeadlessRun.Shown("GuideHand2").FirstOrDefault() is not { } floor)
            throw new GameFaultException("The home's guide does not point at the floor after a tap on the cat.");

        play.Game.Pointer.Click(Camera.Main.WorldToView(floor.Position));
        if (!play.Game.TryRunUntil(() => HeadlessRun.Shown("GuideHand3").Any(), StepPatience))
            throw new GameFaultException("The home's guide does not ask to pick the cat up.");

        play.Game.Pointer.Press(GuideCatPoint());
        play.Game.RunFor(1);
        play.Game.Pointer.Release();
        play.Game.RunFor(1);
    }

    static Vector2 GuideCatPoint() =>
        Camera.Main.WorldToView(CatController.Instance.Cats[0].GetInChildren<CatIK>()!.Node.Position + 0.45f * Vector3.UnitY);

    static int? NextCatForRoom()
    {
        if (Hub.SelectCatNumber >= Hub.MaxCatNumber) return null;

        for (var cat = 0; cat < GameData.CatUnLock.Length; cat++)
            if (GameData.CatUnLock[cat] <= Hub.getUnlockLevelNum() && !Hub.IsCatSelected(cat)) return cat;
        return null;
    }

    void PlaceCat(int cat)
    {
        if (TryPress("AddButton")) TryPress($"Panel_SelectCat/Cat{cat}");
    }

    /// <summary>The cheapest variant of an open place that has not been bought, if that leaves coins for continues.</summary>
    static (FurniturePlace Place, FurnitureVariant Variant)? NextFurniture() =>
        RoomPlan.Places
            .Where((place, id) => GameData.FuriniUnLock[id] <= Hub.getUnlockLevelNum())
            .SelectMany(place => place.Variants.Select(variant => (Place: place, Variant: variant)))
            .Where(offer => !IsBought(offer.Variant.Name) && Commondata.coin_count >= offer.Variant.Price + Reserve)
            .OrderBy(offer => offer.Variant.Price)
            .Cast<(FurniturePlace, FurnitureVariant)?>()
            .FirstOrDefault();

    static bool IsBought(string variant) => App.Settings.GetInt($"{variant}IsBuy") != 0;

    /// <summary>
    /// A place's first variant is bought on its tile; the others in the browser, which its tile opens once it is owned.
    /// </summary>
    void Furnish(FurniturePlace place, FurnitureVariant variant)
    {
        if (!TryPress("TopBar/Decorate")) return;
        if (variant == place.Variants[0])
        {
            TryPress($"{place.Name}/Buy");
            return;
        }

        if (!TryPress($"Panel_Decorate/{place.Name}")) return;
        for (var turns = 0; turns < place.Variants.Length && !play.Game.Texts.Contains(variant.Name); turns++)
            TryPress("Panel_Furniture/Right");
        TryPress("Panel_Furniture/Buy");
    }

    void Spin(string opener)
    {
        if (!TryPress(opener) || !TryPress("Spin")) return;

        play.Game.RunFor(ShowSeconds);
        ClaimAll();
    }

    /// <summary>
    /// A mission whose day went by unplayed is for sale, and a passed one pays at once. The later ones are further down the list.
    /// </summary>
    void BuyAndClaimMissions()
    {
        if (!TryPress("BottomBar/Missions")) return;

        for (var scrolls = 0; scrolls < MissionListScrolls; scrolls++)
        {
            foreach (var mission in MapMission.All)
            {
                if (!mission.IsOpen && mission.HasItsDayCome && mission.IsPassed
                    && Commondata.coin_count >= mission.Price + Reserve)
                    TryPress($"Mission {mission.Number}/Buy", patience: 0.2f);
            }
            ClaimAll();
            if (HeadlessRun.Shown("PanelCookie").FirstOrDefault()?.Find("List") is not { } list) return;

            var middle = ScriptedPointer.PointOf(list);
            play.Game.Pointer.Drag(middle - new Vector2(0, ScrollUnits), middle + new Vector2(0, ScrollUnits), frames: 12);
            play.Game.RunFor(1);
        }
    }

    void ClaimIn(string opener)
    {
        if (TryPress(opener)) ClaimAll();
    }

    /// <summary>Presses what pays, over and over, until nothing in reach does.</summary>
    void ClaimAll()
    {
        for (var presses = 0; presses < 30 && Array.Exists(Claims, claim => TryPress(claim, patience: 0.5f)); presses++) { }
    }

    static int OwnedPets => PetGameData.PetUnlockOrNot.Count(state => state == 1);

    /// <summary>From the home through the menu to the draw, and a pet out of the egg.</summary>
    void HatchPet()
    {
        play.GoTo(SceneNames.Menu);
        if (!TryPress("Pets")) return;

        TryPress("ShowMe", patience: 1);
        if (!TryPress("Draw") && !TryPress("Hatch")) return;
        if (!TryPress("FreeDraw", patience: 1) && !TryPress("CoinDraw")) return;

        play.Game.RunFor(ShowSeconds);
        TryPress("PanelBuyPetOver/OK");
        if (Commondata.coin_count >= 2 * Reserve && TryPress("Upgrade", patience: 2)) TryPress("UpgradePanel/Buy", patience: 2);
        play.GoTo(SceneNames.Home);
    }
}
