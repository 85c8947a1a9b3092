namespace Mirpel.Game;

/// <summary>The two ways in which a skill fires in a level: by a roll at the start, or by a count of cleared pieces.</summary>
public abstract class PetInLevel(int petId) : PetsFather
{
    const float ChanceDelay = 3;
    const float CountInterval = 1;

    public GameManager gm = null!;
    public PetSkillProduceInGame PSP = null!;

    /// <summary>The counter's frame, hidden unless there is something to count.</summary>
    public Node SkillInfoBorder = null!;

    /// <summary>The pieces still needed.</summary>
    public Label SkillLabel = null!;

    int Skill_Candy_Num, Skill_Triger_Probability;
    bool Skill_Triger_Already;

    protected Pet Pet => Pet.All[petId];

    /// <summary>Rolls the chance skill if it is unlocked. The first time, it fires whatever the roll.</summary>
    protected void RollChance()
    {
        if (Pet.Unlocked(PetSkillKind.Chance) is not { Effect: { } effect } skill || !Helps(skill)) return;

        Skill_Triger_Probability = skill.At(Pet.Level);
        var roll = Dice.Rules.Range(1, 101);
        if (PetGameData.FirstTakePet[petId] == 0) GameDataManager.Instance.FirstTakePetValue(petId);
        else if (roll > Skill_Triger_Probability) return;

        StartRoutine(SkillBegin(effect));
    }

    /// <summary>Starts the counter if a skill that counts is unlocked.</summary>
    protected void StartCounting(Action afterCount)
    {
        if ((Pet.Unlocked(PetSkillKind.Count) ?? Pet.Unlocked(PetSkillKind.LevelCoins)) is not { } skill || !Helps(skill)) return;

        Skill_Candy_Num = skill.PaysCoins ? PetSkill.PiecesForCoins : skill.At(Pet.Level);
        SkillInfoBorder.Active = true;
        SkillLabel.Text = $"{Skill_Candy_Num}";
        StartRoutine(PetSkillUpdate(skill, afterCount));
    }

    /// <summary>
    /// Moves lift nothing on a level without a move limit, so there a moves skill stays as if locked: it shows no banner or
    /// counter for a gift that is not given, and keeps the pet's sure first fire for a level where it counts.
    /// </summary>
    static bool Helps(PetSkill skill) => PetEffect.MovesOf(skill.Effect ?? 0) == 0 || ZTBUtils.wc.isMaxMovesGame;

    IEnumerable<Wait> SkillBegin(int effect)
    {
        yield return Wait.Seconds(ChanceDelay);
        PSP.ProduceSkill(effect);
    }

    IEnumerable<Wait> PetSkillUpdate(PetSkill skill, Action afterCount)
    {
        while (!Skill_Triger_Already)
        {
            yield return Wait.Seconds(CountInterval);
            var needed = Skill_Candy_Num - (skill.Slot is { } slot ? gm.matchCount[slot] : RemoveCandies());
            ShowNeeded(Math.Max(needed, 0));
            Skill_Triger_Already = needed <= 0;
        }

        if (skill.Effect is { } effect) PSP.ProduceSkill(effect);
        afterCount();
    }

    int RemoveCandies() => gm.matchCount.Sum();

    void ShowNeeded(int needed)
    {
        var text = $"{needed}";
        if (SkillLabel.Text != text) SkillLabel.Node.Punch(0.25f, 0.3f);
        SkillLabel.Text = text;
    }
}
