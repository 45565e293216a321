/*
 * Links, pipes, devices, folders and oversized files are planted under names the engine uses, and
 * its reads, writes, commits and start must neither follow them out of the data folder nor hang on
 * them. Each test gets a temporary root holding the data folder and, beside it, a file that stands
 * for the player's own. Some tests go through a booted host's DataFolder, others through a new
 * DataFolder or FolderOnDisk on the same path, as a fresh start would. Cases that could block run
 * on another thread under a time limit, so that a hang becomes a failure.
 */
using System.Diagnostics;
using System.IO;
using System.Threading.Tasks;

namespace Gantrow.Engine.Tests;

/// <summary>What stands in the data folder that the game did not put there: links, pipes, devices, huge files.</summary>
public sealed class ForeignFileTests : IDisposable
{
    /// <summary>
    /// One level above the data folder, so that links can lead out of the folder and still end at
    /// something the test owns and Dispose removes.
    /// </summary>
    readonly string root = Directory.CreateTempSubdirectory("gantrow-").FullName;

    string Folder => Path.Combine(root, "data");

    string Outside => Path.Combine(root, "outside.txt");

    public ForeignFileTests()
    {
        Directory.CreateDirectory(Folder);
        File.WriteAllText(Outside, "the player's own");
    }

    /// <summary>
    /// A recursive delete removes symbolic links themselves and does not enter what they lead to,
    /// so a link to a device or a folder does no harm here.
    /// </summary>
    public void Dispose() => Directory.Delete(root, recursive: true);

    /// <summary>
    /// The name taken by the link, and the operation that uses it: a write drafts into "a.tmp", a
    /// commit drafts its journal, and the log is appended to under its own name.
    /// </summary>
    public static TheoryData<string, string> Links => new()
    {
        { "a.tmp", "write" },
        { "gantrow.journal.tmp", "commit" },
        { "gantrow.log", "log" },
    };

    [Theory]
    [MemberData(nameof(Links))]
    public void A_link_in_the_place_of_a_draft_or_the_log_is_never_written_through(string link, string write)
    {
        using HeadlessHost host = Stage.Open(options: new() { DataPath = Folder });
        DataFolder data = host.Loop.Data;
        // Placed after the host has booted, so that it is the operation under test that meets the
        // link and not the start.
        File.CreateSymbolicLink(Path.Combine(Folder, link), Outside);
        switch (write)
        {
            case "write":
                data.Write("a", "new"u8.ToArray());
                break;
            case "commit":
                // As a store names its files, so that a journal may carry them.
                data.OwnFilesEnding("a");
                data.OwnFilesEnding("b");
                // Both writes belong to one commit, so they pass through the journal, whose draft
                // name the link has taken.
                data.Commit(() =>
                {
                    data.Write("a", "new"u8.ToArray());
                    data.Write("b", "new"u8.ToArray());
                });
                break;
            default:
                // The line takes 7 bytes with its line break, far below the limit, so the limit
                // plays no part.
                data.AppendLine(link, "a line", byteLimit: 1000);
                break;
        }
        Assert.Equal("the player's own", File.ReadAllText(Outside));
        if (write == "log")
            Assert.Equal("a line\n", File.ReadAllText(Path.Combine(Folder, link)));
        else
            Assert.Equal("new", File.ReadAllText(Path.Combine(Folder, "a")));
        // A null target means that a real file stands there. Reading the right text would not show
        // this, since a read also goes through a link.
        Assert.Null(new FileInfo(Path.Combine(Folder, write == "log" ? link : "a")).LinkTarget);
    }

    // What stands under the name, made in the folder by the arrangement; null where it is read whole.
    public static TheoryData<string, Type?> Strangers => new()
    {
        { "pipe", typeof(InvalidDataException) },
        { "link to a device", typeof(InvalidDataException) },
        { "link out of the folder", typeof(InvalidDataException) },
        { "link that leads nowhere", typeof(InvalidDataException) },
        { "folder", typeof(InvalidDataException) },
        { "file one byte too large", typeof(InvalidDataException) },
        { "file as large as allowed", null },
        { "link to a file of the folder", null },
        { "missing", typeof(FileNotFoundException) },
        { "held by another program", typeof(IOException) },
    };

