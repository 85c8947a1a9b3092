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

    /// <summary>The global record, or null (with a log line) when the resource lacks it.</summary>
    public static global_data? ReadGlobal(string resource) => Open(resource, global_data.Key) ? new(App.Records) : null;

    /// <summary>The pets' record, or null (with a log line) when the resource lacks it.</summary>
    public static Pets_Data? ReadPets(string resource) => Open(resource, Pets_Data.Key) ? new(App.Records) : null;

    /// <summary>True when the resource loads and holds all the items.</summary>
    internal static bool Open(string resource, params string[] items)
    {
        if (App.ReadResource(resource + ".json") is not { } text || !App.Records.Init(text))
        {
            Log.Info("The record store was not initialised.");
            return false;
        }

        if (items.All(App.Records.HasItem)) return true;

        Log.Info("Status: Something went wrong. Couldn't load Read Scene data!");
        return false;
    }
}
