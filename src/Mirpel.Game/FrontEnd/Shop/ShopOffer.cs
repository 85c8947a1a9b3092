/*
 * Holds the shop's price list in two tables, mixed packages and packs of a single booster. Each
 * offer ties a button's name to a coin price and to the prizes that LevelScneShopManager.Buy hands
 * over.
 */
namespace Mirpel.Game;

/// <summary>Boosters for coins. Its name is that of its button.</summary>
public sealed record ShopOffer(string Name, int Price, params Prize[] Goods)
{
    /// <summary>
    /// The first package, at 10,000 coins, holds the same goods as four small packs costing 1800 +
    /// 2400 + 3600 + 2400 = 10,200, so a change to either table shifts the saving.
    /// </summary>
    public static readonly IReadOnlyList<ShopOffer> Packages =
    [
        new("Button_Package_ZuHe1", 10_000, Wands(3), Blasts(3), Rows(3), Shuffles(3)),
        new("Button_Package_ZuHe2", 15_000, Wands(5), Rows(5), Columns(3), Shuffles(5)),
        new("Button_Package_ZuHe3", 25_000, Wands(10), Rows(9), Columns(9), Shuffles(9)),
    ];

    /// <summary>The small and the large pack of each booster.</summary>
    public static readonly IReadOnlyList<ShopOffer> Packs =
    [
        new("Button_Booster_PropertyOne1", 1800, Wands(3)),
        new("Button_Booster_PropertyOne2", 5250, Wands(10)),
        new("Button_Booster_PropertyNine1", 2400, Blasts(3)),
        new("Button_Booster_PropertyNine2", 7000, Blasts(10)),
        new("Button_Booster_PropertyH1", 3600, Rows(3)),
        new("Button_Booster_PropertyH2", 10_500, Rows(10)),
        new("Button_Booster_PropertyV1", 6000, Columns(3)),
        new("Button_Booster_PropertyV2", 17_500, Columns(10)),
        new("Button_Booster_PropertyReFreash1", 2400, Shuffles(3)),
        new("Button_Booster_PropertyReFreash2", 7000, Shuffles(10)),
    ];

    /// <summary>
    /// The helpers run while the static tables are built, so the purchases of an offer share the
    /// same Prize objects.
    /// </summary>
    static Prize Wands(int count) => Prize.Boosters(Booster.SingleCell, count);

    static Prize Blasts(int count) => Prize.Boosters(Booster.Block, count);

    static Prize Rows(int count) => Prize.Boosters(Booster.Row, count);

    static Prize Columns(int count) => Prize.Boosters(Booster.Column, count);

    static Prize Shuffles(int count) => Prize.Boosters(Booster.Reshuffle, count);
}
