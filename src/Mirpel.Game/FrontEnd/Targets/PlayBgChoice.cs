namespace Mirpel.Game;

/// <summary>Picks the popup's figures: with the chosen pet, or without one.</summary>
public sealed class PlayBgChoice(Node ChildAndPets, Node Child) : Component
{
    protected override void Start() =>
        (PetGameData.current_click_pet_ID == PetGameData.NoPet ? Child : ChildAndPets).Active = true;
}
