using System.Globalization;
using System.IO;
using Microsoft.Extensions.Logging;

namespace Gantrow.Engine.Storage;

/// <summary>Writes the log to a size-capped file in the data folder. A line that the disk refuses is dropped.</summary>
/// <param name="errorStream">
/// Also gets the errors and the lines meant for the player, and hears once that the file cannot be written.
/// </param>
public sealed class FileLogger(DataFolder folder, TimeProvider calendar, TextWriter? errorStream = null) : ILogger
{
    public const string FileName = "gantrow.log";
    public const int ByteLimit = 512 << 10;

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
        string line = $"{time} {kind}: {format(state, exception)} {exception}".TrimEnd();
        if (level >= LogLevel.Error)
            errorStream?.WriteLine(line);
        else if (id == Engine.Log.ForThePlayer)
            errorStream?.WriteLine(format(state, exception));
        try
        {
            lock (writing)
                folder.AppendLine(FileName, line, ByteLimit);
        }
        catch (IOException failure)
        {
            if (!refused)
                errorStream?.WriteLine($"{FileName} cannot be written: {failure.Message}");
            refused = true;
        }
    }
}
