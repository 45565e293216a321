using System.Diagnostics;
using System.IO;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Threading;

namespace Gantrow.Desktop.Tests;

/// <summary>The real program, in a process of its own, on a temporary data folder unless given another.</summary>
sealed class GameProcess : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("gantrow-");
    readonly Process process;

    public GameProcess(string? display, params string[] arguments) : this(Running(typeof(GameWindow).Assembly), display, arguments) { }

    GameProcess(ProcessStartInfo start, string? display, string[] arguments, Action<string>? prepare = null)
    {
        prepare?.Invoke(DataPath);
        string[] data = arguments is ["--data" or "--version", ..] ? [] : ["--data", DataPath];
        foreach (string argument in data.Concat(arguments))
            start.ArgumentList.Add(argument);
        (start.RedirectStandardOutput, start.RedirectStandardError) = (true, true);
        start.Environment["DISPLAY"] = display;
        HearsInterrupts(start);
        process = Process.Start(start)!;
    }

    public string DataPath => folder.FullName;

    public int Id => process.Id;

    /// <summary>The messages of the log so far, without their times.</summary>
    public string[] Log => Path.Combine(DataPath, FileLogger.FileName) is var file && File.Exists(file)
        ? [.. File.ReadLines(file).Select(line => line.Split(": ", 2)[^1])]
        : [];

    /// <summary>How to run one of our programs on the runtime that runs the tests.</summary>
    public static ProcessStartInfo Running(Assembly program) =>
        new(Path.Combine(RuntimeEnvironment.GetRuntimeDirectory(), "../../../dotnet"), [program.Location]);

    public static GameProcess WithOpenGl(string version, string display)
    {
        ProcessStartInfo start = Running(typeof(GameWindow).Assembly);
        start.Environment["MESA_GL_VERSION_OVERRIDE"] = version;
        return new(start, display, []);
    }

    /// <summary>Starts once <paramref name="prepare"/> has been given the data folder to put files in.</summary>
    public static GameProcess WithData(string? display, Action<string> prepare) =>
        new(Running(typeof(GameWindow).Assembly), display, [], prepare);

    /// <summary>A published program, started from a folder that has nothing to do with it.</summary>
    /// <param name="prepare">Given the data folder to put files in before the start.</param>
    public static GameProcess Published(string program, string display, Action<string>? prepare = null) =>
        new(new ProcessStartInfo(program) { WorkingDirectory = Path.GetTempPath() }, display, [], prepare);

    /// <summary>What a player runs: the published program where GANTROW_PUBLISHED names one, or else ours.</summary>
    public static GameProcess ForPlayer(string display) =>
        Environment.GetEnvironmentVariable("GANTROW_PUBLISHED") is { Length: > 0 } program
            ? Published(program, display)
            : new(display);

    public void Send(int signal) => Signals.Send(process, signal);

    /// <summary>
    /// Starts the program with interrupts heard, as from a terminal, however the tests were started: a background job or
    /// nohup ignores them, and a child inherits that.
    /// </summary>
    static void HearsInterrupts(ProcessStartInfo start)
    {
        if (!OperatingSystem.IsLinux())
            return;
        start.ArgumentList.Insert(0, start.FileName);
        start.ArgumentList.Insert(0, "--default-signal=INT");
        start.FileName = "env";
    }

    public void WaitFor(string message) => WaitUntil(() => Log.Contains(message), message);

    public void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(10))
        {
            if (process.HasExited)
                Assert.Fail($"The game ended before: {what}\n{process.StandardError.ReadToEnd()}");
            Assert.True(clock.Elapsed < Patience, $"Still waiting for: {what}\n{string.Join('\n', Log)}");
        }
    }

    public (int Code, string Output, string Errors) WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), "The game is still running.");
        return (process.ExitCode, process.StandardOutput.ReadToEnd(), process.StandardError.ReadToEnd());
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        folder.Delete(recursive: true);
    }
}
