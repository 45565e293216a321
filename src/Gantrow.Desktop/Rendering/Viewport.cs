namespace Gantrow.Desktop.Rendering;

/// <summary>A rectangle of real pixels, from the bottom left of the window.</summary>
readonly record struct Viewport(int X, int Y, int Width, int Height)
{
    /// <summary>The largest centred rectangle of a window that has the proportions of the game's screen.</summary>
    public static Viewport Letterbox(int windowWidth, int windowHeight, Vector2 screen)
    {
        float scale = MathF.Min(windowWidth / screen.X, windowHeight / screen.Y);
        int width = Math.Max(1, float.RoundToInt(screen.X * scale));
        int height = Math.Max(1, float.RoundToInt(screen.Y * scale));
        return new((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>The point of the game's screen that a pixel of the window shows.</summary>
    public Vector2 ToScreen(Vector2 pixel, Vector2 screen) =>
        (pixel - new Vector2(X, Y)) / new Vector2(Width, Height) * screen;
}
