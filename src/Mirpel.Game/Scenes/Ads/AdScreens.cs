/*
 * Builds ads as nodes under the caller's parent. Card and Video differ only in their names and
 * seconds; Screen assembles both around one FullScreenAdView, which receives the caller's
 * callback.
 */
namespace Mirpel.Game;

/// <summary>The ads of the local networks.</summary>
static class AdScreens
{
    public static Node Banner(Node parent, BannerPosition position) => parent.Child("AdBanner");

    public static void Card(Node parent, Action<bool> over) => Screen(parent, "AdCard", "CloseAd", float.PositiveInfinity, over);

    public static void Video(Node parent, Action<bool> over) => Screen(parent, "AdVideo", "SkipAd", 5, over);

    static void Screen(Node parent, string name, string exit, float seconds, Action<bool> over) => parent.Child(name, node =>
    {
        node.Z = -900;
        var view = node.Add(new FullScreenAdView(seconds, over));
        node.Add(new HitArea(App.ViewSize.X, App.ViewSize.Y));
        // The back key and the close button share the view's Skip, so both ways out obey the same
        // rule.
        node.Add(new BackHandler(view.Skip));
        node.Sprite("loading/splash");
        var button = node.Child(exit, 200, 360);
        button.Add(new Sprite("kit/close"));
        button.Add(new HitArea(60, 60));
        button.Add(new Button(view.Skip));
    });
}
