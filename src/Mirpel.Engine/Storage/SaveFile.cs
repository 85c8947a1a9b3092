using System.Collections.Concurrent;
using System.Text.Json.Nodes;

namespace Mirpel.Engine;

/// <summary>The player's progress. Both stores share one file, so a purchase and its price land together or not at all.</summary>
public sealed class SaveFile : IDisposable
{
    public const string Name = "save.json";
    public const string BackupName = "save.backup.json";

    /// <summary>
    /// Bytes. A player who has won all 235 levels with all 15 cats and 42 pieces of furniture has a save of under 9 KB (the
    /// campaign's save_bytes), so anything past this is no save of the game's, and reading it whole could take all the memory.
    /// </summary>
    public const int LargestSave = 1 << 20;

    internal const string RecordsSection = "records", SettingsSection = "settings";

    readonly JsonObject root;
    readonly SaveSlot slot;
    readonly SaveWriter writer;
    readonly ConcurrentQueue<SaveNotice> notices = new();
    bool hasChanged;
    bool isClosed;

    /// <summary>Loads the save. Without <paramref name="writeInBackground"/>, <see cref="Commit"/> does the writing.</summary>
    public SaveFile(IFileStore files, bool writeInBackground)
    {
        slot = new SaveSlot(files);
        root = slot.Load(out var notice) ?? new() { [RecordsSection] = new JsonObject(), [SettingsSection] = new JsonObject() };
        Records = new RecordStore(root[RecordsSection]!.AsObject(), MarkChanged);
        Settings = new SettingsStore(root[SettingsSection]!.AsObject(), MarkChanged);
        writer = new SaveWriter(slot, writeInBackground, () => notices.Enqueue(SaveNotice.CannotWrite));
        if (notice is not { } damage) return;

        notices.Enqueue(damage);
        MarkChanged();
    }

    public RecordStore Records { get; }

    public SettingsStore Settings { get; }

    /// <summary>
    /// Holds every saved value to the game's rules, before anything reads one; the stores' readers keep to them after. A
    /// value that breaks its rule is damage: it takes the backup's value where that keeps the rule, or else goes, so that
    /// its default stands in. The player is told as of a restored save when there was a backup to go back to, and the
    /// damaged save is kept aside and never becomes the backup.
    /// </summary>
    public void Vet(ISaveRules rules)
    {
        (Records.Rules, Settings.Rules) = (rules, rules);
        if (BrokenValue.In(root, rules) is not { Count: > 0 } broken) return;

        var spare = slot.ReadSpare();
        foreach (var value in broken) value.MendFrom(value.In(spare));
        Log.Warning($"Saved values that no game writes: {string.Join(", ", broken.Select(value => value.Path))}; "
            + (spare is null ? "their defaults stand in." : "the backup's stand in where it has them."));
        slot.HeldDamage();
        if (spare is not null) notices.Enqueue(SaveNotice.RestoredFromBackup);
        MarkChanged();
    }

    /// <summary>Each value of a save's text that breaks its rule, as "item/field" or the setting's key.</summary>
    /// <exception cref="ArgumentException">The text is not a save of the game's form.</exception>
    public static IEnumerable<string> BrokenValues(string text, ISaveRules rules) =>
        JsonValues.ParseObject(text) is { } root && HasItsForm(root)
            ? BrokenValue.In(root, rules).Select(value => value.Path)
            : throw new ArgumentException("This is no save of the game's form.", nameof(text));

    /// <summary>Takes the next thing to tell the player. Each is given once in a run.</summary>
    public bool TryTakeNotice(out SaveNotice notice) => notices.TryDequeue(out notice);

    /// <summary>
    /// Sends the state to the disk if it has changed. Called between frames, so a frame's changes land together.
    /// </summary>
    public void Commit()
    {
        if (isClosed) return;
        if (hasChanged) writer.Submit(root.ToJsonString());

        hasChanged = false;
        writer.Update();
    }

    /// <summary>Commits, and waits for the disk.</summary>
    public void Dispose()
    {
        if (isClosed) return;

        Commit();
        isClosed = true;
        writer.Dispose();
    }

    void MarkChanged() => hasChanged = true;

    /// <summary>
    /// Whether the save has the form that the game writes: both sections, and each record an object of fields. A save of
    /// another form was damaged, however well it parses, and reading on in it would start the player partly anew.
    /// </summary>
    internal static bool HasItsForm(JsonObject root) =>
        root[RecordsSection] is JsonObject records && records.All(item => item.Value is JsonObject)
        && root[SettingsSection] is JsonObject;
}
