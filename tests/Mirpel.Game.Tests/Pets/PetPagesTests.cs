/*
 * Drives the pet screens through a headless visit to the menu, pressing buttons by name and
 * comparing what is shown with the pets and the purse. Start opens the visit with no level passed,
 * after an optional prepare step that hands out pets or settings; SetCoins then fixes the purse.
 * The game's state is static, so a test reads Pet, Commondata and App.Settings directly. A second
 * visit on the same host shows what the first one stored. The odds test needs no screen: it draws
 * with seeded dice and checks the frequencies.
 */
using Mirpel.Rig;

namespace Mirpel.Game.Tests;

public sealed class PetPagesTests
{
    /// <summary>
    /// A lazy query: it reads IsOwned afresh at each use, so the same name serves before a draw,
    /// after it and in a later visit.
    /// </summary>
    static IEnumerable<Pet> Owned => Pet.All.Where(pet => pet.IsOwned);

    [Fact]
    public void The_welcome_egg_is_free_once_and_its_pet_is_kept_from_the_moment_it_is_drawn()
    {
        using var game = Start();
        game.Press("PetRoom", "ShowMe");
        game.RunFor(1);
        Assert.True(game.Shows("PetPanel/LockedBar"));
        game.Press("Hatch");
        // Read before the press, so that an unchanged count afterwards proves the draw was free.
        var coins = Commondata.coin_count;
        game.Pointer.Click("FreeDraw");

        // Stored with the press: nothing that happens during the reveal can lose it.
        var pet = Assert.Single(Owned);
        Assert.Equal((pet, 1, coins), (Pet.Chosen, App.Settings.GetInt("first_buy_pet"), Commondata.coin_count));
        // During the reveal neither way on is open, and the back key pressed next must not cost
        // the pet either.
        Assert.False(game.Pointer.CanClick("BuyPetsPanel/Back") || game.Pointer.CanClick("CoinDraw"));
        game.PressBack();
        game.RunFor(BuyPets.RevealSeconds);
        Assert.Contains(pet.Name, MapVisit.TextsOf("PanelBuyPetOver"));

        game.Press("PanelBuyPetOver/OK");
        Assert.False(game.Shows("FreeDraw"));
        Assert.True(game.Pointer.CanClick("CoinDraw"));
        // The later visit shares only the host, so the pet and the choice have to come from what
        // the first visit stored.
        using var later = MapVisit.Start(host: game.Host, map: SceneNames.Menu);
        Assert.Equal((pet, pet), (Assert.Single(Owned), Pet.Chosen));
    }

    [Fact]
    public void The_pet_advert_draws_its_pet_at_every_opening_the_first_included()
    {
        using var game = Start();
        for (var opening = 1; opening <= 2; opening++)
        {
            game.Press("PetRoom");
            var drawn = game.LogLines.Where(line => line.StartsWith("bgnum = ")).ToList();
            // The log keeps the lines of earlier openings, so the count must equal the number of
            // openings so far, and the last line belongs to the page now shown.
            Assert.Equal(opening, drawn.Count);
            var pet = Pet.All[int.Parse(drawn[^1]["bgnum = ".Length..])];
            // Comparing the whole list also proves that no other pet's picture is shown with the
            // drawn one.
            Assert.Equal([$"Pet {pet.Id}"],
                Pet.All.Select(other => $"Pet {other.Id}").Where(name => game.Shows($"PanelPetAds/{name}")));
            Assert.Contains(pet.Name, MapVisit.TextsOf("PanelPetAds"));
            game.PressBack();
            game.RunFor(0.6f);
        }
    }

    [Fact]
    public void A_coin_draw_charges_once_and_its_pet_outlasts_leaving_at_once()
    {
        // Marks the free egg as used, which leaves the paid draw on the page.
        using var game = Start(prepare: hub => App.Settings.SetInt("first_buy_pet", 1));
        // One coin short of the price: the press opens the coin shop and gives no pet.
        SetCoins(game, BuyPets.Price - 1);
        game.Press("Pets", "Hatch", "CoinDraw");
        Assert.True(game.Shows("PanelShop/panel_coins"));
        Assert.Empty(Owned);

        // Enough for two draws, so a second charge would show as an empty purse instead of one
        // price left.
        SetCoins(game, 2 * BuyPets.Price);
        game.PressBack();
        game.Pointer.Click("CoinDraw");
        // The node is held from before the step, so the second click goes to the very button that
        // was just pressed.
        var button = HeadlessRun.Shown("CoinDraw").Single();
        game.Step();
        game.Pointer.Click(button);
        var pet = Assert.Single(Owned);
        Assert.Equal((pet, BuyPets.Price), (Pet.Chosen, Commondata.coin_count));

        // Leaves without waiting for the reveal; the pet and the charge must already be stored.
        game.Open(SceneNames.ScrollingMap);
        using var later = MapVisit.Start(host: game.Host, map: SceneNames.Menu);
        Assert.Equal((pet, BuyPets.Price), (Assert.Single(Owned), Commondata.coin_count));
    }

