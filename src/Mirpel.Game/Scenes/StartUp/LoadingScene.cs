/*
 * Lays out the loading screen and hands its progress bar and fader to LoadingSceneManager, which
 * is added last, once both exist.
 */
namespace Mirpel.Game;

/// <summary>The way to the cats' cottage, shown while a scene loads.</summary>
static class LoadingScene
{
    const float BarWidth = 340;
    const float BarHeight = 28;
    const float BarRim = 4;

    public static void Build(Scene scene)
    {
        var screen = scene.Interface;
        screen.Sprite("loading/meadow");
        screen.Logo(0, 238, 0.92f);
        screen.Cat(Coat.Silver, -132, -218, 120);
        screen.Cat(Coat.Calico, 134, -218, 120, Mood.Asleep);
        screen.Cat(Coat.Ginger, 0, -250, 150).Cheer();

        var plate = screen.Plate(0, -318, BarWidth + 52, 94);
        plate.Label("Loading...", TextStyles.White(24), 0, 20);
        plate.Sprite("kit/bar-track", 0, -17, BarWidth, BarHeight);
        // The fill is inset by the rim on each side: 340 - 2 * 4 = 332 wide and 20 high.
        var bar = plate.Sprite("kit/bar-fill-green", 0, -17, BarWidth - 2 * BarRim, BarHeight - 2 * BarRim);
        bar.Fill = 0;

        // The paw rides on the bar's end, where the fill is cut off square.
        var paw = plate.Child("Paw", 0, -17);
        paw.Icon("kit/round-pink", 0, -2, 46);
        paw.Icon("icons/paw", 0, 1, 24);
        // The slider's length is the fill's full width, so the paw and the fill's end cover the
        // same distance.
        var rider = plate.Add(new Slider(bar.Size.X) { Knob = paw });
        plate.Add(new FollowFill(bar, rider));

        // Added after the rest to lie over it, the cover starts clear and inactive.
        var fader = screen.Cover(Color.Clear);
        fader.Node.Active = false;
        scene.Root.Add(new LoadingSceneManager { LoadingProgressBar = bar, Fader = fader });
    }
}
