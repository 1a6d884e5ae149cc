using System.Runtime.InteropServices;

namespace HiddenIsles.Engine.Raylib.Rendering;

/// <summary>
/// glibc raises its mmap threshold each time a large block is freed; from then on picture-sized blocks
/// (decoded files, a software driver's texture storage) come from the heap, and freeing them seldom gives
/// the memory back, so resident memory climbs with every scene switch while the pictures held stay the
/// same. Pinning the threshold at its default keeps those blocks mapped on their own, and freeing them
/// returns them to the system.
/// </summary>
internal static partial class NativeHeap
{
    private const int MmapThresholdParameter = -3;
    private const int MmapThresholdBytes = 128 * 1024;

    public static void ReturnFreedPictures()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }
        try
        {
            Mallopt(MmapThresholdParameter, MmapThresholdBytes);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not glibc (musl, say): that allocator returns large blocks of its own accord.
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int Mallopt(int parameter, int value);
}
