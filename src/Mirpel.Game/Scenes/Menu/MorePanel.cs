/*
 * Builds the drawer that waits at the page's right until "More" is tapped. The holder stays at
 * ClosedX and carries the Animator, whose clips slide only the drawer inside it; MainButton gets
 * that Animator and defines the names of the opening and closing clips.
 */
namespace Mirpel.Game;

/// <summary>The button "More", and the drawer that it slides in, with "Share", "Rate", "Exit" and "Back".</summary>
static class MorePanel
{
    const float OpenX = 104, ClosedX = 410, Y = 350;

    public static void Build(Node page, MainButton menu)
    {
        page.RoundButton("More", "menu/more", Hue.Blue, 204, 364, menu.MoreButton, 50).Silent();
        var holder = page.Child("MorePanel", ClosedX, Y, -2);
        var drawer = holder.Child("Drawer");
        drawer.Plate(20, 0, 340, 88).Add(new HitArea(340, 88));
        Entry(drawer, "Share", "icons/share", Hue.Blue, -106, menu.ShareButton);
        Entry(drawer, "Rate", "icons/star", Hue.Purple, -38, menu.RateButton);
        Entry(drawer, "Exit", "icons/exit", Hue.Red, 30, menu.Exit_game);
        Entry(drawer, "Back", "icons/right", Hue.Green, 100, menu.Back_MorePanel);

        // The clips move the drawer relative to its holder: 104 - 410 = -306. Opening overshoots
        // to -318 before it settles. The tracks find the drawer by its node name.
        const float Travel = OpenX - ClosedX;
        menu.MorePanel = holder.Add(new Animator(
            new AnimationClip("closed", 1).Move(drawer.Name, (0, 0, 0), (1, 0, 0)),
            new AnimationClip(MainButton.MoreOpenClip, 0.35f)
                .Move(drawer.Name, (0, 0, 0), (0.7f, Travel - 12, 0), (1, Travel, 0)),
            new AnimationClip(MainButton.MoreCloseClip, 0.25f).Move(drawer.Name, (0, Travel, 0), (1, 0, 0))));
    }

    static void Entry(Node drawer, string name, string icon, Hue hue, float x, Action onClick) =>
        drawer.RoundButton(name, icon, hue, x, 11, onClick, 48).Silent().Content.Label(name, TextStyles.Brown(16), 0, -38);
}
