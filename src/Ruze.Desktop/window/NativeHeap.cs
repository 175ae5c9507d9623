using System.Runtime.InteropServices;

namespace Ruze.Desktop.Window;

internal static unsafe class NativeHeap
{
    private const int MapThresholdOption = -3, MostArenasOption = -8;
    private const int LargeBlock = 256 << 10;

    /// <summary>
    /// Left alone, glibc keeps a heap for each thread and gives hardly anything back, so every thread that has once decoded
    /// a picture holds on to its megabytes. Other systems need no telling.
    /// </summary>
    public static void KeepSmall()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out nint libc) || !NativeLibrary.TryGetExport(libc, "mallopt", out nint address))
            return;

        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(MapThresholdOption, LargeBlock);
        setOption(MostArenasOption, 2);
    }
}
