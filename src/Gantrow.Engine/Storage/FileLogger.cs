using System.Globalization;
using System.IO;
using System.Text;
using Microsoft.Extensions.Logging;

namespace Gantrow.Engine.Storage;

/// <summary>
/// Writes the log to a size-capped file in the data folder, one line a message, plus the stack trace of an exception.
/// A line that the disk refuses is dropped.
/// </summary>
/// <param name="errorStream">
/// Also gets the errors and the lines meant for the player, and hears once that the file cannot be written.
/// </param>
public sealed class FileLogger(DataFolder folder, TimeProvider calendar, TextWriter? errorStream = null) : ILogger
{
    public const string FileName = "gantrow.log";
    public const int ByteLimit = 512 << 10;

    /// <summary>
    /// Beyond this many characters a message loses its middle. Text from outside ought to be quoted where it is logged;
    /// this is for what slips through, so that no value can make a line enormous.
    /// </summary>
    public const int LongestMessage = 4000;

    // The host's own threads log too.
    readonly System.Threading.Lock writing = new();
    bool refused;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel level) => level >= LogLevel.Information;

    public void Log<TState>(LogLevel level, EventId id, TState state, Exception? exception,
        Func<TState, Exception?, string> format)
    {
        if (!IsEnabled(level))
            return;
        string time = calendar.GetLocalNow().ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
        string kind = level >= LogLevel.Error ? "error" : level == LogLevel.Warning ? "warning" : "info";
        string message = Engine.Log.OneLine(format(state, exception), LongestMessage);
        string line = $"{time} {kind}: {message}";
        if (exception is not null)
            line += $" {Describe(exception)}";
        if (level >= LogLevel.Error)
            errorStream?.WriteLine(line);
        else if (id == Engine.Log.ForThePlayer)
            errorStream?.WriteLine(message);
        // Whatever the folder holds, a line to the log never stops the code that logs it, on any thread.
        try
        {
            lock (writing)
            {
                string? aside = null;
                folder.AppendLine(FileName, line, ByteLimit, keptAside: said => aside = said);
                if (aside is not null)
                    folder.AppendLine(FileName, $"{time} warning: {aside}", ByteLimit, keptAside: static _ => { });
            }
        }
        catch (Exception failure)
        {
            if (!refused)
                errorStream?.WriteLine($"{FileName} cannot be written: {Engine.Log.OneLine(failure.Message, 400)}");
            refused = true;
        }
    }

    /// <summary>
    /// Adds a line. A full file first becomes NAME.old, so that the two hold at most twice the limit. A line that the
    /// disk refuses is dropped whole.
    /// </summary>
    /// <param name="keptAside">Hears where anything that stood in the way is kept.</param>
    internal static void Append(FolderOnDisk disk, string name, string line, int byteLimit, Action<string>? keptAside)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(line + "\n");
        if (disk.IsFile(name) && disk.LengthOf(name) + bytes.Length > byteLimit)
            disk.Move(name, name + ".old", keptAside);
        disk.Append(name, bytes, keptAside);
    }

    // As the exception would describe itself, but with each message on one line: a message may carry what a file held.
    static string Describe(Exception exception)
    {
        var text = new StringBuilder(exception.GetType().FullName);
        if (exception.Message.Length > 0)
            text.Append(": ").Append(Engine.Log.OneLine(exception.Message, LongestMessage));
        if (exception.InnerException is { } inner)
            text.Append(" ---> ").Append(Describe(inner)).Append("\n   --- End of inner exception stack trace ---");
        if (exception.StackTrace is { } trace)
            text.Append('\n').Append(trace);
        return text.ToString();
    }
}
