namespace Mirpel.Game;

/// <summary>Opens and closes the chosen pet's upgrade panel.</summary>
/// <param name="upgradePanels">By pet id.</param>
public sealed class UpgradePet(AudioPlayer ap, IReadOnlyList<Node> upgradePanels) : Component
{
    public void UpgradeButton() => Show(true);

    public void ColseUpgradeButton() => Show(false);

    void Show(bool isShown)
    {
        ap.button_click.play();
        upgradePanels[PetGameData.current_click_pet_ID].Active = isShown;
    }
}
