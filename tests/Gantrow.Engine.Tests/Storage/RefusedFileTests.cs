/*
 * Checks how reads, saves, deletions, restores and the finishing of a journal behave while a file
 * cannot be opened, and how they recover once it can. Most tests hold a file with FileShare.None
 * inside a using block, act through a DataFolder, and look at the held file's bytes only after the
 * block, when it can be opened again. The tests of a save cut short let it die in the folder
 * "dying" and start again on a copy, "cut". UnsavedProgress.IsRefused shows whether a refusal has
 * been told.
 */
using System.IO;
using System.Text;
using static Gantrow.Engine.Tests.TwoFileSaves;

namespace Gantrow.Engine.Tests;

/// <summary>A file that the system will not let the game read, held by another program, during play.</summary>
public sealed class RefusedFileTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("gantrow-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    string PathOf(string name) => Path.Combine(folder, name);

    /// <summary>
    /// Plays the other program: while the stream is open, the game's own attempts to open the file
    /// are refused. FileMode.Open throws on a missing file, so the file must be written before it
    /// is held.
    /// </summary>
    FileStream Hold(string name) => new(PathOf(name), FileMode.Open, FileAccess.Read, FileShare.None);

    // Whether the run had read the file whole before it was refused.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_file_refused_during_play_is_never_written_over_until_a_read_goes_through(bool seenBefore)
    {
        using HeadlessHost host = Stage.Open(options: new() { DataPath = folder });
        // Written past the DataFolder, which therefore knows nothing of the file until its first
        // read.
        File.WriteAllText(PathOf("a"), "a0");
        DataFolder data = Open(folder);
        if (seenBefore)
            Assert.Equal("a0", ReadBoth(data).A);
        using (Hold("a"))
        {
            // A refused read answers with what this run last read, "a0", or with "none" when it
            // has read nothing yet.
            Assert.Equal(seenBefore ? "a0" : "none", ReadBoth(data).A);
            Assert.Throws<IOException>(() => data.Write("a", "a1"u8.ToArray(), keepPrevious: true));
            Assert.Throws<IOException>(() => Save(data, ("a1", "b1")));
            Assert.Throws<IOException>(() => data.Delete("a"));
        }
        // Nobody held "b", yet the refused two-file save must leave no "b" behind, nor any draft,
        // journal or backup.
        Assert.Equal(["a"], Directory.GetFiles(folder).Select(Path.GetFileName));
        Assert.Equal("a0", File.ReadAllText(PathOf("a")));

        // The hold is over, so this read goes through, and the save after it may replace the file,
        // moving "a0" to "a.backup".
        Assert.Equal("a0", ReadBoth(data).A);
        Save(data, ("a1", "b1"));
        Assert.Equal(("a1", "a0"), (File.ReadAllText(PathOf("a")), File.ReadAllText(PathOf("a.backup"))));
    }

    [Fact]
    public void Preferences_refused_during_play_are_not_written_over_and_the_refusal_is_told()
    {
        using (HeadlessHost host = Stage.Open(options: new() { DataPath = folder }))
        {
            Preferences.SetInt("level", 1);
            Preferences.Save();
            byte[] saved = File.ReadAllBytes(PathOf(Preferences.FileName));
            using (Hold(Preferences.FileName))
            {
                Preferences.SetInt("level", 2);
                Preferences.Save();
                Assert.True(UnsavedProgress.IsRefused);
            }
            Assert.Equal(saved, File.ReadAllBytes(PathOf(Preferences.FileName)));
            // Nothing is set again: the 2 that was refused must still be waiting, so that saving
            // once more writes it and clears the refusal.
            Preferences.Save();
            Assert.False(UnsavedProgress.IsRefused);
        }
        // Looked up after the host has closed, so the value comes from the folder and not from the
        // running game.
        Assert.Equal(2, StorageTests.LevelIn(folder));
    }

    [Fact]
    public void A_file_refused_before_the_run_read_it_and_then_gone_no_longer_stops_its_saves()
    {
        using HeadlessHost host = Stage.Open(options: new() { DataPath = folder });
        File.WriteAllText(PathOf("a"), "a0");
        DataFolder data = Open(folder);
        using (Hold("a"))
            Assert.Equal("none", ReadBoth(data).A);
        File.Delete(PathOf("a"));

        // Finding the file missing settles the earlier refusal just as a successful read would;
        // without that, the write below would still be refused.
        Assert.Equal("none", ReadBoth(data).A);
        data.Write("a", "a1"u8.ToArray(), keepPrevious: true);
        Assert.Equal("a1", File.ReadAllText(PathOf("a")));
    }

    // The file itself, or the draft of its unfinished write that stands in its place.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_file_gone_between_the_look_and_the_read_reads_as_missing_and_stops_no_save(bool draft)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The system's calls are stood in for as Linux's.");
        using HeadlessHost host = Stage.Open(options: new() { DataPath = folder });
        string name = draft ? FolderOnDisk.DraftOf("a") : "a";
        File.WriteAllText(PathOf(name), "a0");
        // Built by hand instead of with Open, to pass in the disk that deletes the file at the
        // moment it is opened.
        DataFolder data = Named(new DataFolder(new FolderOnDisk(folder, new GoneWhenOpened(name))));

        Assert.Equal("none", ReadBoth(data).A);
        // A missing file is no refusal, so the player is not warned and the save below goes
        // through.
        Assert.False(UnsavedProgress.IsRefused);
        Save(data, ("a1", "b1"));
        Assert.Equal("a1", File.ReadAllText(PathOf("a")));
    }

    // Another program deletes the file just as the game opens it to read it for the first time.
    sealed class GoneWhenOpened(string name) : LinuxDisk
    {
        /// <summary>
        /// Limits the deletion to the first matching open, so that a file the save later writes
        /// under the same name is left alone.
        /// </summary>
        bool gone;

        public override Microsoft.Win32.SafeHandles.SafeFileHandle OpenToRead(string path, string opened)
        {
            if (opened == name && !gone)
            {
                gone = true;
                File.Delete(path);
            }
            // The base call now meets a path with no file, and fails as it would if another
            // program had won the race.
            return base.OpenToRead(path, opened);
        }
    }

    // The file to be replaced, or its last good version, that the replaced file would take the place of.
    [Theory]
    [InlineData("b")]
    [InlineData("b.backup")]
    public void A_save_cut_short_is_not_finished_over_a_file_that_cannot_be_read_and_is_finished_once_it_can(string held)
    {
        using HeadlessHost host = Stage.Open(options: new() { DataPath = folder });
        string dying = PathOf("dying"), cut = PathOf("cut");
        // Two saves, so that "b" holds "b0" and "b.backup" holds "b9": both files must exist to be
        // held, and their contents differ so that any move shows.
        Save(Open(dying), ("a9", "b9"));
        Save(Open(dying), ("a0", "b0"));
        // The journal of ("a1", "b1") stands, with "a" in place and "b" still as it was.
        CutShort(dying, ("a1", "b1"), cut);
        DataFolder data = Open(cut);
        using (new FileStream(Path.Combine(cut, held), FileMode.Open, FileAccess.Read, FileShare.None))
        {
            // The journal answers for the file meanwhile, and the player hears that progress may not be saved.
            Assert.Equal(("a1", "b1"), ReadBoth(data));
            Assert.True(UnsavedProgress.IsRefused);
        }
        // Finishing would move "b0" over "b9" and put "b1" in its place. Whichever of the two
        // files is held, neither step may have happened, or a version would be lost halfway.
        Assert.Equal(("b0", "b9"), (File.ReadAllText(Path.Combine(cut, "b")), File.ReadAllText(Path.Combine(cut, "b.backup"))));
        Assert.True(File.Exists(Path.Combine(cut, "gantrow.journal")));

        // The same DataFolder finishes the save at its next read: "b1" comes in, "b0" becomes the
        // backup, and only then may the journal go.
        Assert.Equal(("a1", "b1"), ReadBoth(data));
        Assert.Equal(("b1", "b0"), (File.ReadAllText(Path.Combine(cut, "b")), File.ReadAllText(Path.Combine(cut, "b.backup"))));
        Assert.False(File.Exists(Path.Combine(cut, "gantrow.journal")));
    }

    [Fact]
    public void A_last_good_version_is_not_restored_while_a_journal_that_may_name_its_file_cannot_be_read()
    {
        using HeadlessHost host = Stage.Open(options: new() { DataPath = folder });
        string dying = PathOf("dying"), cut = PathOf("cut");
        Save(Open(dying), ("a0", "b0"));
        // The journal of ("a1", "b1") stands, with "a" in place: its last good version, "a0", is older than the save.
        CutShort(dying, ("a1", "b1"), cut);
        DataFolder data = Open(cut);
        using (new FileStream(Path.Combine(cut, "gantrow.journal"), FileMode.Open, FileAccess.Read, FileShare.None))
        {
            // Restoring would put back "a0" while the journal still has "b1" to bring in, which
            // mixes two saves. As the journal cannot be read to rule that out, the answer is null
            // and "a" stays "a1".
            Assert.Null(data.RestorePrevious("a", Encoding.UTF8.GetString));
            Assert.True(UnsavedProgress.IsRefused);
            Assert.Equal("a1", File.ReadAllText(Path.Combine(cut, "a")));
        }
        Assert.Equal(("a1", "b1"), ReadBoth(data));
    }

    // A save that writes "a" and deletes "b", cut short once its journal stands; "b" or its last good version is then
    // held by another program.
    [Theory]
    [InlineData("b")]
    [InlineData("b.backup")]
    public void A_deletion_cut_short_is_not_finished_over_a_file_that_cannot_be_read_and_is_finished_once_it_can(string held)
    {
        using HeadlessHost host = Stage.Open(options: new() { DataPath = folder });
        string dying = PathOf("dying"), cut = PathOf("cut");
        Save(Open(dying), ("a0", "b0"));
        Save(Open(dying), ("a1", "b1"));
        DataFolder killed = Open(dying);
        // Stands in for a kill. The step that creates "a" comes once the journal stands, so the
        // copy taken here holds the journal together with the old "a" and "b"; the exception then
        // stops the save in "dying".
        killed.BeforeStep = (step, name) =>
        {
            if (step == WriteStep.Create && name == "a")
            {
                foreach (string file in Directory.GetFiles(dying).Where(static file => !file.EndsWith(".lock")))
                    File.Copy(file, Path.Combine(Directory.CreateDirectory(cut).FullName, Path.GetFileName(file)), overwrite: true);
                // Not an IOException, so the assertion below cannot take a refused write for the
                // staged kill.
                throw new OperationCanceledException("Killed");
            }
        };
        Assert.Throws<OperationCanceledException>(() => killed.Commit(() =>
        {
            killed.Write("a", "a2"u8.ToArray(), keepPrevious: true);
            killed.Delete("b");
        }));
        // Checks the staging: without the journal there would be nothing to finish, and without
        // "b.backup" the second case would have no file to hold.
        Assert.True(File.Exists(Path.Combine(cut, "gantrow.journal")));
        Assert.Equal("b0", File.ReadAllText(Path.Combine(cut, "b.backup")));

        DataFolder data = Open(cut);
        using (new FileStream(Path.Combine(cut, held), FileMode.Open, FileAccess.Read, FileShare.None))
        {
            // The journal's deletion already counts, so "b" reads as "none" although "b1" is still
            // on the disk.
            Assert.Equal(("a2", "none"), ReadBoth(data));
            Assert.True(UnsavedProgress.IsRefused);
        }
        Assert.Equal(("b1", "b0"), (File.ReadAllText(Path.Combine(cut, "b")), File.ReadAllText(Path.Combine(cut, "b.backup"))));

        Assert.Equal(("a2", "none"), ReadBoth(data));
        // The last good version goes with its file, or a later restore could bring back what was
        // deleted.
        Assert.False(File.Exists(Path.Combine(cut, "b")) || File.Exists(Path.Combine(cut, "b.backup")));
        Assert.False(File.Exists(Path.Combine(cut, "gantrow.journal")));
    }

    [Fact]
    public void A_file_refused_is_not_replaced_by_its_last_good_version_and_the_restore_answers_as_a_refused_read()
    {
        using HeadlessHost host = Stage.Open(options: new() { DataPath = folder });
        DataFolder data = Open(folder);
        data.Write("a", "a0"u8.ToArray(), keepPrevious: true);
        data.Write("a", "a1"u8.ToArray(), keepPrevious: true);
        using (Hold("a"))
            Assert.Null(data.RestorePrevious("a", System.Text.Encoding.UTF8.GetString));
        Assert.True(UnsavedProgress.IsRefused);
        // "a.backup" was free to read, but a refusal is not damage: the newer "a1" must not give
        // way to "a0", nor be set aside as ".damaged".
        Assert.Equal(("a1", "a0"), (File.ReadAllText(PathOf("a")), File.ReadAllText(PathOf("a.backup"))));
        Assert.False(File.Exists(PathOf("a.damaged")));
    }

    [Fact]
    public void A_file_refused_is_not_deleted_when_its_store_forgets_all_its_files()
    {
        using HeadlessHost host = Stage.Open(options: new() { DataPath = folder });
        DataFolder data = Open(folder);
        Save(data, ("a0", "b0"));
        // ThrowsAny also accepts types derived from IOException, where Throws would want that
        // exact type.
        using (Hold("a"))
            Assert.ThrowsAny<IOException>(() => data.ForgetAll(""));
        // "b" was not held and is still there, so one refused file stops the forgetting of both.
        Assert.Equal(("a0", "b0"), (File.ReadAllText(PathOf("a")), File.ReadAllText(PathOf("b"))));
        data.ForgetAll("");
        Assert.False(File.Exists(PathOf("a")) || File.Exists(PathOf("b")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_last_good_version_refused_during_play_is_neither_replaced_nor_deleted_with_its_file(bool delete)
    {
        using HeadlessHost host = Stage.Open(options: new() { DataPath = folder });
        DataFolder data = Open(folder);
        data.Write("a", "a0"u8.ToArray(), keepPrevious: true);
        data.Write("a", "a1"u8.ToArray(), keepPrevious: true);
        using (Hold("a.backup"))
        {
            // The call may throw or return; the test asks only that the backup still holds "a0".
            // An unhindered write would have moved "a1" over it, and an unhindered deletion would
            // have removed it along with "a".
            try
            {
                if (delete)
                    data.Delete("a");
                else
                    data.Write("a", "a2"u8.ToArray(), keepPrevious: true);
            }
            catch (IOException)
            {
                // Refused, as for the file itself.
            }
        }
        Assert.Equal("a0", File.ReadAllText(PathOf("a.backup")));
    }
}
