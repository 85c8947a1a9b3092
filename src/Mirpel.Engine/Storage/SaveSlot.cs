using System.Text;
using System.Text.Json.Nodes;

namespace Mirpel.Engine;

/// <summary>The files of one save: the save itself, the last good one before it, and damaged ones kept aside.</summary>
sealed class SaveSlot(IFileStore files)
{
    // Names that held something unreadable when the game needed it, to be kept aside before anything is written there.
    readonly List<string> damaged = [];
    string? lastGood;

    /// <summary>Reads the save, or else its backup; null when neither is of use.</summary>
    public JsonObject? Load(out SaveNotice? notice)
    {
        notice = null;
        if (TryRead(SaveFile.Name) is { } save) return save;

        if (files.Exists(SaveFile.Name)) damaged.Add(SaveFile.Name);
        var backup = TryRead(SaveFile.BackupName);

        // Without a save the backup is all the progress there is, so one that cannot be read is told of and kept, like a
        // damaged save, rather than written over with a new game.
        if (backup is null && files.Exists(SaveFile.BackupName)) damaged.Add(SaveFile.BackupName);
        if (damaged.Count == 0) return backup;

        notice = backup is null ? SaveNotice.StartedAnew : SaveNotice.RestoredFromBackup;
        Log.Warning($"{string.Join(" and ", damaged)} {(damaged.Count == 1 ? "is" : "are")} damaged; "
            + (backup is null ? "there is no good backup." : "the backup is used."));
        return backup;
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

    JsonObject? TryRead(string name)
    {
        if (!files.Exists(name)) return null;

        try
        {
            var text = Encoding.UTF8.GetString(files.Read(name, SaveFile.LargestSave));
            if (JsonValues.ParseObject(text) is not { } root || !SaveFile.HasItsForm(root)) return null;

            // Only a save that is read whole may become the backup: a damaged one there would take the good one's place.
            lastGood = text;
            return root;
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
