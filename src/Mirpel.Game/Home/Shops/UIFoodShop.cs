/*
 * A purchase closes the popup first, then either sends a player short of coins to the coin panel
 * or trades coins for food and redraws the home's labels.
 */
using System.Collections.Immutable;

namespace Mirpel.Game;

/// <summary>Sells cat food for coins.</summary>
public sealed class UIFoodShop : HomePanel
{
    /// <summary>The pack with the ID 1 comes first.</summary>
    public static readonly ImmutableArray<(int Portions, int Price)> Packs = [(1, 60), (2, 100), (5, 240), (10, 440), (20, 800)];

    public Label CoinLabel = null!;

    public void BuyFood(int ID)
    {
        // IDs count from 1, so 3 gives (5, 240); an ID outside the list gives (0, 0).
        var (portions, price) = Packs.ElementAtOrDefault(ID - 1);
        PopSet.Close();
        if (Commondata.coin_count < price)
        {
            Home.ShowGetCoinPanel();
            return;
        }

        Hub.addConin_Count(-price);
        Hub.CatFood += portions;
        Home.InitMainData(UIInDoor.FoodLabel);
        Sfx.Play("ui/buy");
        // The count stops at 8, so packs of 10 and 20 both pass 8.
        Flourish.Fly("icons/cat-food", Input.InterfacePosition, Home.CatFoodLabel.Node, Math.Min(portions, 8), "ui/pop");
    }

    protected override void OnOpen() => CoinLabel.Text = Amounts.Text(Commondata.coin_count);
}
