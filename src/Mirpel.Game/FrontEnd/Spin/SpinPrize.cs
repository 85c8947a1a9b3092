using System.Collections.Immutable;

namespace Mirpel.Game;

/// <summary>What one sector of the wheel gives, and the label of the home's top bar that counts it, if any.</summary>
public sealed record SpinPrize(string Name, string Picture, int Amount, Action<GameDataManager, int> Give, string? Label = null)
{
    public const int SectorDegrees = 45;

    /// <summary>The sectors, counter-clockwise from the top.</summary>
    public static readonly ImmutableArray<SpinPrize> All =
    [
        new("Cat food", "icons/cat-food", 500, GiveFood, UIInDoor.FoodLabel),
        OneBooster("Reshuffle", Booster.Reshuffle),
        OneBooster("Magic wand", Booster.SingleCell),
        OneBooster("Column sweep", Booster.Column),
        OneBooster("Row sweep", Booster.Row),
        OneBooster("Paw blast", Booster.Block),
        new("Cat food", "icons/cat-food", 1000, GiveFood, UIInDoor.FoodLabel),
        new("Coin", "icons/coin", 1, (hub, count) => hub.addConin_Count(count), UIInDoor.CoinLabel),
    ];

    /// <summary>
    /// The sector at so many degrees counter-clockwise from the top. An edge belongs to the one that it begins.
    /// </summary>
    public static int SectorAt(float degrees) => (int)((degrees % 360 + 360) % 360 / SectorDegrees);

    static SpinPrize OneBooster(string name, int tag) => new(name, Booster.WithTag(tag).Picture, 1, Booster.WithTag(tag).Adder);

    static void GiveFood(GameDataManager hub, int portions) => hub.CatFood += portions;
}
