namespace Mirpel.Game;

/// <summary>One variant of a place for furniture. Whether it is bought and chosen is stored under its name.</summary>
public abstract class FurnitureData
{
    const string FirstSuffix = "IsFirst", SelectSuffix = "IsSelect", BuySuffix = "IsBuy";

    public string furniture_name = "";

    /// <summary>Until <see cref="SpecificInit"/>, whether a new game has it chosen; from then on, whether it is chosen.</summary>
    public bool furniture_is_slelect;

    public int furniture_price = 100;

    /// <summary>The name of its picture.</summary>
    public string thumbnail = "";

    /// <summary>What the cats walk round once it is there.</summary>
    public Node? BoxSet;

    public void SpecificInit()
    {
        if (IsSet(FirstSuffix))
        {
            if (GetFurnitreIsSelect()) BoxSet?.Active = true;
            return;
        }

        Set(FirstSuffix, true);
        SetFurnitreIsSelect(furniture_is_slelect);
        if (furniture_is_slelect) SetFurntureIsBuy();
    }

    public bool GetFurnitreIsSelect() => furniture_is_slelect = IsSet(SelectSuffix);

    public void SetFurnitreIsSelect(bool isSelected) => Set(SelectSuffix, furniture_is_slelect = isSelected);

    public bool GetFurnitreIsBuy() => IsSet(BuySuffix);

    public void SetFurntureIsBuy()
    {
        Set(BuySuffix, true);
        if (furniture_name.Contains("Color SoFa")) Scene.Current.Root.Find("NaveSet")?.Layer = HomeLayers.InDoorObstacle;
        BoxSet?.Active = true;
    }

    /// <summary>Takes its price and marks it bought. When the coins are short it opens the free-coins panel instead.</summary>
    public bool TryBuy()
    {
        if (Commondata.coin_count < furniture_price)
        {
            UIInDoor.Instance.ShowGetCoinPanel();
            return false;
        }

        SetFurntureIsBuy();
        GameDataManager.Instance.addConin_Count(-furniture_price);
        GameDataManager.Instance.HaveFurintureNumber++;
        Sfx.Play("ui/buy");
        return true;
    }

    /// <summary>Shows the variant on the nodes of its place.</summary>
    public abstract void ShowOn(Node[] parents);

    bool IsSet(string suffix) => App.Settings.GetInt(furniture_name + suffix) == 1;

    void Set(string suffix, bool isSet) => App.Settings.SetInt(furniture_name + suffix, isSet ? 1 : 0);
}
