/*
 * Stamps a message with the clock's time and a tag of the form OVHEXALON/tag, then hands it to the
 * engine's log at one of three severities.
 */
namespace Gantrow.Game.Framework;

public enum OVLogLevel { ERROR, WARNING, DEBUG }

/// <summary>A dated and tagged log. Its plain lines are for authors; warnings and errors always appear.</summary>
public static class OVLog
{
    public const string TAG = "OVHEXALON";

    /// <summary>
    /// Set to true, it lets plain lines through outside authoring as well.
    /// </summary>
    public static bool DEBUG;

    public static OVLogLevel _logLevel { get; private set; }

    public static void SetLogLevel(OVLogLevel level) => _logLevel = level;

    public static string Format(string tag, string message) => $"{Clock.Now} - {TAG}/{tag}: {message}";

    /// <summary>
    /// The caller builds the message before the check, so an interpolated string costs its work
    /// even when nothing is written.
    /// </summary>
    public static void Log(string tag, string message)
    {
        if (Application.IsAuthoring || DEBUG)
            Engine.Log.Info(Format(tag, message));
    }

    public static void LogW(string tag, string message) => Engine.Log.Warning(Format(tag, message));

    public static void LogE(string tag, string message) => Engine.Log.Error(Format(tag, message));
}
