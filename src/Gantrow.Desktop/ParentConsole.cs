using System.Runtime.InteropServices;

namespace Gantrow.Desktop;

/// <summary>
/// The Windows build is a windowed program, which Windows starts without a console. Started from a terminal, it
/// writes its help, refusals and errors into that terminal all the same, on each stream that was not sent elsewhere.
/// </summary>
static partial class ParentConsole
{
    /// <summary>What a standard stream has as the program starts.</summary>
    internal enum Sink { None, Console, FileOrPipe }

    /// <summary>Whether to attach to the terminal's console, and which streams then to point at it.</summary>
    internal readonly record struct Plan(bool Attach, bool Output, bool Error);

    const int OfParent = -1, StandardOutput = -11, StandardError = -12;
    const int CharacterDevice = 2, DiskFile = 1, Pipe = 3;
    const uint ReadAndWrite = 0xC0000000, ShareReadAndWrite = 3, OpenExisting = 3;

    /// <summary>
    /// A stream with no handle has nowhere to go, and a console's handle, given to a program that has no console,
    /// writes nowhere until the program attaches; both are pointed at the terminal. A stream sent to a file or a pipe
    /// stays there, and with both so sent there is nothing to attach for.
    /// </summary>
    internal static Plan Decide(Sink output, Sink error)
    {
        bool outputToConsole = output is not Sink.FileOrPipe, errorToConsole = error is not Sink.FileOrPipe;
        return new Plan(outputToConsole || errorToConsole, outputToConsole, errorToConsole);
    }

    /// <summary>Called before anything is written.</summary>
    public static void Attach()
    {
        if (!OperatingSystem.IsWindows())
            return;
        nint output = GetStdHandle(StandardOutput), error = GetStdHandle(StandardError);
        Plan plan = Decide(SinkOf(output), SinkOf(error));
        // Fails, harmlessly, when started from Explorer: there is no console to attach to.
        if (!plan.Attach || !AttachConsole(OfParent))
            return;
        nint console = CreateFileW("CONOUT$", ReadAndWrite, ShareReadAndWrite, 0, OpenExisting, 0, 0);
        if (console is 0 or -1)
            return;
        // Attaching may set the streams to the console itself; a redirected one is put back where it was sent. Only
        // once attached can a console's handle be told from the null device's, another character device.
        SetStdHandle(StandardOutput, plan.Output && !IsNullDevice(output) ? console : output);
        SetStdHandle(StandardError, plan.Error && !IsNullDevice(error) ? console : error);
    }

    static bool IsNullDevice(nint handle) =>
        handle is not (0 or -1) && GetFileType(handle) == CharacterDevice && !GetConsoleMode(handle, out _);

    static Sink SinkOf(nint handle) => handle is 0 or -1 ? Sink.None : GetFileType(handle) switch
    {
        CharacterDevice => Sink.Console,
        DiskFile or Pipe => Sink.FileOrPipe,
        _ => Sink.None,
    };

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int stream);

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool SetStdHandle(int stream, nint handle);

    [LibraryImport("kernel32.dll")]
    private static partial int GetFileType(nint handle);

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool GetConsoleMode(nint handle, out uint mode);

    [LibraryImport("kernel32.dll", StringMarshalling = StringMarshalling.Utf16)]
    private static partial nint CreateFileW(string name, uint access, uint share, nint security, uint creation, uint flags, nint template);
}
