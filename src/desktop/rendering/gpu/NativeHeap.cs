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
        if (Find("mallopt") is not { } address)
            return;
        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(TrimThreshold, 32 << 20);
        setOption(MappingThreshold, 1 << 20);
    }

    /// <summary>Gives what is free in it back to the system.</summary>
    public static unsafe void Trim()
    {
        if (Find("malloc_trim") is { } address)
            ((delegate* unmanaged<nuint, int>)address)(0);
    }

    static nint? Find(string function) =>
        OperatingSystem.IsLinux()
        && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), function, out nint address)
            ? address
            : null;
}
