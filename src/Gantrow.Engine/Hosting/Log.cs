using System.Text;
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
        var quoted = new StringBuilder(Math.Min(text.Length, longest) + 2).Append('"');
        Escape(quoted, text.AsSpan(0, Math.Min(text.Length, longest)), quotes: true);
        quoted.Append('"');
        if (text.Length > longest)
            quoted.Append($" (cut, {text.Length} characters in all)");
        return quoted.ToString();
    }

    /// <summary>
    /// A message kept to one line of a sensible length, whatever it carries: control characters are escaped as in
    /// <see cref="Quote"/>, and beyond <paramref name="longest"/> characters the middle gives way, since both the
    /// beginning and the end of a message tend to matter.
    /// </summary>
    public static string OneLine(string text, int longest)
    {
        if (text.Length <= longest && !text.Any(IsOdd))
            return text;
        var line = new StringBuilder(Math.Min(text.Length, longest) + 40);
        if (text.Length <= longest)
        {
            Escape(line, text, quotes: false);
            return line.ToString();
        }
        int half = longest / 2;
        // A cut between the two halves of a surrogate pair would leave each of them alone.
        int end = char.IsLowSurrogate(text[half]) ? half + 1 : half;
        int start = char.IsLowSurrogate(text[^half]) ? text.Length - half + 1 : text.Length - half;
        Escape(line, text.AsSpan(0, end), quotes: false);
        line.Append($" [{start - end} characters cut] ");
        Escape(line, text.AsSpan(start), quotes: false);
        return line.ToString();
    }

    /// <summary>Would end the line or garble it: control characters, lone surrogates, line separators.</summary>
    static bool IsOdd(char c) => char.IsControl(c) || char.IsSurrogate(c) || c is '\u2028' or '\u2029';

    static void Escape(StringBuilder into, ReadOnlySpan<char> text, bool quotes)
    {
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            if (char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
                into.Append(c).Append(text[++i]);
            else if (quotes && c is '"' or '\\')
                into.Append('\\').Append(c);
            else if (c == '\n')
                into.Append("\\n");
            else if (c == '\r')
                into.Append("\\r");
            else if (IsOdd(c))
                into.Append($"\\u{(int)c:x4}");
            else
                into.Append(c);
        }
    }

    static void Write(LogLevel level, string message, Exception? exception = null, EventId id = default) =>
        Application.Host.Logger.Log(level, id, message, exception, static (text, _) => text);
}
