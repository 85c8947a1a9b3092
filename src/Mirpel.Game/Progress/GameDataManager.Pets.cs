namespace Mirpel.Game;

// The pets.
public sealed partial class GameDataManager
{
    /// <summary>Chooses the pet that joins levels, or <see cref="PetGameData.NoPet"/>.</summary>
    public void SetCurrentPetId(int pet) => PetGameData.current_click_pet_ID = Petdata.currentPetId = pet;

    /// <summary>Raises a pet by one level, unless it is at the top.</summary>
    public void ChangePetLevel(int pet)
    {
        if (Petdata.allPetsLv[pet] >= PetGameData.MaxLevel) return;

        Petdata.allPetsLv[pet]++;
        Petdata.Set_allPetsLv();
    }

    /// <summary>Notes that the pet's chance skill has had its sure first firing.</summary>
    public void FirstTakePetValue(int pet)
    {
        Petdata.FirstTakePet[pet] = 1;
        Petdata.Set_FirstTakePet();
    }

    public void BuyPets(int pet)
    {
        Petdata.petUnlockOrNot[pet] = 1;
        Petdata.Set_petUnlockOrNot();
    }
}
