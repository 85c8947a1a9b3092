using System.Collections.Concurrent;

namespace Mirpel.Engine;

/// <summary>A player's folder for tests and simulated players. Hand the same one to a second run to "restart the game".</summary>
public sealed class MemoryFileStore : IFileStore
{
    readonly ConcurrentDictionary<string, byte[]> files = new();

    /// <summary>While set, every change fails as it would on a full or read-only disk.</summary>
    public bool IsReadOnly { get; set; }

    public IEnumerable<string> Names => files.Keys;

    public string PathOf(string name) => FileName.Checked(name);

    public bool Exists(string name) => files.ContainsKey(FileName.Checked(name));

    public byte[] Read(string name, int mostBytes = int.MaxValue)
    {
        if (!files.TryGetValue(FileName.Checked(name), out var content)) throw new FileNotFoundException(null, name);
        return content.Length <= mostBytes ? [.. content]
            : throw new IOException($"{name} has {content.Length} bytes, more than {mostBytes}.");
    }

    public void Write(string name, ReadOnlySpan<byte> content) => files[Changeable(name)] = content.ToArray();

    public void Delete(string name) => files.TryRemove(Changeable(name), out _);

    public void Rename(string name, string newName)
    {
        Write(newName, Read(name));
        if (name != newName) Delete(name);
    }

    string Changeable(string name) => IsReadOnly ? throw new IOException("The disk is read-only.") : FileName.Checked(name);
}
