namespace Mirpel.Engine;

/// <summary>A seeded stream of random numbers.</summary>
public sealed class Dice(int seed)
{
    readonly Random random = new(seed);

    /// <summary>For everything that decides what happens in the game.</summary>
    public static Dice Rules => Run.Current.RulesDice;

    /// <summary>
    /// Draws the rules from a stream of <paramref name="seed"/> until <see cref="FreeRules"/>, so that what happens meanwhile
    /// is the same in every run. The run's own stream is not drawn from meanwhile, and goes on afterwards where it stood.
    /// </summary>
    public static void FixRules(int seed) => Run.Current.FixedRules = new(seed);

    public static void FreeRules() => Run.Current.FixedRules = null;

    /// <summary>For what is only seen or heard, so that a new sparkle never changes a board.</summary>
    public static Dice Looks => Run.Current.LooksDice;

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Value => random.NextSingle();

    /// <summary>
    /// From <paramref name="min"/> up to, but not including, <paramref name="end"/>; an empty range gives its start.
    /// </summary>
    public int Range(int min, int end) => end <= min ? min : random.Next(min, end);

    public float Range(float min, float max) => float.Lerp(min, max, Value);

    public bool Chance(float probability) => Value < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public void Shuffle<T>(Span<T> items) => random.Shuffle(items);

    /// <summary>A point spread evenly over the disc of radius 1.</summary>
    public Vector2 InCircle() => Maths.Direction(Range(0f, 360f)) * MathF.Sqrt(Value);
}