    [Theory]
    [MemberData(nameof(Strangers))]
    public async Task Only_a_plain_file_of_the_folder_is_read_and_never_more_than_the_limit(string stranger, Type? refusal)
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Pipes and devices in a folder are a matter of Linux and macOS.");
        var disk = new FolderOnDisk(Folder);
        string path = disk.PathOf("a");
        // One byte long, which is how the length check below tells this file from the large one.
        File.WriteAllText(disk.PathOf("b"), "b");
        FileStream? holder = null;
        switch (stranger)
        {
            case "pipe":
                MakePipe(path);
                break;
            case "link to a device":
                // Gives zeros without end, so a read that went on to the end of the file would
                // never finish.
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "link out of the folder":
                File.CreateSymbolicLink(path, Outside);
                break;
            case "link that leads nowhere":
                // Nothing is ever made under "c", so the link dangles. It must be refused as
                // invalid data and not reported as a missing file.
                File.CreateSymbolicLink(path, disk.PathOf("c"));
                break;
            case "folder":
                Directory.CreateDirectory(path);
                break;
            case "file one byte too large" or "file as large as allowed":
                // SetLength gives the file its size without the test writing the bytes.
                // LargestFile itself is still read whole; one byte more is refused.
                using (FileStream file = File.Create(path))
                    file.SetLength(FolderOnDisk.LargestFile + (stranger.Contains("too") ? 1 : 0));
                break;
            case "link to a file of the folder":
                // The target is relative, so it resolves against the folder the link stands in and
                // stays inside it.
                File.CreateSymbolicLink(path, "b");
                break;
            case "held by another program":
                File.WriteAllText(path, "a");
                // On Unix .NET backs FileShare.None with an advisory lock that also shuts out a
                // second handle of the same process, so the test can play the other program.
                holder = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None);
                break;
        }
        // Keeps the lock until the read has been judged. For the other cases holder is null, which
        // a using statement accepts.
        using (holder)
        {
            // A pipe would keep a plain read waiting for a writer that never comes.
            Task<byte[]> read = Task.Run(() => disk.Read("a"));
            // WhenAny returns whichever task ends first. If that is the ten-second delay,
            // Assert.Same fails, where awaiting the read directly could wait for ever.
            Assert.Same(read, await Task.WhenAny(read, Task.Delay(TimeSpan.FromSeconds(10), TestContext.Current.CancellationToken)));
            // ThrowsAsync wants the exact type and no subclass, so a held file must give a plain
            // IOException, and a FileNotFoundException would not pass for it.
            if (refusal is null)
                Assert.Equal(stranger.Contains("link") ? 1 : FolderOnDisk.LargestFile, (await read).Length);
            else
                await Assert.ThrowsAsync(refusal, () => read);
        }
    }

    [Fact]
    public void A_device_in_the_place_of_a_saved_file_reads_as_damage_at_once_and_is_kept_aside()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Devices in a folder are a matter of Linux and macOS.");
        using HeadlessHost host = Stage.Open(options: new() { DataPath = Folder });
        DataFolder data = host.Loop.Data;
        data.Write("coins", "12"u8.ToArray(), keepPrevious: true);
        // The second write keeps "12" as the previous copy. Deleting "coins" then removes "15", so
        // "12" can only come back from that copy.
        data.Write("coins", "15"u8.ToArray(), keepPrevious: true);
        File.Delete(Path.Combine(Folder, "coins"));
        File.CreateSymbolicLink(Path.Combine(Folder, "coins"), "/dev/zero");

        // A new object on the same folder knows nothing of the writes above and has only the disk
        // to go by, as after a restart.
        var started = new DataFolder(Folder);
        var clock = Stopwatch.StartNew();
        Exception? told = null;
        string? coins = started.Read("coins", static bytes => System.Text.Encoding.UTF8.GetString(bytes), found => told = found,
            fallBack: true);
        Assert.InRange(clock.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(5));
        Assert.IsType<InvalidDataException>(told);
        Assert.Equal("12", coins);
        started.Write("coins", "13"u8.ToArray(), keepPrevious: true);
        // The name aside is itself a link to the device, so the link was moved and its endless
        // content was not copied.
        Assert.Equal("/dev/zero", new FileInfo(Path.Combine(Folder, "coins.damaged")).LinkTarget);
        Assert.Equal("13", File.ReadAllText(Path.Combine(Folder, "coins")));
    }

    [Fact]
    public void A_link_to_a_folder_in_the_place_of_a_saved_file_is_kept_aside_and_the_folder_is_left_as_it_is()
    {
        using HeadlessHost host = Stage.Open(options: new() { DataPath = Folder });
        string elsewhere = Directory.CreateDirectory(Path.Combine(root, "elsewhere")).FullName;
        File.WriteAllText(Path.Combine(elsewhere, "inside"), "the player's own");
        File.CreateSymbolicLink(Path.Combine(Folder, "coins"), elsewhere);

        Exception? told = null;
        // No fallback is asked for and no earlier copy exists, so the result is null and the
        // problem reaches the caller through the report callback.
        Assert.Null(host.Loop.Data.Read("coins", static bytes => bytes, found => told = found));
        Assert.NotNull(told);
        host.Loop.Data.Write("coins", "13"u8.ToArray(), keepPrevious: true);
        Assert.Equal("13", File.ReadAllText(Path.Combine(Folder, "coins")));
        Assert.Equal(elsewhere, new FileInfo(Path.Combine(Folder, "coins.damaged")).LinkTarget);
        // Nothing was added to the linked folder or taken from it: the save replaced the link and
        // did not go through it.
        Assert.Equal(["inside"], Directory.GetFiles(elsewhere).Select(Path.GetFileName));
        Assert.Equal("the player's own", File.ReadAllText(Path.Combine(elsewhere, "inside")));
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData("link to a device")]
    public void A_pipe_or_a_device_under_the_journal_s_name_is_kept_aside_and_the_start_goes_on(string stranger)
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Pipes and devices in a folder are a matter of Linux and macOS.");
        using HeadlessHost host = Stage.Open(options: new() { DataPath = Folder });
        // Saved before the stranger is planted, so that reading "12" later shows that the start
        // got past the journal to the files behind it.
        host.Loop.Data.Write("coins", "12"u8.ToArray());
        string journal = Path.Combine(Folder, "gantrow.journal");
        if (stranger == "pipe")
            MakePipe(journal);
        else
            File.CreateSymbolicLink(journal, "/dev/zero");

        // On a thread of its own, since a start that waits on the pipe would never come back.
        string? coins = null;
        var start = new System.Threading.Thread(() =>
        {
            var started = new DataFolder(Folder);
            // The read is made while the claim is held, so one thread covers both places where the
            // stranger could block.
            using (started.Claim())
                coins = started.Read("coins", static bytes => System.Text.Encoding.UTF8.GetString(bytes), report: null);
        });
        // A background thread does not keep the process alive, so a start that hangs cannot stop
        // the test run from ending.
        start.IsBackground = true;
        start.Start();
        // Join bounds the wait, and once it returns true the thread has ended and its value of
        // coins can be read here.
        Assert.True(start.Join(TimeSpan.FromSeconds(10)), "The start still waits.");
        Assert.Equal("12", coins);
        Assert.False(Path.Exists(journal));
        Assert.True(Path.Exists(journal + ".damaged"));
    }

    static void MakePipe(string path)
    {
        using Process make = Process.Start("mkfifo", [path]);
        // ExitCode can be read only after the process has ended. Checking it makes a failed
        // arrangement show here and not as a puzzling result later in the test.
        make.WaitForExit();
        Assert.Equal(0, make.ExitCode);
    }
}
