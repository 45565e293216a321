using Microsoft.Extensions.Logging;

namespace Gantrow.Engine;

/// <summary>The run's log. An error means a defect: it fails a test and a playtest.</summary>
public static class Log
{
    /// <summary>Marks a line that the player must also hear of where they launched the game, not only in the file.</summary>
    public static readonly EventId ForThePlayer = new(1001, nameof(ForThePlayer));

    public static void Info(string message) => Write(LogLevel.Information, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>A warning that is meant for the player, such as a disk that refuses their progress.</summary>
    public static void Notice(string message) => Write(LogLevel.Warning, message, id: ForThePlayer);

    /// <summary>Logs a failure as an error; <paramref name="what"/> names the thing that failed.</summary>
    public static void Exception(Exception exception, string what) => Write(LogLevel.Error, $"{what} failed.", exception);

    /// <summary>Runs someone else's code, so that its failure is logged and the frame goes on.</summary>
    public static void Guard(string what, Action action) => Guard(what, action, static action => action());

    /// <inheritdoc cref="Guard(string, Action)"/>
    public static void Guard<T>(string what, T argument, Action<T> action)
    {
        try
        {
            action(argument);
        }
        catch (Exception exception)
        {
            Exception(exception, what);
        }
    }

    /// <summary>
    /// Text from outside the game (a file, an argument, a setting) made fit for one line: in quotes, with line breaks,
    /// quotes and other control characters escaped, and cut after <paramref name="longest"/> characters.
    /// </summary>
    public static string Quote(string? text, int longest = 200)
    {
        if (text is null)
            return "nothing";
        int shown = Math.Min(text.Length, longest);
        var quoted = new System.Text.StringBuilder(shown + 2).Append('"');
        for (int i = 0; i < shown; i++)
        {
            char c = text[i];
            if (char.IsHighSurrogate(c) && i + 1 < shown && char.IsLowSurrogate(text[i + 1]))
                quoted.Append(c).Append(text[++i]);
            else if (c is '"' or '\\')
                quoted.Append('\\').Append(c);
            else if (c == '\n')
                quoted.Append("\\n");
            else if (c == '\r')
                quoted.Append("\\r");
            else if (char.IsControl(c) || char.IsSurrogate(c) || c is '\u2028' or '\u2029')
                quoted.Append($"\\u{(int)c:x4}");
            else
                quoted.Append(c);
        }
        quoted.Append('"');
        if (text.Length > longest)
            quoted.Append($" (cut, {text.Length} characters in all)");
        return quoted.ToString();
    }

    static void Write(LogLevel level, string message, Exception? exception = null, EventId id = default) =>
        Application.Host.Logger.Log(level, id, message, exception, static (text, _) => text);
}
