using static Mirpel.Game.PetGameData;

namespace Mirpel.Game;

/// <summary>One of the eleven pets: what is fixed about it, and how far the player has got with it.</summary>
public sealed class Pet
{
    public const int SecondSkillLevel = 5, ThirdSkillLevel = 8;

    const int Blue = 0, Green = 2, Red = 3, Purple = 5;

    static readonly int[] UnlockLevels = [1, SecondSkillLevel, ThirdSkillLevel];

    Pet(int id, string grade, params PetSkill[] skills)
    {
        (Id, Grade) = (id, grade);
        Skills = [.. skills.Select((skill, i) => skill with { UnlockLevel = UnlockLevels[i] })];
    }

    /// <summary>By id.</summary>
    public static IReadOnlyList<Pet> All { get; } =
    [
        new(0, "C", Chance(Pet1Skill, PetEffect.LineSpecial)),
        new(1, "C", Count(Pet2Skill, PetEffect.SingleCellBooster, Blue)),
        new(2, "C", Chance(Pet1Skill, PetEffect.Bomb)),
        new(3, "C", WinCoins(Pet4Skill)),
        new(4, "B", WinCoins(Pet5Skill_1), Count(Pet5Skill_2, PetEffect.BlockBooster)),
        new(5, "B", new(PetSkillKind.LevelCoins, Pet6Skill_1), Chance(Pet6Skill_2, PetEffect.Bomb)),
        new(6, "B", Count(Pet7Skill_1, PetEffect.SingleCellBooster, Green), WinCoins(Pet7Skill_2)),
        new(7, "B", Chance(Pet8Skill_1, PetEffect.ThreeMoves), Count(Pet8Skill_2, PetEffect.RowBooster)),
        new(8, "B", Chance(Pet9Skill_1, PetEffect.Bomb), Count(Pet9Skill_2, PetEffect.BlockBooster, Purple)),
        new(9, "A", Count(Pet10Skill_1, PetEffect.TwoMoves, Red), WinCoins(Pet10Skill_2),
            Chance(Pet10Skill_3, PetEffect.FireBomb)),
        new(10, "A", Count(Pet11Skill_1, PetEffect.ReshuffleBooster), Chance(Pet11Skill_2, PetEffect.TwoMoves),
            WinCoins(Pet11Skill_3)),
    ];

    /// <summary>The pet that joins levels, if there is one.</summary>
    public static Pet? Chosen => current_click_pet_ID == NoPet ? null : All[current_click_pet_ID];

    /// <summary>The pet on the pet page.</summary>
    public static Pet Shown => All[current_show_pet_id];

    public int Id { get; }

    /// <summary>"A" is the rarest, "C" the commonest.</summary>
    public string Grade { get; }

    /// <summary>Skill number N is entry N - 1.</summary>
    public IReadOnlyList<PetSkill> Skills { get; }

    public string Name => GameData.PetName[Id];

    public int Level => AllPetsLv[Id];

    public bool IsOwned => PetUnlockOrNot[Id] == 1;

    public bool IsAtMaxLevel => Level >= MaxLevel;

    public static string LevelText(int level) => $"Lv.{level}";

    /// <summary>The skill with that number, counted from 1; a number too high gives its last.</summary>
    public PetSkill Skill(int number) => Skills[Math.Min(number, Skills.Count) - 1];

    /// <summary>Its skill of that kind, if it has one and has reached the level for it.</summary>
    public PetSkill? Unlocked(PetSkillKind kind) =>
        Skills.FirstOrDefault(skill => skill.Kind == kind && Level >= skill.UnlockLevel);

    static PetSkill Chance(IReadOnlyList<int> table, int effect) => new(PetSkillKind.Chance, table, effect);

    static PetSkill Count(IReadOnlyList<int> table, int effect, int? slot = null) => new(PetSkillKind.Count, table, effect, slot);

    static PetSkill WinCoins(IReadOnlyList<int> table) => new(PetSkillKind.WinCoins, table);
}
