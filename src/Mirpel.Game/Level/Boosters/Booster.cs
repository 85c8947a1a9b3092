namespace Mirpel.Game;

/// <summary>One of the five boosters.</summary>
/// <param name="Name">The name of its button.</param>
/// <param name="Price">In coins, for one, inside a level.</param>
public sealed record Booster(int Tag, string Name, string Picture, int Price, Func<int> Stock, Action<GameDataManager, int> Adder)
{
    public const int Reshuffle = 1, SingleCell = 2, Block = 3, Row = 4, Column = 5;

    /// <summary>In the order of their tags.</summary>
    public static readonly IReadOnlyList<Booster> All =
    [
        new(Reshuffle, "property_ref", "icons/booster-shuffle", 1000,
            () => PropertyData.property_num_ref, (hub, n) => hub.addPropertyNumRef(n)),
        new(SingleCell, "property_one", "icons/booster-wand", 750,
            () => PropertyData.property_num_one, (hub, n) => hub.addPropertyNumOne(n)),
        new(Block, "property_nine", "icons/booster-blast", 1000,
            () => PropertyData.property_num_nine, (hub, n) => hub.addPropertyNumNine(n)),
        new(Row, "property_h", "icons/booster-row", 1500,
            () => PropertyData.property_num_h, (hub, n) => hub.addPropertyNumH(n)),
        new(Column, "property_v", "icons/booster-column", 2500,
            () => PropertyData.property_num_v, (hub, n) => hub.addPropertyNumV(n)),
    ];

    /// <summary>How many the player has.</summary>
    public int Count => Stock();

    public static Booster WithTag(int tag) => All[tag - 1];

    /// <summary>Gives the player some, or takes some away.</summary>
    public void Add(int amount) => Adder(GameDataManager.Instance, amount);
}
