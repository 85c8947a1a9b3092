using System.Security.Cryptography;
using System.Text;

namespace Mirpel.Baker;

/// <summary>Baked results, filed by a hash of what they were made from. All of a user's checkouts share it.</summary>
sealed class BakeCache
{
    /// <summary>Raise this when the same sources would bake to something else.</summary>
    const int Version = 1;

    static readonly TimeSpan KeptUnused = TimeSpan.FromDays(14);

    readonly DirectoryInfo folder = Directory.CreateDirectory(Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create),
        "Mirpel.Baker"));

    public static string Hash(ReadOnlySpan<byte> content) => Convert.ToHexStringLower(SHA256.HashData(content));

    /// <summary>The file that holds the result for a key, made now if it is not there yet.</summary>
    public string Get(string key, Func<byte[]> make)
    {
        var file = Path.Combine(folder.FullName, Hash(Encoding.UTF8.GetBytes($"{Version} {key}")));
        if (File.Exists(file))
        {
            File.SetLastWriteTimeUtc(file, DateTime.UtcNow);
            return file;
        }

        // Another build may be after the same entry, and must never see half of it.
        var unfinished = $"{file}.{Guid.NewGuid():N}";
        File.WriteAllBytes(unfinished, make());
        File.Move(unfinished, file, overwrite: true);
        return file;
    }

    public void DropUnused()
    {
        foreach (var file in folder.GetFiles())
        {
            if (file.Exists && DateTime.UtcNow - file.LastWriteTimeUtc > KeptUnused) file.Delete();
        }
    }
}
