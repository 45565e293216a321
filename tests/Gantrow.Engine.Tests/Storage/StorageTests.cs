/*
 * Saves through real hosts into a temporary folder, disturbs a save or the files it left, and
 * checks what a later start reads back and what it warns of. The usual path is SaveLevel to lay
 * down a good state, a change or a fault, then LevelIn, which opens a fresh host on the folder.
 * Faults come from DataFolder.BeforeStep, which runs ahead of a disk step and stops it by
 * throwing, or from files planted by hand. Preferences is static, so a test closes one host before
 * it opens the next. Other tests drive DataFolder and FileLogger directly, without preferences.
 */
using System.IO;
using Microsoft.Extensions.Logging;

namespace Gantrow.Engine.Tests;

public sealed class StorageTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each case, so every row of a theory starts with
    /// an empty folder of its own.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("gantrow-").FullName;

    // The steps of writing a file; a delete and a move of their own are refused in the table of every operation.
    public static TheoryData<WriteStep> Steps => [.. Enum.GetValues<WriteStep>().Except([WriteStep.Delete, WriteStep.Move])];

    /// <summary>
    /// Recursive, because tests leave snapshots and kept-aside folders inside. The folder has to
    /// exist at this point, or the delete throws.
    /// </summary>
    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// The "kill" case matches neither branch below, so its host is just closed. Closing saves
    /// nothing, and the second start must then read defaults.
    /// </summary>
    [Theory]
    [InlineData("pause", true)]
    [InlineData("quit", true)]
    [InlineData("kill", false)]
    public void Preferences_reach_the_disk_on_pause_and_on_quit(string ending, bool kept)
    {
        using (HeadlessHost host = Boot())
        {
            // Keys and values that are easy to lose on the way through JSON text: angle brackets
            // and capitals in a key, a fraction with no exact binary form, an infinity that JSON
            // has no number for, and a key outside ASCII whose value holds a line break and
            // quotes.
            Preferences.SetInt("LIST<INT>", -7);
            Preferences.SetFloat("tenth", 0.1f);
            Preferences.SetFloat("endless", float.PositiveInfinity);
            Preferences.SetString("名前", "a\n\"b\"");
            if (ending == "pause")
                host.Loop.SetFocused(false);
            if (ending == "quit")
                host.Loop.Quit();
        }

        using HeadlessHost again = Boot();
        Assert.Equal(
            kept ? (-7, 0.1f, float.PositiveInfinity, "a\n\"b\"") : (0, 0, 0, ""),
            (Preferences.GetInt("LIST<INT>"), Preferences.GetFloat("tenth"), Preferences.GetFloat("endless"), Preferences.GetString("名前")));
        // "tenth" was set as a float, or is absent after a kill, so asking for it as an int gives
        // the fallback 3 in all three cases.
        Assert.Equal(3, Preferences.GetInt("tenth", 3));
        Assert.Empty(again.Warnings);
    }

    /// <summary>
    /// The journal is the turning point. A step refused before it stands must leave the old files
    /// as they were; one refused after it leaves the journal to be finished. In both cases the save
    /// at the quit has to end with the new values on disk and no journal.
    /// </summary>
    [Theory]
    [MemberData(nameof(Steps))]
    public void A_refused_save_changes_nothing_until_its_journal_stands_and_the_next_save_makes_up_for_it(WriteStep failing)
    {
        SaveLevel(1);
        byte[] old = File.ReadAllBytes(PathOf(Preferences.FileName));
        using (HeadlessHost host = Boot())
        {
            // The preferences keep a copy of their own; a store's file saved with them keeps the version it replaces.
            host.Loop.Data.OwnFilesEnding("progress");
            // Written before the hook is set, so "1" reaches the disk in every case and is there
            // to be replaced.
            host.Loop.Data.Write("progress", "1"u8.ToArray(), keepPrevious: true);
            // Writing from the Saving event puts "progress" into the same save as the preferences,
            // so both files must change together or not at all.
            Preferences.Saving += () => host.Loop.Data.Write("progress", "2"u8.ToArray(), keepPrevious: true);
            // Refuses every occurrence of the step, not just the first.
            // UnauthorizedAccessException does not derive from IOException, so code that catches
            // only the latter would let this one through. The discard is there because a throw
            // expression needs a conditional around it.
            host.Loop.Data.BeforeStep = (step, _) => _ = step == failing ? throw new UnauthorizedAccessException("Read-only") : "";
            Preferences.SetInt("level", 2);
            Preferences.Save();
            Assert.True(UnsavedProgress.IsRefused);
            // One refused save gives one warning with the refusal's text, however many files the
            // save covers.
            Assert.Equal(1, host.Warnings.Count(line => line.Contains("Read-only")));
            // Only a file that replaces another keeps its last good version, and that comes after the journal.
            bool stands = File.Exists(PathOf("gantrow.journal"));
            // Sync belongs to the later steps because the journal already has its name when the
            // folder is synced, so a refusal there finds it in place.
            Assert.Equal(failing is WriteStep.KeepPrevious or WriteStep.Sync or WriteStep.RemoveJournal, stands);
            if (!stands)
            {
                Assert.Equal(old, File.ReadAllBytes(PathOf(Preferences.FileName)));
                Assert.Equal("1", File.ReadAllText(PathOf("progress")));
                Assert.False(File.Exists(PathOf("progress.backup")));
            }
            // A refused save clears its own drafts, and the new level stays in memory, which is
            // what the quit below writes.
            Assert.Empty(Directory.GetFiles(folder, "*.tmp"));
            Assert.Equal(2, Preferences.GetInt("level"));

            host.Loop.Data.BeforeStep = null;
            host.Loop.Quit();
        }
        Assert.Equal(2, LevelIn(folder));
        // The handler writes "2" again when the quit saves. The backup must still hold "1", so
        // repeating a write must not push the same content into the backup.
        Assert.Equal(("2", "1"), (File.ReadAllText(PathOf("progress")), File.ReadAllText(PathOf("progress.backup"))));
        Assert.False(File.Exists(PathOf("gantrow.journal")));
    }

    /// <summary>
    /// Nothing is refused here: the save runs through, and the folder is copied ahead of each step.
    /// Each copy is what a kill at that point would leave, with the earlier steps done and this one
    /// not.
    /// </summary>
    [Fact]
    public void A_kill_at_any_step_of_a_save_leaves_every_file_old_or_every_file_new_and_no_leftovers()
    {
        SaveLevel(1);
        List<string> leftByKills = [];
        using (HeadlessHost host = Boot())
        {
            // The count is read before the copy is added, so the folders are numbered from
            // killed-0 without gaps.
            host.Loop.Data.BeforeStep = (_, _) => leftByKills.Add(Snapshot(leftByKills.Count));
            Preferences.SetInt("level", 2);
            Preferences.Save();
        }
        List<int> levels = leftByKills.ConvertAll(killed =>
        {
            // This start has to come first: it finishes or clears whatever the kill left, and the
            // checks below look at the repaired copy.
            int level = LevelIn(killed);
            Assert.Equal(File.ReadAllBytes(Path.Combine(killed, Preferences.FileName)),
                File.ReadAllBytes(Path.Combine(killed, Preferences.BackupName)));
            Assert.Equal([Preferences.BackupName, Preferences.FileName], Directory.GetFiles(killed).Select(Path.GetFileName).Order());
            return level;
        });
        // The levels must not fall back as the save goes on: 1, 1, 2, 2 passes, while 1, 2, 1
        // fails.
        Assert.Equal([.. levels.Order()], levels);
        // Both levels must occur, which shows that the copies reach from before the change to
        // after it.
        Assert.Equal([1, 2], levels.Distinct());
    }

    [Fact]
    public void Leftovers_of_unfinished_writes_are_removed_or_taken_up_and_nothing_else_is_touched()
    {
        SaveLevel(4);
        // A draft cut off in the middle, beside a whole file: the file wins and the draft goes.
        // The other .tmp file is not one of the engine's drafts and has to stay.
        File.WriteAllText(PathOf(Preferences.FileName + ".tmp"), "{\"ints\": {\"level\": 5");
        File.WriteAllText(PathOf("notes.tmp"), "the player's own");
        using (HeadlessHost host = Boot())
        {
            Assert.Equal(4, Preferences.GetInt("level"));
            Assert.Contains(host.Lines, line => line.Contains($"\"{Preferences.FileName}.tmp\" is left from a write that never ended"));
        }
        Assert.Equal(["notes.tmp"], Directory.GetFiles(folder, "*.tmp").Select(Path.GetFileName));

        // Now the draft is whole and nothing stands under the real name, so the start has to take
        // the draft up.
        File.Move(PathOf(Preferences.FileName), PathOf(Preferences.FileName + ".tmp"));
        using (HeadlessHost host = Boot())
        {
            Assert.Equal(4, Preferences.GetInt("level"));
            // The backup holds level 4 as well, so the level alone would not show where it came
            // from; this warning does.
            Assert.Contains(host.Warnings, line => line.Contains("the whole draft of its last write"));
        }
        Assert.True(File.Exists(PathOf(Preferences.FileName)));
        Assert.Equal(4, LevelIn(folder));
    }

    [Fact]
    public void A_save_cut_short_after_its_journal_is_finished_by_the_next_run_and_a_damaged_journal_is_kept_aside()
    {
        CutShortOnceItsJournalStands();
        // LevelIn also asserts that there are no warnings, so finishing a sound journal must be
        // silent.
        Assert.Equal(2, LevelIn(folder));
        Assert.Equal(File.ReadAllBytes(PathOf(Preferences.FileName)), File.ReadAllBytes(PathOf(Preferences.BackupName)));
        Assert.False(File.Exists(PathOf("gantrow.journal")));

        // The heading is right, but a single byte follows where the four-byte count of files
        // belongs, so the journal breaks off inside its first number.
        File.WriteAllText(PathOf("gantrow.journal"), "Gantrow commit 1\n\u0002");
        using (HeadlessHost host = Boot())
        {
            Assert.Equal(2, Preferences.GetInt("level"));
            Assert.Contains(host.Warnings, line => line.Contains("gantrow.journal is damaged"));
            Assert.True(UnreadProgress.IsTold);
        }
        Assert.True(File.Exists(PathOf("gantrow.journal.damaged")));
    }

    [Fact]
    public void A_save_syncs_the_folder_once_its_journal_stands_and_once_its_last_file_is_in_place()
    {
        SaveLevel(1);
        List<Dictionary<string, string>> lasting;
        using (HeadlessHost host = Boot())
        {
            // Set up after the host has opened, so that the syncs it records are those of this
            // save.
            using var cuts = new PowerCuts(folder);
            Preferences.SetInt("level", 2);
            Preferences.Save();
            lasting = cuts.AtEachSync();
        }
        // What a power cut keeps at each sync: the journal beside the old files, then the new files beside it, then
        // the new files alone.
        Assert.Equal([(true, 1, 1), (true, 2, 2), (false, 2, 2)], lasting.Select(files =>
            (files.ContainsKey("gantrow.journal"), LevelOf(files[Preferences.FileName]), LevelOf(files[Preferences.BackupName]))));

        // Reads the level from the JSON text itself. A start would finish the journal first and
        // hide the state being checked.
        static int LevelOf(string preferences) =>
            System.Text.Json.JsonDocument.Parse(preferences).RootElement.GetProperty("ints").GetProperty("level").GetInt32();
    }

    // Outside the folder, its own files, and names too long for it or for their drafts.
    public static TheoryData<string> RefusedNames => ["../escaped.txt", "..", "", "gantrow.lock", new string('x', 300), new string('x', 253)];

    /// <summary>
    /// The name of 253 characters would fit the usual limit of 255, but its draft adds ".tmp" and
    /// comes to 257.
    /// </summary>
    [Theory]
    [MemberData(nameof(RefusedNames))]
    public void A_journal_that_names_a_file_the_folder_would_refuse_is_kept_aside_and_saving_goes_on(string name)
    {
        SaveLevel(4);
        var journal = new MemoryStream();
        using (var output = new BinaryWriter(journal))
        {
            // Apart from the second name the journal is well formed: the count 2 matches the
            // entries and is repeated at the end, and 3 is the length in bytes of the content. The
            // refusal can therefore only come from the name.
            output.Write("Gantrow commit 1\n"u8);
            output.Write(2);
            foreach (string entry in new[] { Preferences.FileName, name })
            {
                output.Write(entry);
                output.Write((byte)1);
                output.Write(3);
                output.Write("{}\n"u8);
            }
            output.Write(2);
        }
        // The writer has closed the stream by now, but ToArray still works on a closed
        // MemoryStream.
        File.WriteAllBytes(PathOf("gantrow.journal"), journal.ToArray());
        using (HeadlessHost host = Boot())
        {
            // The first entry names a file that may be written, with "{}" as its content. Level 4
            // shows that a journal with one bad name is not applied in part.
            Assert.Equal(4, Preferences.GetInt("level"));
            Assert.Contains(host.Warnings, line => line.Contains($"gantrow.journal names {Log.Quote(name)}"));
            Assert.True(UnreadProgress.IsTold);
            Preferences.SetInt("level", 5);
            Preferences.Save();
            Assert.False(UnsavedProgress.IsRefused);
        }
        Assert.True(File.Exists(PathOf("gantrow.journal.damaged")));
        Assert.False(File.Exists(Path.Combine(folder, "..", "escaped.txt")));
        Assert.Equal(5, LevelIn(folder));
    }

    /// <summary>
    /// The folder in the way holds another one, so removing it as an empty folder would fail, and
    /// finding "inside" afterwards shows that it was moved aside whole.
    /// </summary>
    [Theory]
    [InlineData("preferences.backup.json.tmp")]
    [InlineData("gantrow.journal.tmp")]
    public void A_folder_in_the_place_of_a_draft_stops_no_save_and_is_kept_aside(string draft)
    {
        SaveLevel(4);
        Directory.CreateDirectory(PathOf(Path.Combine(draft, "inside")));
        using (HeadlessHost host = Boot())
        {
            Preferences.SetInt("level", 5);
            Preferences.Save();
            Assert.False(UnsavedProgress.IsRefused);
        }
        Assert.Equal(5, LevelIn(folder));
        Assert.True(Directory.Exists(PathOf(Path.Combine(draft + ".damaged", "inside"))));
    }

    [Fact]
    public void A_save_cut_short_is_finished_whatever_else_stands_under_its_names_and_its_journal_must_be_readable_to_start()
    {
        CutShortOnceItsJournalStands();
        // 17 MiB of zeros under the name that the unfinished save has yet to write. Finishing must
        // replace them without needing to make sense of them.
        File.WriteAllBytes(PathOf(Preferences.BackupName), new byte[17 << 20]);

        // Held by another program, it keeps the game from starting, with what to do.
        using (new FileStream(PathOf("gantrow.journal"), FileMode.Open, FileAccess.Read, FileShare.None))
        {
            // A journal that cannot be read may hold the only whole copy of the save, so the claim
            // fails instead of going on without it, and the journal stays where it is.
            var refused = Assert.Throws<DataFolderException>(() => new DataFolder(folder).Claim());
            Assert.Contains("gantrow.journal", refused.Message);
            Assert.True(File.Exists(PathOf("gantrow.journal")));
            Assert.True(refused.Reason is { Problem: FolderProblem.Held, IsSaveCutShort: true });
        }
        // With the file released, claiming the folder is enough to finish the save; no host is
        // needed.
        new DataFolder(folder).Claim().Dispose();
        Assert.Equal(2, LevelIn(folder));
        Assert.Equal(File.ReadAllBytes(PathOf(Preferences.FileName)), File.ReadAllBytes(PathOf(Preferences.BackupName)));
    }

    [Fact]
    public void An_ordinary_save_of_several_files_leaves_nothing_in_the_log()
    {
        using HeadlessHost host = Boot();
        Preferences.SetInt("level", 1);
        Preferences.Save();
        // Copied, so that lines logged by the second save cannot turn up on both sides of the
        // comparison.
        List<string> before = [.. host.Lines];

        Preferences.SetInt("level", 2);
        Preferences.Save();
        // Guards the test itself: a save of one file could pass without touching the journal's
        // path.
        Assert.True(File.Exists(PathOf(Preferences.BackupName)), "The save was not one of several files.");
        Assert.Equal(before, host.Lines);
        Assert.Empty(host.Warnings);
    }

    [Fact]
    public void A_file_damaged_at_the_start_and_held_at_its_first_read_is_answered_as_refused_then_found_damaged()
    {
        File.WriteAllText(PathOf("coins"), "twelve");
        using HeadlessHost host = Boot();
        // As a start claims the folder, which reads every file of progress.
        var data = new DataFolder(folder);
        using IDisposable claim = data.Claim();
        List<Exception> reported = [];
        // int.Parse throws FormatException on "twelve", which is how the content shows itself as
        // damaged.
        object Decode(byte[] content) => int.Parse(System.Text.Encoding.UTF8.GetString(content));

        using (new FileStream(PathOf("coins"), FileMode.Open, FileAccess.Read, FileShare.None))
        {
            // Null is the answer both for a file that is held and for one that is damaged. Only
            // the report tells them apart, and a held file must not be reported as damaged.
            Assert.Null(data.Read("coins", Decode, reported.Add));
            // The write is refused too, so "15" does not replace content that this run has not
            // been able to read.
            Assert.Throws<IOException>(() => data.Write("coins", "15"u8.ToArray()));
        }
        Assert.Empty(reported);
        Assert.Equal("twelve", File.ReadAllText(PathOf("coins")));

        // With the file free, the second read reaches Decode, and the damage is reported once.
        Assert.Null(data.Read("coins", Decode, reported.Add));
        Assert.IsType<FormatException>(Assert.Single(reported));
    }

    /// <summary>
    /// Each round damages the main file again, and the level must still come from the backup. The
    /// numbers go on rising, so the fifth round expects .damaged-5 even if older copies are gone.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"ints\": {\"level\": 9")]
    [InlineData("{}")]
    [InlineData("{\"ints\": {\"level\": \"nine\"}, \"floats\": {}, \"strings\": {}}")]
    public void Damaged_preferences_are_kept_aside_and_the_last_good_copy_is_used(string damage)
    {
        SaveLevel(4);
        string[] asides = [".damaged", ".damaged-2", ".damaged-3", ".damaged-4", ".damaged-5"];
        foreach (string aside in asides)
        {
            // The suffix makes the content of each round differ, so the check below proves that
            // this round's file got the name, not an earlier one.
            File.WriteAllText(PathOf(Preferences.FileName), damage + aside);
            using HeadlessHost host = Boot();
            Assert.Equal(4, Preferences.GetInt("level"));
            Assert.Equal(damage + aside, File.ReadAllText(PathOf(Preferences.FileName + aside)));
            Assert.Contains(host.Warnings, line => line.Contains(Preferences.FileName + aside));
        }
        // Only the newest few copies are kept.
        Assert.Equal(asides[^DataFolder.KeptDamagedCopies..].Select(aside => Preferences.FileName + aside),
            Directory.GetFiles(folder, Preferences.FileName + ".damaged*").Select(Path.GetFileName).Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// The main file is whole, so the damage does not touch the level. It still has to be told, and
    /// the broken text kept, because the save would otherwise overwrite it.
    /// </summary>
    [Fact]
    public void A_damaged_backup_is_told_and_kept_aside_when_the_next_save_replaces_it()
    {
        SaveLevel(4);
        File.WriteAllText(PathOf(Preferences.BackupName), "{\"ints\": ");
        using (HeadlessHost host = Boot())
        {
            Preferences.SetInt("level", 5);
            Preferences.Save();
            Assert.Contains(host.Warnings, line => line.Contains($"{Preferences.BackupName} cannot be read"));
            Assert.Contains(host.Warnings, line => line.Contains($"{Preferences.BackupName}.damaged"));
        }
        Assert.Equal("{\"ints\": ", File.ReadAllText(PathOf($"{Preferences.BackupName}.damaged")));
        Assert.Equal(5, LevelIn(folder));
    }

    [Fact]
    public void A_folder_in_the_place_of_the_preferences_is_kept_aside_and_the_file_is_written_anew()
    {
        SaveLevel(4);
        File.Delete(PathOf(Preferences.FileName));
        Directory.CreateDirectory(PathOf($"{Preferences.FileName}/inside"));
        using (HeadlessHost host = Boot())
        {
            // Nothing can be read under the main name, so level 4 comes from the backup.
            Assert.Equal(4, Preferences.GetInt("level"));
            Preferences.SetInt("level", 5);
            host.Loop.Quit();
            Assert.Contains(host.Warnings, line => line.Contains("is a folder"));
        }
        Assert.True(Directory.Exists(PathOf($"{Preferences.FileName}.damaged/inside")));
        Assert.Equal(5, LevelIn(folder));
    }

    [Fact]
    public void With_both_copies_damaged_the_game_starts_afresh_and_neither_is_lost()
    {
        string[] names = [Preferences.FileName, Preferences.BackupName];
        // Each file holds its own name, which is not valid JSON and also shows afterwards which
        // file each kept copy came from.
        Array.ForEach(names, name => File.WriteAllText(PathOf(name), name));
        SaveLevel(1);
        Assert.Equal(names, names.Select(name => File.ReadAllText(PathOf(name + ".damaged"))));
        Assert.Equal(1, LevelIn(folder));
    }

    /// <summary>
    /// The delete is not recursive, which works because the folder is still empty. The save must
    /// bring it back, and Dispose relies on that too.
    /// </summary>
    [Fact]
    public void A_save_makes_the_folder_if_it_is_missing()
    {
        Directory.Delete(folder);
        SaveLevel(3);
        Assert.Equal(3, LevelIn(folder));
    }

    [Fact]
    public void A_folder_has_one_writer_at_a_time_and_an_unusable_one_says_why()
    {
        var data = new DataFolder(PathOf("new/deeper"));
        using (data.Claim())
        {
            // Even the same DataFolder cannot claim twice. The claim ends when its result is
            // disposed, which is why the next one goes through.
            DataFolderException inUse = Assert.Throws<DataFolderException>(data.Claim);
            Assert.StartsWith("Another copy", inUse.Message);
            Assert.Equal(new(FolderProblem.InUse, PathOf("new/deeper")), inUse.Reason);
        }
        data.Claim().Dispose();

        File.WriteAllText(PathOf("file"), "");
        // The path runs through an ordinary file. The reason names both the folder asked for and
        // the file that stands in its way.
        DataFolderException notAFolder = Assert.Throws<DataFolderException>(new DataFolder(PathOf("file/below")).Claim);
        Assert.Contains("cannot be used", notAFolder.Message);
        Assert.Equal(new(FolderProblem.NotAFolder, PathOf("file/below"), PathOf("file")), notAFolder.Reason);
        Assert.Throws<IOException>(() => data.Write("../escape", []));
    }

    [Fact]
    public void The_log_keeps_its_newest_lines_within_its_cap_and_outlives_a_full_disk()
    {
        var data = new DataFolder(folder);
        var console = new StringWriter();
        var logger = new FileLogger(data, new ManualCalendar(new(2030, 1, 2)), console);
        // 200 lines of more than 10,000 characters come to over 2 MB, enough to make the log start
        // a second file. Both must keep within the cap, and the newest line must be in the current
        // one.
        for (int i = 0; i < 200; i++)
            logger.LogInformation("{Padding} line {Number}", new string('x', 10_000), i);
        Assert.All(Directory.GetFiles(folder), file => Assert.InRange(new FileInfo(file).Length, 1, FileLogger.ByteLimit));
        Assert.Equal(2, Directory.GetFiles(folder).Length);
        Assert.EndsWith("line 199", File.ReadLines(PathOf(FileLogger.FileName)).Last());

        data.BeforeStep = (_, _) => throw new IOException("Disk full");
        logger.LogInformation("one");
        logger.LogInformation("two");
        // Two lines fail, but the console hears of it once. As this is all its text, the 200 lines
        // before wrote nothing there.
        Assert.Equal("gantrow.log cannot be written: Disk full", console.ToString().Trim());
    }

    [Fact]
    public void A_line_for_the_player_reaches_the_console_even_when_the_log_cannot_be_written()
    {
        // The hook is set from the start, so not even the first line reaches the file. The
        // ordinary warning is lost, and only the complaint about the log shows; the line marked
        // ForThePlayer is printed as well.
        var data = new DataFolder(folder) { BeforeStep = (_, _) => throw new IOException("Disk full") };
        var console = new StringWriter();
        var logger = new FileLogger(data, new ManualCalendar(new(2030, 1, 2)), console);

        logger.LogWarning("Only for the file");
        logger.Log(LogLevel.Warning, Log.ForThePlayer, "Your progress may not be saved");

        Assert.Equal(["gantrow.log cannot be written: Disk full", "Your progress may not be saved"],
            console.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
    }

    /// <summary>The level that a start on the folder reads, with nothing to warn of.</summary>
    internal static int LevelIn(string data)
    {
        using HeadlessHost host = Stage.Open(options: new() { DataPath = data });
        // Opening the host can change the folder, since a start finishes a journal and clears
        // drafts. Look at untouched files before calling this.
        int level = Preferences.GetInt("level");
        Assert.Empty(host.Warnings);
        return level;
    }

    string PathOf(string name) => Path.Combine(folder, name);

    // Level 1 saved, then a save of level 2 killed once its journal stands and the first file is in place.
    void CutShortOnceItsJournalStands()
    {
        SaveLevel(1);
        using (HeadlessHost host = Boot())
        {
            // The backup is written after the main file, so refusing to create it stops the save
            // halfway: the journal stands and only the main file is new.
            host.Loop.Data.BeforeStep = (step, name) =>
                _ = step == WriteStep.Create && name == Preferences.BackupName ? throw new IOException("Killed") : 0;
            Preferences.SetInt("level", 2);
            // Save does not throw on the refusal, and closing the host saves nothing more, so the
            // journal is still there for the caller.
            Preferences.Save();
        }
        Assert.True(File.Exists(PathOf("gantrow.journal")));
    }

    /// <summary>
    /// Opening a new host on the same folder stands for another run of the game: only what reached
    /// the disk carries over.
    /// </summary>
    HeadlessHost Boot() => Stage.Open(options: new() { DataPath = folder });

    /// <summary>
    /// Saves explicitly, because closing the host would not. One call leaves both the main file and
    /// its backup at this level.
    /// </summary>
    void SaveLevel(int level)
    {
        using HeadlessHost host = Boot();
        Preferences.SetInt("level", level);
        Preferences.Save();
    }

    string Snapshot(int number)
    {
        string copy = Directory.CreateDirectory(PathOf($"killed-{number}")).FullName;
        // GetFiles does not go into subfolders, so the earlier snapshots, which lie in the same
        // folder, are not copied along.
        foreach (string file in Directory.GetFiles(folder))
            new FileInfo(file).CopyTo(Path.Combine(copy, Path.GetFileName(file)));
        return copy;
    }
}
