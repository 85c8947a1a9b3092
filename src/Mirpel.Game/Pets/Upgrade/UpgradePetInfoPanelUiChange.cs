namespace Mirpel.Game;

/// <summary>
/// The box that sets the level and one skill's value against those after the next upgrade. It goes at the last level.
/// </summary>
public sealed class UpgradePetInfoPanelUiChange(int skill_num) : LevelWatcher
{
    public required Label lv_before, lv_after, lv_before_num, lv_after_num;

    protected override void Redraw(Pet pet)
    {
        var skill = pet.Skill(skill_num);
        (lv_before.Text, lv_after.Text) = (Pet.LevelText(pet.Level), Pet.LevelText(pet.Level + 1));
        (lv_before_num.Text, lv_after_num.Text) = (skill.TextAt(pet.Level), skill.TextAt(pet.Level + 1));
        if (pet.IsAtMaxLevel) Node.Active = false;
    }
}
