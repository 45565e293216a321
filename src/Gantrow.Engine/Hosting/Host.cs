using Microsoft.Extensions.Logging;

namespace Gantrow.Engine;

/// <summary>What a host supplies to one run of a game.</summary>
public sealed record Host
{
    /// <summary>Where the run keeps its files.</summary>
    public required string DataPath { get; init; }

    public required TimeProvider Calendar { get; init; }

    public required ILogger Logger { get; init; }

    public int Seed { get; init; }

    /// <summary>The player's language as a two-letter code.</summary>
    public string Language { get; init; } = "en";

    /// <summary>Turns on what exists only while authoring.</summary>
    public bool IsAuthoring { get; init; }

    /// <summary>The name of the scene to open first, if not build index 0.</summary>
    public string? FirstScene { get; init; }

    public Vector2 ScreenSize { get; init; } = new(1080, 1920);

    /// <summary>Shows a web address to the player.</summary>
    public Action<Uri>? OpenAddress { get; init; }
}

/// <summary>A game, as the engine sees it.</summary>
/// <param name="Scenes">The scenes, by build index.</param>
/// <param name="Prepare">Runs before the first scene opens: registers resources and sets up services.</param>
/// <param name="OwnFilesEndings">The endings of the files that the game's stores write in the data folder, besides the
/// preferences (see <see cref="DataFolder.OwnFilesEnding"/>), named before the folder is claimed or read.</param>
public sealed record GameDefinition(IReadOnlyList<SceneDefinition> Scenes, Action? Prepare = null,
    IReadOnlyList<string>? OwnFilesEndings = null);

/// <summary>The running application, as the game sees it.</summary>
public static class Application
{
    /// <summary>After the components have been told.</summary>
    public static event Action<bool>? FocusChanged;

    public static Host Host => GameLoop.Current.Host;

    public static DataFolder Data => GameLoop.Current.Data;

    public static string Version { get; } = typeof(Application).Assembly.GetName().Version!.ToString(3);

    public static bool IsAuthoring => Host.IsAuthoring;

    public static bool IsFocused { get; internal set; } = true;

    public static bool IsQuitting { get; internal set; }

    internal static void RaiseFocusChanged() => Log.Guard(nameof(FocusChanged), static () => FocusChanged?.Invoke(IsFocused));
}

/// <summary>The game's screen, whatever the size of the window. The origin is at the bottom left.</summary>
public static class Screen
{
    public static Vector2 Size => Application.Host.ScreenSize;

    public static float Width => Size.X;

    public static float Height => Size.Y;

    /// <summary>Screen units to the inch, as on the phone that the window stands for.</summary>
    public static float Dpi => 400;

    /// <summary>
    /// What the game has asked to be drawn at. Below <see cref="Size"/>, a window draws the world at that share of its
    /// own pixels; the interface stays sharp.
    /// </summary>
    public static Resolution Resolution
    {
        get => field == default ? new((int)Width, (int)Height, 60) : field;
        set;
    }
}

public readonly record struct Resolution(int Width, int Height, int RefreshRate);
