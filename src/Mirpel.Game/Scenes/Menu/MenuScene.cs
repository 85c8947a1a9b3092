/*
 * Puts the menu together in one pass. The sound and the MainButton come first, because later steps
 * pass on its methods as tap handlers or store nodes in it. The main page follows with its cats,
 * routes and switches, then the drawer, the dialog and the services. PetPages comes last, with a
 * MenuParts that bundles the menu, the shop and the place for the chosen pet.
 */
using System.Collections.Immutable;

namespace Mirpel.Game;

/// <summary>The main menu: the crossroads between the home, the pets and the two maps.</summary>
static class MenuScene
{
    public static readonly ImmutableArray<string> Sheets = ["kit", "icons", "cats", "effects", "front", "menu", "brand", "pets",
        "nursery"];

    public static void Build(Scene scene)
    {
        var screen = scene.Interface;
        var audio = SoundService.Add(scene.Root, "music/menu");
        var menu = scene.Root.Add(new MainButton { ap = audio });
        MenuBackdrop.Build(screen);
        var page = menu.MainPanel = screen.Child("MainPanel");
        page.Logo(0, 236).Add(new PopIn { From = 0.5f });
        // Multiplying keeps the scale that Cat has set and only mirrors the cat.
        page.Cat(Coat.Silver, -128, -40, 128).Node.LocalScale *= new Vector3(-1, 1, 1);
        page.Cat(Coat.Ginger, -4, -58, 176).Cheer();
        var petPlace = page.Child("PetPlace", 134, -44);
        AddRoutes(page, menu, StartPageLayer.Build(screen, page));
        AddSwitches(page, menu);
        MorePanel.Build(page, menu);
        MoreGamesPage.Build(page, -196, 108);
        MoreGamesPopup.Build(screen);
        menu.ExitPanel = ExitDialog.Build(screen, menu);
        AddGameServices(scene.Root.Child("GameServices"));
        PetPages.Build(new MenuParts(screen, audio, menu, screen.Shop(audio), petPlace));
    }

    /// <summary>
    /// Mind the handler names: the big "Play" button runs RoomPlayButton, while PlayButton belongs
    /// to "Pets". "Home" loads its scene directly, and "World" only swaps in the start page.
    /// </summary>
    static void AddRoutes(Node page, MainButton menu, Action showStartPage)
    {
        page.PillButton("Map", "Play", Hue.Green, 0, -152, menu.RoomPlayButton, 270, 86, "icons/map").Silent().Once().Inviting();
        Route(page, "Home", "menu/home", Hue.Yellow, -1, () => Scenes.Load(SceneNames.Home)).Once();
        Route(page, "Pets", "menu/egg", Hue.Purple, 0, menu.PlayButton).Silent();
        Route(page, "World", "menu/globe", Hue.Blue, 1, showStartPage);
    }

    /// <summary>
    /// The place is -1, 0 or 1 and sets both column and delay: -1 gives x -122 and a pop after
    /// 0.09, 1 gives x 122 and 0.23, so the buttons appear from left to right.
    /// </summary>
    static KitButton Route(Node page, string name, string icon, Hue hue, int place, Action onClick)
    {
        var button = page.SquareButton(name, icon, hue, place * 122, -268, onClick, 94);
        button.Content.Label(name, TextStyles.White(24, hue), 0, -50);
        button.Node.Add(new PopIn { After = 0.16f + 0.07f * place });
        return button;
    }

    static void AddSwitches(Node page, MainButton menu)
    {
        menu.musicbutton = page.RoundButton("Music", "icons/music", Hue.Yellow, -204, 364, menu.MusicButton, 50).Silent();
        menu.soundbutton = page.RoundButton("Sound", "icons/sound", Hue.Yellow, -146, 364, menu.SoundButton, 50).Silent();
    }

    static void AddGameServices(Node node)
    {
        node.Add(new SubmitAchievement());
        node.Add(new GoogleAchievements());
        node.Add(new GoogleLeaderBoards());
        node.Add(new GoogleFriendsList());
        node.Add(new GoogleAddBtn());
        node.Child("SignIn").Add(new GoogleLogin());
    }
}
