using System.Text.Json.Nodes;

namespace Mirpel.Engine;

/// <summary>A value of a save that breaks the game's rule for it, at its place in the save.</summary>
/// <param name="Item">The record that holds it; null for a setting.</param>
readonly record struct BrokenValue(JsonObject Parent, string? Item, string Name, SavedValue Rule)
{
    /// <summary>"item/field", or the setting's key.</summary>
    public string Path => Item is null ? Name : $"{Item}/{Name}";

    /// <summary>Every value of a save of the game's form that breaks its rule. Values without a rule pass.</summary>
    public static List<BrokenValue> In(JsonObject save, ISaveRules rules)
    {
        var broken = new List<BrokenValue>();
        foreach (var (item, fields) in save[SaveFile.RecordsSection]!.AsObject())
            Add(fields!.AsObject(), item, field => rules.OfField(item, field));
        Add(save[SaveFile.SettingsSection]!.AsObject(), null, rules.OfSetting);
        return broken;

        void Add(JsonObject values, string? item, Func<string, SavedValue?> ruleOf)
        {
            foreach (var (name, value) in values)
            {
                if (ruleOf(name) is { } rule && !rule.Accepts(value)) broken.Add(new(values, item, name, rule));
            }
        }
    }

    /// <summary>The value at the same place of another save of the game's form; null when it has none.</summary>
    public JsonNode? In(JsonObject? other) => Item is null
        ? other?[SaveFile.SettingsSection]?[Name]
        : other?[SaveFile.RecordsSection]?[Item]?[Name];

    /// <summary>
    /// Puts the spare's value in this one's place where the spare keeps the rule, entry by entry in a list of the rule's
    /// length. What the spare cannot mend goes, so that its default stands in; but a list of its length keeps its other
    /// entries, and its reader puts the default entry in place of each bad one that is left. A list whose length differs
    /// from a good spare's takes the spare's whole: damage that put entries in or took them out has moved the good ones
    /// after it to other places, such as another level's result.
    /// </summary>
    public void MendFrom(JsonNode? spare)
    {
        var value = Parent[Name];
        if (Rule.IsList && Rule.HasItsLength(value) && !HasMovedFrom(value!.AsArray(), spare))
        {
            var (list, spareList) = (value!.AsArray(), Rule.HasItsLength(spare) ? spare!.AsArray() : []);
            for (var index = 0; index < list.Count; index++)
            {
                if (!Rule.AcceptsEntry(list[index]) && index < spareList.Count && Rule.AcceptsEntry(spareList[index]))
                    list[index] = spareList[index]!.DeepClone();
            }
        }
        else if (Rule.Accepts(spare)) Parent[Name] = spare!.DeepClone();
        else Parent.Remove(Name);
    }

    /// <summary>Whether a good spare has another length than the list, so that their entries no longer line up.</summary>
    bool HasMovedFrom(JsonArray list, JsonNode? spare) => Rule.Accepts(spare) && list.Count != spare!.AsArray().Count;
}
