namespace Mirpel.Engine;

/// <summary>
/// The player's folder. Names are plain and relative ("save.json", "cache/icon.jpg"; see <see cref="FileName"/>), anything
/// else is an <see cref="ArgumentException"/>. Every failure of the disk is an <see cref="IOException"/>. Safe on any thread.
/// </summary>
public interface IFileStore
{
    /// <summary>Where the player would find the file.</summary>
    string PathOf(string name);

    /// <summary>Whether anything has the name: a file, or a folder or a link where a file should be.</summary>
    bool Exists(string name);

    /// <summary>
    /// Reads a plain file of at most so many bytes. Anything else (a link, a folder, a device, a pipe, a longer file) is an
    /// <see cref="IOException"/>, and is never opened or read to its end.
    /// </summary>
    byte[] Read(string name, int mostBytes = int.MaxValue);

    /// <summary>Replaces the file in one step and returns once it is on the disk; a failure leaves the old one whole.</summary>
    void Write(string name, ReadOnlySpan<byte> content);

    /// <summary>Deletes the file if there is one.</summary>
    void Delete(string name);

    /// <summary>Renames a file, replacing any that has the new name.</summary>
    void Rename(string name, string newName);
}
