using System.Runtime.InteropServices;

namespace Gantrow.Desktop;

/// <summary>
/// Tunes the software OpenGL that Linux draws with where there is no graphics card. A graphics card's driver reads none of
/// these settings.
/// </summary>
static unsafe class SoftwareGl
{
    /// <summary>More threads fill no faster: each flush of the view wakes all of them, at the game thread's cost.</summary>
    const int MostFillThreads = 8;

    /// <summary>Must run before the first window, whose driver reads the settings as it starts.</summary>
    public static void Tune()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out nint libc))
            return;
        KeepFreedMemory(libc);
        ShareProcessors(libc);
    }

    /// <summary>Software GL frees and takes megabytes each frame; glibc handing them back triples the frame's time.</summary>
    static void KeepFreedMemory(nint libc)
    {
        const int TrimThreshold = -1, TopPad = -2;
        if (!NativeLibrary.TryGetExport(libc, "mallopt", out nint address))
            return;
        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(TrimThreshold, 256 << 20);
        setOption(TopPad, 64 << 20);
    }

    /// <summary>
    /// By default the pixels are filled on a thread for each processor, which leaves none to the game's own thread.
    /// A setting the player has made stands.
    /// </summary>
    static void ShareProcessors(nint libc)
    {
        const string Setting = "LP_NUM_THREADS";
        if (Environment.GetEnvironmentVariable(Setting) is not null
            || !NativeLibrary.TryGetExport(libc, "setenv", out nint address))
        {
            return;
        }
        int threads = Math.Clamp(Environment.ProcessorCount - 1, 1, MostFillThreads);
        // The runtime keeps its own copy of the environment; the driver reads the C library's.
        nint name = Marshal.StringToHGlobalAnsi(Setting), value = Marshal.StringToHGlobalAnsi(threads.ToString());
        ((delegate* unmanaged<nint, nint, int, int>)address)(name, value, 0);
        Marshal.FreeHGlobal(name);
        Marshal.FreeHGlobal(value);
    }
}
