using System.Runtime.InteropServices;

namespace Gantrow.Desktop;

/// <summary>Raylib crashes where it cannot open a window, so on Linux the display is tried first.</summary>
static unsafe class Display
{
    /// <summary>
    /// Never closed: an X server that loses its last client resets itself, and refuses the window that comes next.
    /// </summary>
    static nint connection;

    /// <exception cref="DisplayException"/>
    public static void Require()
    {
        if (!OperatingSystem.IsLinux() || connection != 0)
            return;
        string? name = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(name))
            throw new DisplayException("There is no display to open a window on: DISPLAY is not set.");

        connection = ((delegate* unmanaged<byte*, nint>)Export("libX11.so.6", "XOpenDisplay"))(null);
        if (connection == 0)
            throw new DisplayException($"The display {Log.Quote(name)} cannot be opened.");
        var hasOpenGl = (delegate* unmanaged<nint, int*, int*, int>)Export("libGL.so.1", "glXQueryExtension");
        if (hasOpenGl(connection, null, null) == 0)
            throw new DisplayException($"The display {Log.Quote(name)} has no OpenGL.");
    }

    static nint Export(string library, string name) => NativeLibrary.TryLoad(library, out nint handle)
        ? NativeLibrary.GetExport(handle, name)
        : throw new DisplayException($"No window can be opened without the system library {library}.");
}
