using System.Text.Json.Nodes;

namespace Mirpel.Engine;

/// <summary>
/// Lasting values by key. Changes reach the disk by themselves; a value of the wrong type, or one that the reader finds
/// invalid, reads as the fallback.
/// </summary>
public sealed class SettingsStore
{
    readonly JsonObject values;
    readonly Action changed;

    internal SettingsStore(JsonObject values, Action changed)
    {
        this.values = values;
        this.changed = changed;
    }

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0, Predicate<int>? isValid = null) =>
        Get(key, fallback, JsonValues.TryInt, isValid);

    public float GetFloat(string key, float fallback = 0) => Get(key, fallback, JsonValues.TryFloat, null);

    public string GetString(string key, string fallback = "") => Get(key, fallback, JsonValues.TryString, null);

    public void SetInt(string key, int value)
    {
        if (!JsonValues.TryInt(values[key], out var old) || old != value) Put(key, value);
    }

    /// <summary>Stores a finite number; JSON has no way to write the others.</summary>
    public void SetFloat(string key, float value)
    {
        if (!float.IsFinite(value)) Log.Warning($"The setting '{key}' cannot hold {value}; it keeps its value.");
        else if (!JsonValues.TryFloat(values[key], out var old) || old != value) Put(key, value);
    }

    public void SetString(string key, string value)
    {
        if (!JsonValues.TryString(values[key], out var old) || old != value) Put(key, value);
    }

    public void DeleteKey(string key)
    {
        if (values.Remove(key)) changed();
    }

    public void DeleteAll()
    {
        if (values.Count == 0) return;

        values.Clear();
        changed();
    }

    T Get<T>(string key, T fallback, JsonValues.Reader<T> read, Predicate<T>? isValid)
    {
        if (!values.TryGetPropertyValue(key, out var node)) return fallback;
        if (read(node, out var value) && isValid?.Invoke(value) != false) return value;

        Log.Warning($"The saved setting '{key}' is not usable; its default is used.");
        DeleteKey(key);
        return fallback;
    }

    void Put(string key, JsonNode value)
    {
        values[key] = value;
        changed();
    }
}
