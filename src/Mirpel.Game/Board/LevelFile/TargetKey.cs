using System.Xml.Linq;

namespace Mirpel.Game;

/// <summary>One child of "LevelTarget": its name, and how it is read into and written from the goal component.</summary>
sealed record TargetKey(string Name, Action<WinningConditions, XElement> Read, Func<WinningConditions, object> Write)
{
    public delegate ref T Field<T>(WinningConditions goals);

    /// <summary>The switch that governs the key; the key is in the file only while it is on.</summary>
    public Func<WinningConditions, bool> IsOn { get; init; } = _ => true;

    public bool IsAlwaysWritten { get; init; }

    public static TargetKey Key(string name, Field<bool> field) => Value(name, field, LevelText.ToBool, LevelText.From);

    public static TargetKey Key(string name, Field<int> field) => Value(name, field, LevelText.ToInt, LevelText.From);

    public static TargetKey Key(string name, Field<float> field) => Value(name, field, LevelText.ToFloat, LevelText.From);

    public static TargetKey Key(string name, Field<int[]> field) => new(
        name,
        (goals, list) => field(goals) = [.. list.Elements().Select(item => LevelText.ToInt(item.Value))],
        goals => LevelText.Elements(field(goals).Select(LevelText.From)));

    public static TargetKey Key(string name, Field<bool[]> field) => new(
        name,
        (goals, list) => field(goals) = [.. list.Elements().Select(item => LevelText.ToBool(item.Value))],
        goals => LevelText.Elements(field(goals).Select(LevelText.From)));

    public static TargetKey Key(string name, Field<List<Vector2>> field) => new(
        name,
        (goals, list) => field(goals) = [.. list.Elements().Select(item => LevelText.ToPoint(item.Value))],
        goals => LevelText.Elements(field(goals).Select(LevelText.From)));

    /// <summary>A switch, followed by the keys that it governs.</summary>
    public static IEnumerable<TargetKey> Switch(string name, Field<bool> field, params TargetKey[] governed) =>
        governed.Select(key => key with { IsOn = goals => field(goals) }).Prepend(Key(name, field));

    static TargetKey Value<T>(string name, Field<T> field, Func<string, T> parse, Func<T, string> format) =>
        new(name, (goals, element) => field(goals) = parse(element.Value), goals => format(field(goals)));
}
