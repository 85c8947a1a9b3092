namespace Mirpel.Game;

/// <summary>Writes the value of the skill that the popup explains into its label, as a bare number.</summary>
public sealed class UpdateSkillNum : Component
{
    protected override void OnEnable() =>
        Node.Require<Label>().Text = $"{Pet.Shown.Skill(PetGameData.current_show_pet_skill).At(Pet.Shown.Level)}";
}
