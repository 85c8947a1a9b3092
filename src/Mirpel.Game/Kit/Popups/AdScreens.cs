/*
 * Builds ads as node trees under a parent that the caller gives. The banner is a strip at the top
 * or bottom edge, returned as a node. The card and the video share one full-screen frame, which
 * makes the view that takes the length and the callback, then lets each fill in its picture and
 * hand back its exit button. That exit, like the back handler, ends in the view's Skip.
 */
namespace Mirpel.Game;

/// <summary>The ads of the local networks, which advertise nothing but the game's own cats.</summary>
static class AdScreens
{
    public const float BannerHeight = 56;

    // Over every dialog, toast and flying reward.
    const float Depth = -950;
    const float VideoSeconds = 5;
    const float Endless = float.PositiveInfinity;

    /// <summary>Until then the exit is not there, so that the second click of a double click cannot hit it.</summary>
    const float ExitAfter = 0.6f;

    public static Node Banner(Node parent, BannerPosition position) => parent.Child("AdBanner", banner =>
    {
        // The strip's middle, measured from the view's centre with y upwards: in a view 800 high,
        // (800 - 56) / 2 gives 372 for the top and -372 for any other position.
        var y = (App.ViewSize.Y - BannerHeight) / 2 * (position == BannerPosition.Top ? 1 : -1);
        banner.LocalPosition = new(0, y, Depth + 1);
        // The rectangle counts from the view's corner, not its centre, hence the added half view:
        // at 800 high, the top strip spans 744 to 800.
        banner.Add(new BannerCourtesy(Rect.Around(App.ViewSize / 2 + new Vector2(0, y), new(App.ViewSize.X, BannerHeight))));
        banner.Sprite("ads/banner");
        banner.Cat(Coat.Ginger, -196, -26, 52, Mood.Happy);
        banner.Cat(Coat.Silver, -148, -26, 46);
        banner.Label("Your cats miss you!", TextStyles.White(25, Hue.Purple), 34, 0, 280);
        banner.Tag("Ad", Hue.Yellow, 212, 11, 38, 20);
    });

    /// <summary>A picture that stays until it is closed.</summary>
    public static void Card(Node parent, Action<bool> over) => Screen(parent, "AdCard", Endless, over, (screen, view) =>
    {
        screen.Sprite("loading/splash");
        screen.Rays(0, 10, 720);
        screen.Logo(0, 232, 0.85f);
        screen.Cat(Coat.Plum, -88, -6, 146);
        screen.Cat(Coat.Silver, 88, -6, 146, Mood.Asleep);
        screen.Cat(Coat.Siamese, -152, -182, 150, Mood.Amazed);
        screen.Cat(Coat.Calico, 152, -182, 150);
        screen.Cat(Coat.Ginger, 0, -196, 190, Mood.Happy);
        screen.Plate(0, -286, 400, 110)
            .Paragraph("Fifteen cats are looking for a home. Will it be yours?", TextStyles.Brown(25), 0, 0, 350, 90);

        var close = screen.CloseButton(198, 358, view.Skip).Node;
        close.Name = "CloseAd";
        return close;
    });

    /// <summary>A short film that ends by itself and can be skipped.</summary>
    public static void Video(Node parent, Action<bool> over) => Screen(parent, "AdVideo", VideoSeconds, over, (screen, view) =>
    {
        screen.Sprite("loading/meadow");
        screen.Logo(0, 262, 0.7f);
        var film = new CandyFilm(screen);

        var plate = screen.Plate(0, -346, 440, 64);
        plate.Icon("icons/video", -184, 0, 40);
        var bar = plate.Bar("Progress", Hue.Pink, 4, 0, 310);
        var countdown = plate.Label("", TextStyles.White(28), 188, 0);
        view.Played += seconds =>
        {
            film.Show(seconds);
            bar.Value = seconds / VideoSeconds;
            // Rounded up and held at 1, so it counts 5, 4, 3, 2, 1: after 1.2 seconds 3.8 shows as
            // 4, and at the very end 0 shows as 1.
            countdown.Text = Amounts.Text(Math.Max(1, (int)MathF.Ceiling(VideoSeconds - seconds)));
        };
        return screen.PillButton("SkipAd", "Skip", Hue.Red, 168, 360, view.Skip, 112, 46).Node;
    });

    static void Screen(
        Node parent, string name, float seconds, Action<bool> over, Func<Node, FullScreenAdView, Node> buildWithExit) =>
        parent.Child(name, screen =>
        {
            screen.Z = Depth;
            var view = screen.Add(new FullScreenAdView(seconds, over));
            screen.Add(new HitArea(App.ViewSize.X, App.ViewSize.Y));
            screen.Add(new BackHandler(view.Skip));

            // The view must exist by now, since the builders hook up its Skip and Played.
            var exit = buildWithExit(screen, view);
            screen.Tag("Ad", Hue.Yellow, -196, 362, 56, 30);
            exit.Active = false;
            exit.Add(new PopIn());
            // Runs on real time, so a stopped or slowed game clock cannot keep the exit hidden.
            screen.After(ExitAfter, () => exit.Active = true).OnRealTime();
        });
}
