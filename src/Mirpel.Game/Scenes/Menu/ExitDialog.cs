/*
 * Builds the dialog from one table, whose rows each give a picture, a cat, a line and a direction.
 * Build adds the buttons, turns each row into an opening and a closing clip, and hands the lines
 * and pictures in the same order to ExitRandomAnimation, which it returns for the menu to keep.
 */
namespace Mirpel.Game;

/// <summary>The dialog "ExitPanel", with the buttons "Stay" and "Quit".</summary>
static class ExitDialog
{
    const float Height = 390, InSeconds = 0.45f, OutSeconds = 0.5f;

    /// <summary>Each banner's scenery, cat and line, and where the dialog comes from with it.</summary>
    static readonly (string Scenery, Coat Coat, Mood Mood, string Line, Vector2 From)[] Banners =
    [
        ("menu/banner-rain", Coat.Ginger, Mood.Sad, "Your cats will miss you!", new(0, 700)),
        ("menu/banner-night", Coat.Calico, Mood.Asleep, "Time for a cat nap?", new(-520, 0)),
        ("menu/banner-sweets", Coat.Silver, Mood.Amazed, "So many sweets are left!", new(520, 0)),
    ];

    public static ExitRandomAnimation Build(Node screen, MainButton menu)
    {
        var dialog = screen.Dialog("ExitPanel", "Leaving?", 400, Height, menu.ExitNo);
        var body = dialog.Body;
        dialog.Cross.Silent();
        body.PillButton("Quit", "Quit", Hue.Red, -92, -Height / 2, menu.QuitGame, 160).Silent();
        body.PillButton("Stay", "Stay", Hue.Green, 88, -Height / 2, menu.ExitNo, 170).Silent();
        // Row i takes its clip name from ExitRandomAnimation.Clips[i], so a new row needs a name
        // there too, or the index runs out.
        var clips = Banners.SelectMany((banner, i) => Clips(ExitRandomAnimation.Clips[i], body.Name, banner.From));
        dialog.Node.Add(new Animator([.. clips]));
        return dialog.Node.Add(new ExitRandomAnimation
        {
            app_urls = [.. Banners.Select(banner => banner.Line)],
            banner_url = body.Label("", TextStyles.Brown(24), 0, -108, 350),
            banners = [.. Banners.Select(banner =>
            {
                var node = body.Sprite(banner.Scenery, 0, 36).Node;
                node.Cat(banner.Coat, 0, -88, 150, banner.Mood);
                return node;
            })],
        });
    }

    /// <summary>
    /// Keys run from 0 to 1 over the clip. With From (0, 700) the body drops in, dips to -21 at 0.7
    /// and settles at 0; on closing it dips to -28 first, then leaves the way it came.
    /// </summary>
    static AnimationClip[] Clips(string name, string body, Vector2 from) =>
    [
        new AnimationClip(name, InSeconds).Move(body, (0, from.X, from.Y), (0.7f, from.X * -0.03f, from.Y * -0.03f), (1, 0, 0)),
        new AnimationClip(name + ExitRandomAnimation.CloseSuffix, OutSeconds)
            .Move(body, (0, 0, 0), (0.3f, from.X * -0.04f, from.Y * -0.04f), (1, from.X, from.Y))
            .Fade("Cover", (0, 1), (0.4f, 1), (1, 0)),
    ];
}
