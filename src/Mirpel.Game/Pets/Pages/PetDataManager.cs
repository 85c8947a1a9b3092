namespace Mirpel.Game;

/// <summary>Shows a lock on each pet that is not owned.</summary>
/// <param name="PetLocks">By pet id.</param>
public sealed class PetDataManager(Node[] PetLocks) : Component
{
    protected override void OnEnable()
    {
        foreach (var pet in Pet.All) PetLocks[pet.Id].Active = !pet.IsOwned;
    }
}
