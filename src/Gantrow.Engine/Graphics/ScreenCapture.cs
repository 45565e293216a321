namespace Gantrow.Engine.Graphics;

/// <summary>Pictures of the running game, for tools. Only a window has pixels to give.</summary>
public static class ScreenCapture
{
    /// <summary>Set by the window for as long as it is open.</summary>
    [field: KeptAcrossBoots]
    public static Func<byte[]>? Source { get; set; }

    public static byte[]? TakePng() => Source?.Invoke();
}
