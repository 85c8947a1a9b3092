/*
 * Picks the middle sorted value, the upper one for even counts.
 */
namespace Mirpel.Tools;

static class Statistics
{
    public static double Median<T>(this IReadOnlyCollection<T> items, Func<T, double> value) =>
        items.Select(value).Order().ElementAt(items.Count / 2);
}
