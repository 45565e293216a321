using System.IO;
using Gantrow.Desktop.Rendering;
using Raylib_cs;
using SkiaSharp;

namespace Gantrow.Desktop;

/// <summary>No window can be opened. The message is one line, fit to show to the player.</summary>
public sealed class DisplayException(string message) : Exception(message);

/// <summary>
/// The process's one window. It shows whichever game is running, under any host and through any number of boots, and
/// must be used from the thread that opened it.
/// </summary>
public sealed class GameWindow : IDisposable
{
    const float ShareOfMonitor = 0.86f;
    const int TallestFirstHeight = 1920;

    readonly FrameRenderer renderer;
    readonly MemoryReturn memory = new();
    GameLoop? shown;

    /// <summary>Opens at a size in pixels. Presenting never waits for the display.</summary>
    /// <exception cref="DisplayException"/>
    public GameWindow(int width = 540, int height = 960) : this(width, height, 0) { }

    GameWindow(int width, int height, ConfigFlags flags)
    {
        SoftwareGl.Tune();
        Display.Require();
        RaylibWarnings.Capture();
        // Only macOS counts a window in points; elsewhere its size is in real pixels at any display scale.
        Raylib.SetConfigFlags(flags | ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow
            | (OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0));
        Raylib.InitWindow(width, height, "Gantrow");
        Raylib.SetExitKey(KeyboardKey.Null);
        renderer = new();
        ScreenCapture.Source = TakePng;
    }

    /// <summary>Multisampling. It costs little on a GPU and about doubles the time of a frame without one.</summary>
    public bool SmoothsEdges { get; set; }

    /// <summary>Meshes and textures now on the GPU.</summary>
    public int ResourceCount => renderer.ResourceCount;

    static Viewport Area => Viewport.Letterbox(Raylib.GetRenderWidth(), Raylib.GetRenderHeight(), Screen.Size);

    /// <summary>Draws the game as it stands and shows it.</summary>
    public void Present(GameLoop loop)
    {
        if (loop != shown)
            renderer.ReleaseContent();
        shown = loop;
        Raylib.BeginDrawing();
        Draw(SmoothsEdges);
        Raylib.EndDrawing();
        memory.Frame();
    }

    /// <summary>Saves the running game as it stands to a PNG, with smooth edges and without the bars beside it.</summary>
    public void SaveScreenshot(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
#pragma warning disable RS0030 // A screenshot goes where it is asked to, not into the data folder.
        File.WriteAllBytes(path, TakePng());
#pragma warning restore RS0030
    }

    unsafe byte[] TakePng()
    {
        Draw(smoothEdges: true);
        (int width, int height, Viewport area) = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight(), Area);
        byte* pixels = Rlgl.ReadScreenPixels(width, height);
        try
        {
            using var whole =
                new SKPixmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque), (nint)pixels);
            using SKPixmap game =
                whole.ExtractSubset(SKRectI.Create(area.X, height - area.Y - area.Height, area.Width, area.Height))!;
            using SKData png = game.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
            return png.ToArray();
        }
        finally
        {
            Raylib.MemFree(pixels);
        }
    }

    public void Dispose()
    {
        if (!Raylib.IsWindowReady())
            return;
        ScreenCapture.Source = null;
        renderer.Dispose();
        Raylib.CloseWindow();
    }

    /// <summary>Opens in the middle of the monitor, as tall as fits, in step with the display.</summary>
    internal static GameWindow ForPlayer(Vector2 screen)
    {
        var window = new GameWindow((int)screen.X / 2, (int)screen.Y / 2, ConfigFlags.VSyncHint | ConfigFlags.HiddenWindow)
        {
            SmoothsEdges = true,
        };
        int monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (room.X > 0 && room.Y > 0)
        {
            Vector2 most = room * ShareOfMonitor;
            var fit = Viewport.Letterbox((int)most.X, Math.Min((int)most.Y, TallestFirstHeight), screen);
            Vector2 corner = Raylib.GetMonitorPosition(monitor) + (room - new Vector2(fit.Width, fit.Height)) / 2;
            Raylib.SetWindowSize(fit.Width, fit.Height);
            Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
        }
        Raylib.SetWindowMinSize((int)screen.X / 6, (int)screen.Y / 6);
        WindowIcon.Set();
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        // The new size is learnt from an event; without it the first frame would paint every picture for the old one.
        Raylib.PollInputEvents();
        return window;
    }

    /// <summary>The point of the game's screen under the mouse.</summary>
    internal static Vector2 MousePosition()
    {
        var pixels = new Vector2(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        Vector2 share = (Raylib.GetMousePosition() + new Vector2(0.5f))
            / Vector2.Max(new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()), Vector2.One);
        return Area.ToScreen(new Vector2(share.X, 1 - share.Y) * pixels, Screen.Size);
    }

    void Draw(bool smoothEdges) => renderer.Draw(Raylib.GetRenderWidth(), Raylib.GetRenderHeight(), Area, smoothEdges);
}
