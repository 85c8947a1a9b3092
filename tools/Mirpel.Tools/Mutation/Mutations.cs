using System.Text;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Mirpel.Tools;

/// <summary>What a bad disk or a careless hand does to a file. Each mutation also says what it did.</summary>
static partial class Mutations
{
    static readonly string[] Numbers =
        ["0", "1", "-1", "2", "3", "4", "5", "7", "9", "12", "16", "19", "99", "236", "-50", "40000", "2147483647",
            "-2147483648"];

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
            _ => ([.. file[..start], (byte)(file[start] ^ 1 << dice.Range(0, 8)), .. file[(start + 1)..]],
                $"byte {start} flipped"),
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
        if (dice.Chance(0.1f))
            return ([.. file, .. Enumerable.Repeat((byte)' ', SaveFile.LargestSave)], "grown past the largest save");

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

    /// <summary>
    /// Changes one value of a level file, or removes an element, or does what a hostile hand does to the whole level.
    /// </summary>
    public static (string File, string What) OfLevel(string file, Dice dice)
    {
        var level = XDocument.Parse(file);
        if (dice.Chance(0.3f)) return OfLevelAsAWhole(level, dice);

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

    /// <summary>
    /// Nests elements deep, leaves one or two colours, takes the weights' odds away, makes the board tiny or huge, or leaves
    /// no moves or no time. Each keeps the file's lists as long as its board needs, so that only the damage named is found.
    /// </summary>
    static (string File, string What) OfLevelAsAWhole(XDocument level, Dice dice)
    {
        var (header, map, targets) = (level.Root!.Element("infor")!, level.Root!.Element("LevelMap")!,
            level.Root!.Element("LevelTarget")!);
        switch (dice.Range(0, 5))
        {
            case 0:
                int depth = dice.Pick([17, 200, 100_000]);
                var section = dice.Pick([header, map, targets]);
                var (open, close) = (string.Concat(Enumerable.Repeat("<a>", depth)),
                    string.Concat(Enumerable.Repeat("</a>", depth)));
                string text = level.ToString().Replace($"<{section.Name}>", $"<{section.Name}>{open}{close}");
                return (text, $"{depth} elements nested in {section.Name}");
            case 1:
                string colours = dice.Pick(["1", "2", "3"]);
                header.SetAttributeValue("NumOfActiveType", colours);
                return (level.ToString(), $"NumOfActiveType = {colours}");
            case 2:
                string weight = dice.Pick(["0", "-1", "-10000"]);
                bool isFalling = dice.Chance(0.5f);
                if (isFalling)
                    map.Elements().First().Value = string.Join(',', map.Elements().First().Value.Split(',').Select(_ => weight));
                else foreach (var each in header.Elements().FirstOrDefault()?.Elements() ?? []) each.Value = weight;
                return (level.ToString(), $"every weight of {(isFalling ? "normalPiece" : "typeWeight")} = {weight}");
            case 3:
                var (width, height) = dice.Pick([(1, 1), (2, 2), (1, 3), (3, 2), (5, 5), (9, 9), (10, 10), (12, 12), (20, 20),
                    (300, 300)]);
                Resize(header, map, width, height);
                return (level.ToString(), $"the board made {width} x {height}");
            default:
                bool isTimed = dice.Chance(0.5f);
                string none = dice.Pick(["0", "-1"]);
                (string Switch, string Limit) = isTimed ? ("isTimerGame", "TimeGiven") : ("isMaxMovesGame", "allowedMoves");
                targets.Element(Switch)!.Value = "True";
                if (targets.Element(Limit) is { } limit) limit.Value = none;
                else targets.Element(Switch)!.AddAfterSelf(new XElement(Limit, none));
                return (level.ToString(), $"{Limit} = {none}");
        }
    }

    /// <summary>Plain cells all over, with lists of the lengths that the new board needs.</summary>
    static void Resize(XElement header, XElement map, int width, int height)
    {
        header.SetAttributeValue("Width", width);
        header.SetAttributeValue("Height", height);
        string Repeated(string item, int count) => string.Join(',', Enumerable.Repeat(item, count));
        var (cells, edges) = (width * height, (width + 1) * (height + 1));
        string[] lists =
        [
            map.Elements().First().Value, Repeated("0", cells), Repeated("0", cells), Repeated("0", cells), Repeated("0", cells),
            Repeated("0", cells), Repeated("False", cells), Repeated("False", cells), Repeated("0|0", edges),
            Repeated("0|0", edges),
            Repeated("0", height),
        ];
        foreach (var (list, text) in map.Elements().Zip(lists)) list.Value = text;
    }

    /// <summary>The fields of all records, and the settings.</summary>
    public static IEnumerable<JsonNode> FieldsOf(JsonNode? save) =>
        ValuesOf(save?["records"]).SelectMany(ValuesOf).Concat(ValuesOf(save?["settings"]));

    static IEnumerable<JsonNode> ValuesOf(JsonNode? node) =>
        (node as JsonObject ?? []).Select(field => field.Value).OfType<JsonNode>();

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
