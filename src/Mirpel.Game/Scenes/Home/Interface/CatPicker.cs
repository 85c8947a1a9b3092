namespace Mirpel.Game;

/// <summary>The panel with a tile for each of the fifteen cats.</summary>
static class CatPicker
{
    const int Columns = 3;
    const float Width = 430, Height = 700, TileWidth = 120, TileHeight = 108, Gap = 7;

    static readonly Color Silhouette = Color.Hex(0x000000, 0.22f);

    public static Node Build(Node parent)
    {
        var picker = new UISelectCat { LockCat = parent.LockNotice("to meet this cat.") };
        var dialog = parent.HomeDialog(picker, UISelectCat.NodeName, "My Cats", Width, Height);
        var body = dialog.Body;
        body.Y = -8;
        picker.closeButton = dialog.Cross.Node;
        picker.CatNumberText = body.Counter("Owned", "hub/cat", -134, 286, 116).Label;
        // On two lines it ends short of the cross, which the guide's hand points at from below and to the left.
        body.Label("Choose up to 10\nfor the room", TextStyles.Brown(19) with { LineHeight = 1.05f }, 36, 285, 190);

        var well = body.Inset(0, -38, 394, 590);
        picker.CatStateSet =
            [.. GameData.CatUnLock.Select((level, id) => Tile(well, new() { picker = picker, CatID = id, UnLockLevel = level }))];
        // Smaller, and on the cat's shoulder, so that it leaves the cat's name to be read.
        picker.guide_select1 = picker.CatStateSet[0].Node.Hand(46, 6);
        (picker.guide_select1.Scale, picker.guide_select1.Z) = (0.8f, -1);
        picker.guide_select2 = picker.closeButton.Hand(-8, -10);
        picker.guide_select2.LocalScale = new(-1, 1, 1);
        picker.guide_select2.Z = -1;
        return dialog.Node;
    }

    static SetCatState Tile(Node well, SetCatState state)
    {
        var (row, column) = Math.DivRem(state.CatID, Columns);
        var (x, y) = ((column - 1) * (TileWidth + Gap), (2 - row) * (TileHeight + Gap) + 1);
        var button = well.BareButton($"Cat{state.CatID}", x, y, TileWidth, TileHeight, state.SelectCat).Sounding("ui/select");
        var card = button.Content.Card(0, 0, TileWidth, TileHeight);
        var portrait = $"portraits/cat-{state.CatID}";

        state.UnLockCat = card.Icon(portrait, 0, 11, 86).Node;
        state.CatName = state.UnLockCat.Label(CatBreeds.All[state.CatID].Name, TextStyles.Brown(17), 0, -51, TileWidth - 16);
        state.Tick = card.Icon("icons/tick", 40, 34, 40).Node;
        state.Tick.Add(new PopIn { From = 1.8f });

        state.Lock = card.Child("Lock");
        state.Lock.Icon(portrait, 0, 11, 86).Color = Silhouette;
        state.Lock.Icon("icons/lock", 0, 8, 36);
        state.Lock.Tag($"Stage {state.UnLockLevel}", Hue.Purple, 0, -34, 100, 28);
        return button.Node.Add(state);
    }
}
