using System.Text.Json.Nodes;

namespace Mirpel.Engine;

/// <summary>
/// What a saved value must be for the game to take it as the player's: its type and, for a whole number, its range; for a
/// list, the same of each entry, and its length where that is fixed.
/// </summary>
public sealed class SavedValue
{
    const int AnyLength = -1;

    readonly Predicate<JsonNode?> isGood;
    readonly int length;

    SavedValue(Predicate<JsonNode?> isGood, bool isList = false, int length = AnyLength)
    {
        this.isGood = isGood;
        IsList = isList;
        this.length = length;
    }

    public static SavedValue Flag { get; } = new(node => JsonValues.TryBool(node, out _));

    /// <summary>A finite number, whole or not.</summary>
    public static SavedValue Number { get; } = new(node => JsonValues.TryFloat(node, out _));

    /// <summary>True when the rule's checks are of its entries.</summary>
    public bool IsList { get; }

    public static SavedValue Whole(int least = int.MinValue, int most = int.MaxValue) =>
        new(node => IsWhole(node, least, most));

    public static SavedValue Text(Predicate<string>? isValid = null) =>
        new(node => JsonValues.TryString(node, out var text) && isValid?.Invoke(text) != false);

    /// <summary>A list of true or false; of <paramref name="length"/> entries when it is given.</summary>
    public static SavedValue Flags(int length = AnyLength) => new(node => JsonValues.TryBool(node, out _), true, length);

    public static SavedValue Wholes(int least = int.MinValue, int most = int.MaxValue, int length = AnyLength) =>
        new(node => IsWhole(node, least, most), true, length);

    /// <summary>A list of rows of whole numbers, each of which <paramref name="isValid"/> takes.</summary>
    public static SavedValue Rows(Predicate<List<int>> isValid) =>
        new(node => JsonValues.TryIntList(node, out var row) && isValid(row), true);

    /// <summary>Whether the value is of use as it stands: of its type, and a list of its length with every entry good.</summary>
    public bool Accepts(JsonNode? node) =>
        !IsList ? isGood(node) : HasItsLength(node) && ((JsonArray)node!).All(entry => isGood(entry));

    /// <summary>Whether a list is a list of the rule's length, whatever its entries.</summary>
    internal bool HasItsLength(JsonNode? node) => node is JsonArray list && (length == AnyLength || list.Count == length);

    /// <summary>Whether one entry of a list is good.</summary>
    internal bool AcceptsEntry(JsonNode? entry) => isGood(entry);

    static bool IsWhole(JsonNode? node, int least, int most) =>
        JsonValues.TryInt(node, out var value) && value >= least && value <= most;
}
