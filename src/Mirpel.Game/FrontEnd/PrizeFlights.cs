namespace Mirpel.Game;

/// <summary>Flies prizes that have been given to where the map keeps them.</summary>
public sealed class PrizeFlights(Node coins, Node boosters) : Component
{
    public static void Show(Prize prize, Node from) => Scene.Find<PrizeFlights>()?.Fly(prize, from.Position.XY());

    void Fly(Prize prize, Vector2 from)
    {
        Flourish.Sparkle(from);
        if (prize.Booster is null) Flourish.Fly("icons/coin", from, coins);
        else Flourish.Fly(prize.Picture, from, boosters, prize.Amount, "ui/pop", size: 60);
    }
}
