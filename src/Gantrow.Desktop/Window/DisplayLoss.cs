using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Gantrow.Desktop;

/// <summary>
/// Turns the end of the window into a quit. Left to itself, Xlib ends the process on the spot, with nothing saved, when
/// the window is destroyed from outside (the next request on it is an X error) or when the display goes away (an I/O
/// error, as when a window manager kills the game's connection or the X server ends).
/// </summary>
static unsafe class DisplayLoss
{
    /// <summary>The game's quit. It must not touch the window, and the process ends after it.</summary>
    static Action? quit;

    static bool isEnding;

    /// <summary>
    /// Takes over Xlib's handlers. Call it once the window is open: GLFW sets handlers of its own for a moment now and
    /// then, and puts back whichever it found.
    /// </summary>
    public static void Watch(Action quit)
    {
        DisplayLoss.quit = quit;
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libX11.so.6", out nint library))
            return;
        ((delegate* unmanaged<delegate* unmanaged[Cdecl]<nint, ErrorEvent*, int>, nint>)
            NativeLibrary.GetExport(library, "XSetErrorHandler"))(&OnError);
        ((delegate* unmanaged<delegate* unmanaged[Cdecl]<nint, int>, nint>)
            NativeLibrary.GetExport(library, "XSetIOErrorHandler"))(&OnDisplayLost);
    }

    /// <summary>Forgets the quit, once the game has quit by itself.</summary>
    public static void Forget() => quit = null;

    // Going on after the error is no choice: software GL then asks for the size of a window that is gone, gets none,
    // and draws into a buffer of a made-up size, which wrecks the heap. Any X error used to end the process, so
    // taking every one for the end of the window loses nothing that worked.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int OnError(nint display, ErrorEvent* error)
    {
        if (quit is null || isEnding)
            return 0;
        isEnding = true;
        Log.Info($"The window was destroyed from outside (X error {error->Code} on request {error->Request}." +
            $"{error->MinorRequest}); the game quits as for a close.");
        quit();
        Environment.Exit(0);
        return 0;
    }

    // Xlib ends the process with code 1 once this returns.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int OnDisplayLost(nint display)
    {
        if (isEnding)
            return 0;
        isEnding = true;
        string outcome = "the game has ended";
        if (quit is not null)
        {
            quit();
            outcome = UnsavedProgress.IsRefused ? "the game has quit, but could not save your progress"
                : "the game saved your progress and quit";
        }
        string name = Environment.GetEnvironmentVariable("DISPLAY") ?? "";
        Environment.Exit(CommandLine.Fail($"The display {Log.Quote(name)} went away; {outcome}."));
        return 0;
    }

    /// <summary>Xlib's XErrorEvent, as far as the codes.</summary>
    [StructLayout(LayoutKind.Sequential)]
    readonly struct ErrorEvent
    {
        readonly int type;
        readonly nint display;
        readonly nuint resource;
        readonly nuint serial;
        public readonly byte Code, Request, MinorRequest;
    }
}
