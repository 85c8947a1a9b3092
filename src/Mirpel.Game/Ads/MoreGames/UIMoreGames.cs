namespace Mirpel.Game;

/// <summary>Shows, once in a run, the next of some other games in turn.</summary>
public sealed class UIMoreGames : Component
{
    const string IndexKey = "MoreGameLink";

    /// <summary>Package ids. The index has moved on by the time of a click, so panel k belongs with link k + 1.</summary>
    public required IReadOnlyList<string> GameLink { get; init; }

    public required IReadOnlyList<Node> MorePanel { get; init; }

    /// <summary>What holds the panels and the two buttons.</summary>
    public required Node Popup { get; init; }

    public int CurrentIndex { get; private set; }

    public void ClickDownLoad() => StorePage.Open(GameLink[CurrentIndex]);

    public void CloseMore() => Popup.Active = false;

    protected override void Start()
    {
        if (!GameData.IsFirstLoad) return;
        GameData.IsFirstLoad = false;

        // The list may have been longer when the index was stored.
        var stored = App.Settings.GetInt(IndexKey);
        var shown = stored >= 0 && stored < MorePanel.Count ? stored : 0;
        MorePanel[shown].Active = Popup.Active = true;

        CurrentIndex = (shown + 1) % GameLink.Count;
        App.Settings.SetInt(IndexKey, CurrentIndex);
    }
}
