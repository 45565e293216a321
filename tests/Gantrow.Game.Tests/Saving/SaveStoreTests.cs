/*
 * Runs BinaryPrefs and Preferences on a real temporary folder and checks what survives a pause, a
 * quit, a kill, a refused write or a damaged file. Most tests boot a HeadlessHost, set values,
 * save and dispose it, alter files by hand, then boot again on the same folder and read back. The
 * BeforeStep hook runs ahead of each step of a write: throwing from it plays a full disk, and
 * copying the folder from it records what a kill at that moment would leave. SetAll, GetAll and
 * OnDisk share the keys a, b and c, the first two going through the store and the last straight to
 * the files.
 */
using System.IO;
using Path = System.IO.Path;

namespace Gantrow.Game.Tests;

public sealed class SaveStoreTests : IDisposable
{
    /// <summary>
    /// xUnit creates an instance for each test case, so every case, each row of a theory included,
    /// has a folder of its own.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("gantrow-").FullName;

    // The steps of writing a file; a delete and a move of their own are refused in the table of every operation.
    public static TheoryData<WriteStep> Steps => [.. Enum.GetValues<WriteStep>().Except([WriteStep.Delete, WriteStep.Move])];

    /// <summary>
    /// The delete must be recursive, since tests leave subfolders such as killed-0 behind.
    /// </summary>
    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("pause", true)]
    [InlineData("quit", true)]
    [InlineData("preferences saved", true)]
    [InlineData("kill", false)]
    public void The_store_is_flushed_whenever_the_preferences_are(string ending, bool kept)
    {
        // Disposing the host saves nothing by itself, so the "kill" row, which matches no branch
        // below, must lose the value.
        using (HeadlessHost host = Boot())
        {
            BinaryPrefs.SetClass("-5", new SavedCurrency(-5, 0.1));
            if (ending == "pause")
                host.Loop.SetFocused(false);
            if (ending == "quit")
                host.Loop.Quit();
            if (ending == "preferences saved")
                Preferences.Save();
        }
        using HeadlessHost again = Boot();
        Assert.Equal(kept, File.Exists(FileOf("-5")));
        // The value is asked for as SavedItem but must come back as the SavedCurrency that was
        // stored; when nothing was kept, the pattern simply fails to match.
        Assert.Equal(kept, BinaryPrefs.GetClass<SavedItem>("-5") is SavedCurrency { id: -5, value: 0.1 });
    }

    [Fact]
    public void A_value_keeps_its_kind_and_a_stranger_is_not_stored()
    {
        using HeadlessHost host = Boot();
        // The errors provoked here are wanted in host.Errors, where they are compared below, and
        // must not end the test.
        host.ThrowOnError = false;
        BinaryPrefs.SetInt("count", 3);
        BinaryPrefs.SetClass("list", new List<int>());

        // Reading the int key as a float yields the caller's default, 1.5, and leaves the stored 3
        // alone. That read adds the second of the two errors; the refused list added the first.
        Assert.Equal((1.5f, 3, false), (BinaryPrefs.GetFloat("count", 1.5f), BinaryPrefs.GetInt("count"), BinaryPrefs.HasKey("list")));
        Assert.Equal(["You're class must be serializable to be saved", "The type saved on this key doesn't match."], host.Errors);
        BinaryPrefs.ForceSave();
        // The kind must still be held to once the value has been saved: the mismatched reads now
        // give 0, as no default is passed.
        Assert.Equal((3, 0f), (BinaryPrefs.GetInt("count"), BinaryPrefs.GetFloat("count")));
        Assert.Equal(0, BinaryPrefs.GetDouble("count"));
    }

    [Fact]
    public void Deleted_keys_stay_deleted_and_a_direct_write_is_not_undone_by_the_cache()
    {
        using HeadlessHost host = Boot();
        SetAll(1);
        // Before the first save the key is only in the cache, so the plain check finds it while
        // the hard check, which wants it on disk, does not.
        Assert.Equal((true, false), (BinaryPrefs.HasKey("a"), BinaryPrefs.HasKey("a", hardCheck: true)));
        BinaryPrefs.ForceSave();
        BinaryPrefs.DeleteKey("a");
        BinaryPrefs.SetObject("b", 2);
        BinaryPrefs.ForceSave();
        // 0 is the default for the deleted a, 2 is the direct write that the save must not cover
        // with the cached 1, and c keeps its 1.
        Assert.Equal([0, 2, 1], GetAll());

        // Preferences keeps its values in the same folder, as JSON, and deleting all binary keys
        // must leave that file alone.
        Preferences.SetInt("other", 1);
        Preferences.Save();
        BinaryPrefs.DeleteAll();
        Assert.Equal([0, 0, 0], GetAll());
        Assert.All(Directory.GetFiles(folder), file => Assert.EndsWith(".json", file));
    }

    [Fact]
    public void A_moved_key_keeps_its_file_until_the_save_that_writes_the_new_one_takes_it_with_its_last_good_version()
    {
        using HeadlessHost host = Boot();
        // Saving twice gives the old key both a file, holding "second", and a backup, holding
        // "first", so the test can see what becomes of each.
        foreach (string value in new[] { "first", "second" })
        {
            BinaryPrefs.SetString("old", value);
            BinaryPrefs.ForceSave();
        }
        BinaryPrefs.MoveKey("old", "new");
        Assert.Equal(("", false, "second"), (BinaryPrefs.GetString("old"), BinaryPrefs.HasKey("old"), BinaryPrefs.GetString("new")));

        // With each step refused, nothing on disk may change, which shows that MoveKey alone
        // touches no file.
        host.Loop.Data.BeforeStep = static (_, _) => throw new IOException("Disk full");
        Assert.Throws<IOException>(BinaryPrefs.ForceSave);
        Assert.Equal(["old.tarvexsave", "old.tarvexsave.backup"], SaveFiles());
        host.Loop.Data.BeforeStep = null;
        BinaryPrefs.ForceSave();
        // The backup goes with the old file and is not carried over, so the new key starts without
        // one.
        Assert.Equal(["new.tarvexsave"], SaveFiles());
        Assert.Equal((false, "second"), (BinaryPrefs.HasKey("old"), BinaryPrefs.GetString("new")));

        IEnumerable<string?> SaveFiles() =>
            Directory.GetFiles(folder).Select(Path.GetFileName).Where(name => name!.Contains(".tarvexsave")).Order();
    }

    [Theory]
    [MemberData(nameof(Steps))]
    public void A_save_refused_once_its_journal_stands_reads_whole_stops_no_other_key_and_is_finished_next_time(WriteStep failing)
    {
        using HeadlessHost host = Boot();
        SetAll(1);
        BinaryPrefs.ForceSave();
        // The discard gives the throw expression a place in a lambda that returns nothing. Only
        // the steps named for a's file or "." fail, besides the removal of the journal, so b and c
        // can still be written.
        host.Loop.Data.BeforeStep = (step, name) =>
            _ = step == failing && (name is "a.tarvexsave" or "." || step == WriteStep.RemoveJournal) ? throw new IOException("Disk full") : 0;
        SetAll(2);

        Assert.Throws<IOException>(BinaryPrefs.ForceSave);
        // Dropping the cache sends the next reads back to the store, which must answer with the
        // refused save's values even where a's own file is still old.
        BinaryPrefs.DataToSave = null!;
        Assert.Equal([2, 2, 2], GetAll());
        // Losing focus saves again while the step still fails. Only b and c are checked on disk,
        // because a is the key whose write may be refused.
        host.Loop.SetFocused(false);
        Assert.Equal([2, 2], OnDisk()[1..]);

        host.Loop.Data.BeforeStep = null;
        host.Loop.Quit();
        Assert.Equal([2, 2, 2], OnDisk());
        Assert.Equal(["a.tarvexsave.backup", "b.tarvexsave.backup", "c.tarvexsave.backup"],
            Directory.GetFiles(folder).Select(Path.GetFileName).Where(name => name!.Contains(".tarvexsave.")).Order());
        // The backups must still hold 1, the value before the refused save. Had a repeated try
        // backed up a file already replaced, a 2 would stand here and the older version would be
        // lost.
        Assert.Equal([1, 1, 1], "abc".Select(key => (int)SaveReader.Decode(File.ReadAllBytes(FileOf($"{key}") + ".backup"))));
    }

    [Fact]
    public void A_full_disk_tells_the_player_once_that_progress_may_not_be_saved_and_loses_nothing_once_it_has_room()
    {
        using (HeadlessHost host = Boot())
        {
            host.Loop.Data.BeforeStep = (_, _) => throw new IOException("No space left on device");
            // Each round is refused, yet the player's message must appear only once. Focus is
            // given back at the end so that the next loss of focus is a change again and triggers
            // another save.
            for (int save = 1; save <= 3; save++)
            {
                SetAll(save);
                Preferences.SetInt("level", save);
                host.Loop.SetFocused(false);
                host.Loop.SetFocused(true);
            }
            string told = Assert.Single(host.Warnings, line => line.Contains("progress may not be saved"));
            Assert.Contains("No space left on device", told);
            // This is the other warning, about the failed save itself; it may come more than once,
            // so its presence is enough.
            Assert.Contains(host.Warnings, line => line.StartsWith("The progress could not be saved"));

            host.Loop.Data.BeforeStep = null;
            host.Loop.Quit();
        }
        using HeadlessHost again = Boot();
        // The last round's 3 must be there: the quit after the disk has room writes the newest
        // values, not those of the first refused save.
        Assert.Equal([3, 3, 3], OnDisk());
        Assert.Equal(3, Preferences.GetInt("level"));
    }

    [Fact]
    public void A_kill_at_any_step_leaves_every_key_old_or_new_and_unchanged_keys_are_not_touched()
    {
        using (HeadlessHost host = Boot())
        {
            SetAll(1);
            BinaryPrefs.SetString("unchanged", "still");
            BinaryPrefs.ForceSave();
        }
        string unchanged = FileOf("unchanged");
        (byte[] content, DateTime written) = (File.ReadAllBytes(unchanged), File.GetLastWriteTimeUtc(unchanged));
        // Each entry of leftByKills is the path of a folder copy, and touched collects the names
        // given to the hook at each step.
        List<string> leftByKills = [], touched = [];
        using (HeadlessHost host = Boot())
        {
            host.Loop.Data.BeforeStep = (_, name) =>
            {
                touched.Add(name);
                // The hook runs before the step, so the copy holds exactly the steps done so far.
                // The list's count numbers the folders: killed-0, killed-1 and on.
                leftByKills.Add(Snapshot(leftByKills.Count));
            };
            SetAll(2);
            BinaryPrefs.ForceSave();
        }
        // Every copy is started as a data folder of its own, so recovery at the start is part of
        // what is tested.
        List<string> seen = leftByKills.ConvertAll(killed =>
        {
            using var host = new HeadlessHost(Content.GantrowGame.Definition with { Scenes = [] }, new() { DataPath = killed });
            return $"{string.Concat(GetAll())} {BinaryPrefs.GetString("unchanged")}";
        });
        // Distinct keeps the order of first appearance, so both states must occur, the old one
        // first. A torn save such as "211 still" would add a third entry and fail.
        Assert.Equal(["111 still", "222 still"], seen.Distinct());
        Assert.DoesNotContain(touched, name => name.StartsWith("unchanged", StringComparison.Ordinal));
        Assert.Equal(content, File.ReadAllBytes(unchanged));
        // An equal write time rules out a rewrite with the same content, which the comparison of
        // bytes would miss.
        Assert.Equal(written, File.GetLastWriteTimeUtc(unchanged));
        Assert.False(File.Exists(unchanged + ".backup"));
    }

    [Fact]
    public void A_file_cut_at_any_length_reads_as_absent_and_is_kept_aside_the_first_time_it_is_found()
    {
        byte[] whole = SaveWriter.Encode(new SavedSkin(7, true, true));
        // Each key is named after the length of its file, from the empty "0" up to one byte short
        // of the whole, so the key "40" holds the first 40 bytes.
        for (int length = 0; length < whole.Length; length++)
            File.WriteAllBytes(FileOf($"{length}"), whole[..length]);

        using HeadlessHost host = Boot();
        Assert.Empty(BinaryPrefs.DataToSave);
        // One warning is due for each cut length, including 0: no prefix of a valid record may
        // pass as a value.
        Assert.Equal(whole.Length, host.Warnings.Count(line => line.StartsWith("Failed to deserialize. Reason : ")));
        Assert.Equal(whole.Length, host.Warnings.Count(line => line.Contains(", which the game cannot take, is kept as ")));
        Assert.Equal((false, false), (BinaryPrefs.HasKey("40"), BinaryPrefs.HasKey("40", hardCheck: true)));
        Assert.Equal(whole[..41], File.ReadAllBytes(FileOf("41") + ".damaged"));

        // Writing a fresh value under a damaged key must leave the copy kept aside as it was, and
        // the key must work again.
        BinaryPrefs.SetInt("40", 1);
        BinaryPrefs.ForceSave();
        Assert.Equal(whole[..40], File.ReadAllBytes(FileOf("40") + ".damaged"));
        Assert.Equal(1, BinaryPrefs.GetInt("40"));
    }

    [Fact]
    public void A_kill_at_any_step_of_a_save_leaves_both_stores_all_old_or_all_new()
    {
        using (HeadlessHost host = Boot())
        {
            SetAll(1);
            Preferences.SetInt("level", 1);
            Preferences.Save();
        }
        List<string> leftByKills = [];
        using (HeadlessHost host = Boot())
        {
            host.Loop.Data.BeforeStep = (_, _) => leftByKills.Add(Snapshot(leftByKills.Count));
            SetAll(2);
            Preferences.SetInt("level", 2);
            // Losing focus saves both stores together, so the copies taken by the hook cover the
            // steps of one joint save.
            host.Loop.SetFocused(false);
        }
        List<string> seen = leftByKills.ConvertAll(killed =>
        {
            using var host = new HeadlessHost(Content.GantrowGame.Definition with { Scenes = [] }, new() { DataPath = killed });
            string state = $"{Preferences.GetInt("level")}{string.Concat(GetAll())}";
            // The start itself must clear up after the kill: once the host runs, neither a draft
            // nor the journal may be left in the copy.
            Assert.Empty(Directory.GetFiles(killed, "*.tmp"));
            Assert.False(File.Exists(Path.Combine(killed, "gantrow.journal")));
            return state;
        });
        // The first digit is the level from Preferences, the other three are a, b and c. A result
        // like "1222" would mean that the two stores had come apart.
        Assert.Equal(["1111", "2222"], seen.Distinct());
    }

    [Fact]
    public void A_damaged_file_gives_way_to_its_last_good_version_and_is_told_of_once()
    {
        using (HeadlessHost host = Boot())
        {
            // Two rounds leave 2 in each file and 1 in its backup; a single save would leave no
            // earlier version to fall back on.
            foreach (int value in new[] { 1, 2 })
            {
                SetAll(value);
                BinaryPrefs.ForceSave();
            }
        }
        File.WriteAllBytes(FileOf("a"), [0, 1, 2]);
        using (HeadlessHost host = Boot())
        {
            // Only what was written since the last good version is lost.
            Assert.Equal([1, 2, 2], GetAll());
            Assert.Single(host.Warnings, line => line.StartsWith("Failed to deserialize"));
            Assert.Contains(host.Warnings, line => line.Contains("\"a.tarvexsave\" is replaced by its last good version"));
            // The broken bytes are kept beside the file, although the backup has already taken its
            // place.
            Assert.Equal([0, 1, 2], File.ReadAllBytes(FileOf("a") + ".damaged"));
        }

        // With no good version left, the damaged file is told of once however often the cache fills again.
        File.WriteAllBytes(FileOf("b"), [3]);
        File.WriteAllBytes(FileOf("b") + ".backup", [4]);
        using (HeadlessHost host = Boot())
        {
            for (int fill = 0; fill < 3; fill++)
            {
                Assert.Equal(0, BinaryPrefs.GetInt("b"));
                // Clearing the cache makes the next read fill it again, so the files are looked at
                // anew in each round.
                BinaryPrefs.DataToSave = null!;
            }
            // The ending picks out b's own file; the warning about its backup would otherwise be
            // counted too.
            Assert.Single(host.Warnings, line => line.StartsWith("Failed to deserialize") && line.EndsWith("(\"b.tarvexsave\")"));
            Assert.Single(host.Warnings, line => line.Contains("\"b.tarvexsave.backup\" cannot stand in"));
        }
    }

    [Fact]
    public void A_file_of_the_wrong_kind_is_named_and_kept_aside_and_its_last_good_version_stands_in_if_it_will_do()
    {
        using (HeadlessHost host = Boot())
        {
            BinaryPrefs.SetInt("TimeManager_SessionCount", 41);
            BinaryPrefs.ForceSave();
        }
        // One save leaves no backup, so the good 41 is copied by hand before the file is
        // overwritten with a bool. The key "2001" gets none, which is why its read gives null.
        File.Copy(FileOf("TimeManager_SessionCount"), FileOf("TimeManager_SessionCount") + ".backup");
        File.WriteAllBytes(FileOf("TimeManager_SessionCount"), SaveWriter.Encode(true));
        File.WriteAllBytes(FileOf("2001"), SaveWriter.Encode(new SavedPack("2001")));
        using (HeadlessHost host = Boot())
        {
            host.ThrowOnError = false;
            Assert.Equal(41, BinaryPrefs.GetInt("TimeManager_SessionCount"));
            Assert.Null(BinaryPrefs.GetClass<SavedItem>("2001"));
            Assert.Contains(host.Errors, line => line.Contains("\"TimeManager_SessionCount\" is read as Int32, but \"TimeManager_SessionCount.tarvexsave\" holds Boolean"));
            Assert.Contains(host.Errors, line => line.Contains("\"2001\" is read as SavedItem, but \"2001.tarvexsave\" holds SavedPack \"2001\""));

            // Storing the right kind must not destroy the pack found there: it ends up in the
            // .damaged file, while the key's file takes the new record.
            BinaryPrefs.SetClass("2001", new SavedCurrency(2001, 5));
            BinaryPrefs.ForceSave();
        }
        Assert.True((bool)SaveReader.Decode(File.ReadAllBytes(FileOf("TimeManager_SessionCount") + ".damaged")));
        Assert.IsType<SavedPack>(SaveReader.Decode(File.ReadAllBytes(FileOf("2001") + ".damaged")));
        Assert.IsType<SavedCurrency>(SaveReader.Decode(File.ReadAllBytes(FileOf("2001"))));
    }

    [Fact]
    public void A_file_of_another_kind_that_the_game_writes_over_unread_is_kept_aside_first()
    {
        // Which record a catalogue key holds, the store cannot tell before the catalogue reads it.
        File.WriteAllBytes(FileOf("1001"), SaveWriter.Encode(new SavedSkin(1001, true, false)));
        using (HeadlessHost host = Boot())
        {
            // The key is set without ever being read, so no read can report the other kind. The
            // store must notice it by itself, and does so with a warning rather than an error.
            BinaryPrefs.SetClass("1001", new SavedCurrency(1001, 5));
            BinaryPrefs.ForceSave();
            Assert.Contains(host.Warnings, line => line.StartsWith("\"1001.tarvexsave\" holds SavedSkin \"1001\""));
        }
        Assert.IsType<SavedSkin>(SaveReader.Decode(File.ReadAllBytes(FileOf("1001") + ".damaged")));
    }

    [Fact]
    public void A_damaged_last_good_version_is_told_of_at_start_and_kept_aside()
    {
        using (HeadlessHost host = Boot())
        {
            foreach (int value in new[] { 1, 2 })
            {
                SetAll(value);
                BinaryPrefs.ForceSave();
            }
        }
        // Only the backup is spoilt. The values must stay 2, since the files themselves are whole,
        // but the loss of the fallback must not go unnoticed.
        File.WriteAllBytes(FileOf("c") + ".backup", [9, 9]);
        using (HeadlessHost host = Boot())
        {
            Assert.Equal([2, 2, 2], GetAll());
            Assert.Single(host.Warnings, line => line.StartsWith("Failed to deserialize") && line.Contains("c.tarvexsave.backup"));
        }
        Assert.Equal([9, 9], File.ReadAllBytes(FileOf("c") + ".backup.damaged"));
    }

    /// <summary>
    /// The rows cover keys of different kinds, with an int, a string and a double; the type of the
    /// value picks the setter below.
    /// </summary>
    [Theory]
    [InlineData("1001", 7), InlineData("BinaryPrefs_BestScore", 7), InlineData("TarvexQuestSave", "{}"), InlineData("TimeManager_LastDay", 7.0)]
    public void A_folder_in_the_place_of_a_file_is_told_of_and_moved_aside_but_never_deleted(string key, object value)
    {
        // The inner folder makes the obstacle non-empty, so finding it again at the end proves
        // that it was moved with its contents.
        Directory.CreateDirectory(Path.Combine(FileOf(key), "inside"));
        using (HeadlessHost host = Boot())
        {
            Assert.False(BinaryPrefs.HasKey(key));
            Assert.Single(host.Warnings, line => line.Contains($"{key}.tarvexsave is a folder"));
            if (value is string text)
                BinaryPrefs.SetString(key, text);
            else if (value is double number)
                BinaryPrefs.SetDouble(key, number);
            else
                BinaryPrefs.SetInt(key, (int)value);
            BinaryPrefs.ForceSave();
        }
        Assert.True(Directory.Exists(Path.Combine(FileOf(key) + ".damaged", "inside")));
        Assert.Equal(value, SaveReader.Decode(File.ReadAllBytes(FileOf(key))));
    }

    [Fact]
    public void Leftovers_of_unfinished_writes_are_removed_or_taken_up()
    {
        using (HeadlessHost host = Boot())
        {
            SetAll(1);
            BinaryPrefs.ForceSave();
        }
        // Three leftovers are staged. Key a has a whole file, so its draft with 9 must be dropped;
        // b has only a whole draft, which must become its file; d has only a broken draft, which
        // must go without creating a key.
        File.WriteAllBytes(FileOf("a") + ".tmp", SaveWriter.Encode(9));
        File.Move(FileOf("b"), FileOf("b") + ".tmp");
        File.WriteAllBytes(FileOf("d") + ".tmp", [1, 2]);
        using (HeadlessHost host = Boot())
        {
            Assert.Equal([1, 1, 1], GetAll());
            Assert.False(BinaryPrefs.HasKey("d"));
            Assert.Contains(host.Lines, line => line.Contains("\"a.tarvexsave.tmp\" is left from a write that never ended and is removed: \"a.tarvexsave\" is whole"));
            Assert.Contains(host.Warnings, line => line.Contains("\"b.tarvexsave\" was missing; the whole draft of its last write"));
            Assert.Contains(host.Warnings, line => line.Contains("\"d.tarvexsave.tmp\" is left from a write that never ended and is removed"));
        }
        // With no drafts left, OnDisk below can only be reading the files themselves.
        Assert.Empty(Directory.GetFiles(folder, "*.tmp"));
        Assert.Equal([1, 1, 1], OnDisk());
    }

    [Fact]
    public void A_damaged_file_found_before_a_save_that_a_kill_cuts_short_is_still_kept_aside_when_the_next_run_finishes_it()
    {
        using (HeadlessHost host = Boot())
        {
            SetAll(1);
            BinaryPrefs.ForceSave();
        }
        // The file is unreadable and has no backup, so its two bytes exist nowhere else and must
        // not be lost when the new value replaces them.
        File.WriteAllBytes(FileOf("a"), [7, 7]);
        File.Delete(FileOf("a") + ".backup");
        using (HeadlessHost host = Boot())
        {
            // The refusal comes just before a's new file is created, and the host is then dropped
            // without another save, which leaves the work to the next start.
            host.Loop.Data.BeforeStep = (step, name) =>
                _ = step == WriteStep.Create && name == "a.tarvexsave" ? throw new IOException("Killed") : 0;
            SetAll(2);
            Assert.Throws<IOException>(BinaryPrefs.ForceSave);
        }
        using (HeadlessHost host = Boot())
            Assert.Equal([2, 2, 2], GetAll());
        Assert.Equal([7, 7], File.ReadAllBytes(FileOf("a") + ".damaged"));
        // The damaged bytes belong in the .damaged file only; as a backup they would pose as a
        // last good version.
        Assert.False(File.Exists(FileOf("a") + ".backup"));
    }

    [Fact]
    public void What_is_owed_never_falls_back_on_an_older_version_which_would_pay_it_again()
    {
        // For other keys the readable backup would stand in. Here it lists a debt of 50 that may
        // have been paid since, so the read must come back empty instead.
        File.WriteAllBytes(FileOf(DebtBook.Key), [1]);
        File.WriteAllBytes(FileOf(DebtBook.Key) + ".backup", SaveWriter.Encode("{\"Owed\":[{\"Item\":1001,\"Amount\":50}]}"));
        using (HeadlessHost host = Boot())
        {
            Assert.Equal("", BinaryPrefs.GetString(DebtBook.Key));
            BinaryPrefs.SetString(DebtBook.Key, "{\"Owed\":[]}");
            BinaryPrefs.ForceSave();
            BinaryPrefs.SetString(DebtBook.Key, "{\"Owed\":[{\"Item\":1001,\"Amount\":5}]}");
            BinaryPrefs.ForceSave();
        }
        Assert.Equal([1], File.ReadAllBytes(FileOf(DebtBook.Key) + ".damaged"));
        // The backup still holds the 50 after two more saves, so saving this key does not renew
        // its backup.
        Assert.Equal("{\"Owed\":[{\"Item\":1001,\"Amount\":50}]}", SaveReader.Decode(File.ReadAllBytes(FileOf(DebtBook.Key) + ".backup")));
    }

    [Fact]
    public void Deleting_everything_takes_the_versions_and_damaged_copies_along()
    {
        using (HeadlessHost host = Boot())
        {
            // Two saves give each key a file and a backup, both of which the deletion must take.
            SetAll(1);
            BinaryPrefs.ForceSave();
            SetAll(2);
            BinaryPrefs.ForceSave();
        }
        // Damaged copies can carry a number, so the deletion has to match more than the plain
        // .damaged ending.
        File.WriteAllText(FileOf("c") + ".damaged-4", "");
        File.WriteAllText(FileOf("c") + ".backup.damaged-2", "");
        File.WriteAllText(Path.Combine(folder, "probe-1.tmp"), "");
        // A folder under such a name must survive: only files are deleted, and the check below
        // lists folders as well.
        Directory.CreateDirectory(FileOf("e") + ".damaged");
        using (HeadlessHost host = Boot())
            BinaryPrefs.DeleteAll();
        Assert.Equal(["e.tarvexsave.damaged"], Directory.GetFileSystemEntries(folder).Select(Path.GetFileName)
            .Where(name => name!.Contains(".tarvexsave")));
        Assert.False(File.Exists(Path.Combine(folder, "probe-1.tmp")));
    }

    [Fact]
    public void A_save_that_stood_refused_in_its_journal_never_comes_back_over_a_later_one()
    {
        const string Owes50 = "{\"Owed\":[{\"Item\":1001,\"Amount\":50}]}", OwesNothing = "{\"Owed\":[]}";
        using (HeadlessHost host = Boot())
        {
            BinaryPrefs.SetInt("1001", 100);
            BinaryPrefs.SetString(DebtBook.Key, OwesNothing);
            BinaryPrefs.ForceSave();

            // A win, saved as owed while the disk refuses the record of what is owed.
            host.Loop.Data.BeforeStep = (step, name) =>
                _ = step == WriteStep.Create && name == DebtBook.Key + ".tarvexsave" ? throw new IOException("No space left on device") : 0;
            BinaryPrefs.SetString(DebtBook.Key, Owes50);
            Preferences.SetInt("level", 4);
            // Unlike ForceSave, this does not throw when the disk refuses; the failure shows in
            // UnsavedProgress.IsRefused.
            Preferences.Save();
            Assert.True(UnsavedProgress.IsRefused);

            // Room again: the coins land, and nothing is owed.
            host.Loop.Data.BeforeStep = null;
            BinaryPrefs.SetInt("1001", 150);
            BinaryPrefs.SetString(DebtBook.Key, OwesNothing);
            Preferences.Save();
            // The second save has no new values, and must not bring the earlier journal back
            // either.
            Preferences.Save();
            Assert.False(UnsavedProgress.IsRefused);
        }
        // Had the old journal been replayed at this start, the 50 would be owed again although the
        // 150 already includes it.
        using (HeadlessHost again = Boot())
            Assert.Equal((150, OwesNothing, 4), (BinaryPrefs.GetInt("1001"), BinaryPrefs.GetString(DebtBook.Key), Preferences.GetInt("level")));

        // What is deleted after a refusal stays deleted too.
        using (HeadlessHost host = Boot())
        {
            SetAll(1);
            BinaryPrefs.ForceSave();
            host.Loop.Data.BeforeStep = (step, name) => _ = step == WriteStep.Create && name == "b.tarvexsave" ? throw new IOException("Disk full") : 0;
            SetAll(2);
            Assert.Throws<IOException>(BinaryPrefs.ForceSave);
            host.Loop.Data.BeforeStep = null;
            // The deletion follows a refused save whose values were 2. If its journal outlived the
            // deletion, the next start would bring a, b and c back.
            BinaryPrefs.DeleteAll();
            BinaryPrefs.SetInt("d", 4);
            host.Loop.Quit();
        }
        using (HeadlessHost again = Boot())
            Assert.Equal([0, 0, 0, 4], [.. GetAll(), BinaryPrefs.GetInt("d")]);
        Assert.False(File.Exists(Path.Combine(folder, "gantrow.journal")));
    }

    [Fact]
    public void A_save_cut_short_reads_as_a_whole_until_it_can_be_finished()
    {
        using (HeadlessHost host = Boot())
        {
            SetAll(1);
            Preferences.SetInt("level", 1);
            Preferences.Save();
        }
        // Killed once the first file of the next save is in place.
        string? killed = null;
        using (HeadlessHost host = Boot())
        {
            // The right side runs only while killed is null, so a single copy is taken: a is
            // already in its new state, b and c are not.
            host.Loop.Data.BeforeStep = (step, name) =>
                killed ??= step == WriteStep.Create && name == "b.tarvexsave" ? Snapshot(0) : null;
            SetAll(2);
            Preferences.SetInt("level", 2);
            Preferences.Save();
        }
        Assert.NotNull(killed);

        // The hook is handed over with the options so that it is in force during the start, when
        // the cut save would be finished; setting BeforeStep on a booted host would come too late.
        using (var full = new HeadlessHost(Content.GantrowGame.Definition with { Scenes = [] },
            new() { DataPath = killed, BeforeDataStep = static (_, _) => throw new IOException("No space left on device") }))
        {
            // The files are part old and part new, so the uniform 2s have to come from the
            // journal, which must stay until a start with room has finished the save.
            Assert.Equal("2222", $"{Preferences.GetInt("level")}{string.Concat(GetAll())}");
            Assert.True(UnsavedProgress.IsRefused);
            Assert.Contains(full.Warnings, line => line.StartsWith("The last save, which was cut short, cannot be finished yet"));
        }
        Assert.True(File.Exists(Path.Combine(killed, "gantrow.journal")));
        using (var room = new HeadlessHost(Content.GantrowGame.Definition with { Scenes = [] }, new() { DataPath = killed }))
            Assert.Equal("2222", $"{Preferences.GetInt("level")}{string.Concat(GetAll())}");
        Assert.Equal(["a.tarvexsave", "b.tarvexsave", "c.tarvexsave"],
            Directory.GetFiles(killed, "*.tarvexsave").Select(Path.GetFileName).Order());
        Assert.False(File.Exists(Path.Combine(killed, "gantrow.journal")));
        Assert.Empty(Directory.GetFiles(killed, "*.tmp"));
    }

    [Fact]
    public void A_last_good_version_stands_in_whole_even_when_the_disk_refuses_it_or_the_file_is_missing()
    {
        using (HeadlessHost host = Boot())
        {
            foreach (int value in new[] { 1, 2 })
            {
                SetAll(value);
                BinaryPrefs.ForceSave();
            }
        }
        File.WriteAllBytes(FileOf("a"), [0, 1, 2]);
        using (var full = new HeadlessHost(Content.GantrowGame.Definition with { Scenes = [] },
            new() { DataPath = folder, BeforeDataStep = static (_, _) => throw new IOException("No space left on device") }))
        {
            Assert.Equal([1, 2, 2], GetAll());
            Assert.Contains(full.Warnings, line => line.Contains("\"a.tarvexsave.backup\" stands in for \"a.tarvexsave\", which cannot be replaced yet"));
        }
        // The backup's value was served from memory only: while the disk refuses, the damaged file
        // stays as it was, and the next start with room replaces it.
        Assert.Equal([0, 1, 2], File.ReadAllBytes(FileOf("a")));

        using (HeadlessHost host = Boot())
            Assert.Equal([1, 2, 2], GetAll());
        Assert.Equal([0, 1, 2], File.ReadAllBytes(FileOf("a") + ".damaged"));
        Assert.Equal(1, (int)SaveReader.Decode(File.ReadAllBytes(FileOf("a"))));

        // Missing, with nothing but its last good version beside it.
        File.Delete(FileOf("b"));
        using (HeadlessHost host = Boot())
        {
            Assert.Equal([1, 1, 2], GetAll());
            Assert.Contains(host.Warnings, line => line.StartsWith("\"b.tarvexsave\" is missing, with no draft"));
        }
    }

    [Fact]
    public void Only_the_game_s_own_leftovers_go_and_what_cannot_be_read_is_kept_aside_even_when_its_key_is_deleted()
    {
        // Just too long a name to keep the damaged version aside under.
        string longKey = new('k', 234);
        using (HeadlessHost host = Boot())
        {
            foreach (int value in new[] { 1, 2 })
            {
                SetAll(value);
                BinaryPrefs.SetInt(longKey, value);
                BinaryPrefs.ForceSave();
            }
        }
        File.WriteAllBytes(FileOf(longKey) + ".backup", [5]);
        File.WriteAllBytes(FileOf("a"), [6]);
        // Without a backup the unreadable file is the only trace of a, so deleting the key must
        // set it aside rather than destroy it.
        File.Delete(FileOf("a") + ".backup");
        // Only the probe file with a number in its name counts as the game's leftover; this one
        // must stay.
        File.WriteAllText(Path.Combine(folder, "probe-notes.tmp"), "the player's own");
        File.WriteAllText(Path.Combine(folder, "probe-77.tmp"), "");
        using (HeadlessHost host = Boot())
        {
            Assert.Equal(2, BinaryPrefs.GetInt(longKey));
            Assert.Contains(host.Warnings, line => line.Contains("cannot be kept aside yet"));
            BinaryPrefs.DeleteKey("a");
        }
        Assert.Equal([6], File.ReadAllBytes(FileOf("a") + ".damaged"));
        Assert.False(File.Exists(FileOf("a")));
        Assert.Equal(["probe-notes.tmp"], Directory.GetFiles(folder, "probe-*").Select(Path.GetFileName));
    }

    /// <summary>
    /// Fills the cache only; nothing reaches the disk until the caller saves.
    /// </summary>
    static void SetAll(int value) => Array.ForEach(["a", "b", "c"], key => BinaryPrefs.SetInt(key, value));

    static int[] GetAll() => [.. "abc".Select(key => BinaryPrefs.GetInt($"{key}"))];

    // What a start would read of each file: the file, or the whole draft that a kill between two renames leaves.
    int[] OnDisk() => [.. "abc".Select(key => FileOf($"{key}")).Select(file =>
        (int)SaveReader.Decode(File.ReadAllBytes(File.Exists(file) ? file : file + ".tmp")))];

    string FileOf(string key) => Path.Combine(folder, key + ".tarvexsave");

    /// <summary>
    /// Copies the data folder as it stands into a subfolder of itself. GetFiles does not descend,
    /// so earlier copies are not copied again, and the number must be unused because File.Copy
    /// refuses to overwrite.
    /// </summary>
    string Snapshot(int number)
    {
        string copy = Directory.CreateDirectory(Path.Combine(folder, $"killed-{number}")).FullName;
        foreach (string file in Directory.GetFiles(folder))
            File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
        return copy;
    }

    /// <summary>
    /// The scene list is emptied, so the host starts without a scene. A further call on the same
    /// folder plays the next start of the game.
    /// </summary>
    HeadlessHost Boot() => new(Content.GantrowGame.Definition with { Scenes = [] }, new() { DataPath = folder });
}