    [Fact]
    public void A_pet_drawn_again_gains_a_level_and_leaves_the_chosen_pet_alone()
    {
        // With all pets owned, whichever is drawn is a repeat. Pet 0 starts at the top level to
        // cover the cap. Taking a pet also chooses it, so pet 4 is chosen after the loop.
        using var game = Start(prepare: hub =>
        {
            App.Settings.SetInt("first_buy_pet", 1);
            foreach (var pet in Pet.All) StagedPet.Take(pet.Id, level: pet.Id == 0 ? PetGameData.MaxLevel : 1);
            hub.SetCurrentPetId(4);
        });
        SetCoins(game, BuyPets.Price);
        game.Press("Pets", "Draw", "CoinDraw");
        game.RunFor(BuyPets.RevealSeconds);

        var drawn = Pet.All[Scene.Find<BuyPets>()!.BuyPetId];
        // The expected texts depend on the pet that came: pet 0 stays at Lv.10, another goes from
        // Lv.1 to Lv.2.
        var levels = drawn.Id == 0 ? ("Lv.10", "Lv.10") : ("Lv.1", "Lv.2");
        Assert.Equal((levels.Item2, Pet.All[4]), (Pet.LevelText(drawn.Level), Pet.Chosen));
        Assert.Equal(["Hello again!", .. new[] { levels.Item1, levels.Item2 }], MapVisit.TextsOf("PanelBuyPetOver").Where(text =>
            text.StartsWith("Lv.") || text.StartsWith("Hello")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_draw_keeps_its_odds(bool isPremium)
    {
        const int Draws = 30_000;
        var odds = isPremium ? DrawOdds.Premium : DrawOdds.Coin;
        // The fixed seed gives the same draws at each run, so the test cannot fail by chance now
        // and then.
        var dice = new Dice(seed: 11);
        var drawn = new int[PetGameData.PetCount];
        for (var i = 0; i < Draws; i++) drawn[odds.Draw(dice).Id]++;

        // Within four standard deviations of a fair draw, by grade and by pet.
        foreach (var (grade, percent) in new[] { ("A", odds.A), ("B", odds.B), ("C", odds.C) })
        {
            // The pets of a grade share its percentage equally, so each is checked against percent
            // / pets.Count.
            var pets = Pet.All.Where(pet => pet.Grade == grade).Select(pet => drawn[pet.Id]).ToList();
            AssertFair(pets.Sum(), percent / 100.0);
            Assert.All(pets, count => AssertFair(count, percent / 100.0 / pets.Count));
        }

        static void AssertFair(int count, double chance)
        {
            // The standard deviation of a count is the root of n * p * (1 - p). For 1% of 30,000
            // draws, 300 are expected and the spread is 4 * √297, about 69, so 232 to 368 pass.
            var spread = 4 * Math.Sqrt(Draws * chance * (1 - chance));
            Assert.InRange(count, Draws * chance - spread, Draws * chance + spread);
        }

        // The loop reads its percentages from the same object that draws, so a changed table would
        // still pass there; here the numbers themselves are pinned.
        Assert.Equal((1, 24, 75, 20, 50, 30), (DrawOdds.Coin.A, DrawOdds.Coin.B, DrawOdds.Coin.C, DrawOdds.Premium.A,
            DrawOdds.Premium.B, DrawOdds.Premium.C));
    }

    [Fact]
    public void The_page_opens_on_the_chosen_pet_with_its_own_bar()
    {
        using var game = Start(prepare: _ => StagedPet.Take(3, level: 4));
        game.Press("Pets");
        Assert.Equal(3, PetGameData.current_show_pet_id);
        Assert.True(game.Shows("PetPanel/Pet 3") && game.Shows("PetPanel/OwnedBar") && !game.Shows("PetPanel/LockedBar"));
        Assert.Contains("Lv.4", MapVisit.TextsOf("PetPanel/OwnedBar"));

        // Pressing a pet that is not owned only shows it: its locked bar appears while pet 3 stays
        // the chosen one.
        game.Press("Choose Ernest");
        Assert.True(game.Shows("PetPanel/Pet 0") && game.Shows("PetPanel/LockedBar") && !game.Shows("PetPanel/OwnedBar"));
        Assert.Equal(Pet.All[3], Pet.Chosen);
        Assert.Equal(Pet.All.Select(pet => pet.Id != 3), Pet.All.Select(pet => HasLock($"Choose {pet.Name}")));
    }

    [Fact]
    public void A_save_that_owns_a_pet_but_chose_none_still_opens_its_upgrades()
    {
        // BuyPets alone gives the pet without choosing it, unlike StagedPet.Take.
        using var game = Start(prepare: hub => hub.BuyPets(0));
        game.Press("Pets", "Upgrade");

        Assert.Contains(Pet.All[0].Name, MapVisit.TextsOf("UpgradePanel"));
    }

    [Fact]
    public void An_upgrade_charges_the_price_of_the_level_at_the_press()
    {
        var prices = PetGameData.PetUpdateLvNeedCoin;
        using var game = Start(prepare: _ => StagedPet.Take(1));
        // Prices are indexed by the level being left, so this pays exactly for 1 to 2 and 2 to 3.
        // Charging the first price twice would leave a different purse or level.
        SetCoins(game, prices[1] + prices[2]);
        game.Press("Pets", "Upgrade");

        // Two presses in one frame, quicker than the price label follows.
        var cost = HeadlessRun.Shown("UpgradePanel").Single().All<UpgradePetCostCoin>().Single();
        cost.OnclickUpgrade();
        cost.OnclickUpgrade();
        Assert.Equal((3, 0), (Pet.All[1].Level, Commondata.coin_count));

        // With nothing left, the press opens the shop and the level stays at 3.
        game.Press("UpgradePanel/Buy");
        Assert.Equal(3, Pet.All[1].Level);
        Assert.True(game.Shows("PanelShop/panel_coins"));
        game.PressBack();

        // Skip(3).Take(7) sums prices[3] to prices[9], the seven upgrades from level 3 to 10, so
        // the purse must end at exactly 0.
        game.Hub.addConin_Count(prices.Skip(3).Take(7).Sum());
        for (var level = 3; level < PetGameData.MaxLevel; level++) game.Press("UpgradePanel/Buy");
        Assert.Equal((PetGameData.MaxLevel, 0), (Pet.All[1].Level, Commondata.coin_count));
        Assert.Contains("Top level!", MapVisit.TextsOf("UpgradePanel"));
        Assert.False(game.Shows("UpgradePanel/Buy"));
    }

    [Fact]
    public void A_skill_popup_says_what_the_skill_does_now_and_after_the_next_upgrade()
    {
        // At level 5 the first skill asks for 32 candies, and for 30 at level 6; the popup must
        // show both.
        using var game = Start(prepare: _ => StagedPet.Take(9, level: Pet.SecondSkillLevel));
        game.Press("Pets", "Skill 1/Card");
        Assert.Equal(
            ["+2 Moves", "32", "red candies", "Clear enough red candies in a level, and Tesia will give you 2 extra moves.",
                "The next upgrade", "Lv.5", "Lv.6", "32", "30", "OK"],
            MapVisit.TextsOf("SkillPopup"));

        game.Press("SkillPopup/OK", "Skill 3/Card");
        // The third skill is still locked at this level, so its popup names the level that unlocks
        // it.
        Assert.Contains("Unlocks at Lv.8", MapVisit.TextsOf("SkillPopup"));
        Assert.Contains("50%", MapVisit.TextsOf("SkillPopup"));
    }

    /// <summary>
    /// Adds the difference, which is negative when the purse must shrink.
    /// </summary>
    static void SetCoins(TestGame game, int coins) => game.Hub.addConin_Count(coins - Commondata.coin_count);

    /// <summary>
    /// Single makes the test fail if the button is missing or shown twice, and a lock that is
    /// present but hidden does not count.
    /// </summary>
    static bool HasLock(string button) =>
        HeadlessRun.Shown(button).Single().Subtree().Any(node => node.IsShown && node.Name == "icons/lock");

    static MapVisit Start(Action<GameDataManager>? prepare = null) =>
        MapVisit.Start(passed: 0, prepare: prepare, map: SceneNames.Menu);
}
