namespace Mirpel.Game;

/// <summary>So many of a booster or, without one, so many coins.</summary>
public sealed record Prize(Booster? Booster, int Amount)
{
    public string Picture => Booster?.Picture ?? "icons/coins-2";

    public static Prize Coins(int amount) => new(null, amount);

    public static Prize Boosters(int tag, int amount = 1) => new(Booster.WithTag(tag), amount);

    public void Give()
    {
        if (Booster is null) GameDataManager.Instance.addConin_Count(Amount);
        else Booster.Add(Amount);
    }
}
