namespace Mirpel.Game;

/// <summary>The panel with a tile for each of the fourteen places for furniture.</summary>
static class DecorationGrid
{
    const int Columns = 4;
    const float TileWidth = 93, TileHeight = 130, Gap = 6;

    /// <summary>In the ink of the tile's name, but purple like the stage tags of the other panels.</summary>
    static readonly TextStyle LockedCaption = new(17, Hue.Purple.Outline);

    public static Node Build(Node parent, ReactionCollection[] places)
    {
        var grid = new UIReplaceFurinture { _ReactionCollection = places };
        grid.LockFurinture = parent.LockNotice("to furnish this place.");
        var dialog = parent.HomeDialog(grid, "Panel_Decorate", "Decorate", 430, 680);
        dialog.Body.Y = -8;
        dialog.Body.CoinCounter(0, 270);
        var well = dialog.Body.Inset(0, -40, 404, 558);
        grid._GirdList = [.. places.Select((_, id) => Tile(well, grid, id))];
        well.Cat(Coat.Calico, 104, -266, 118, Mood.Happy);
        return dialog.Node;
    }

    static SetFurnitureState Tile(Node well, UIReplaceFurinture grid, int id)
    {
        const float FootY = -46, FootWidth = 84, FootHeight = 28;

        var (name, first) = (RoomPlan.Places[id].Name, RoomPlan.Places[id].Variants[0]);
        var (row, column) = Math.DivRem(id, Columns);
        var (x, y) = ((column - 1.5f) * (TileWidth + Gap), (1.5f - row) * (TileHeight + Gap) + 1);
        var button = well.BareButton(name, x, y, TileWidth, TileHeight, () => grid.SelectFuriture(id))
            .Sounding("ui/select").Once();
        var card = button.Content.Card(0, 0, TileWidth, TileHeight);
        card.Label(name == "CatTree" ? "Cat tree" : name, TextStyles.Brown(16), 0, 50, TileWidth - 12);

        var buy = card.PriceButton("Buy", first.Price, 0, FootY, () => grid.ButtonUnLock(id), FootWidth, FootHeight + 2);
        var state = new SetFurnitureState
        {
            picture = card.Sprite(first.Thumbnail, 0, 5, 74, 74),
            CoinObj = buy.Node,
            NeedCoin = buy.Label,
            ownedMark = card.Tag("Change", Hue.Blue, 0, FootY, FootWidth, FootHeight).Node.Parent!,
            HideObj = card.Child("Lock"),
        };
        state.HideObj.Icon("icons/lock", 0, 3, 36);
        // A caption, not a pill: on a tile this narrow a pill squeezes its text to the rim, and there is nothing to press.
        state.HideObj.Label($"Stage {GameData.FuriniUnLock[id]}", LockedCaption, 0, FootY + 1, TileWidth - 14);
        return button.Node.Add(state);
    }
}
