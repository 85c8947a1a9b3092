/*
 * Builds the promotion window once under a lasting node and ties it to its CrossPromoController,
 * which is handed the window's picture, title and buttons. A scene calls AddButton while it is
 * built, and that button asks the same controller to show the window. With an empty descriptor
 * address Build makes neither window nor controller.
 */
namespace Mirpel.Game;

/// <summary>The cross-promotion window, which outlives scenes, and the button with which a scene opens it again.</summary>
public static class CrossPromoWindow
{
    const float PictureSize = CrossPromoController.PictureSize;

    static PromotionSettings Settings => GameSettings.Current.Promotion;

    /// <summary>Adds a button at (x, y) that shows while a promotion is ready. Without a descriptor it adds nothing.</summary>
    public static void AddButton(Node screen, float x, float y)
    {
        if (CrossPromoController.Instance is not { } controller) return;

        var button = screen.SquareButton(
            "Promotion", "promotion/games", Hue.Purple, x, y, () => controller.ShowPromoWindow(0), 56);
        button.Content.Tag("New", Hue.Red, 0, -28, 50, 22);
        // The controller outlives the scene, so each scene that adds a button replaces the
        // reference to the previous one.
        controller.PromoButton = button.Node;
    }

    internal static void Build(Node lasting)
    {
        if (Settings.CrossPromoUrl == "") return;

        // The dialog needs its close action before the controller exists. The lambda captures the
        // variable, not its present null, so it must not run before the assignment below.
        CrossPromoController controller = null!;
        var holder = lasting.Child(nameof(CrossPromoController));
        var window = holder.Dialog("PromoWindow", "", 420, 530, () => controller.HidePromoWindow());
        window.Backdrop.Rays(0, 0, 860);

        var poster = window.Body.BareButton("PromoPicture", 0, 26, PictureSize, PictureSize, onClick: null).Once();
        poster.Content.Inset(0, 0, PictureSize + 4, PictureSize + 4);
        var picture = poster.Content.Child("Picture").Add(new Sprite());
        poster.Content.Sprite("promotion/frame", 0, 0, PictureSize + 10, PictureSize + 10);
        NewBadge(window.Body);
        window.Body.Label("A new game to try!", TextStyles.Brown(23), 0, -188);
        var play = window.Body.PillButton("Play", "Play", Hue.Green, 0, -258, onClick: null, 210, 68).Once().Inviting();

        // Added last because it takes the finished nodes; the initializer fills its members before
        // Add attaches it.
        controller = holder.Add(new CrossPromoController
        {
            hours = Settings.CrossPromoHours,
            DescriptorUrl = Settings.CrossPromoUrl,
            PromoWindow = window.Node,
            PromoImage = picture,
            PlayBtn = play.Button,
            OkBtn = poster.Button,
            ImageSize = new(PictureSize),
            PromoTitle = window.Title,
        });
    }

    static void NewBadge(Node body)
    {
        var badge = body.Child("New", -152, 176);
        badge.Angle = 14;
        badge.Sprite("promotion/burst");
        badge.Label("NEW", TextStyles.White(24, Hue.Red));
        badge.Add(new Idling { Swell = 0.05f, Period = 1.1f });
    }
}
