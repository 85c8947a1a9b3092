using System.Runtime.InteropServices;

namespace Mirpel.Desktop;

static class NativeHeap
{
    const int MmapThresholdSetting = -3;
    const int LargeBlockBytes = 1024 * 1024;

    /// <summary>Makes glibc give freed textures back to the system. Left alone, it hoards hundreds of MB of them.</summary>
    public static unsafe void ReturnLargeBlocks()
    {
        if (NativeLibrary.TryLoad("libc.so.6", out var libc) && NativeLibrary.TryGetExport(libc, "mallopt", out var set))
            ((delegate* unmanaged<int, int, int>)set)(MmapThresholdSetting, LargeBlockBytes);
    }
}
