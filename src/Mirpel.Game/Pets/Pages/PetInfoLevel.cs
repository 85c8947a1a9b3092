namespace Mirpel.Game;

/// <summary>Keeps its label at the shown pet's level.</summary>
public sealed class PetInfoLevel : LevelWatcher
{
    protected override void Redraw(Pet pet) => Node.Require<Label>().Text = Pet.LevelText(pet.Level);
}
