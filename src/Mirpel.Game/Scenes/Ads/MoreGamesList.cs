namespace Mirpel.Game;

/// <summary>The static list of other games, which also follows a lost level.</summary>
public static class MoreGamesList
{
    /// <summary>Adds it hidden: switch the node on to open it. Null when the settings list no games.</summary>
    public static Node? Build(Node screen)
    {
        var games = ItemElement.FromSettings();
        if (games.Count == 0) return null;

        MoreApp list = null!;
        var layer = screen.Overlay("MoreAppPanel", Close);
        var panel = layer.Backdrop.Panel(0, 0, GameRows.PanelWidth, GameRows.PanelHeight);
        panel.Ribbon("Our games", 0, GameRows.PanelHeight / 2, 270);
        panel.CloseButton(GameRows.PanelWidth / 2 - 10, GameRows.PanelHeight / 2 - 10, Close);
        list = panel.Add(new MoreApp
        {
            Games = games,
            itemTemplate = GameRows.Row,
            listview = GameRows.List(panel),
            RowHeight = GameRows.RowHeight,
            Layer = layer.Node,
        });
        return layer.Node;

        void Close() => list.closeMoreAppPanel();
    }
}
