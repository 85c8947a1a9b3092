namespace Mirpel.Engine;

/// <summary>A folder on the disk, made when the first file is written.</summary>
public sealed class DiskFileStore(string folder) : IFileStore
{
    public string PathOf(string name) => Path.Combine(folder, FileName.Checked(name));

    public bool Exists(string name) => FileKind.IsTaken(PathOf(name));

    public byte[] Read(string name, int mostBytes = int.MaxValue)
    {
        var path = PathOf(name);
        byte[] content = [];
        OnDisk(() =>
        {
            if (!FileKind.IsPlainFile(path, out var length)) throw new IOException($"{path} is not a plain file.");
            if (length > mostBytes) throw new IOException($"{path} has {length} bytes, more than {mostBytes}.");

            // It may have been swapped or grown since the look, so the open file is measured again and read no further.
            using var file = File.OpenHandle(path);
            length = RandomAccess.GetLength(file);
            if (length > mostBytes) throw new IOException($"{path} has {length} bytes, more than {mostBytes}.");

            content = new byte[length];
            var done = 0;
            while (done < content.Length && RandomAccess.Read(file, content.AsSpan(done), done) is var read and > 0) done += read;
            content = content[..done];
        });
        return content;
    }

    public void Write(string name, ReadOnlySpan<byte> content)
    {
        var path = PathOf(name);
        var temporaryName = name + ".tmp";
        var temporary = PathOf(temporaryName);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);

            // A folder in the way would refuse every write for as long as it stood there, and a link, pipe or device may be
            // the player's own; each is kept under a name of its own. A plain file at the temporary name is only what a
            // write cut short left behind.
            SetAsideUnlessPlainFile(name);
            SetAsideUnlessPlainFile(temporaryName);

            // Made afresh: opening what is there would write through a link planted in its place into the file it leads to.
            // A new file is never opened through a link, and one that appears in between is refused.
            File.Delete(temporary);
            using (var file = File.OpenHandle(temporary, FileMode.CreateNew, FileAccess.Write))
            {
                RandomAccess.Write(file, content, fileOffset: 0);
                RandomAccess.FlushToDisk(file);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch (UnauthorizedAccessException refusal)
        {
            throw new IOException(refusal.Message, refusal);
        }
    }

    public void Delete(string name)
    {
        if (Exists(name)) OnDisk(() => File.Delete(PathOf(name)));
    }

    /// <summary>Moves whatever has the name, a folder too; a link moves itself, not what it leads to.</summary>
    public void Rename(string name, string newName) => OnDisk(() =>
    {
        var (path, newPath) = (PathOf(name), PathOf(newName));
        if (new DirectoryInfo(path) is { Exists: true, LinkTarget: null }) Directory.Move(path, newPath);
        else File.Move(path, newPath, overwrite: true);
    });

    /// <summary>
    /// Keeps a link, a folder, a pipe or a device that has the name under a name of its own, with a warning, so that a plain
    /// file can take its place.
    /// </summary>
    /// <exception cref="IOException">It cannot be moved. Then it stays, and the write that follows fails as on a refusing
    /// disk.</exception>
    public void SetAsideUnlessPlainFile(string name)
    {
        var path = PathOf(name);
        if (!FileKind.IsTaken(path) || FileKind.IsPlainFile(path, out _)) return;

        var aside = FileName.SetAside(name, other => FileKind.IsTaken(PathOf(other)));
        Rename(name, aside);
        Log.Warning($"{path} was no plain file, and is kept as {aside}.");
    }

    // A refused permission is not an IOException in .NET, but to a caller it is the same trouble.
    static void OnDisk(Action operation)
    {
        try
        {
            operation();
        }
        catch (UnauthorizedAccessException refusal)
        {
            throw new IOException(refusal.Message, refusal);
        }
    }
}
