namespace Mirpel.Game;

/// <summary>One skill's row in the upgrade panel: its value now and at the next level, and the level as a bar.</summary>
public sealed class UpgradePetPanelUiChange(int skill_num, Label BeforeUpgradeLabel, Label AfterUpgradeLabel, Slider Silder)
    : LevelWatcher
{
    protected override void Redraw(Pet pet)
    {
        var skill = pet.Skill(skill_num);
        (BeforeUpgradeLabel.Text, AfterUpgradeLabel.Text) = (skill.TextAt(pet.Level), skill.TextAt(pet.Level + 1));
        Silder.Value = MathF.Min((pet.Level + 1f) / PetGameData.MaxLevel, 1);
        Silder.Knob?.Active = !pet.IsAtMaxLevel;
    }
}
