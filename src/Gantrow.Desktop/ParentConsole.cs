using System.Runtime.InteropServices;

namespace Gantrow.Desktop;

/// <summary>
/// The Windows build is a windowed program, which Windows starts without a console. Started from a terminal, it
/// writes its help, refusals and errors into that terminal all the same.
/// </summary>
static partial class ParentConsole
{
    const int OfParent = -1, StandardOutput = -11, StandardError = -12;

    /// <summary>Called before anything is written. Output that was sent somewhere on purpose still goes there.</summary>
    public static void Attach()
    {
        if (OperatingSystem.IsWindows() && !Given(StandardOutput) && !Given(StandardError))
            AttachConsole(OfParent);
    }

    static bool Given(int stream) => GetStdHandle(stream) is not 0 and not -1;

    // Fails, harmlessly, when started from Explorer: there is no console to attach to.
    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int stream);
}
