using System.Runtime.InteropServices;
using Raylib_cs;

namespace Gantrow.Desktop.Rendering;

/// <summary>
/// A frame buffer with four samples to a pixel, or a plain one. Unlike a multisampled window, it costs nothing while
/// unused.
/// </summary>
sealed class MultisampleBuffer : IDisposable
{
    const int ColorBit = 0x4000;
    const uint Rgba8 = 0x8058, Depth24 = 0x81A6, ReadTarget = 0x8CA8, DrawTarget = 0x8CA9;

    readonly OpenGl gl;
    readonly uint color;

    public MultisampleBuffer(OpenGl gl, int width, int height, bool smooth)
    {
        int samples = smooth ? 4 : 0;
        this.gl = gl;
        Id = Rlgl.LoadFramebuffer();
        color = gl.CreateRenderbuffer(Rgba8, width, height, samples);
        uint depth = gl.CreateRenderbuffer(Depth24, width, height, samples);
        Rlgl.FramebufferAttach(Id, color, FramebufferAttachType.ColorChannel0,
            FramebufferAttachTextureType.Renderbuffer, 0);
        Rlgl.FramebufferAttach(Id, depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Renderbuffer, 0);
        IsUsable = Rlgl.FramebufferComplete(Id);
    }

    public uint Id { get; }

    public bool IsUsable { get; }

    /// <summary>Averages the samples into the same place of another frame buffer, and leaves that one bound.</summary>
    public void Resolve(uint target, Viewport area) => Stretch(area, target, area);

    /// <summary>As <see cref="Resolve"/>, onto another place. Only a plain buffer can change its size.</summary>
    public void Stretch(Viewport from, uint target, Viewport to)
    {
        Rlgl.BindFramebuffer(ReadTarget, Id);
        Rlgl.BindFramebuffer(DrawTarget, target);
        Blit(from.X, from.Y, from.X + from.Width, from.Y + from.Height,
            to.X, to.Y, to.X + to.Width, to.Y + to.Height, ColorBit);
        Rlgl.EnableFramebuffer(target);
    }

    public void Dispose()
    {
        // Unloading a frame buffer takes its depth buffer along.
        Rlgl.UnloadFramebuffer(Id);
        gl.DeleteRenderbuffer(color);
    }

    // Raylib-cs declares this one without its parameters.
    [DllImport(Raylib.NativeLibName, EntryPoint = "rlBlitFramebuffer", CallingConvention = CallingConvention.Cdecl)]
    static extern void Blit(int left, int bottom, int right, int top, int toLeft, int toBottom, int toRight, int toTop,
        int buffers);
}
