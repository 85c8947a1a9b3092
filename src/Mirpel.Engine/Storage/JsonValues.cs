using System.Text.Json;
using System.Text.Json.Nodes;

namespace Mirpel.Engine;

/// <summary>Reads the stores' types out of JSON that may hold anything.</summary>
static class JsonValues
{
    static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };

    public delegate bool Reader<T>(JsonNode? node, out T value);

    /// <summary>The object that the text holds, or null when it holds anything else.</summary>
    public static JsonObject? ParseObject(string text)
    {
        try
        {
            var root = JsonNode.Parse(text.TrimStart('\uFEFF'), documentOptions: Strict) as JsonObject;

            // Strings are decoded lazily: writing them out finds a broken escape now, not in the middle of a game.
            _ = root?.ToJsonString();
            return root;
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }

    public static bool TryBool(JsonNode? node, out bool value) => TryScalar(node, out value);

    public static bool TryInt(JsonNode? node, out int value) => TryScalar(node, out value);

    public static bool TryString(JsonNode? node, out string value) => TryScalar(node, out value);

    public static bool TryFloat(JsonNode? node, out float value)
    {
        if (TryScalar(node, out value)) return float.IsFinite(value);

        var isWhole = TryInt(node, out var whole);
        value = whole;
        return isWhole;
    }

    public static bool TryBoolList(JsonNode? node, out List<bool> list) => TryList(node, TryBool, out list);

    public static bool TryIntList(JsonNode? node, out List<int> list) => TryList(node, TryInt, out list);

    public static bool TryIntTable(JsonNode? node, out List<List<int>> rows) => TryList(node, TryIntList, out rows);

    static bool TryScalar<T>(JsonNode? node, out T value)
    {
        value = default!;
        return node is JsonValue scalar && scalar.TryGetValue(out value!);
    }

    public static bool TryList<T>(JsonNode? node, Reader<T> read, out List<T> list)
    {
        list = [];
        if (node is not JsonArray array) return false;

        foreach (var element in array)
        {
            if (!read(element, out var value)) return false;
            list.Add(value);
        }

        return true;
    }
}
