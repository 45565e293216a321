using System.Runtime.InteropServices;

namespace Gantrow.Desktop.Rendering;

/// <summary>The few OpenGL calls that Raylib does not pass on. They can be looked up only once a window is open.</summary>
sealed unsafe class OpenGl
{
    const uint Renderbuffer = 0x8D41;

    readonly delegate* unmanaged<int, uint*, void> generate, delete;
    readonly delegate* unmanaged<uint, uint, void> bind;
    readonly delegate* unmanaged<uint, int, uint, int, int, void> allocate;
    readonly delegate* unmanaged<void> flush;

    public OpenGl()
    {
        generate = (delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers\0"u8);
        delete = (delegate* unmanaged<int, uint*, void>)Find("glDeleteRenderbuffers\0"u8);
        bind = (delegate* unmanaged<uint, uint, void>)Find("glBindRenderbuffer\0"u8);
        allocate = (delegate* unmanaged<uint, int, uint, int, int, void>)Find("glRenderbufferStorageMultisample\0"u8);
        // Windows hands out only the newer calls by name; the oldest are plain exports.
        flush = (delegate* unmanaged<void>)(OperatingSystem.IsWindows() ? Export(Library, "glFlush") : Find("glFlush\0"u8));
    }

    public bool CanMultisample => generate != null && delete != null && bind != null && allocate != null;

    public uint CreateRenderbuffer(uint format, int width, int height, int samples)
    {
        uint id;
        generate(1, &id);
        bind(Renderbuffer, id);
        allocate(Renderbuffer, samples, format, width, height);
        return id;
    }

    public void DeleteRenderbuffer(uint id) => delete(1, &id);

    /// <summary>Starts drawing what has been sent so far, without waiting for it.</summary>
    public void Flush()
    {
        if (flush != null)
            flush();
    }

    static string Library => OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : OperatingSystem.IsWindows() ? "opengl32.dll" : "libGL.so.1";

    static nint Find(ReadOnlySpan<byte> terminatedName)
    {
        fixed (byte* name = terminatedName)
        {
            if (OperatingSystem.IsMacOS())
                return Export(Library, new string((sbyte*)name));
            nint lookUp = Export(Library, OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB");
            return lookUp == 0 ? 0 : ((delegate* unmanaged<byte*, nint>)lookUp)(name);
        }
    }

    static nint Export(string library, string name) =>
        NativeLibrary.TryLoad(library, out nint handle) && NativeLibrary.TryGetExport(handle, name, out nint address)
            ? address
            : 0;
}
