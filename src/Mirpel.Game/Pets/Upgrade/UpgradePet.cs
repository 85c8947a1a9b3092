namespace Mirpel.Game;

/// <summary>
/// Opens and closes the upgrade panel of the pet on show, which its bar offers only for an owned pet. That is the chosen pet,
/// except in a save that names none while owning one.
/// </summary>
/// <param name="upgradePanels">By pet id.</param>
public sealed class UpgradePet(AudioPlayer ap, IReadOnlyList<Node> upgradePanels) : Component
{
    public void UpgradeButton() => Show(true);

    public void ColseUpgradeButton() => Show(false);

    void Show(bool isShown)
    {
        ap.button_click.play();
        upgradePanels[PetGameData.current_show_pet_id].Active = isShown;
    }
}
