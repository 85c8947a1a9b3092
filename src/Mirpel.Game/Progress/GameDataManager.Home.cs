using System.Runtime.CompilerServices;

namespace Mirpel.Game;

// The values of the cats' home. They live in the settings store, a counter under its property's name.
public sealed partial class GameDataManager
{
    /// <summary>Portions that the food pot holds.</summary>
    public const int PotCapacity = 3;

    /// <summary>Cats that the home has in all.</summary>
    public const int CatCount = 15;

    const float FullNeed = 100;
    const string CatFoodKey = "GameCatFood";

    /// <summary>How many cats the home shows at once.</summary>
    public int MaxCatNumber { get; } = 10;

    public int HaveFurintureNumber { get => Counter(); set => SetCounter(value); }

    /// <summary>Portions in the food pot. A value outside 0 to 3 empties it.</summary>
    public int CatPotFoodCount { get => Counter(); set => SetCounter(value is >= 0 and <= PotCapacity ? value : 0); }

    /// <summary>Cat food in stock; never below 0.</summary>
    public int CatFood { get => Counter(CatFoodKey); set => SetCounter(Math.Max(0, value), CatFoodKey); }

    public int HaveCatNumber { get => Counter(); set => SetCounter(value); }

    /// <summary>How many cats are chosen to be shown.</summary>
    public int SelectCatNumber { get => Counter(); set => SetCounter(Math.Clamp(value, 0, CatCount)); }

    public int UseColorBallNumber { get => Counter(); set => SetCounter(value); }

    public int UseAimBoostNumber { get => Counter(); set => SetCounter(value); }

    public int UseShowExtraNumber { get => Counter(); set => SetCounter(value); }

    public bool IsCatSelected(int id) => App.Settings.GetInt("CatSelectedState" + id) != 0;

    public void SetCatSelected(int id, bool isSelected) => App.Settings.SetInt("CatSelectedState" + id, isSelected ? 1 : 0);

    /// <summary>Gives the player a cat. One that is already owned does not count again.</summary>
    public void SetHaveCat(int id)
    {
        var key = "CatIsHave" + id;
        if (App.Settings.GetInt(key) == 1) return;

        App.Settings.SetInt(key, 1);
        HaveCatNumber++;
    }

    public string GetCatName(int id) => App.Settings.GetString("CatName" + id);

    public void SetCatName(int id, string name) => App.Settings.SetString("CatName" + id, name);

    public float GetCatStength(int id) => App.Settings.GetFloat("CatStength" + id, FullNeed);

    /// <summary>Mind the order: the value, then the cat.</summary>
    public void SetCatStength(float value, int id) => App.Settings.SetFloat("CatStength" + id, value);

    public float GetCatEnergy(int id) => App.Settings.GetFloat("CatEnergy" + id, FullNeed);

    /// <summary>Mind the order: the value, then the cat.</summary>
    public void SetCatEnergy(float value, int id) => App.Settings.SetFloat("CatEnergy" + id, value);

    static int Counter([CallerMemberName] string key = "") => App.Settings.GetInt(key);

    static void SetCounter(int value, [CallerMemberName] string key = "") => App.Settings.SetInt(key, value);
}
