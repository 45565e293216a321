/*
 * Plants links, folders and pipes under names the game uses in its data folder, then runs the
 * claim, the logger or an analytics append against them. The test class is built anew for each
 * case, with a data folder and, beside it, a file of the player's whose unchanged text shows that
 * nothing was written through a link. Plant sets up the obstacle; LinkTarget and LinksOf tell
 * afterwards whether the name holds a file of its own. The helpers run ln, mkfifo and stat as
 * programs, so these must be installed.
 */
using System.Diagnostics;
using System.IO;
using Microsoft.Extensions.Logging;

namespace Gantrow.Engine.Tests;

/// <summary>
/// What stands under the names that the game keeps for itself, the lock, its probe and the logs: the game never
/// writes through it to anything outside the folder, and a start goes on.
/// </summary>
public sealed class OwnNamesTests : IDisposable
{
    const string Analytics = "analytics.jsonl";

    readonly string root = Directory.CreateTempSubdirectory("gantrow-").FullName;

    string Folder => Path.Combine(root, "data");

    string Outside => Path.Combine(root, "outside.txt");

    /// <summary>
    /// The name carries this process's id, so a link planted here is met only because the claim
    /// runs in the same process as the test.
    /// </summary>
    string Probe => Path.Combine(Folder, $"probe-{Environment.ProcessId}.tmp");

