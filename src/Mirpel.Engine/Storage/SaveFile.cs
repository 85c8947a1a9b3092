using System.Collections.Concurrent;
using System.Text.Json.Nodes;

namespace Mirpel.Engine;

/// <summary>The player's progress. Both stores share one file, so a purchase and its price land together or not at all.</summary>
public sealed class SaveFile : IDisposable
{
    public const string Name = "save.json";
    public const string BackupName = "save.backup.json";

    readonly JsonObject root;
    readonly SaveWriter writer;
    readonly ConcurrentQueue<SaveNotice> notices = new();
    bool hasChanged;
    bool isClosed;

    /// <summary>Loads the save. Without <paramref name="writeInBackground"/>, <see cref="Commit"/> does the writing.</summary>
    public SaveFile(IFileStore files, bool writeInBackground)
    {
        var slot = new SaveSlot(files);
        root = slot.Load(out var notice) ?? [];
        Records = new RecordStore(Section("records"), MarkChanged);
        Settings = new SettingsStore(Section("settings"), MarkChanged);
        writer = new SaveWriter(slot, writeInBackground, () => notices.Enqueue(SaveNotice.CannotWrite));
        if (notice is not { } damage) return;

        notices.Enqueue(damage);
        MarkChanged();
    }

    public RecordStore Records { get; }

    public SettingsStore Settings { get; }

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

    JsonObject Section(string name)
    {
        if (root[name] is JsonObject section) return section;
        if (root.ContainsKey(name)) Log.Warning($"The save's '{name}' are not usable; their defaults are used.");

        root[name] = section = [];
        return section;
    }
}
