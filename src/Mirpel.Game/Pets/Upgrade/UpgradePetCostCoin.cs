/*
 * Sells the shown pet one level at a time: a click takes the price and raises the level through
 * the save hub, or opens the coin shop when the balance is short.
 */
namespace Mirpel.Game;

/// <summary>The shown pet's upgrade button and its price.</summary>
public sealed class UpgradePetCostCoin(LevelScneShopManager shopPanel, Template UpgradeEffect) : EverySixthFrame
{
    public KitButton UpgradeButton = null!;
    public Node MaxLabel = null!;

    public event Action? Upgraded;

    static int UpgradePetNeedMoney => PetGameData.PetUpdateLvNeedCoin[Pet.Shown.Level];

    public void OnclickUpgrade()
    {
        if (Pet.Shown.IsAtMaxLevel) return;

        if (Commondata.coin_count < UpgradePetNeedMoney)
        {
            shopPanel.ShowCoins();
            return;
        }

        // The coins go before the level rises, since the price is looked up by the pet's present
        // level on each use.
        GameDataManager.Instance.addConin_Count(-UpgradePetNeedMoney);
        GameDataManager.Instance.ChangePetLevel(Pet.Shown.Id);
        UpgradeEffect.Instantiate(Node);
        Upgraded?.Invoke();
    }

    protected override void Refresh()
    {
        MaxLabel.Active = Pet.Shown.IsAtMaxLevel;
        UpgradeButton.Node.Active = !MaxLabel.Active;
        if (!MaxLabel.Active) UpgradeButton.Label.Text = Amounts.Text(UpgradePetNeedMoney);
    }
}
