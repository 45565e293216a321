using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Gantrow.Desktop;

/// <summary>Keeps Raylib off the standard output, and holds on to its latest warnings to explain a failure with.</summary>
static unsafe class RaylibWarnings
{
    const int Kept = 4;

    /// <summary>The numbers are GLFW's for no OpenGL at all, and for too old a version.</summary>
    static readonly string[] NoWindow = ["GLFW: Error: 65542", "GLFW: Error: 65543", "GLFW: Failed to initialize"];

    static readonly Queue<string> Latest = [];

    public static string Recent => string.Join(' ', Latest);

    public static void Capture()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnWarning);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnWarning(int level, sbyte* format, sbyte* arguments)
    {
        string warning = Logging.GetLogMessage((nint)format, (nint)arguments);
        // Raylib would go on to crash, and no exception can pass through it: this is the last chance to say why.
        if (NoWindow.Any(start => warning.StartsWith(start, StringComparison.Ordinal)))
            Environment.Exit(CommandLine.Fail($"No window can be opened; the game needs OpenGL 3.3. {warning}"));
        Latest.Enqueue(warning);
        if (Latest.Count > Kept)
            Latest.Dequeue();
    }
}
