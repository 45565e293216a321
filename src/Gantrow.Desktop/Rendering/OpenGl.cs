using System.Runtime.InteropServices;

namespace Gantrow.Desktop.Rendering;

/// <summary>The few OpenGL calls that Raylib does not pass on. They can be looked up only once a window is open.</summary>
sealed unsafe class OpenGl
{
    const uint Renderbuffer = 0x8D41;

    readonly delegate* unmanaged<int, uint*, void> generate, delete;
    readonly delegate* unmanaged<uint, uint, void> bind;
    readonly delegate* unmanaged<uint, int, uint, int, int, void> allocate;

    public OpenGl()
    {
        generate = (delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers\0"u8);
        delete = (delegate* unmanaged<int, uint*, void>)Find("glDeleteRenderbuffers\0"u8);
        bind = (delegate* unmanaged<uint, uint, void>)Find("glBindRenderbuffer\0"u8);
        allocate = (delegate* unmanaged<uint, int, uint, int, int, void>)Find("glRenderbufferStorageMultisample\0"u8);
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

    static nint Find(ReadOnlySpan<byte> terminatedName)
    {
        fixed (byte* name = terminatedName)
        {
            if (OperatingSystem.IsMacOS())
                return Export("/System/Library/Frameworks/OpenGL.framework/OpenGL", new string((sbyte*)name));
            nint lookUp = OperatingSystem.IsWindows()
                ? Export("opengl32.dll", "wglGetProcAddress")
                : Export("libGL.so.1", "glXGetProcAddressARB");
            return lookUp == 0 ? 0 : ((delegate* unmanaged<byte*, nint>)lookUp)(name);
        }
    }

    static nint Export(string library, string name) =>
        NativeLibrary.TryLoad(library, out nint handle) && NativeLibrary.TryGetExport(handle, name, out nint address)
            ? address
            : 0;
}
