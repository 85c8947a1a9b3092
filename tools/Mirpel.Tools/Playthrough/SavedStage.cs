/*
 * Fills a host's save with a random but plausible player, working through the game's own data
 * manager in a TestGame that is open only during Write. The number of passed levels is drawn
 * first, because the cats and the first-visit stage depend on it. The draws all come from the
 * given dice in a fixed sequence, so adding, removing or reordering one changes the save that a
 * seed leads to.
 */
using Mirpel.Game;

namespace Mirpel.Tools;

/// <summary>Makes up a player somewhere between the first start and the last level, rich or penniless.</summary>
public static class SavedStage
{
    static readonly int[] Purses = [0, 700, 3000, 20_000, 500_000];

    /// <summary>Leaves such a save on a host.</summary>
    public static void Write(HeadlessHost host, Dice dice)
    {
        using var game = new TestGame(host: host);
        var passed = PassedLevels(dice);
        // No passed level stands for a first start, so nothing more is written.
        if (passed == 0) return;

        PassLevels(game.Hub, passed, dice);
        FillPurse(game.Hub, dice);
        AdoptCats(game.Hub, passed, dice);
        BuyPets(game.Hub, dice);
        FirstVisit.Stage = passed == 1 ? FirstVisit.IntroSeen : FirstVisit.Guided;
    }

    // The first levels have the tutorials and most of the gifts.
    static int PassedLevels(Dice dice) => dice.Value switch
    {
        < 0.12f => dice.Range(0, 2),
        < 0.45f => dice.Range(2, 60),
        < 0.95f => dice.Range(60, Commondata.GameTotalLevelNumber),
        _ => Commondata.GameTotalLevelNumber - dice.Range(0, 2),
    };

    static void PassLevels(GameDataManager hub, int passed, Dice dice)
    {
        for (var level = 1; level <= passed; level++) LevelResults.windata(level, dice.Range(1, 4), dice.Range(3000, 90_000));
        hub.setLevelNumber(passed);
        hub.ChangeGuideLevelgameL(passed - 1);
    }

    static void FillPurse(GameDataManager hub, Dice dice)
    {
        // The call adds to the balance, so it gets the difference: a purse of 700 with 200 coins
        // in hand adds 500.
        hub.addConin_Count(dice.Pick(Purses) - Commondata.coin_count);
        hub.setHeartNum(dice.Range(0, ConfigData.maxLife + 1));
        // A second draw, independent of the coins: 0, 7, 30, 200 or 5000.
        hub.CatFood = dice.Pick(Purses) / 100;
        foreach (var booster in Booster.All) booster.Add(dice.Range(-2, 6));
    }

    static void AdoptCats(GameDataManager hub, int passed, Dice dice)
    {
        // One draw per save sets how likely each cat is to be selected, so some players take few
        // cats along and others many.
        var share = passed == 1 ? 0 : dice.Value;
        // Stops at the first cat that is still locked, which counts on the unlock levels being in
        // ascending order.
        for (var cat = 0; cat < GameData.CatUnLock.Length && GameData.CatUnLock[cat] <= passed; cat++)
        {
            hub.SetHaveCat(cat);
            // An unlocked cat is owned even if it is not selected. Once the selection is full, no
            // more dice are thrown for the rest.
            if (hub.SelectCatNumber == hub.MaxCatNumber || !dice.Chance(share)) continue;

            hub.SetCatSelected(cat, true);
            hub.SelectCatNumber++;
            hub.SetCatStength(dice.Range(0f, 100f), cat);
            hub.SetCatEnergy(dice.Range(0f, 100f), cat);
        }
    }

    static void BuyPets(GameDataManager hub, Dice dice)
    {
        for (var left = dice.Range(0, PetGameData.PetCount); left > 0; left--)
        {
            // The same pet can come up again, so there may be fewer different pets than rounds.
            // The last one drawn stays the current pet.
            var pet = dice.Range(0, PetGameData.PetCount);
            hub.BuyPets(pet);
            hub.SetCurrentPetId(pet);
            for (var upgrades = dice.Range(0, PetGameData.MaxLevel); upgrades > 0; upgrades--) hub.ChangePetLevel(pet);
        }
    }
}
