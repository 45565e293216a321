using System.Diagnostics;
using System.IO;
using System.Runtime.CompilerServices;
using System.Threading;

namespace Gantrow.Desktop.Tests;

/// <summary>The real program, in a process of its own, on a temporary data folder unless given another.</summary>
sealed class GameProcess : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("gantrow-");
    readonly Process process;

    public GameProcess(string? display, params string[] arguments) : this(display, null, arguments) { }

    GameProcess(string? display, string? openGlVersion, string[] arguments)
    {
        string dotnet =
            Path.Combine(System.Runtime.InteropServices.RuntimeEnvironment.GetRuntimeDirectory(), "../../../dotnet");
        string[] data = arguments is ["--data" or "--version", ..] ? [] : ["--data", DataPath];
        process = Process.Start(new ProcessStartInfo(dotnet, [typeof(GameWindow).Assembly.Location, .. data, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display, ["MESA_GL_VERSION_OVERRIDE"] = openGlVersion },
        })!;
    }

    public string DataPath => folder.FullName;

    /// <summary>The messages of the log so far, without their times.</summary>
    public string[] Log => Path.Combine(DataPath, FileLogger.FileName) is var file && File.Exists(file)
        ? [.. File.ReadLines(file).Select(line => line.Split(": ", 2)[^1])]
        : [];

    public static GameProcess WithOpenGl(string version, string display) => new(display, version, []);

    public void Send(int signal) => Signals.Send(process, signal);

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
