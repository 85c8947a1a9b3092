using System.Text.Json.Nodes;

namespace Mirpel.Engine;

/// <summary>
/// Lasting values by key. Changes reach the disk by themselves; a value of the wrong type, or one that breaks the game's rule
/// for it, reads as the fallback.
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

    /// <summary>The game's rules for the saved values, once the save has been held to them.</summary>
    internal ISaveRules? Rules { get; set; }

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Get(key, fallback, JsonValues.TryInt);

    public float GetFloat(string key, float fallback = 0) => Get(key, fallback, JsonValues.TryFloat);

    public string GetString(string key, string fallback = "") => Get(key, fallback, JsonValues.TryString);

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

    T Get<T>(string key, T fallback, JsonValues.Reader<T> read)
    {
        if (!values.TryGetPropertyValue(key, out var node)) return fallback;
        if (read(node, out var value) && Rules?.OfSetting(key)?.Accepts(node) != false) return value;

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
