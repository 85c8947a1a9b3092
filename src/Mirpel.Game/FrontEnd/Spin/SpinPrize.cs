namespace Mirpel.Game;

/// <summary>What one sector of the wheel gives.</summary>
public sealed record SpinPrize(string Name, string Picture, int Amount, Action<GameDataManager, int> Give)
{
    public const int SectorDegrees = 45;

    /// <summary>The sectors, counter-clockwise from the top.</summary>
    public static readonly SpinPrize[] All =
    [
        new("Cat food", "icons/cat-food", 500, GiveFood),
        new("Reshuffle", "icons/booster-shuffle", 1, (hub, count) => hub.addPropertyNumRef(count)),
        new("Magic wand", "icons/booster-wand", 1, (hub, count) => hub.addPropertyNumOne(count)),
        new("Column sweep", "icons/booster-column", 1, (hub, count) => hub.addPropertyNumV(count)),
        new("Row sweep", "icons/booster-row", 1, (hub, count) => hub.addPropertyNumH(count)),
        new("Paw blast", "icons/booster-blast", 1, (hub, count) => hub.addPropertyNumNine(count)),
        new("Cat food", "icons/cat-food", 1000, GiveFood),
        new("Coin", "icons/coin", 1, (hub, count) => hub.addConin_Count(count)),
    ];

    /// <summary>The sector at so many degrees counter-clockwise from the top. An edge belongs to the one that it begins.</summary>
    public static int SectorAt(float degrees) => (int)((degrees % 360 + 360) % 360 / SectorDegrees);

    static void GiveFood(GameDataManager hub, int portions)
    {
        hub.CatFood += portions;
        UIInDoor.Instance?.InitMainData(UIInDoor.FoodLabel);
    }
}
