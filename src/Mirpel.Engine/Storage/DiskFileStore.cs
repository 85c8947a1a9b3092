namespace Mirpel.Engine;

/// <summary>A folder on the disk, made when the first file is written.</summary>
public sealed class DiskFileStore(string folder) : IFileStore
{
    public string PathOf(string name) => Path.Combine(folder, FileName.Checked(name));

    public bool Exists(string name) => File.Exists(PathOf(name));

    public byte[] Read(string name)
    {
        byte[] content = [];
        OnDisk(() => content = File.ReadAllBytes(PathOf(name)));
        return content;
    }

    public void Write(string name, ReadOnlySpan<byte> content)
    {
        var path = PathOf(name);
        var temporary = path + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using (var file = File.OpenHandle(temporary, FileMode.Create, FileAccess.Write))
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

    public void Rename(string name, string newName) => OnDisk(() => File.Move(PathOf(name), PathOf(newName), overwrite: true));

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
