namespace Mirpel.Game;

/// <summary>A skill's button on the pet page, with its popup and its note of when it unlocks.</summary>
public sealed class SkillInfo(AudioPlayer ap, int PetSkillNum) : LevelWatcher
{
    public Node skill_info = null!;

    /// <summary>The popup's closing words at the last level, and below it.</summary>
    public Node label_skill_intro = null!, label_skill_intro1 = null!;

    public Node? UnlockSkillLabel, UnlockSkillLabel_8;

    public void ShowSkillInfo()
    {
        ap.button_click.play();
        PetGameData.current_show_pet_skill = PetSkillNum;
        skill_info.Active = true;
    }

    public void CloseSkillInfo()
    {
        ap.button_click.play();
        skill_info.Active = false;
    }

    protected override void Redraw(Pet pet)
    {
        (label_skill_intro.Active, label_skill_intro1.Active) = (pet.IsAtMaxLevel, !pet.IsAtMaxLevel);
        UnlockSkillLabel?.Active = pet.Level < Pet.SecondSkillLevel;
        UnlockSkillLabel_8?.Active = pet.Level < Pet.ThirdSkillLevel;
    }
}
