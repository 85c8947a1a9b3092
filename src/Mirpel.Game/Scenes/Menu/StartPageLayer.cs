/*
 * Builds a full-screen page, hidden at first, with a cat on a turning planet, and returns the
 * action that opens it. Opening and leaving both go through Show, which the "Back" button and the
 * back handler share.
 */
namespace Mirpel.Game;

/// <summary>The page "StartPage" before the bent world, with the buttons "Start" and "Back".</summary>
static class StartPageLayer
{
    const float PlanetY = -150, PlanetRadius = 236;

    /// <summary>Returns what opens it in place of the main page.</summary>
    public static Action Build(Node screen, Node mainPage)
    {
        var page = screen.Child(nameof(StartPage), z: -5);
        page.Active = false;
        page.Add(new PopIn { From = 1 });
        page.Add(new HitArea(App.ViewSize.X, App.ViewSize.Y));
        page.Add(new BackHandler(() => Show(false)));
        SoundService.Add(page);
        var start = page.Add(new StartPage());

        page.Sprite("menu/sky");
        page.Rays(0, PlanetY + 120, 900).Alpha = 0.3f;
        page.Sprite("menu/planet", 0, PlanetY).Node.Add(new Idling { Spin = 7 });
        page.Sprite("menu/planet-light", 0, PlanetY);
        // The planet's top is at -150 + 236 = 86; the cat is placed 26 lower, at 60, so that it
        // doesn't hover above the surface.
        page.Cat(Coat.Ginger, 0, PlanetY + PlanetRadius - 26, 132, Mood.Happy).IsBounding = true;
        page.Ribbon("Candy World", 0, 300, 290);
        page.Tag($"Level {LevelNumbers.Next}", Hue.Pink, 0, -136, 170, 42);
        page.PillButton("Start", "Start", Hue.Green, 0, -212, start.startButtonClick, 250, 84).Silent().Once().Inviting();
        page.RoundButton("Back", "icons/back", Hue.Red, -204, 364, () => Show(false), 50).Sounding("ui/cancel");
        return () => Show(true);

        // Both flags change together, so that one page is on while the other is off.
        void Show(bool isShown) => (page.Active, mainPage.Active) = (isShown, !isShown);
    }
}
