using System.Runtime.InteropServices;

namespace Swervolane.Desktop;

internal static class NativeHeap
{
    private const int TrimThresholdOption = -1;
    private const int MapThresholdOption = -3;
    private const int Megabyte = 1 << 20;

    /// <summary>
    /// A software rasteriser frees megabytes of scratch memory after each frame. Where the C library hands them back to the
    /// system, fetching them again takes longer than the drawing.
    /// </summary>
    public static unsafe void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux()
            || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var export))
            return;

        var setOption = (delegate* unmanaged<int, int, int>)export;
        setOption(TrimThresholdOption, 64 * Megabyte);
        setOption(MapThresholdOption, 4 * Megabyte);
    }
}
