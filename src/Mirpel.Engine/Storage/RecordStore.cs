using System.Text.Json.Nodes;

namespace Mirpel.Engine;

/// <summary>
/// Designer-authored records (items with named fields) under the player's saved changes. A change of the wrong type, a list
/// of another length than the designer's, or a value that the reader's own check refuses is dropped, alone, with a log line.
/// </summary>
public sealed class RecordStore
{
    readonly JsonObject changes;
    readonly Action changed;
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
        return true;
    }

    public bool HasItem(string item) => authored[item] is JsonObject;

    public bool GetBool(string item, string field, bool fallback = false) => Get(item, field, fallback, JsonValues.TryBool, null);

    public int GetInt(string item, string field, int fallback = 0, Predicate<int>? isValid = null) =>
        Get(item, field, fallback, JsonValues.TryInt, isValid);

    public string GetString(string item, string field, string fallback = "", Predicate<string>? isValid = null) =>
        Get(item, field, fallback, JsonValues.TryString, isValid);

    public List<bool> GetBoolList(string item, string field) => Get<List<bool>>(item, field, [], JsonValues.TryBoolList, null);

    public List<int> GetIntList(string item, string field, Predicate<List<int>>? isValid = null) =>
        Get(item, field, [], JsonValues.TryIntList, isValid);

    public List<List<int>> GetIntTable(string item, string field, Predicate<List<List<int>>>? isValid = null) =>
        Get(item, field, [], JsonValues.TryIntTable, isValid);

    public void Set(string item, string field, bool value) => Put(item, field, value);

    public void Set(string item, string field, int value) => Put(item, field, value);

    public void Set(string item, string field, string value) => Put(item, field, value);

    public void Set(string item, string field, List<bool> list) => Put(item, field, ArrayOf(list, value => value));

    public void Set(string item, string field, List<int> list) => Put(item, field, ArrayOf(list, value => value));

    public void Set(string item, string field, List<List<int>> rows) =>
        Put(item, field, ArrayOf(rows, row => ArrayOf(row, value => value)));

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

    // An authored list that is empty is one that grows in play.
    static bool HasLengthOf(JsonNode? original, JsonNode? change) =>
        original is not JsonArray { Count: > 0 } list || list.Count == (change as JsonArray)?.Count;

    T Get<T>(string item, string field, T fallback, JsonValues.Reader<T> read, Predicate<T>? isValid)
    {
        var original = (authored[item] as JsonObject)?[field];
        if (changes[item] is JsonObject fields && fields.TryGetPropertyValue(field, out var change))
        {
            if (read(change, out var saved) && HasLengthOf(original, change) && isValid?.Invoke(saved) != false) return saved;

            Log.Warning($"The saved field '{field}' of '{item}' is not usable; its default is used.");
            Reset(item, field);
        }

        return read(original, out var value) ? value : fallback;
    }

    void Put(string item, string field, JsonNode value)
    {
        if (changes[item] is not JsonObject fields) changes[item] = fields = [];
        if (JsonNode.DeepEquals(fields[field], value)) return;

        fields[field] = value;
        changed();
    }
}
