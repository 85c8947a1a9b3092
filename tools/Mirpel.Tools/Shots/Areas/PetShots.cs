/*
 * Stages pets at chosen levels and pictures them in the menu, in level 24 and in a plain scene of
 * their own. Each shot plays on a new save, so the pets, coins and passed levels that its screens
 * need are set up before the scene opens. Press carries the menu walks with a click, a wait and a
 * picture. The steps of a walk depend on each other, because a click needs the page that the steps
 * before it left open.
 */
using Mirpel.Game;

namespace Mirpel.Tools;

/// <summary>The pets: their figures, their pages in the menu, and their skills in a level.</summary>
sealed class PetShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("pets-figures", Figures),
        new("pets-menu-welcome", Welcome),
        new("pets-menu-draw-again", DrawAgain),
        new("pets-menu-upgrade", Upgrade),
        new("pets-level-skills", Skills),
        new("pets-level-cast", game =>
        {
            OpenLevel(game, pet: 8, seconds: 0.8f);
            // The cast waits for the goal banner to leave.
            game.RunUntil(() => !ZTBUtils.gm.gum.IsIntroShown);
            game.Strip(8, 0.3f);
        }),
        new("pets-level-win", Win),
    ];

    static GameDataManager Hub => GameDataManager.Instance;

    /// <summary>
    /// Stages nothing, since the walk needs a save without pets. The numbers in the suffixes keep
    /// the pictures in the order of the walk.
    /// </summary>
    static void Welcome(Studio game)
    {
        game.Open(SceneNames.Menu);
        game.Snap("1-main");
        Press(game, "PetRoom", "2-advert");
        Press(game, "ShowMe", "3-page", seconds: 2.4f);
        Press(game, "Hatch", "4-egg");
        Press(game, "FreeDraw", "5-hatching", seconds: 1.1f);
        // With the 1.1 seconds already played, the result is taken 2.5 seconds after the click on
        // the draw.
        game.RunFor(1.4f);
        game.Snap("6-result");
        Press(game, "OK", "7-coin-draw");
    }

    static void DrawAgain(Studio game)
    {
        // Owning every pet makes the next draw a repeat, and the coins added pay for exactly one.
        foreach (var pet in Pet.All) StagedPet.Take(pet.Id, level: 3);
        Hub.addConin_Count(BuyPets.Price);
        game.Open(SceneNames.Menu);
        game.Pointer.Click("Pets");
        game.Pointer.Click("Draw");
        Press(game, "CoinDraw", "result", seconds: 4);
    }

    static void Upgrade(Studio game)
    {
        // Three pets at different levels give the pages a locked skill, two skills and the top
        // level to show.
        StagedPet.Take(1, level: 2);
        StagedPet.Take(6, level: PetGameData.MaxLevel);
        StagedPet.Take(9, level: 5);
        Hub.addConin_Count(5000);
        game.Open(SceneNames.Menu);
        game.Snap("1-main");
        Press(game, "Pets", "2-page", seconds: 2.4f);
        Press(game, "Skill 3/Card", "3-locked-skill");
        game.Pointer.Click("OK");
        Press(game, "Upgrade", "4-rows");
        Press(game, "UpgradePanel/Buy", "5-bought", seconds: 0.35f);
        game.PressBack();
        Press(game, "Choose Ivan", "6-two-skills");
        Press(game, "Upgrade", "7-top-level");
        game.PressBack();
        Press(game, "Skill 1/Card", "8-best-skill");
    }

    static void Skills(Studio game)
    {
        OpenLevel(game, pet: 8, seconds: 0.8f);
        game.Snap("1-entrance");
        game.RunUntil(() => game.Shows("SkillBanner"));
        game.RunFor(0.45f);
        game.Snap("2-banner");
        // This must outlast the first banner, or the second wait for a banner would be met by the
        // one still showing.
        game.RunFor(1.4f);
        game.Snap("3-conversion");
        // Fills the count by hand once the first skill has been shown, so that the next banner
        // comes without playing the matches.
        ZTBUtils.gm.matchCount[5] = 40;
        game.RunUntil(() => game.Shows("SkillBanner"));
        game.RunFor(1.6f);
        game.Snap("4-booster");
    }

    static void Win(Studio game)
    {
        OpenLevel(game, pet: 4, seconds: 6);
        game.Snap("1-counter");
        StagedLevel.Collect();
        // The wait is given 60 seconds because the level has to play out its win before the bonus
        // appears.
        game.RunUntil(() => game.Shows("PetBonus"), seconds: 60);
        game.RunFor(1.5f);
        game.Snap("2-coins");
    }

    /// <summary>
    /// Opens level 24 with the given pet at the level of its second skill. The 23 levels before it
    /// are passed and the level is chosen before the scene loads. The seconds decide how far into
    /// the level the caller takes over.
    /// </summary>
    static void OpenLevel(Studio game, int pet, float seconds)
    {
        const int Level = 24;
        StagedPet.Take(pet, Pet.SecondSkillLevel);
        TestGame.PassLevels(Hub, Level - 1);
        StagedLevel.Choose(game.Host, Level);
        game.Open(SceneNames.Level, seconds);
    }

    /// <summary>
    /// The wait lets the page finish moving before the picture; callers pass a longer one for slow
    /// openings and a shorter one to catch something halfway.
    /// </summary>
    static void Press(Studio game, string button, string picture, float seconds = 0.9f)
    {
        game.Pointer.Click(button);
        game.RunFor(seconds);
        game.Snap(picture);
    }

    static void Figures(Studio game)
    {
        // Filled while the scene is built. Open returns only after that, so the list is complete
        // when the pets are greeted.
        List<Node> pets = [];
        game.Open(scene =>
        {
            var audio = SoundService.Add(scene.Root);
            scene.Interface.Cover(Hue.Cream.Base);
            // Three to a row by id: pet 4 stands in the middle column at (0, 16), and pet 8 in the
            // right one at (156, -178).
            foreach (var pet in Pet.All)
                pets.Add(scene.Interface.LivePet(pet.Id, (pet.Id % 3 - 1) * 156, 210 - pet.Id / 3 * 194, 130, audio));
        });
        pets.ForEach(PetFigures.Greet);
        game.RunFor(0.45f);
        game.Snap("trick");
        game.RunFor(2);
        game.Snap("idle");
        // A figure without this controller is passed over.
        pets.ForEach(pet => pet.Get<AnimationMachineController>()?.ChangePetAnim());
        game.RunFor(0.72f);
        game.Snap("cast");
    }
}
