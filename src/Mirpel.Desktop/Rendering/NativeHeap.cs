using System.Runtime.InteropServices;

namespace Mirpel.Desktop;

/// <summary>Settings of the C library's heap, where the graphics driver keeps textures and its working memory.</summary>
static class NativeHeap
{
    const int MmapThresholdSetting = -3, TrimThresholdSetting = -1;
    const int LargeBlockBytes = 1024 * 1024, SpareBytes = 12 * LargeBlockBytes;

    static readonly nint Library = NativeLibrary.TryLoad("libc.so.6", out var libc) ? libc : 0;

    /// <summary>Makes glibc give freed textures back to the system. Left alone, it hoards hundreds of MB of them.</summary>
    public static unsafe void ReturnLargeBlocks()
    {
        if (Find("mallopt") is not { } export) return;

        var set = (delegate* unmanaged<int, int, int>)export;
        set(MmapThresholdSetting, LargeBlockBytes);

        // A software renderer takes and frees megabytes of small blocks in every frame; those must not go back each time.
        set(TrimThresholdSetting, SpareBytes);
    }

    /// <summary>
    /// Gives back the free pages amid the heap, of every thread's part of it. Once a scene has ended, what it took lies
    /// freed among what the next one keeps, where the trimming of the heap's top never reaches it.
    /// </summary>
    public static unsafe void ReturnFreePages()
    {
        if (Find("malloc_trim") is { } export) ((delegate* unmanaged<nuint, int>)export)(0);
    }

    static nint? Find(string name) => Library != 0 && NativeLibrary.TryGetExport(Library, name, out var export) ? export : null;
}
