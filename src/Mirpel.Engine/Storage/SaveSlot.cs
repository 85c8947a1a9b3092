using System.Text;
using System.Text.Json.Nodes;

namespace Mirpel.Engine;

/// <summary>The files of one save: the save itself, the last good one before it, and damaged ones kept aside.</summary>
sealed class SaveSlot(IFileStore files)
{
    // Names that held something unreadable when the game needed it, to be kept aside before anything is written there.
    readonly List<string> damaged = [];
    string? lastGood;

    /// <summary>The file that the state was loaded from; null when it is new.</summary>
    string? loadedFrom;

    /// <summary>Reads the save, or else its backup; null when neither is of use.</summary>
    public JsonObject? Load(out SaveNotice? notice)
    {
        notice = null;
        if (TryRead(SaveFile.Name) is { } save) return Loaded(SaveFile.Name, save);

        if (files.Exists(SaveFile.Name)) damaged.Add(SaveFile.Name);
        var backup = TryRead(SaveFile.BackupName) is { } whole ? Loaded(SaveFile.BackupName, whole) : null;

        // Without a save the backup is all the progress there is, so one that cannot be read is told of and kept, like a
        // damaged save, rather than written over with a new game.
        if (backup is null && files.Exists(SaveFile.BackupName)) damaged.Add(SaveFile.BackupName);
        if (damaged.Count == 0) return backup;

        notice = backup is null ? SaveNotice.StartedAnew : SaveNotice.RestoredFromBackup;
        Log.Warning($"{string.Join(" and ", damaged)} {(damaged.Count == 1 ? "is" : "are")} damaged; "
            + (backup is null ? "there is no good backup." : "the backup is used."));
        return backup;
    }

    /// <summary>The backup of a save that was loaded whole, for its values; null when there is none of use.</summary>
    public JsonObject? ReadSpare() => loadedFrom == SaveFile.Name ? TryRead(SaveFile.BackupName)?.Root : null;

    /// <summary>
    /// The state was loaded from a file that held damaged values: that file is kept aside before the next write, and
    /// neither it nor the state as loaded becomes the backup. The first state written afresh will.
    /// </summary>
    public void HeldDamage()
    {
        if (loadedFrom is { } name && !damaged.Contains(name)) damaged.Add(name);
        lastGood = null;
    }

    /// <summary>
    /// Each step is atomic, so a kill between any two leaves a whole save and a whole backup. The new state goes first:
    /// each write waits for the disk to flush, and on a busy disk one flush can take a good part of the 250 ms a change
    /// may wait, so the backup's flush must not stand before it.
    /// </summary>
    public void Store(string text)
    {
        foreach (var name in damaged) SetDamagedFileAside(name);
        damaged.Clear();
        files.WriteText(SaveFile.Name, text);
        if (lastGood is not null) files.WriteText(SaveFile.BackupName, lastGood);

        lastGood = text;
    }

    JsonObject Loaded(string name, (JsonObject Root, string Text) whole)
    {
        // Only a save that is read whole may become the backup: a damaged one there would take the good one's place.
        (loadedFrom, lastGood) = (name, whole.Text);
        return whole.Root;
    }

    (JsonObject Root, string Text)? TryRead(string name)
    {
        if (!files.Exists(name)) return null;

        try
        {
            var text = Encoding.UTF8.GetString(files.Read(name, SaveFile.LargestSave));
            if (JsonValues.ParseObject(text) is not { } root || !SaveFile.HasItsForm(root)) return null;

            return (root, text);
        }
        catch (IOException fault)
        {
            Log.Warning($"{name} cannot be read: {fault.Message}");
            return null;
        }
    }

    /// <summary>Keeps the damaged file, whatever it is, for the player. What cannot be moved stays, and saving goes on.</summary>
    void SetDamagedFileAside(string name)
    {
        try
        {
            if (files.Exists(name)) files.Rename(name, FileName.SetAside(name, files.Exists));
        }
        catch (IOException fault)
        {
            Log.Warning($"The damaged {name} cannot be kept aside: {fault.Message}");
        }
    }
}
