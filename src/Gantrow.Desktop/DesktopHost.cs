using System.Diagnostics;
using System.Runtime.InteropServices;
using Gantrow.Content;
using Microsoft.Extensions.Logging;
using Raylib_cs;

#pragma warning disable RS0030 // The host is where the real clock and real chance come from.

namespace Gantrow.Desktop;

/// <summary>
/// Runs a game for a player: in a window, on the real clock, until the window is closed or lost, or a signal says to
/// end.
/// </summary>
sealed class DesktopHost(GameWindow window, SoundDevice sound, GameLoop loop)
{
    readonly MouseReader mouse = new();
    readonly FramePacer pacer = new(window);
    bool hadFocus = true;
    volatile bool signalled;

    /// <exception cref="DataFolderException"/>
    /// <exception cref="DisplayException"/>
    public static void Play(GameDefinition game, Launch launch)
    {
        var folder = new DataFolder(launch.DataPath);
        // The claim reads and keeps only the game's own files, so it must know them first.
        foreach (string ending in game.OwnFilesEndings ?? [])
            folder.OwnFilesEnding(ending);
        using IDisposable claim = folder.Claim();
        var logger = new FileLogger(folder, TimeProvider.System, Console.Error);
        var host = new Host
        {
            DataPath = folder.Location,
            Calendar = TimeProvider.System,
            Logger = logger,
            Seed = Random.Shared.Next(),
            Language = launch.Language,
            IsAuthoring = launch.IsAuthoring,
            FirstScene = launch.Scene,
            OpenAddress = OpenInBrowser,
        };
        using var window = GameWindow.ForPlayer(host.ScreenSize);
        using var sound = new SoundDevice(logger);
        try
        {
            using var loop = new GameLoop(host, game, folder);
            new DesktopHost(window, sound, loop).Run();
        }
        catch (Exception exception)
        {
            logger.LogCritical(exception, "The game has stopped.");
            throw;
        }
    }

    void Run()
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        // Should the window go, the game quits inside the host's call to Raylib that finds out, and never returns.
        DisplayLoss.Watch(() => Log.Guard("Quitting", loop.Quit));
        while (!signalled && !Raylib.WindowShouldClose())
        {
            ReadInput();
            float seconds = pacer.NextFrame(isPaused: !Application.IsFocused);
            if (Application.IsFocused)
            {
                loop.Frame(seconds);
                sound.Submit(loop.Sound.Commands);
            }
            // Else the frozen frame would look like a hang.
            PauseSign.Show(paused: !Application.IsFocused);
            window.Present(loop);
        }
        loop.Quit();
        DisplayLoss.Forget();
    }

    void ReadInput()
    {
        bool pressed = mouse.Read(loop, GameWindow.MousePosition());
        bool hasFocus = Raylib.IsWindowFocused() && !Raylib.IsWindowMinimized();
        // A press resumes too: without a window manager nothing else would ever hand the focus back.
        if (hasFocus != hadFocus || pressed)
            loop.SetFocused(hasFocus || pressed);
        hadFocus = hasFocus;
        KeyReader.Read();
    }

    // On another thread. A second signal ends the process at once, should the game be stuck.
    void OnSignal(PosixSignalContext signal) => (signal.Cancel, signalled) = (!signalled, true);

    static void OpenInBrowser(Uri address)
    {
        if (address is not { IsAbsoluteUri: true, Scheme: "http" or "https" or "mailto" })
        {
            Log.Warning($"{address} is not a web address.");
            return;
        }
        try
        {
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (System.ComponentModel.Win32Exception exception)
        {
            Log.Warning($"{address} cannot be opened: {exception.Message}");
        }
    }
}
