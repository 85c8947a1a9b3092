namespace Mirpel.Game;

/// <summary>The chosen pet on the menu's main page, with its level.</summary>
/// <param name="PetKinds">The figures by pet id, and after them the one for no pet.</param>
public sealed class PetRoomScript(Node[] PetKinds, Label PetLv) : Component
{
    public void ShowChosen()
    {
        var pet = Pet.Chosen;
        foreach (var (index, figure) in PetKinds.Index()) figure.Active = index == (pet?.Id ?? PetGameData.PetCount);
        PetLv.Node.Parent!.Active = pet is not null;
        if (pet is not null) PetLv.Text = Pet.LevelText(pet.Level);
    }

    protected override void OnEnable() => ShowChosen();
}
