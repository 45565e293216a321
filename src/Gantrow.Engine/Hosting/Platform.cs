using System.IO;

namespace Gantrow.Engine;

public enum PlatformKind
{
    LinuxDesktop,
    WindowsDesktop,
    MacDesktop,
}

/// <summary>The machine that the game runs on, and the folders that it offers the game.</summary>
public static class Platform
{
    public static PlatformKind Kind => OperatingSystem.IsWindows() ? PlatformKind.WindowsDesktop
        : OperatingSystem.IsMacOS() ? PlatformKind.MacDesktop : PlatformKind.LinuxDesktop;

    /// <summary>Where the game itself is installed.</summary>
    public static string DataPath => Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory);

    /// <summary>Where the player's files are kept: the data folder of the run.</summary>
    public static string PersistentDataPath => Application.Data.Location;

    /// <summary>Where files may be kept for a while, and lost.</summary>
    public static string TemporaryCachePath => Path.Combine(Path.GetTempPath(), "Gantrow");

    /// <summary>Files installed beside the game, to be read as they are.</summary>
    public static string StreamingAssetsPath => Path.Combine(DataPath, "StreamingAssets");
}
