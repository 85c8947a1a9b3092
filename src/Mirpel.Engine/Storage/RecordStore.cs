using System.Text.Json.Nodes;

namespace Mirpel.Engine;

/// <summary>
/// Designer-authored records (items with named fields) under the player's saved changes. A change of the wrong type, a list
/// of another length than the designer's, or a value that breaks the game's rule for it is dropped, alone, with a log line;
/// so is a bad entry of a list, which takes the designer's entry at its place.
/// </summary>
public sealed class RecordStore
{
    readonly JsonObject changes;
    readonly Action changed;
    readonly SortedSet<string> unreadable = new(StringComparer.Ordinal);
    JsonObject authored = [];

    internal RecordStore(JsonObject changes, Action changed)
    {
        this.changes = changes;
        this.changed = changed;
    }

    /// <summary>Takes the authored values from a data resource, <c>{ item: { field: value } }</c>. Changes are kept.</summary>
    public bool Init(string resourceText)
    {
        if (JsonValues.ParseObject(resourceText) is not { } items) return false;

        authored = items;
        unreadable.Clear();
        return true;
    }

    public bool HasItem(string item) => authored[item] is JsonObject;

    /// <summary>
    /// Each field, as "item/field", that a reader has asked of the resource since it was taken and found missing or of the
    /// wrong type. Its fallback stood in, and a saved change may have hidden it.
    /// </summary>
    public IReadOnlyCollection<string> UnreadableFields => unreadable;

    /// <summary>The game's rules for the saved values, once the save has been held to them.</summary>
    internal ISaveRules? Rules { get; set; }

    public bool GetBool(string item, string field, bool fallback = false) => Get(item, field, fallback, JsonValues.TryBool);

    public int GetInt(string item, string field, int fallback = 0) => Get(item, field, fallback, JsonValues.TryInt);

    public string GetString(string item, string field, string fallback = "") =>
        Get(item, field, fallback, JsonValues.TryString);

    public List<bool> GetBoolList(string item, string field) =>
        GetList<bool>(item, field, JsonValues.TryBool, value => value, null);

    public List<int> GetIntList(string item, string field) => GetList<int>(item, field, JsonValues.TryInt, value => value, null);

    /// <param name="blankRow">What stands in for a bad row past the designer's rows; without it such a row is dropped.</param>
    public List<List<int>> GetIntTable(string item, string field, IReadOnlyList<int>? blankRow = null) =>
        GetList<List<int>>(item, field, JsonValues.TryIntList, RowOf, blankRow is null ? null : () => [.. blankRow]);

    public void Set(string item, string field, bool value) => Put(item, field, value);

    public void Set(string item, string field, int value) => Put(item, field, value);

    public void Set(string item, string field, string value) => Put(item, field, value);

    public void Set(string item, string field, List<bool> list) => Put(item, field, ArrayOf(list, value => value));

    public void Set(string item, string field, List<int> list) => Put(item, field, ArrayOf(list, value => value));

    public void Set(string item, string field, List<List<int>> rows) =>
        Put(item, field, ArrayOf(rows, RowOf));

    /// <summary>Drops the change of one field, so that it reads as authored again.</summary>
    public void Reset(string item, string field)
    {
        if (changes[item] is JsonObject fields && fields.Remove(field)) changed();
    }

    /// <summary>Drops every change of an item.</summary>
    public void ResetAll(string item)
    {
        if (changes.Remove(item)) changed();
    }

    static JsonArray ArrayOf<T>(List<T> list, Func<T, JsonNode> convert) => new([.. list.Select(convert)]);

    static JsonNode RowOf(List<int> row) => ArrayOf(row, value => value);

    // An authored list that is empty is one that grows in play.
    static bool HasLengthOf(JsonNode? original, JsonNode? change) =>
        original is not JsonArray { Count: > 0 } list || list.Count == (change as JsonArray)?.Count;

    T Get<T>(string item, string field, T fallback, JsonValues.Reader<T> read)
    {
        var original = (authored[item] as JsonObject)?[field];
        bool isAuthored = read(original, out var value);
        if (!isAuthored) unreadable.Add($"{item}/{field}");
        if (changes[item] is JsonObject fields && fields.TryGetPropertyValue(field, out var change))
        {
            if (read(change, out var saved) && HasLengthOf(original, change) && RuleOf(item, field)?.Accepts(change) != false)
                return saved;

            Log.Warning($"The saved field '{field}' of '{item}' is not usable; its default is used.");
            Reset(item, field);
        }

        return isAuthored ? value : fallback;
    }

    /// <summary>
    /// A list stands or falls by its length alone, and a bad entry takes the designer's entry at its place: the entries are
    /// often indexed (by pet, by level), so dropping one would move every entry after it.
    /// </summary>
    List<T> GetList<T>(
        string item, string field, JsonValues.Reader<T> readEntry, Func<T, JsonNode> write, Func<T>? blank)
    {
        var original = (authored[item] as JsonObject)?[field];
        if (!JsonValues.TryList(original, readEntry, out var authoredList))
        {
            authoredList = [];
            unreadable.Add($"{item}/{field}");
        }
        if (changes[item] is not JsonObject fields || !fields.TryGetPropertyValue(field, out var change)) return authoredList;

        var rule = RuleOf(item, field);
        if (change is not JsonArray saved || !HasLengthOf(original, change) || rule?.HasItsLength(change) == false)
        {
            Log.Warning($"The saved field '{field}' of '{item}' is not usable; its default is used.");
            Reset(item, field);
            return authoredList;
        }

        var (list, bad) = (new List<T>(saved.Count), 0);
        foreach (var (index, entry) in saved.Index())
        {
            if (readEntry(entry, out var value) && rule?.AcceptsEntry(entry) != false)
            {
                list.Add(value);
                continue;
            }

            bad++;
            if (index < authoredList.Count) list.Add(authoredList[index]);
            else if (blank is not null) list.Add(blank());
        }

        if (bad == 0) return list;

        // The mended list is stored, so that the save stops holding the damage and the line is written once.
        Log.Warning($"{bad} saved entries of the field '{field}' of '{item}' are not usable; each takes its default.");
        fields[field] = ArrayOf(list, write);
        changed();
        return list;
    }

    SavedValue? RuleOf(string item, string field) => Rules?.OfField(item, field);

    void Put(string item, string field, JsonNode value)
    {
        if (changes[item] is not JsonObject fields) changes[item] = fields = [];
        if (JsonNode.DeepEquals(fields[field], value)) return;

        fields[field] = value;
        changed();
    }
}
