using System.Diagnostics;
using System.IO;
using System.Text.RegularExpressions;

namespace Gantrow.Engine.Tests;

/// <summary>What a save asks of the system to make it last, as the system itself sees it, and what its answers leave.</summary>
public sealed partial class SyncTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("gantrow-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    // What the syncs of the folder answer: 0, or the system's error code. A full sync that goes through is not followed
    // by a plain one, whose answer is then -1.
    [Theory]
    [InlineData(0, -1, true)]
    [InlineData(25, 0, true)]
    [InlineData(25, 5, false)]
    [InlineData(95, 22, true)]
    [InlineData(95, 95, true)]
    [InlineData(95, 30, true)]
    [InlineData(95, 5, false)]
    [InlineData(95, 28, false)]
    public void Only_a_failing_disk_refuses_a_save_at_the_folder_s_sync_and_what_stands_of_it_is_read_and_finished(
        int fullSync, int plainSync, bool saved)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The answers are Linux's.");
        using HeadlessHost game = Stage.Open();
        TwoFileSaves.Save(TwoFileSaves.Open(folder), ("a1", "b1"));
        DataFolder answered = TwoFileSaves.Named(new DataFolder(new FolderOnDisk(folder, new SyncAnswers(fullSync, plainSync))));

        if (saved)
            TwoFileSaves.Save(answered, ("a2", "b2"));
        else
            Assert.Throws<IOException>(() => TwoFileSaves.Save(answered, ("a2", "b2")));

        // A refused sync leaves the save standing in its journal, which this run reads and the next start finishes;
        // meanwhile the player hears that their progress may not be saved.
        Assert.Equal(!saved, File.Exists(Path.Combine(folder, "gantrow.journal")));
        Assert.Equal(("a2", "b2"), TwoFileSaves.ReadBoth(answered));
        Assert.Equal(!saved, UnsavedProgress.IsRefused);
        Assert.Equal(("a2", "b2"), TwoFileSaves.ReadAtStartOfCopy(folder, Path.Combine(folder, "copy")));
    }

    sealed class SyncAnswers(int fullSync, int plainSync) : LinuxDisk
    {
        bool fullSyncAnswered;

        internal override int FullSync(int descriptor)
        {
            fullSyncAnswered = fullSync == 0;
            return fullSync;
        }

        internal override int PlainSync(int descriptor) => fullSyncAnswered
            ? throw new InvalidOperationException("A plain sync after a full one that went through.")
            : plainSync;
    }

    [Fact]
    public void A_save_of_two_files_syncs_each_draft_before_its_rename_and_the_folder_before_its_journal_goes()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The calls are traced as Linux makes them.");
        bool installed = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
            .Any(place => place.Length > 0 && File.Exists(Path.Combine(place, "strace")));
        // CI installs strace, so there its absence fails the test rather than skipping what it alone can see.
        Assert.SkipWhen(!installed && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("CI")), "strace is not installed.");
        Assert.True(installed, "strace is not installed, though CI installs it for this test.");
        string data = Directory.CreateDirectory(Path.Combine(folder, "data")).FullName;
        DataFolder saving = TwoFileSaves.Open(data);
        TwoFileSaves.Save(saving, ("a1", "b1"));

        List<string> calls = Traced(() => TwoFileSaves.Save(saving, ("a2", "b2")));

        Assert.Equal(("a2", "b2"), TwoFileSaves.ReadBoth(saving));
        const string Journal = "gantrow.journal", JournalDraft = "gantrow.journal.tmp";
        int journalStands = calls.IndexOf($"rename {JournalDraft} {Journal}");
        int journalGoes = calls.FindIndex(call => call.StartsWith($"rename {Journal} ", StringComparison.Ordinal)
            || call == $"unlink {Journal}");
        int[] filesInPlace = [calls.IndexOf("rename a.tmp a"), calls.IndexOf("rename b.tmp b")];
        Assert.All((int[])[journalStands, journalGoes, .. filesInPlace], index => Assert.True(index >= 0, string.Join('\n', calls)));

        foreach ((string draft, int renamed) in new[] { (JournalDraft, journalStands), ("a.tmp", filesInPlace[0]), ("b.tmp", filesInPlace[1]) })
            Assert.True(calls.IndexOf($"sync {draft}") is var synced && synced >= 0 && synced < renamed, $"{draft} is renamed unsynced:\n{string.Join('\n', calls)}");
        Assert.True(FolderSynced(journalStands, filesInPlace.Min()), $"The files replace the old before the journal lasts:\n{string.Join('\n', calls)}");
        Assert.True(FolderSynced(filesInPlace.Max(), journalGoes), $"The journal goes before the files last:\n{string.Join('\n', calls)}");
        Assert.True(FolderSynced(journalGoes, calls.Count), $"The journal's removal may not last:\n{string.Join('\n', calls)}");
        // Nothing but the journal's removal comes after it.
        Assert.All(calls.Skip(journalGoes).Where(call => !call.StartsWith("sync", StringComparison.Ordinal)),
            call => Assert.Contains(Journal, call));

        bool FolderSynced(int after, int before) => calls.FindIndex(after + 1, call => call == "sync .") is var sync && sync > after && sync < before;
    }

    /// <summary>
    /// The renames, deletions and syncs that the action makes in the folder, in order, as the system sees them:
    /// "rename FROM TO", "unlink NAME", "sync NAME", where the folder itself is ".".
    /// </summary>
    List<string> Traced(Action action)
    {
        string data = Path.Combine(folder, "data"), log = Path.Combine(folder, "trace");
        // One log for each thread, so that no call of the saving thread is split by another's.
        using Process strace = Process.Start(new ProcessStartInfo("strace",
            ["-f", "-ff", "-qq", "-y", "-e", "trace=fsync,fdatasync,rename,renameat,renameat2,unlink,unlinkat",
                "-o", log, "-p", Environment.ProcessId.ToString(System.Globalization.CultureInfo.InvariantCulture)])
        { RedirectStandardError = true })!;
        try
        {
            // A deletion of a name that is not there marks in the trace where the action starts and ends.
            Mark("before");
            action();
            Mark("after");
        }
        finally
        {
            using (Process stop = Process.Start("kill", ["-INT", strace.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)]))
                stop.WaitForExit();
            strace.WaitForExit();
        }
        string[] lines = ThreadLogs().First(lines => lines.Any(line => line.Contains("mark-before", StringComparison.Ordinal)));
        return [.. lines.SkipWhile(line => !line.Contains("mark-before", StringComparison.Ordinal)).Skip(1)
            .TakeWhile(line => !line.Contains("mark-after", StringComparison.Ordinal))
            .Where(line => line.Contains(data, StringComparison.Ordinal))
            .Select(Call)];

        void Mark(string when)
        {
            string mark = Path.Combine(folder, $"mark-{when}");
            for (int tries = 0; !ThreadLogs().Any(lines => lines.Any(line => line.Contains(mark, StringComparison.Ordinal))); tries++)
            {
                Assert.True(tries < 400 && !strace.HasExited, $"strace does not trace the test: {(strace.HasExited ? strace.StandardError.ReadToEnd() : "")}");
                File.Delete(mark);
                System.Threading.Thread.Sleep(25);
            }
        }

        IEnumerable<string[]> ThreadLogs() => Directory.GetFiles(folder, "trace.*").Select(ReadShared);

        string Call(string line)
        {
            string[] names = [.. NamesIn().Matches(line).Select(match => match.Groups[1].Value is { Length: > 0 } path ? path : match.Groups[2].Value)
                .Select(path => path == data ? "." : Path.GetFileName(path))];
            string call = line[..line.IndexOf('(', StringComparison.Ordinal)];
            return call.StartsWith("rename", StringComparison.Ordinal) ? $"rename {names[^2]} {names[^1]}"
                : call.StartsWith("unlink", StringComparison.Ordinal) ? $"unlink {names[^1]}"
                : $"sync {names[0]}";
        }
    }

    static string[] ReadShared(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd().Split('\n');
    }

    // A quoted path, or the path of a descriptor as strace's -y shows it.
    [GeneratedRegex("\"([^\"]*)\"|<([^>]*)>")]
    private static partial Regex NamesIn();
}
