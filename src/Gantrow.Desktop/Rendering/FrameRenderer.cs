/*
 * Draws a frame from a list of camera views collected once at its start. Cameras with a target
 * texture go first, so the world can show their pictures from the same frame; then come the world,
 * coarse or at full resolution, the interface, and the cameras that draw over it. Smoothed drawing
 * goes into a multisample buffer, which must be resolved before its target is used. Both renderers
 * share one texture cache, and ReleaseContent empties it between runs while the renderer itself
 * lives on.
 */
using Raylib_cs;
using Color = Gantrow.Engine.Maths.Color;

namespace Gantrow.Desktop.Rendering;

/// <summary>
/// Draws the running game: cameras into their textures, the world, the interface, and what flies over it.
/// </summary>
sealed class FrameRenderer : IDisposable
{
    static readonly Color Bars = Color.Hex(0x14172B);

    readonly DrawList drawList = new();
    readonly OpenGl gl = new();
    /// <summary>
    /// Smooth is part of the key, so a coarse buffer and a smoothed one of equal size are kept
    /// apart.
    /// </summary>
    readonly GpuCache<(int Width, int Height, bool Smooth), MultisampleBuffer> smoothing = new();
    readonly TextureCache textures = new();
    readonly ViewRenderer views;
    readonly InterfaceRenderer overlay;

    public FrameRenderer() => (views, overlay) = (new(textures, gl), new(textures));

    /// <summary>Meshes and textures now on the GPU.</summary>
    public int ResourceCount => views.MeshCount + textures.Count + overlay.LetteringCount;

    public void Draw(int windowWidth, int windowHeight, Viewport area, bool smoothEdges)
    {
        drawList.Collect(area.Height);
        foreach (CameraView view in drawList.Views)
        {
            if (view.Camera.TargetTexture is { } target)
                DrawIntoTexture(view, target, smoothEdges);
        }

        if (!TryDrawCoarseWorld(area))
            DrawWorld(windowWidth, windowHeight, area, smoothEdges);
        overlay.Draw(area);

        Rlgl.Viewport(area.X, area.Y, area.Width, area.Height);
        DrawCameras(overInterface: true, area);

        views.EndFrame();
        textures.EndFrame();
        smoothing.EndFrame();
    }

    /// <summary>Lets go of all that belonged to a run of the game.</summary>
    public void ReleaseContent()
    {
        views.ReleaseMeshes();
        overlay.ReleaseLettering();
        textures.Dispose();
    }

    public void Dispose()
    {
        ReleaseContent();
        views.Dispose();
        overlay.Dispose();
        smoothing.Dispose();
    }

    void DrawWorld(int windowWidth, int windowHeight, Viewport area, bool smoothEdges)
    {
        // Without a camera, as in a menu, there are no edges to smooth.
        MultisampleBuffer? samples = smoothEdges && HasWorld() ? BufferFor(windowWidth, windowHeight) : null;
        Rlgl.EnableFramebuffer(0);
        Clear(Bars);
        Rlgl.Viewport(area.X, area.Y, area.Width, area.Height);
        Rlgl.Scissor(area.X, area.Y, area.Width, area.Height);
        // A clear ignores the viewport but obeys the scissor. Without it, a camera's backdrop
        // would paint over the bars, which were cleared across the whole window just before.
        Rlgl.EnableScissorTest();
        if (samples is not null)
        {
            Rlgl.EnableFramebuffer(samples.Id);
            Clear(Bars);
        }
        DrawCameras(overInterface: false, area);
        samples?.Resolve(0, area);
        Rlgl.DisableScissorTest();
    }

