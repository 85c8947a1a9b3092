namespace Mirpel.Game;

static class ListExtensions
{
    /// <summary>
    /// Adds an item unless the list holds it. Creation hooks run again whenever a thing is redrawn or uncovered.
    /// </summary>
    public static void AddOnce<T>(this List<T> list, T item)
    {
        if (!list.Contains(item)) list.Add(item);
    }
}
