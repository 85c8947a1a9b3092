using System.Runtime.InteropServices;

namespace Mirpel.Engine;

/// <summary>
/// What a path names, looked at without opening it and without following a link. Opening a pipe waits for a writer that
/// never comes, a device such as /dev/zero never ends, and a link leads to a file that is not the player's.
/// </summary>
public static class FileKind
{
    const int CurrentFolder = -100, DoNotFollowLinks = 0x100;
    const uint WantsType = 0x1, WantsSize = 0x200;
    const ushort TypeBits = 0xF000, PlainFileType = 0x8000;

    /// <summary>
    /// True for a plain file, with its length in bytes; false for a link, a folder, a device, a pipe or nothing.
    /// </summary>
    public static bool IsPlainFile(string path, out long length)
    {
        length = 0;
        if (OperatingSystem.IsLinux()) return IsPlainOnLinux(path, ref length);

        var info = new FileInfo(path);
        if (!info.Exists || info.LinkTarget is not null) return false;
        if ((info.Attributes & (FileAttributes.Device | FileAttributes.ReparsePoint | FileAttributes.Directory)) != 0)
            return false;

        length = info.Length;
        return true;
    }

    /// <summary>
    /// For a file that is read as it streams in, and so has no cap: a pipe or a device there is refused unopened.
    /// </summary>
    /// <exception cref="IOException">It is not a plain file.</exception>
    public static void RequirePlainFile(string path)
    {
        if (!IsPlainFile(path, out _)) throw new IOException($"{path} is not a plain file.");
    }

    /// <summary>Whether anything at all, of any kind, has this name; a link counts even when it leads nowhere.</summary>
    public static bool IsTaken(string path) => Path.Exists(path) || new FileInfo(path).LinkTarget is not null;

    static bool IsPlainOnLinux(string path, ref long length)
    {
        if (Statx(CurrentFolder, path, DoNotFollowLinks, WantsType | WantsSize, out var status) != 0) return false;
        if ((status.Mode & TypeBits) != PlainFileType) return false;

        length = (long)status.Size;
        return true;
    }

    // The kernel's own layout, the same on every architecture, unlike that of stat.
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    struct StatusBuffer
    {
        [FieldOffset(28)] public ushort Mode;
        [FieldOffset(40)] public ulong Size;
    }

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    static extern int Statx(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask,
        out StatusBuffer status);
}
