using System.Buffers.Binary;
using System.Diagnostics;
using System.IO;
using System.Runtime.InteropServices;

[assembly: AssemblyFixture(typeof(Gantrow.Desktop.Tests.VirtualDisplay))]

namespace Gantrow.Desktop.Tests;

/// <summary>One Xvfb for all the window tests, started when the first of them needs it.</summary>
public sealed class VirtualDisplay : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("gantrow-display-");
    Process? server;

    /// <summary>Skips the test where there can be no display; with CI=true, fails it instead.</summary>
    public string Name => field ??= Start();

    /// <summary>Has windows of this very process open on the display.</summary>
    public void Enter()
    {
        Environment.SetEnvironmentVariable("DISPLAY", Name);
        SetNativeVariable("DISPLAY", Name, 1);
    }

    /// <summary>Runs xdotool and returns what it printed.</summary>
    public string Do(string commands)
    {
        string? output = Find(commands);
        Assert.True(output is not null, $"xdotool {commands} failed.");
        return output;
    }

    /// <summary>Runs xdotool and returns what it printed, or null if it found nothing or failed.</summary>
    public string? Find(string commands)
    {
        var start = new ProcessStartInfo("xdotool", commands) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = Name;
        using Process tool = Process.Start(start)!;
        string output = tool.StandardOutput.ReadToEnd();
        tool.StandardError.ReadToEnd();
        tool.WaitForExit();
        return tool.ExitCode == 0 ? output.Trim() : null;
    }

    /// <summary>A pixel of the display, from its top left, read from the file that Xvfb keeps its picture in.</summary>
    public Color PixelAt(Vector2 point)
    {
        using var dump = new BinaryReader(File.Open(Path.Combine(folder.FullName, "Xvfb_screen0"), FileMode.Open,
            FileAccess.Read, FileShare.ReadWrite));
        int[] header = [.. Enumerable.Range(0, 20).Select(_ => BinaryPrimitives.ReverseEndianness(dump.ReadInt32()))];
        (int headerBytes, int bytesPerRow, int paletteEntries) = (header[0], header[12], header[19]);
        dump.BaseStream.Position = headerBytes + 12 * paletteEntries + (int)point.Y * bytesPerRow + (int)point.X * 4;
        return Color.Hex(dump.ReadUInt32());
    }

    public void Dispose()
    {
        // Asked rather than killed, so that it removes its socket.
        if (server is not null)
        {
            Signals.Send(server, Signals.Terminate);
            server.WaitForExit();
            server.Dispose();
        }
        folder.Delete(recursive: true);
    }

    string Start()
    {
        string[] path = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator);
        if (!OperatingSystem.IsLinux()
            || !((string[])["Xvfb", "xdotool"]).All(tool => path.Any(place => File.Exists(Path.Combine(place, tool)))))
        {
            const string Reason = "Window tests need Linux with Xvfb and xdotool.";
            Assert.False(Environment.GetEnvironmentVariable("CI") == "true", Reason);
            Assert.Skip(Reason);
        }
        // GANTROW_TEST_DISPLAY pins the number, for a machine that several people share; else the first free one.
        string[] number = Environment.GetEnvironmentVariable("GANTROW_TEST_DISPLAY") is { Length: > 0 } pinned ? [pinned] : [];
        server = Process.Start(new ProcessStartInfo("Xvfb",
            [.. number, "-displayfd", "1", "-screen", "0", "1200x1000x24", "-nolisten", "tcp", "-noreset", "-fbdir", folder.FullName])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        return ":" + (server.StandardOutput.ReadLine()
            ?? throw new IOException($"Xvfb did not start: {server.StandardError.ReadToEnd()}"));
    }

    // .NET keeps a copy of the environment to itself, and Xlib reads the real one.
    [DllImport("libc", EntryPoint = "setenv")]
    static extern int SetNativeVariable(string name, string value, int overwrite);
}

static class Signals
{
    public const int Interrupt = 2, Terminate = 15;

    public static void Send(Process process, int signal) => Assert.Equal(0, Kill(process.Id, signal));

    [DllImport("libc", EntryPoint = "kill")]
    static extern int Kill(int process, int signal);
}
