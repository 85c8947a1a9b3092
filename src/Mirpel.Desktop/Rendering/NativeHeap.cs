using System.Runtime.InteropServices;

namespace Mirpel.Desktop;

static class NativeHeap
{
    const int MmapThresholdSetting = -3, TrimThresholdSetting = -1;
    const int LargeBlockBytes = 1024 * 1024, SpareBytes = 12 * LargeBlockBytes;

    /// <summary>Makes glibc give freed textures back to the system. Left alone, it hoards hundreds of MB of them.</summary>
    public static unsafe void ReturnLargeBlocks()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out var libc) || !NativeLibrary.TryGetExport(libc, "mallopt", out var export))
            return;

        var set = (delegate* unmanaged<int, int, int>)export;
        set(MmapThresholdSetting, LargeBlockBytes);

        // A software renderer takes and frees megabytes of small blocks in every frame; those must not go back each time.
        set(TrimThresholdSetting, SpareBytes);
    }
}
