using System.Runtime.InteropServices;

namespace Zenmark.Desktop;

/// <summary>The C library's heap, from which a software driver takes and frees megabytes in every frame.</summary>
static class NativeHeap
{
    const int TrimThreshold = -1;
    const int MappingThreshold = -3;

    /// <summary>
    /// Has the heap hold on to what is freed. Left alone, it gives that back to the system and faults it in again
    /// for the next frame, which can double the time that triangles take.
    /// </summary>
    public static unsafe void KeepWarm()
    {
        if (
            !OperatingSystem.IsLinux()
            || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out nint address)
        )
            return;
        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(TrimThreshold, 32 << 20);
        setOption(MappingThreshold, 1 << 20);
    }
}
