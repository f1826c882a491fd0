using System.Runtime.InteropServices;

namespace Vimbrel.Desktop;

internal static class Housekeeping
{
    /// <summary>Returns to the system what the game and the graphics driver no longer use. It takes some ms.</summary>
    public static unsafe void ReleaseMemory()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

        // The C library of most Linux systems keeps freed memory until it is asked for it.
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out nint trim))
        {
            ((delegate* unmanaged<nuint, int>)trim)(0);
        }
    }
}