    /// <summary>Draws the world on fewer pixels and enlarges it, if the game has lowered its resolution.</summary>
    bool TryDrawCoarseWorld(Viewport area)
    {
        // With a resolution height of 540 on a screen of 1080 the share is 0.5, and an area of
        // 1280 by 720 is drawn at 640 by 360.
        float share = Screen.Resolution.Height / Screen.Height;
        var small = new Viewport(0, 0, Math.Max(1, (int)(area.Width * share)), Math.Max(1, (int)(area.Height * share)));
        // No buffer comes back where multisampling is missing, even for this unsmoothed use; the
        // caller then draws the world at full resolution.
        if (share >= 1 || !HasWorld() || BufferFor(small.Width, small.Height, smooth: false) is not { } buffer)
            return false;

        Rlgl.EnableFramebuffer(0);
        Clear(Bars);
        Rlgl.EnableFramebuffer(buffer.Id);
        Rlgl.Viewport(0, 0, small.Width, small.Height);
        Clear(Bars);
        DrawCameras(overInterface: false, small);
        buffer.Stretch(small, 0, area);
        // The interface comes next at full size, so the small viewport must not outlast the world.
        Rlgl.Viewport(area.X, area.Y, area.Width, area.Height);
        return true;
    }

    bool HasWorld()
    {
        foreach (CameraView view in drawList.Views)
        {
            if (view.Camera is { TargetTexture: null, DrawsOverInterface: false })
                return true;
        }
        return false;
    }

    void DrawIntoTexture(CameraView view, RenderTexture target, bool smoothEdges)
    {
        uint buffer = textures.TargetOf(target).Id;
        MultisampleBuffer? samples = smoothEdges ? BufferFor(target.Width, target.Height) : null;
        Rlgl.EnableFramebuffer(samples?.Id ?? buffer);
        Rlgl.Viewport(0, 0, target.Width, target.Height);
        // Any backdrop but a colour leaves the texture transparent where nothing is drawn.
        Clear(view.Camera.Backdrop == Backdrop.Color ? view.Camera.BackgroundColor : Color.Clear);
        views.Draw(view, target.Height);
        samples?.Resolve(buffer, new(0, 0, target.Width, target.Height));
    }

    void DrawCameras(bool overInterface, Viewport area)
    {
        // The world's callers have just cleared their buffer, while the cameras over the interface
        // find the world's depth still there. So the first world camera without a colour skips the
        // clear, and a second one clears depth alone and is layered over the first.
        bool depthIsClear = !overInterface;
        foreach (CameraView view in drawList.Views)
        {
            Camera camera = view.Camera;
            if (camera.TargetTexture is not null || camera.DrawsOverInterface != overInterface
                || camera.Backdrop == Backdrop.None && view.Batches.IsEmpty)
            {
                continue;
            }
            if (camera.Backdrop == Backdrop.Color)
                Clear(camera.BackgroundColor.WithAlpha(1));
            else if (!depthIsClear)
                ClearDepth();
            views.Draw(view, area.Height);
            depthIsClear = false;
        }
    }

    MultisampleBuffer? BufferFor(int width, int height, bool smooth = true)
    {
        if (!gl.CanMultisample)
            return null;
        if (smoothing.Find((width, height, smooth)) is not { } buffer)
        {
            // Dragging the window's edge passes through hundreds of sizes, and these buffers are large.
            if (smoothing.Count >= 4)
                smoothing.Dispose();
            // The cache is usable again right after being emptied. Buffers handed out earlier are
            // gone by then, so a caller must resolve its own before asking for another.
            buffer = smoothing.Put((width, height, smooth), new(gl, width, height, smooth));
        }
        // An unusable buffer stays in the cache, so it is not built anew at each request.
        return buffer.IsUsable ? buffer : null;
    }

    static void Clear(Color color)
    {
        // Clearing does not blend, so the colour is multiplied by its alpha here: red 1 at alpha
        // 0.5 is written as red 0.5.
        Rlgl.ClearColor(Color.ToByte(color.R * color.A), Color.ToByte(color.G * color.A),
            Color.ToByte(color.B * color.A), Color.ToByte(color.A));
        Rlgl.ClearScreenBuffers();
    }

    static void ClearDepth()
    {
        // The clear call wipes colour and depth together. Masking the colour channels saves the
        // picture, and they must be unmasked again or later drawing would not show.
        Rlgl.ColorMask(false, false, false, false);
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);
    }
}
