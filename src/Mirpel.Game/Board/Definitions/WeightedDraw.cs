namespace Mirpel.Game;

/// <summary>The draws by weight and by percent that decide what enters the board.</summary>
public static class WeightedDraw
{
    /// <summary>The sum of the weights of the first <paramref name="colours"/> slots.</summary>
    public static int Total(IEnumerable<int> weights, int colours) => weights.Take(colours).Sum();

    /// <summary>Draws a slot, or null. See <see cref="SlotOf"/>.</summary>
    public static int? Slot(IReadOnlyList<int> weights, int total) =>
        SlotOf(weights, total > 0 ? Dice.Rules.Range(1, total + 1) : 1);

    /// <summary>
    /// The first slot whose running sum is strictly above the draw. The highest draw therefore finds no slot, and
    /// the first slot is one draw short of its weight; the levels are balanced with that in mind.
    /// </summary>
    public static int? SlotOf(IReadOnlyList<int> weights, int draw)
    {
        for (int slot = 0, sum = 0; slot < weights.Count; slot++)
        {
            sum += weights[slot];
            if (weights[slot] >= 1 && sum > draw) return slot;
        }
        return null;
    }

    /// <summary>
    /// Passes one time in 100 / percent, rounded down: 30 is one in three, and anything above 50 always passes.
    /// </summary>
    public static bool Percent(int percent) => percent > 0 && Dice.Rules.Range(0, Math.Max(1, (int)(1 / (percent / 100.0)))) == 0;
}