    public OwnNamesTests()
    {
        Directory.CreateDirectory(Folder);
        File.WriteAllText(Outside, "the player's own");
    }

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Theory]
    [InlineData("gantrow.lock", true)]
    [InlineData("gantrow.lock", false)]
    [InlineData("probe", true)]
    public void A_link_under_the_lock_s_or_the_probe_s_name_leads_the_claim_nowhere(string name, bool toAFile)
    {
        // With toAFile false the link dangles: a claim that created its file through it would make
        // "made.txt" outside the folder. The check of the target below serves both cases, as the
        // player's file must still exist and "made.txt" must still be missing.
        string target = toAFile ? Outside : Path.Combine(root, "made.txt");
        File.CreateSymbolicLink(name == "probe" ? Probe : Path.Combine(Folder, name), target);

        using (new DataFolder(Folder).Claim())
        {
            // LinkTarget is null for a name that is no link, so the planted one must be gone from
            // the lock's name while the claim is held.
            Assert.Null(new FileInfo(Path.Combine(Folder, "gantrow.lock")).LinkTarget);
            Assert.Equal("the player's own", File.ReadAllText(Outside));
            Assert.Equal(toAFile, File.Exists(target));
        }
        Assert.False(Path.Exists(Probe));
    }

    [Fact]
    public void The_probe_is_a_step_of_the_folder_like_any_other_and_a_refusal_there_stops_the_start()
    {
        List<(WriteStep, string)> steps = [];
        var data = new DataFolder(Folder) { BeforeStep = (step, name) => steps.Add((step, name)) };
        using (data.Claim())
            Assert.Contains((WriteStep.Create, Path.GetFileName(Probe)), steps);

        // The first claim has been disposed, so the same object can claim again. The hook now
        // throws, and the IOException must come out as a DataFolderException whose message speaks
        // of the folder.
        data.BeforeStep = (step, _) => throw new IOException("Disk full");
        Assert.Contains("cannot be used", Assert.Throws<DataFolderException>(data.Claim).Message);
    }

    // What the test plants under the log's name, and how.
    public static TheoryData<string> Strangers => ["hard link", "folder", "link out of the folder", "pipe"];

    [Theory]
    [MemberData(nameof(Strangers))]
    public void Whatever_stands_under_the_log_s_name_the_log_starts_anew_from_any_thread_and_nothing_outside_changes(
        string stranger)
    {
        Assert.SkipWhen(OperatingSystem.IsWindows() && stranger == "pipe", "Pipes in a folder are a matter of Linux and macOS.");
        Plant(stranger, FileLogger.FileName);
        var console = new StringWriter();
        var logger = new FileLogger(new DataFolder(Folder), new ManualCalendar(new(2030, 1, 2)), console);

        // As the sound device's thread logs, before any game runs.
        Exception? thrown = null;
        // An exception that escapes a thread ends the whole process, so it is caught and carried
        // over in a variable. Join returns only once the thread has ended, so the variable has its
        // last value when it is asserted.
        var thread = new System.Threading.Thread(() =>
        {
            try
            {
                logger.LogInformation("From the sound");
                logger.LogInformation("And again");
            }
            catch (Exception exception)
            {
                thrown = exception;
            }
        });
        thread.Start();
        thread.Join();

        Assert.Null(thrown);
        Assert.Equal("", console.ToString());
        Assert.Equal("the player's own", File.ReadAllText(Outside));
        string log = Path.Combine(Folder, FileLogger.FileName);
        // A log still sharing the planted hard link's file would count two links here, its own
        // name and "outside.txt".
        Assert.Equal(1, LinksOf(log));
        Assert.Null(new FileInfo(log).LinkTarget);
        string[] lines = File.ReadAllLines(log);
        // Keeps what follows the first ": " of a line, so that a prefix ending in ": " before "And
        // again" drops out. The filter passes over other lines, such as the one that tells of a
        // file kept aside.
        Assert.Equal(["From the sound", "And again"], lines.Where(line => line.EndsWith("again") || line.EndsWith("sound"))
            .Select(line => line[(line.IndexOf(": ", StringComparison.Ordinal) + 2)..]));
        // Only these two put content of the player's under the name itself. A symbolic link or a
        // pipe has none to keep, and nothing is asked about where it went.
        if (stranger is "hard link" or "folder")
        {
            // The player's own is kept, and the log says where.
            Assert.True(Path.Exists(log + ".damaged"));
            Assert.Contains(lines, line => line.Contains("is kept as \"gantrow.log.damaged\"", StringComparison.Ordinal));
        }
    }

    [Fact]
    public void A_hard_link_under_the_analytics_name_is_kept_aside_and_a_new_file_started()
    {
        using HeadlessHost host = Stage.Open(options: new() { DataPath = Folder });
        // Planted after the host has opened, so that the append is what meets the link, not the
        // start.
        Plant("hard link", Analytics);

        host.Loop.Data.AppendLine(Analytics, "{}", byteLimit: 1000);

        Assert.Equal("the player's own", File.ReadAllText(Outside));
        Assert.Equal("{}\n", File.ReadAllText(Path.Combine(Folder, Analytics)));
        Assert.Equal("the player's own", File.ReadAllText(Path.Combine(Folder, Analytics + ".damaged")));
        Assert.Contains(host.Warnings, line => line.Contains("is kept as", StringComparison.Ordinal));
    }

    [Fact]
    public void A_file_under_the_analytics_name_that_the_system_will_not_open_to_write_is_refused_and_left_as_it_is()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Linux refuses writers of a program while it runs.");
        using HeadlessHost host = Stage.Open(options: new() { DataPath = Folder });
        // A program of the player's, copied there under the name and running: the system answers that it is busy.
        string path = Path.Combine(Folder, Analytics);
        File.Copy("/bin/sleep", path);
        byte[] program = File.ReadAllBytes(path);
        using Process running = Start(path);
        // Ends the program even when the assertion fails, as it would otherwise run on for the
        // rest of its 60 seconds.
        try
        {
            Assert.Throws<IOException>(() => host.Loop.Data.AppendLine(Analytics, "{}", byteLimit: 1 << 20));
        }
        finally
        {
            running.Kill();
            running.WaitForExit();
        }
        Assert.Equal(program, File.ReadAllBytes(path));
        // Unlike the hard link above, a refused file must not be moved aside, so no name such as
        // "analytics.jsonl.damaged" may appear.
        Assert.DoesNotContain(Directory.GetFiles(Folder), file => Path.GetFileName(file).StartsWith(Analytics + ".", StringComparison.Ordinal));
    }

    static Process Start(string program)
    {
        try
        {
            return Process.Start(program, "60");
        }
        catch (System.ComponentModel.Win32Exception)
        {
            // Skip itself throws to end the test; the rethrow after it is needed only because each
            // path of the method must return or throw.
            Assert.Skip("The temporary folder's file system runs no programs.");
            throw;
        }
    }

    void Plant(string stranger, string name)
    {
        string path = Path.Combine(Folder, name);
        switch (stranger)
        {
            case "hard link":
                // Without -s, ln makes a hard link, which works only within one file system; both
                // paths lie under the same root.
                Run("ln", Outside, path);
                break;
            case "folder":
                Directory.CreateDirectory(path);
                File.WriteAllText(Path.Combine(path, "inside"), "the player's own");
                break;
            case "link out of the folder":
                File.CreateSymbolicLink(path, Outside);
                break;
            default:
                Run("mkfifo", path);
                break;
        }
    }

    /// <summary>
    /// Checks the exit code, so that a failed ln or mkfifo fails the test instead of letting it
    /// pass with nothing planted.
    /// </summary>
    static void Run(string program, params string[] arguments)
    {
        using Process process = Process.Start(program, arguments);
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }

    static int LinksOf(string path)
    {
        using Process stat = Process.Start(new ProcessStartInfo("stat", ["-c", "%h", path]) { RedirectStandardOutput = true })!;
        // Reads to the end before waiting, since a child process whose output nobody takes can
        // block on a full pipe and never exit.
        string count = stat.StandardOutput.ReadToEnd();
        stat.WaitForExit();
        return int.Parse(count, System.Globalization.CultureInfo.InvariantCulture);
    }
}
