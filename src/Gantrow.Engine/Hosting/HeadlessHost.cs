using System.IO;
using Microsoft.Extensions.Logging;

namespace Gantrow.Engine;

/// <summary>A calendar that moves only when told to.</summary>
public sealed class ManualCalendar(DateTime start) : TimeProvider
{
    public DateTime Now { get; set; } = start;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Now.Ticks, TimeSpan.Zero);
}

public sealed record HeadlessOptions
{
    /// <summary>A folder to keep; without one, a temporary folder lasts as long as the host.</summary>
    public string? DataPath { get; init; }

    public DateTime Date { get; init; } = new(2030, 3, 4, 12, 0, 0);

    public int Seed { get; init; } = 1;

    public string Language { get; init; } = "en";

    public bool IsAuthoring { get; init; }

    public string? FirstScene { get; init; }

    public Vector2 ScreenSize { get; init; } = new(1080, 1920);

    public int FramesPerSecond { get; init; } = 60;

    /// <summary>Told each step of every change to the data folder from the start, as <see cref="DataFolder.BeforeStep"/>.</summary>
    public Action<WriteStep, string>? BeforeDataStep { get; init; }

    /// <summary>Whether a logged error is thrown from the frame, or from the disposal, that follows it.</summary>
    public bool ThrowOnError { get; init; } = true;
}

/// <summary>Runs a game from a clean state with no window, on a clock and a pointer moved by hand.</summary>
public class HeadlessHost : IDisposable
{
    readonly RecordingLogger logger = new();
    readonly bool ownsDataFolder;
    Vector2 pointer;
    bool pressed;
    int errorsThrown;

    public HeadlessHost(GameDefinition game, HeadlessOptions? options = null)
    {
        Options = options ?? new();
        ThrowOnError = Options.ThrowOnError;
        ownsDataFolder = Options.DataPath is null;
        DataPath = Options.DataPath ?? Directory.CreateTempSubdirectory("gantrow-").FullName;
        Calendar = new(Options.Date);
        GameLoop.Abandon();
        Statics.Reset(game.Prepare?.Method.Module.Assembly ?? typeof(GameLoop).Assembly);
        var host = new Host
        {
            DataPath = DataPath,
            Calendar = Calendar,
            Logger = logger,
            Seed = Options.Seed,
            Language = Options.Language,
            IsAuthoring = Options.IsAuthoring,
            FirstScene = Options.FirstScene,
            ScreenSize = Options.ScreenSize,
            OpenAddress = OpenedAddresses.Add,
        };
        Loop = new(host, game, new DataFolder(DataPath) { BeforeStep = Options.BeforeDataStep });
    }

    /// <summary>Before every frame.</summary>
    public event Action? Stepping;

    /// <summary>After every frame.</summary>
    public event Action? Stepped;

    public HeadlessOptions Options { get; }

    public GameLoop Loop { get; }

    public string DataPath { get; }

    public ManualCalendar Calendar { get; }

    /// <inheritdoc cref="HeadlessOptions.ThrowOnError"/>
    public bool ThrowOnError { get; set; }

    public IReadOnlyList<string> Errors => logger.Errors;

    public IReadOnlyList<string> Warnings => logger.Warnings;

    /// <summary>The most recent plain log lines.</summary>
    public IReadOnlyCollection<string> Lines => logger.Lines;

    public List<Uri> OpenedAddresses { get; } = [];

    float FrameSeconds => 1f / Options.FramesPerSecond;

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Calendar.Now += TimeSpan.FromSeconds(FrameSeconds);
            Stepping?.Invoke();
            Loop.Frame(FrameSeconds);
            Stepped?.Invoke();
            ThrowNewErrors();
        }
    }

    public void Run(float seconds) => Step(FramesIn(seconds));

    /// <summary>Runs until the condition holds; false if it does not within so many seconds.</summary>
    public bool TryRunUntil(Func<bool> condition, float seconds)
    {
        for (int left = FramesIn(seconds); !condition(); left--)
        {
            if (left == 0)
                return false;
            Step();
        }
        return true;
    }

    public void RunUntil(Func<bool> condition, float seconds = 10,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryRunUntil(condition, seconds))
            throw new TimeoutException($"Still not so after {seconds} s: {what}");
    }

    /// <summary>Presses and runs a frame.</summary>
    public void Press(Vector2 at) => Point(at, true);

    /// <summary>Moves the pointer and runs a frame.</summary>
    public void MoveTo(Vector2 at) => Point(at, pressed);

    /// <summary>Releases and runs a frame.</summary>
    public void Release() => Point(pointer, false);

    public void Tap(Vector2 at)
    {
        Press(at);
        Release();
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.2f)
    {
        Press(from);
        int frames = Math.Max(1, FramesIn(seconds));
        for (int i = 1; i <= frames; i++)
            MoveTo(Vector2.Mix(from, to, (float)i / frames));
        Release();
    }

    /// <summary>Ends the run as a kill would; call <c>Loop.Quit()</c> first for an orderly end.</summary>
    public void Dispose()
    {
        Loop.Dispose();
        if (ownsDataFolder && Directory.Exists(DataPath))
            Directory.Delete(DataPath, recursive: true);
        GC.SuppressFinalize(this);
        ThrowNewErrors();
    }

    int FramesIn(float seconds) => float.CeilingToInt(seconds * Options.FramesPerSecond - 0.001f);

    void Point(Vector2 at, bool down)
    {
        (pointer, pressed) = (at, down);
        Loop.Push(new PointerEvent(at, down));
        Step();
    }

    void ThrowNewErrors()
    {
        int first = errorsThrown;
        errorsThrown = Errors.Count;
        if (ThrowOnError && first < Errors.Count)
            throw new InvalidOperationException($"The game logged an error:\n{string.Join('\n', Errors.Skip(first))}");
    }

    sealed class RecordingLogger : ILogger
    {
        const int LinesKept = 1000;

        public List<string> Errors { get; } = [];
        public List<string> Warnings { get; } = [];
        public Queue<string> Lines { get; } = [];

        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

        public bool IsEnabled(LogLevel level) => true;

        public void Log<TState>(LogLevel level, EventId id, TState state, Exception? exception,
            Func<TState, Exception?, string> format)
        {
            string line = exception is null ? format(state, null) : $"{format(state, exception)} {exception}";
            if (level >= LogLevel.Error)
                Errors.Add(line);
            else if (level == LogLevel.Warning)
                Warnings.Add(line);
            else
                Lines.Enqueue(line);
            if (Lines.Count > LinesKept)
                Lines.Dequeue();
        }
    }
}
