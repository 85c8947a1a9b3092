using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Mirpel.Game;

namespace Mirpel.Tools;

/// <summary>
/// Damages a played save. All that the damage spared must be there, every scene must stand it, and a level must start.
/// </summary>
public static class MutatedSave
{
    const double SecondsInEachScene = 5;

    static readonly string[] Tour = [SceneNames.Home, SceneNames.Menu, SceneNames.ScrollingMap, SceneNames.BentMap];

    /// <summary>Answers whether the file was beyond reading, so that the backup had to stand in.</summary>
    public static bool Try(int seed)
    {
        var (host, dice) = (new HeadlessHost { Seed = seed }, new Dice(seed));
        var before = PlayAndQuit(host, dice);
        var whole = host.Files.Read(SaveFile.Name);
        var kind = dice.Value;
        var isFormLost = kind is >= 0.25f and < 0.4f;
        var (damaged, what) = kind < 0.25f ? Mutations.OfBytes(whole, dice)
            : isFormLost ? Mutations.OfForm(whole, dice)
            : Mutations.OfSave(whole, dice);
        host.Files.Write(SaveFile.BackupName, whole);
        host.Files.Write(SaveFile.Name, damaged);

        return GameFaultException.Explaining(() => what, () =>
        {
            using var play = new Playthrough(host);
            var isSetAside = play.Files.Names.Any(name =>
                name.Contains("damaged") && play.Files.Read(name).SequenceEqual(damaged));
            if (isFormLost && !isSetAside) throw new GameFaultException("The save has lost its form, yet it was not kept aside.");
            if (isSetAside && play.Files.Read(SaveFile.BackupName).SequenceEqual(damaged))
                throw new GameFaultException("The damaged save became the backup.");
            // Where the game took the save, a value that it changed may stand as the damage left it, and no lower.
            string[] changed = isSetAside ? [] : ChangedFields(whole, damaged);
            var left = isSetAside ? [] : ValuesByName(damaged);
            before.CheckAllKept((name, amount) =>
                Belongings.IsAmong(changed, name) && (!left.TryGetValue(name, out var value) || value == amount));
            VisitEveryScene(play, dice);
            play.StartAnotherLevel();
            return isSetAside;
        });
    }

    static Belongings PlayAndQuit(HeadlessHost host, Dice dice)
    {
        SavedStage.Write(host, dice);
        using (var play = new Playthrough(host)) VisitEveryScene(play, dice);
        using var again = new TestGame(host: host);
        return new();
    }

    static void VisitEveryScene(Playthrough play, Dice dice)
    {
        foreach (var scene in Tour)
        {
            play.GoTo(scene);
            new Monkey(play, dice).Play(SecondsInEachScene);
        }
    }

    /// <summary>
    /// A flipped bit may leave a name that is not UTF-8; the game reads it as some other name, and so does this.
    /// </summary>
    static JsonNode? Parse(byte[] file) => JsonNode.Parse(Encoding.UTF8.GetString(file));

    /// <summary>The entries that differ, where a list keeps its length; else the field's name.</summary>
    static IEnumerable<string> Changes(JsonNode field, JsonNode? now)
    {
        if (JsonNode.DeepEquals(field, now)) return [];
        if (field is not JsonArray list || now is not JsonArray nowList || list.Count != nowList.Count)
            return [field.GetPropertyName()];

        return
        [
            .. from index in Enumerable.Range(0, list.Count)
               where !JsonNode.DeepEquals(list[index], nowList[index])
               select $"{field.GetPropertyName()}[{index}]",
        ];
    }

    /// <summary>
    /// The save's values by the names that <see cref="Belongings"/> gives them, "coin_count" or "level_infos[4][0]"; null
    /// where a value is no whole number.
    /// </summary>
    static Dictionary<string, int?> ValuesByName(byte[] file)
    {
        var values = new Dictionary<string, int?>();
        foreach (var field in Mutations.FieldsOf(Parse(file))) Add(field.GetPropertyName(), field);
        return values;

        void Add(string name, JsonNode? value)
        {
            if (value is JsonArray list)
            {
                foreach (var (index, entry) in list.Index()) Add($"{name}[{index}]", entry);
            }
            else values[name] = value is JsonValue number && number.TryGetValue(out int whole) ? whole : null;
        }
    }

    static string[] ChangedFields(byte[] whole, byte[] damaged)
    {
        // Read as the game reads it: a byte that is no UTF-8 becomes a replacement character, and the rest stands.
        static JsonNode? Parse(byte[] file) => JsonNode.Parse(Encoding.UTF8.GetString(file));

        try
        {
            var now = Mutations.FieldsOf(Parse(damaged) as JsonObject).ToDictionary(field => field.GetPath());
            return [.. Mutations.FieldsOf(Parse(whole))
                .SelectMany(field => Changes(field, now.GetValueOrDefault(field.GetPath())))];
        }
        catch (JsonException)
        {
            throw new GameFaultException("The save is no JSON, yet it was not kept aside.");
        }
    }
}
