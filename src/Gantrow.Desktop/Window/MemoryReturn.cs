using System.Runtime.InteropServices;

namespace Gantrow.Desktop;

/// <summary>
/// Hands the memory that a closed scene leaves behind back to the system, once the next scene has settled. Done in the
/// load itself, it would slow the level's build; done later, it costs one frame while the level waits for its start.
/// </summary>
sealed unsafe class MemoryReturn
{
    /// <summary>About a second at the usual rate: past the load and its uncovering.</summary>
    const int FramesToSettle = 60;

    readonly delegate* unmanaged<nuint, int> trimNativeHeap = FindTrim();
    Scene? seen;
    int framesLeft = -1;

    /// <summary>Called once a frame.</summary>
    public void Frame()
    {
        Scene active = SceneManager.ActiveScene;
        if (active != seen)
            (seen, framesLeft) = (active, FramesToSettle);
        if (framesLeft < 0 || framesLeft-- > 0)
            return;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        // Software GL's frames are freed into the C heap, which keeps them, since the window asks it to.
        if (trimNativeHeap is not null)
            trimNativeHeap(0);
    }

    static delegate* unmanaged<nuint, int> FindTrim() =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out nint libc)
            && NativeLibrary.TryGetExport(libc, "malloc_trim", out nint address)
            ? (delegate* unmanaged<nuint, int>)address
            : null;
}
