using System.IO;
using System.Runtime.InteropServices;
using Gantrow.Content;
using Microsoft.Extensions.Logging;
using Raylib_cs;

#pragma warning disable RS0030 // A host is where the real clock comes from.

namespace Gantrow.Desktop;

/// <summary>
/// Shows why the game will not start in its window, until the player closes it, for whoever started it from an icon
/// and would otherwise see nothing happen. Where no window can be opened, the console line is all there is.
/// </summary>
static class RefusalWindow
{
    // Set on the main thread by the button, or on another by a signal.
    static volatile bool closed;

    /// <summary>Tells the reason on the console, then in the window; returns the exit code.</summary>
    /// <param name="language">The two-letter code of the window's language; the console's line stays in English.</param>
    public static int Tell(DataFolderException refusal, string language)
    {
        int code = CommandLine.Fail(refusal.Message);
        try
        {
            Show(refusal.Reason, language);
        }
        catch (DisplayException)
        {
            // The console has been told, and there is nowhere else to tell it.
        }
        return code;
    }

    /// <exception cref="DisplayException"/>
    static void Show(FolderRefusal reason, string language)
    {
        var host = new Host
        {
            // The refusal keeps no files: a folder that it may not use, or one that another copy holds, stays untouched.
            DataPath = Path.GetTempPath(),
            Calendar = TimeProvider.System,
            Logger = new ConsoleErrors(),
            Language = language,
        };
        using var window = GameWindow.ForPlayer(host.ScreenSize);
        using var loop = new GameLoop(host, RefusalScreen.Definition(reason, () => closed = true));
        var mouse = new MouseReader();
        var pacer = new FramePacer(window);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        while (!closed && !Raylib.WindowShouldClose())
        {
            mouse.Read(loop, GameWindow.MousePosition());
            loop.Frame(pacer.NextFrame(isPaused: false));
            window.Present(loop);
        }

        // A signal closes the window as the button does; a second ends the process at once.
        static void OnSignal(PosixSignalContext signal) => (signal.Cancel, closed) = (!closed, true);
    }

    /// <summary>What goes wrong with the refusal itself goes where its reason went.</summary>
    sealed class ConsoleErrors : ILogger
    {
        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

        public bool IsEnabled(LogLevel level) => level >= LogLevel.Error;

        public void Log<TState>(LogLevel level, EventId id, TState state, Exception? exception,
            Func<TState, Exception?, string> format)
        {
            if (IsEnabled(level))
                CommandLine.Fail($"{format(state, exception)} {exception?.Message}");
        }
    }
}
