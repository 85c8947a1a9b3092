using Mirpel.Game;

namespace Mirpel.Rig;

/// <summary>A short cut past the draw and the upgrades.</summary>
public static class StagedPet
{
    /// <summary>Makes a pet owned, raises it to a level and chooses it.</summary>
    public static void Take(int pet, int level = 1)
    {
        var hub = GameDataManager.Instance;
        hub.BuyPets(pet);
        while (Pet.All[pet].Level < level) hub.ChangePetLevel(pet);
        hub.SetCurrentPetId(pet);
    }
}
