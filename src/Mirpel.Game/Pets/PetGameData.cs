namespace Mirpel.Game;

/// <summary>The state of the pets in this run. The mirrors change only through <see cref="GameDataManager"/>.</summary>
public static partial class PetGameData
{
    public const int PetCount = 11;
    public const int NoPet = -1;
    public const int MaxLevel = 10;

    /// <summary>The main menu's exit panel is open.</summary>
    public static bool exit_game;

    /// <summary>Mirror: the pet that joins levels, or <see cref="NoPet"/>.</summary>
    public static int current_click_pet_ID;

    /// <summary>The pet on the pet page and in the upgrade and skill panels.</summary>
    public static int current_show_pet_id;

    /// <summary>The skill (1 to 3) of the shown pet that the skill popup explains.</summary>
    public static int current_show_pet_skill;

    /// <summary>Mirror: each pet's level, 1 to 10.</summary>
    public static List<int> AllPetsLv = [];

    /// <summary>Mirror: at index L, the coins that raise a pet from level L.</summary>
    public static List<int> PetUpdateLvNeedCoin = [];

    /// <summary>Mirror: 1 for each pet that is owned.</summary>
    public static List<int> PetUnlockOrNot = [];

    /// <summary>Mirror: 1 for each pet whose chance skill has fired once.</summary>
    public static List<int> FirstTakePet = [];

    /// <summary>The menu's page: 0 main, 1 pets, 2 pets opened from the advert, 3 the draw opened from the advert.</summary>
    public static int CurrentPageStay;

    static PetGameData() => Run.ResetsWith(Reset);

    static void Reset()
    {
        exit_game = false;
        current_click_pet_ID = NoPet;
        current_show_pet_id = CurrentPageStay = 0;
        current_show_pet_skill = 1;
        (AllPetsLv, PetUpdateLvNeedCoin, PetUnlockOrNot, FirstTakePet) = ([], [], [], []);
    }
}
