namespace Mirpel.Game;

/// <summary>Fills a scroll view with the entries of the more-games page.</summary>
public sealed class MoreAppsScrollController : Component
{
    /// <summary>Builds an entry with an <see cref="ItemView"/> on it.</summary>
    public required Template _itemTemplate { get; init; }

    public required ScrollView _fitter { get; init; }
    public required float RowHeight { get; init; }

    public int ItemCount { get; private set; }

    public void AddItem(ItemContainer item)
    {
        var row = _itemTemplate.Instantiate(_fitter.Content);
        row.Y = -(ItemCount + 0.5f) * RowHeight;
        _fitter.ContentLength = ++ItemCount * RowHeight;

        var view = row.Require<ItemView>();
        view.btn.Clicked += item.btnAction;
        view.appName.Text = item.appName;
        view.icon.Picture = item.sprite;
        view.icon.FitIn(ItemView.IconSize, ItemView.IconSize);
    }

    public void ClearList()
    {
        _fitter.ContentLength = ItemCount = 0;
        _fitter.Content.DestroyChildren();
        _fitter.JumpTo(0);
    }
}
