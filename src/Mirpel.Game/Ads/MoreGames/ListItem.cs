/*
 * Puts one game's name and icon on its ItemView at Start, and from then on opens the store page of
 * that game's AppId whenever the view's button is clicked.
 */
namespace Mirpel.Game;

/// <summary>One entry of the static list of other games.</summary>
public sealed class ListItem(ItemView view, ItemElement game) : Component
{
    public void installButtonClick()
    {
        Log.Info($"package name:{game.AppId}");
        openMarket(game.AppId);
    }

    protected override void Start()
    {
        view.btn.Clicked += installButtonClick;
        initItem();
    }

    static void openMarket(string packagename) => StorePage.Open(packagename);

    void initItem()
    {
        view.appName.Text = game.AppName;
        view.icon.Picture = game.AppIcon;
        view.icon.FitIn(ItemView.IconSize, ItemView.IconSize);
    }
}
