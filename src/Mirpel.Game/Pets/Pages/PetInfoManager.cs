using System.Globalization;

namespace Mirpel.Game;

/// <summary>
/// The pet page: one pet at a time with its bar. Showing a pet that is owned makes it the one that joins levels.
/// </summary>
public sealed class PetInfoManager(AudioPlayer ap) : Component
{
    /// <summary>The bar for a pet that is not owned, and that for one that is.</summary>
    public Node[] downBars = [];

    /// <summary>By pet id.</summary>
    public Node[] pets = [];

    public PetRoomScript? petRoom;

    public void ShowPetInfo(string id)
    {
        ap.button_click.play();
        var pet = Pet.All[int.Parse(id, CultureInfo.InvariantCulture)];
        Show(pet);
        if (!pet.IsOwned) return;

        GameDataManager.Instance.SetCurrentPetId(pet.Id);
        petRoom?.ShowChosen();
    }

    // At every opening: a pet left on show may have been drawn since, and an owned pet on show has to be the chosen one.
    protected override void OnEnable()
    {
        if (DataResources.ReadPets(DataResources.FrontEnd) is { } data) Show(Pet.All[Math.Max(data.currentPetId, 0)]);
    }

    void Show(Pet pet)
    {
        PetGameData.current_show_pet_id = pet.Id;
        foreach (var (id, picture) in pets.Index()) picture.Active = id == pet.Id;
        (downBars[0].Active, downBars[1].Active) = (!pet.IsOwned, pet.IsOwned);
    }
}
