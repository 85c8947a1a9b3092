using System.Text;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Mirpel.Tools;

/// <summary>What a bad disk or a careless hand does to a file. Each mutation also says what it did.</summary>
static partial class Mutations
{
    static readonly string[] Numbers =
        ["0", "1", "-1", "2", "3", "4", "5", "7", "9", "12", "16", "19", "99", "236", "-50", "40000", "2147483647", "-2147483648"];

    static readonly string[] NoNumbers = ["1e30", "-1e30", "0.5", "99999999999", "null", "true", "\"\"", "\"x\"", "[]", "{}"];

    /// <summary>Cuts it short, cuts a stretch out, doubles or zeroes one, or flips a bit.</summary>
    public static (byte[] File, string What) OfBytes(byte[] file, Dice dice)
    {
        var start = dice.Range(0, file.Length);
        var end = Math.Min(start + dice.Range(1, 40), file.Length);
        return dice.Range(0, 6) switch
        {
            0 => (file[..start], $"cut off at byte {start}"),
            1 => ([.. file[..start], .. file[end..]], $"bytes {start} to {end} cut out"),
            2 => ([.. file[..end], .. file[start..]], $"bytes {start} to {end} doubled"),
            3 => ([.. file[..start], .. new byte[end - start], .. file[end..]], $"bytes {start} to {end} zeroed"),
            _ => ([.. file[..start], (byte)(file[start] ^ 1 << dice.Range(0, 8)), .. file[(start + 1)..]], $"byte {start} flipped"),
        };
    }

    /// <summary>Changes or removes one field of a save, or one value in it. The text stays JSON.</summary>
    public static (byte[] File, string What) OfSave(byte[] file, Dice dice)
    {
        var save = JsonNode.Parse(file)!;

        // A hundred of the keys are about furniture and cats; each family of keys gets the same chance.
        var families = FieldsOf(save).GroupBy(field => KeyFamily().Replace(field.GetPropertyName(), "")).ToList();
        var node = dice.Pick([.. dice.Pick(families)]);
        while (node is JsonArray { Count: > 0 } list && dice.Chance(0.8f)) node = dice.Pick([.. list])!;

        var (path, value) = (node.GetPath(), dice.Chance(0.15f) ? null : AnyValueFor(node, dice));
        if (value is not null) Replace(node, JsonNode.Parse(value));
        else if (node.Parent is JsonArray list) list.Remove(node);
        else node.Parent!.AsObject().Remove(node.GetPropertyName());
        return (Encoding.UTF8.GetBytes(save.ToJsonString()), $"{path} = {value ?? "(removed)"}");
    }

    /// <summary>
    /// Takes from a save the form that the game gives it: a section, or a record, goes or is no object, or the file grows
    /// past any save, still as JSON.
    /// </summary>
    public static (byte[] File, string What) OfForm(byte[] file, Dice dice)
    {
        if (dice.Chance(0.1f)) return ([.. file, .. Enumerable.Repeat((byte)' ', SaveFile.LargestSave)], "grown past the largest save");

        var save = JsonNode.Parse(file)!.AsObject();
        var records = save["records"]!.AsObject();
        var (place, name) = dice.Range(0, 4) switch
        {
            0 => (save, dice.Pick(["records", "settings"])),
            1 when records.Count > 0 => (records, dice.Pick([.. records.Select(record => record.Key)])),
            2 => (save, ""),
            _ => (save, "records"),
        };

        // A record that the player never changed is not there at all, so only a section can go.
        var isRemoved = place == save && dice.Chance(0.3f);
        string what;
        if (name == "")
        {
            save.Clear();
            what = "everything removed";
        }
        else if (isRemoved)
        {
            place.Remove(name);
            what = $"{name} removed";
        }
        else
        {
            var value = dice.Pick(["[]", "null", "5", "true", "\"x\""]);
            place[name] = JsonNode.Parse(value);
            what = $"{name} = {value}";
        }

        return (Encoding.UTF8.GetBytes(save.ToJsonString()), what);
    }

    /// <summary>Changes one value of a level file, or removes an element. The text stays XML.</summary>
    public static (string File, string What) OfLevel(string file, Dice dice)
    {
        var level = XDocument.Parse(file);
        var section = dice.Pick([.. level.Root!.Elements()]);
        if (section.HasAttributes && dice.Pick([.. section.Attributes()]) is var attribute && dice.Chance(0.5f))
        {
            attribute.Value = WithAnotherValue(attribute.Value, dice);
            return (level.ToString(), attribute.ToString());
        }

        var element = dice.Pick([.. (section.HasElements ? section : level.Root).Descendants().Where(each => !each.HasElements)]);
        if (dice.Chance(0.08f))
        {
            element.Remove();
            return (level.ToString(), $"{element.Name} removed");
        }

        element.Value = WithAnotherValue(element.Value, dice);
        return (level.ToString(), element.ToString());
    }

    /// <summary>The fields of all records, and the settings.</summary>
    public static IEnumerable<JsonNode> FieldsOf(JsonNode? save) =>
        ValuesOf(save?["records"]).SelectMany(ValuesOf).Concat(ValuesOf(save?["settings"]));

    static IEnumerable<JsonNode> ValuesOf(JsonNode? node) => (node as JsonObject ?? []).Select(field => field.Value).OfType<JsonNode>();

    static void Replace(JsonNode node, JsonNode? value)
    {
        if (node.Parent is JsonArray list) list[node.GetElementIndex()] = value;
        else node.Parent![node.GetPropertyName()] = value;
    }

    static string AnyValueFor(JsonNode node, Dice dice)
    {
        if (dice.Chance(0.25f)) return dice.Pick(NoNumbers);

        var isText = node is JsonValue value && value.TryGetValue(out string? _);
        return isText ? $"\"{dice.Pick([.. Numbers, $"{long.MaxValue}", "1/1/9999"])}\"" : dice.Pick(Numbers);
    }

    static string WithAnotherValue(string text, Dice dice)
    {
        if (Word().Matches(text) is not { Count: > 0 } words) return dice.Pick(Numbers);

        var word = dice.Pick<Match>(words);
        var other = dice.Chance(0.1f) ? dice.Pick([.. NoNumbers, "NaN", ""])
            : bool.TryParse(word.Value, out var isOn) ? $"{!isOn}"
            : dice.Pick(Numbers);
        return text[..word.Index] + other + text[(word.Index + word.Length)..];
    }

    [GeneratedRegex(@"\d+$|^.*(?=Is(First|Buy|Select)$)")]
    private static partial Regex KeyFamily();

    [GeneratedRegex(@"-?[\w.]+")]
    private static partial Regex Word();
}
