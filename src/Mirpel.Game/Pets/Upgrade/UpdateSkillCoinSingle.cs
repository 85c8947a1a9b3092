namespace Mirpel.Game;

/// <summary>Writes the coins that the shown pet's coin skill pays into its label.</summary>
public sealed class UpdateSkillCoinSingle : LevelWatcher
{
    protected override void Redraw(Pet pet)
    {
        if (pet.Skills.FirstOrDefault(skill => skill.PaysCoins) is { } coins)
            Node.Require<Label>().Text = $"{coins.At(pet.Level)}";
    }
}
