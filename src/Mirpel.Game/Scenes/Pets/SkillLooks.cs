/*
 * Turns a PetSkill into names, pictures and sentences for the pet screens, and draws medals and
 * counted candies. Two tables do the work: Effects is indexed by the skill's effect code and
 * Colours by its candy slot. A skill without an effect code is named and pictured as a coin skill,
 * while the unit, caption and sentence go by its kind. Both tables are read by position, so
 * reordering one changes what existing skills say.
 */
using System.Collections.Immutable;

namespace Mirpel.Game;

/// <summary>How the skills are named, pictured and explained.</summary>
static class SkillLooks
{
    /// <summary>By effect code: the name, the picture, and what the pet does.</summary>
    public static readonly ImmutableArray<(string Title, string Picture, string Deed)> Effects =
    [
        ("Striped Candy", "board/pieces/red-row", "turn a candy into a striped candy"),
        ("Magic Wand", "icons/booster-wand", "give you a wand booster to keep"),
        ("Candy Bomb", "board/pieces/blue-bomb", "turn a candy into a bomb"),
        ("Big Blast", "icons/booster-blast", "give you a blast booster to keep"),
        ("+3 Moves", "pets/moves", "give you 3 extra moves"),
        ("+2 Moves", "pets/moves", "give you 2 extra moves"),
        ("Row Sweeper", "icons/booster-row", "give you a row booster to keep"),
        ("Fire Bomb", "board/pieces/red-bomb", "turn a candy into a bomb"),
        ("Shuffle", "icons/booster-shuffle", "give you a shuffle booster to keep"),
        ("Heartcake", "board/pieces/heartcake", "turn a candy into a heartcake"),
    ];

    /// <summary>
    /// Indexed by candy slot, so 0 is blue and 3 is red. The words serve both as part of the
    /// picture path and as text in sentences; a slot above 5 throws.
    /// </summary>
    static readonly string[] Colours = ["blue", "yellow", "green", "red", "brown", "purple"];

    /// <summary>
    /// Code 0 is a real effect, "Striped Candy"; only null leads to the coin names. There, every
    /// kind other than WinCoins is called "Lucky Coins".
    /// </summary>
    public static string Title(this PetSkill skill) =>
        skill.Effect is { } code ? Effects[code].Title : skill.Kind == PetSkillKind.WinCoins ? "Win Coins" : "Lucky Coins";

    public static string Picture(this PetSkill skill) => skill.Effect is { } code ? Effects[code].Picture : "icons/coins-2";

    /// <summary>What its value measures, to stand after the number.</summary>
    public static string Unit(this PetSkill skill) => skill.Kind switch
    {
        PetSkillKind.Chance => "% chance",
        PetSkillKind.Count => skill.Candies(),
        _ => "coins",
    };

    /// <summary>What its value measures, as a caption.</summary>
    public static string Caption(this PetSkill skill) => skill.Kind switch
    {
        PetSkillKind.Chance => "Chance in each level",
        PetSkillKind.Count => $"Clear {skill.Candies()}",
        PetSkillKind.LevelCoins => $"For {PetSkill.PiecesForCoins} candies",
        _ => "For every win",
    };

    /// <summary>
    /// Chance and Count skills must have an effect code, since reading Value on null throws. The
    /// coin kinds don't look at it.
    /// </summary>
    public static string Sentence(this PetSkill skill, Pet pet) => skill.Kind switch
    {
        PetSkillKind.Chance => $"When a level starts, {pet.Name} may {Effects[skill.Effect!.Value].Deed}.",
        PetSkillKind.Count =>
            $"Clear enough {skill.Candies()} in a level, and {pet.Name} will {Effects[skill.Effect!.Value].Deed}.",
        PetSkillKind.LevelCoins =>
            $"Clear {PetSkill.PiecesForCoins} candies in a level, and {pet.Name} will dig up coins for you.",
        _ => $"{pet.Name} adds coins to your prize whenever you win a level.",
    };

    /// <summary>The candy that a skill counts, or a heap of three for any colour.</summary>
    public static void CountedCandy(this Node parent, int? slot, float x, float y, float size)
    {
        // The offsets are shares of the size, so the heap keeps its shape at any scale.
        void Candy(int colour, float right, float up, float share) =>
            parent.Icon($"board/pieces/{Colours[colour]}", x + right * size, y + up * size, share * size);

        // At size 100 the heap is yellow at (0, 22), green at (-22, -16) and red at (22, -16),
        // each 66 wide. The index i + 1 leaves out blue.
        if (slot is { } only) Candy(only, 0, 0, 1);
        else for (var i = 0; i < 3; i++) Candy(i + 1, i == 0 ? 0 : 0.44f * (i - 1.5f), i == 0 ? 0.22f : -0.16f, 0.66f);
    }

    /// <summary>The medal of a grade. Returns its letter.</summary>
    public static Label Medal(this Node parent, string grade, float x, float y, float scale = 1)
    {
        // The picture sits on the medal node and the letter on a child. Callers rely on this when
        // they take the label's parent to animate the medal or swap its picture.
        var medal = parent.Child("Medal", x, y);
        medal.Scale = scale;
        medal.Add(new Sprite(MedalPicture(grade)));
        return medal.Label(grade, TextStyles.White(32, Hue.Brown), 0, 1);
    }

    /// <summary>
    /// Grade "C" gives nursery/medal-c. The invariant form keeps the path the same in every system
    /// language.
    /// </summary>
    public static string MedalPicture(string grade) => $"nursery/medal-{grade.ToLowerInvariant()}";

    /// <summary>
    /// Slot 3 gives "red candies"; null means that any colour counts.
    /// </summary>
    static string Candies(this PetSkill skill) => skill.Slot is { } slot ? $"{Colours[slot]} candies" : "candies";
}
