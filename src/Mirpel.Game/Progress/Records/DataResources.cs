namespace Mirpel.Game;

/// <summary>
/// Opens the record store on one of the two data resources. A record read this way is a copy for looking at: changes go
/// through <see cref="GameDataManager"/>, whose unsaved changes every copy already shows.
/// </summary>
public static class DataResources
{
    /// <summary>All five records of a new player.</summary>
    public const string Main = "VadedAdido_data";

    /// <summary>Only what the maps and the pet page look at: the levels passed, and the pets.</summary>
    public const string FrontEnd = "Tovrel_data";

    /// <summary>
    /// The most bytes of a data resource. The larger shipped, <see cref="Main"/>, has 1,068: its lists are of a fixed length
    /// but for the levels won, which would take a few thousand more for all 235 levels.
    /// </summary>
    public const int LargestFile = 64 << 10;

    /// <summary>The global record, or null (with a log line) when the resource lacks it.</summary>
    public static global_data? ReadGlobal(string resource) => Open(resource, global_data.Key) ? new(App.Records) : null;

    /// <summary>The pets' record, or null (with a log line) when the resource lacks it.</summary>
    public static Pets_Data? ReadPets(string resource) => Open(resource, Pets_Data.Key) ? new(App.Records) : null;

    /// <summary>
    /// Stops the start when a resource is missing, cut short or lacks a record or a field: a hub without its records would
    /// show no coins, no lives and a menu without buttons, and fault every frame.
    /// </summary>
    /// <exception cref="StartUpException">One line that names the resource and what it lacks.</exception>
    public static void RequireWhole()
    {
        Require(FrontEnd, global_data.Key, Pets_Data.Key);
        Require(Main, global_data.Key, Pets_Data.Key, Guide_Data.Key, Mission_Reward.Key, dailyreward_default_daily.Key);
        // Making the records asks the resource for every field that they hold.
        _ = (new global_data(App.Records), new Pets_Data(App.Records), new Guide_Data(App.Records),
            new Mission_Reward(App.Records), new dailyreward_default_daily(App.Records));
        if (App.Records.UnreadableFields.FirstOrDefault() is { } field)
            throw Damaged(Main, $"its field \"{field}\" is missing or of the wrong type");
    }

    static void Require(string resource, params string[] items)
    {
        if (Read(resource, out var fault) is not { } text) throw Damaged(resource, fault);
        if (!App.Records.Init(text)) throw Damaged(resource, "it is not a whole JSON object");
        if (Array.Find(items, item => !App.Records.HasItem(item)) is { } lacking)
            throw Damaged(resource, $"it has no record \"{lacking}\"");
    }

    /// <summary>The resource's text, or null with the reason.</summary>
    static string? Read(string resource, out string fault)
    {
        fault = "it is missing";
        try
        {
            return App.ReadResource(resource + ".json", LargestFile);
        }
        catch (IOException refusal)
        {
            fault = $"it cannot be read: {refusal.Message.TrimEnd('.')}";
            return null;
        }
    }

    static StartUpException Damaged(string resource, string fault) =>
        new($"Mirpel cannot start: its data resource \"{resource}\" is damaged, as {fault}.");

    /// <summary>True when the resource loads and holds all the items.</summary>
    internal static bool Open(string resource, params string[] items)
    {
        if (Read(resource, out _) is not { } text || !App.Records.Init(text))
        {
            Log.Info("The record store was not initialised.");
            return false;
        }

        if (items.All(App.Records.HasItem)) return true;

        Log.Info("Status: Something went wrong. Couldn't load Read Scene data!");
        return false;
    }
}
