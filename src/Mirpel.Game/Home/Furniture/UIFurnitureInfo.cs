namespace Mirpel.Game;

/// <summary>The variant browser: previews a place's variants in the room, and buys or chooses one.</summary>
public sealed class UIFurnitureInfo : HomePanel
{
    public Label label_name = null!, buy_coin = null!, pageNumber = null!;
    public Sprite picture = null!;

    /// <summary>One of the three shows: for a variant that is for sale, that is owned, or that is the chosen one.</summary>
    public Node buttonbuy = null!, buttonselect = null!, buttoncurrent = null!;

    /// <summary>The place that is being browsed.</summary>
    ReplacFurnitureReaction? replacefurniture;

    int current_tag;

    FurnitureData[] Variants => replacefurniture?.furnituredatas ?? [];

    public void ShowFurnitureInfo(ReplacFurnitureReaction place)
    {
        replacefurniture = place;
        current_tag = Math.Max(Variants.Chosen(), 0);
        PopSet.Open(AddBack: false);
    }

    public void ButtonLeft() => Turn(-1);

    public void ButtonRight() => Turn(1);

    public void ButtonOk()
    {
        replacefurniture!.SelectCurrentTag(current_tag);
        Sfx.Play("home/furniture-place");
        HideFurnitureInfo();
    }

    public void ButtonBuy()
    {
        if (Variants[current_tag].TryBuy()) ButtonOk();
    }

    /// <summary>Closes the browser, undoes a preview that was not chosen and brings the hub's controls back.</summary>
    public void HideFurnitureInfo()
    {
        replacefurniture?.ShowSelecttagObj();
        replacefurniture = null;
        PopSet.Close();
        Home.CloseDecorateRooms();
    }

    public override void Close()
    {
        Home.PlayePanelSound();
        HideFurnitureInfo();
    }

    protected override void OnOpen() => ReplaceFurniture();

    void Turn(int step)
    {
        if (Variants.Length == 0) return;

        current_tag = (current_tag + step + Variants.Length) % Variants.Length;
        ReplaceFurniture();
    }

    void ReplaceFurniture()
    {
        buttonbuy.Active = buttonselect.Active = buttoncurrent.Active = false;
        if (Variants.Length == 0) return;

        var variant = Variants[current_tag];
        (!variant.GetFurnitreIsBuy() ? buttonbuy : variant.furniture_is_slelect ? buttoncurrent : buttonselect).Active = true;
        buy_coin.Text = Amounts.Text(variant.furniture_price);
        label_name.Text = variant.furniture_name;
        pageNumber.Text = $"{current_tag + 1}/{Variants.Length}";
        picture.Show(variant.thumbnail);
        replacefurniture!.ShowCurrentTagObj(current_tag);
    }
}
