namespace Mirpel.Game;

// Skill values by pet level: entry L - 1 is the value at level L. The names count pets from 1, so Pet5Skill_1 is the first
// skill of pet id 4; pet id 2 has no table of its own and shares Pet1Skill.
public static partial class PetGameData
{
    // The chance to fire, in percent.
    public static readonly IReadOnlyList<int> Pet1Skill = [30, 32, 34, 36, 39, 41, 43, 45, 47, 50];
    public static readonly IReadOnlyList<int> Pet6Skill_2 = [40, 40, 40, 40, 40, 42, 44, 46, 48, 50];
    public static readonly IReadOnlyList<int> Pet8Skill_1 = [30, 32, 34, 36, 39, 41, 43, 45, 47, 50];
    public static readonly IReadOnlyList<int> Pet9Skill_1 = [30, 32, 34, 36, 39, 41, 43, 45, 47, 50];
    public static readonly IReadOnlyList<int> Pet10Skill_3 = [50, 50, 50, 50, 50, 50, 50, 50, 60, 70];
    public static readonly IReadOnlyList<int> Pet11Skill_2 = [50, 50, 50, 50, 50, 50, 55, 60, 65, 70];

    // The pieces to clear before the skill fires.
    public static readonly IReadOnlyList<int> Pet2Skill = [40, 39, 38, 37, 36, 35, 34, 33, 32, 30];
    public static readonly IReadOnlyList<int> Pet5Skill_2 = [150, 150, 150, 150, 150, 145, 140, 135, 130, 125];
    public static readonly IReadOnlyList<int> Pet7Skill_1 = [40, 39, 38, 37, 36, 35, 34, 33, 32, 30];
    public static readonly IReadOnlyList<int> Pet8Skill_2 = [150, 150, 150, 150, 150, 145, 140, 135, 130, 125];
    public static readonly IReadOnlyList<int> Pet9Skill_2 = [40, 40, 40, 40, 40, 38, 36, 34, 32, 30];
    public static readonly IReadOnlyList<int> Pet10Skill_1 = [40, 38, 36, 34, 32, 30, 28, 26, 24, 20];
    public static readonly IReadOnlyList<int> Pet11Skill_1 = [150, 140, 130, 120, 110, 100, 90, 80, 70, 60];

    // The coins paid at a win.
    public static readonly IReadOnlyList<int> Pet4Skill = [200, 210, 220, 230, 245, 255, 265, 275, 285, 300];
    public static readonly IReadOnlyList<int> Pet5Skill_1 = [150, 170, 190, 210, 240, 260, 280, 300, 320, 350];
    public static readonly IReadOnlyList<int> Pet7Skill_2 = [200, 200, 200, 200, 200, 220, 240, 260, 280, 300];
    public static readonly IReadOnlyList<int> Pet10Skill_2 = [200, 200, 200, 200, 200, 210, 220, 230, 240, 250];
    public static readonly IReadOnlyList<int> Pet11Skill_3 = [350, 350, 350, 350, 350, 350, 350, 350, 360, 370];

    // The coins paid during the level.
    public static readonly IReadOnlyList<int> Pet6Skill_1 = [50, 51, 52, 53, 54, 55, 56, 57, 58, 60];
}
