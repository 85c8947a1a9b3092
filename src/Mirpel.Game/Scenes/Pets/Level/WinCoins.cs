/*
 * Fills the win dialog's strip with an icon and a coin label, and gives GameWinAddCoinSkill a
 * hidden coin trail and one template per pet. The trail starts at PetX, where AddPet stands the
 * pet.
 */
namespace Mirpel.Game;

/// <summary>The strip of the win dialog with the coins won, and the pet that adds to them.</summary>
static class WinCoins
{
    const float PetX = -140;

    public static void Build(Node place)
    {
        place.Inset(0, 0, 170, 52);
        place.Icon("icons/coins-2", -56, 3, 62);
        place.Add(new GameWinAddCoinSkill
        {
            GameWinCoin = place.Label("", TextStyles.Gold(34), 26, 1, 100),
            tuowei = place.Trail("icons/coin", PetX, 10),
            Pets = [.. Pet.All.Select(pet => new Template("PetBonus", node => AddPet(node, pet)))],
        });
    }

    /// <summary>
    /// Runs only when a template is used, so the pet's level is read then and the sound plays as
    /// the pet is made.
    /// </summary>
    static void AddPet(Node node, Pet pet)
    {
        var figure = node.Child("Giver", PetX, -42);
        figure.Add(new PopIn());
        figure.IdlePet(pet.Id, 0, 0, 78);
        var bonus = node.Label($"+{pet.Unlocked(PetSkillKind.WinCoins)?.At(pet.Level)}", TextStyles.White(26, Hue.Green), 134, 1,
            80);
        bonus.Node.Add(new PopIn());
        Sfx.Play("ui/coin");
    }
}
