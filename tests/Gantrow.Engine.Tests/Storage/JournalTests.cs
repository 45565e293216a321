using System.IO;
using System.Text;
using System.Text.Json;

namespace Gantrow.Engine.Tests;

/// <summary>
/// A save of level 2 over level 1, cut short once its journal stands and the preferences are in place but not their
/// copy: what the next start makes of the journal, as it stands, damaged in its checks, damaged beyond reading or refused.
/// </summary>
public sealed class JournalTests : IDisposable
{
    const string Journal = "gantrow.journal";

    readonly string folder = Directory.CreateTempSubdirectory("gantrow-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    static int IndexOf(byte[] journal, string text, int from = 0) =>
        journal.AsSpan(from).IndexOf(Encoding.UTF8.GetBytes(text)) + from;

    // Where the second change, the copy's, keeps its length: after its name and its kind.
    static int CopyLength(byte[] journal) => IndexOf(journal, Preferences.BackupName) + Preferences.BackupName.Length + 1;

    static int CopyEnd(byte[] journal) => CopyLength(journal) + 4 + BitConverter.ToInt32(journal, CopyLength(journal));

    /// <summary>
    /// A byte flipped, or the file cut, at an offset; whether the copy's change still checks; and which file the player
    /// is told stays as it was saved before, a change being left out, if any. The copy's change left out loses nothing that
    /// the preferences do not hold, and is only logged.
    /// </summary>
    public static TheoryData<string, bool, string?> Damage => new()
    {
        { "count", true, null },
        { "count, to none", true, null },
        { "first name", true, Journal },
        { "second name", false, Journal },
        { "second length", false, null },
        { "second content", false, null },
        { "second checksum", false, null },
        { "end", true, null },
        { "cut at the end", true, null },
        { "cut in the second content", false, Journal },
    };

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_damaged_journal_has_what_checks_carried_out_nothing_else_written_and_is_kept_aside_and_a_change_left_out_told(
        string where, bool copyCarriedOut, string? leftOut)
    {
        CutShortOnceItsJournalStands();
        byte[] journal = File.ReadAllBytes(PathOf(Journal));
        int at = where switch
        {
            "count" or "count, to none" => "Gantrow commit 2\n".Length,
            "first name" => IndexOf(journal, Preferences.FileName) + 4,
            "second name" => IndexOf(journal, Preferences.BackupName) + 4,
            "second length" => CopyLength(journal),
            // The level's digit, 2, would read as 3.
            "second content" => IndexOf(journal, "\"level\": 2", CopyLength(journal)) + "\"level\": ".Length,
            "second checksum" => CopyEnd(journal),
            "cut in the second content" => CopyEnd(journal) - 20,
            _ => journal.Length - 1,
        };
        if (where.StartsWith("cut"))
            journal = journal[..at];
        else
            journal[at] ^= (byte)(where == "count, to none" ? 2 : 1);
        File.WriteAllBytes(PathOf(Journal), journal);

        using (HeadlessHost host = Boot())
        {
            Assert.Equal(2, Preferences.GetInt("level"));
            Assert.Equal(leftOut is null ? [] : [leftOut], UnreadProgress.LeftOut);
            Assert.Equal(leftOut is not null, UnreadProgress.IsTold);
            Assert.Empty(UnreadProgress.Lost);
            Assert.Contains(host.Warnings, line => line.StartsWith($"{Journal} is damaged"));
        }
        Assert.Equal([Journal + ".damaged", Preferences.BackupName, Preferences.FileName],
            Directory.GetFiles(folder).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        Assert.Equal(journal, File.ReadAllBytes(PathOf(Journal + ".damaged")));
        Assert.Equal((2, copyCarriedOut ? 2 : 1), (LevelOf(Preferences.FileName), LevelOf(Preferences.BackupName)));
    }

    [Fact]
    public void A_journal_that_the_last_build_left_is_finished()
    {
        SaveLevel(1);
        byte[] level2 = """{"ints": {"level": 2}, "floats": {}, "strings": {}}"""u8.ToArray();
        var journal = new MemoryStream();
        using (var output = new BinaryWriter(journal))
        {
            output.Write("Gantrow commit 1\n"u8);
            output.Write(2);
            foreach (string name in new[] { Preferences.FileName, Preferences.BackupName })
            {
                output.Write(name);
                output.Write((byte)1);
                output.Write(level2.Length);
                output.Write(level2);
            }
            output.Write(2);
        }
        File.WriteAllBytes(PathOf(Journal), journal.ToArray());

        Assert.Equal(2, LevelIn(folder));
        Assert.Equal((2, 2), (LevelOf(Preferences.FileName), LevelOf(Preferences.BackupName)));
        Assert.False(File.Exists(PathOf(Journal)));
    }

    // Files of the folder that the game never writes in a commit: the player's, the services', the log; and the
    // journal damaged besides, where the level's change fails its check.
    [Theory]
    [InlineData("notes.txt", false)]
    [InlineData("services.json", false)]
    [InlineData("gantrow.log", false)]
    [InlineData("notes.txt", true)]
    public void A_journal_that_names_a_file_the_game_does_not_save_is_kept_aside_whole(string stranger, bool damaged)
    {
        SaveLevel(1);
        File.WriteAllText(PathOf(stranger), "the player's own");
        using (HeadlessHost host = Boot())
        {
            var data = new DataFolder(folder);
            data.OwnFilesEnding(stranger);
            // Written by a folder that took the file for one of its own, then cut short once its journal stood.
            data.BeforeStep = (step, name) => _ = name == Preferences.FileName || name == stranger ? throw new IOException("Killed") : 0;
            Assert.Throws<IOException>(() => data.Commit(() =>
            {
                data.Write(Preferences.FileName, Encoding.UTF8.GetBytes("""{"ints": {"level": 2}, "floats": {}, "strings": {}}"""));
                data.Delete(stranger);
            }));
        }
        Assert.True(File.Exists(PathOf(Journal)));
        if (damaged)
        {
            byte[] journal = File.ReadAllBytes(PathOf(Journal));
            journal[IndexOf(journal, "\"level\": 2") + "\"level\": ".Length] ^= 1;
            File.WriteAllBytes(PathOf(Journal), journal);
        }

        using (HeadlessHost host = Boot())
        {
            Assert.Equal(1, Preferences.GetInt("level"));
            // The level is named, whether or not its change checks.
            Assert.Contains(Preferences.FileName, UnreadProgress.LeftOut);
        }
        Assert.Equal("the player's own", File.ReadAllText(PathOf(stranger)));
        Assert.True(File.Exists(PathOf(Journal + ".damaged")));
        Assert.Equal(1, LevelIn(folder));
    }

    [Fact]
    public void A_journal_held_after_the_start_hides_no_half_save_and_is_finished_once_let_go()
    {
        CutShortOnceItsJournalStands();
        using (new FileStream(PathOf(Journal), FileMode.Open, FileAccess.Read, FileShare.None))
        {
            using HeadlessHost host = Boot();
            // Neither the new preferences nor their old copy: what the journal holds cannot be known yet.
            Assert.Equal(0, Preferences.GetInt("level"));
            Preferences.SetInt("level", 3);
            Preferences.Save();
            Assert.True(UnsavedProgress.IsRefused);
            Assert.False(UnreadProgress.IsTold);
            // The game tries again and again while it is held; the log hears of it once.
            int told = host.Warnings.Count;
            for (int i = 0; i < 3; i++)
            {
                ReadLevel(Preferences.BackupName);
                Preferences.Save();
            }
            Assert.Equal(told, host.Warnings.Count);
        }
        Assert.Equal(2, LevelIn(folder));
        Assert.Equal((2, 2), (LevelOf(Preferences.FileName), LevelOf(Preferences.BackupName)));
    }

    [Fact]
    public void A_journal_held_once_the_claim_has_read_it_is_carried_out_as_the_claim_read_it()
    {
        using HeadlessHost host = Boot();
        string cut = TwoFileSaveCutShort();
        DataFolder start = TwoFileSaves.Open(cut);
        using (start.Claim())
        {
            // What the claim read of the journal a moment before is the journal still.
            using (new FileStream(Path.Combine(cut, Journal), FileMode.Open, FileAccess.Read, FileShare.None))
                Assert.Equal(("a1", "b1"), TwoFileSaves.ReadBoth(start));
            Assert.Equal(("a1", "b1"), TwoFileSaves.ReadBoth(start));
        }
    }

    [Fact]
    public void A_refusal_at_start_before_the_journal_is_read_hides_none_of_it()
    {
        using HeadlessHost host = Boot();
        string cut = TwoFileSaveCutShort();
        // A folder under the journal's draft name, which the system will not let the game move aside yet.
        Directory.CreateDirectory(Path.Combine(cut, Journal + ".tmp"));
        DataFolder start = TwoFileSaves.Open(cut);
        bool refusing = true;
        start.BeforeStep = (step, name) => _ = refusing && step == WriteStep.KeepDamagedAside ? throw new IOException("Refused") : 0;
        using (start.Claim())
        {
            Assert.Contains(TwoFileSaves.ReadBoth(start), new[] { ("none", "none"), ("a1", "b1") });
            refusing = false;
            Assert.Equal(("a1", "b1"), TwoFileSaves.ReadBoth(start));
        }
    }

    // A refusal at any step of settling the journal at start, or of removing it after a save, in a run that goes on.
    [Theory]
    [InlineData("start", WriteStep.Delete, "probe-12.tmp")]
    [InlineData("start", WriteStep.Create, Preferences.BackupName)]
    [InlineData("start", WriteStep.Sync, ".")]
    [InlineData("start", WriteStep.Move, Journal)]
    [InlineData("save", WriteStep.Delete, Journal + ".tmp")]
    [InlineData("save", WriteStep.Move, Journal)]
    [InlineData("save", WriteStep.RemoveJournal, Journal)]
    public void A_refusal_while_a_journal_is_settled_leaves_it_to_be_settled_again_and_later_saves_go_through(
        string when, WriteStep refused, string file)
    {
        if (when == "start")
            CutShortOnceItsJournalStands();
        else
            SaveLevel(1);
        File.WriteAllText(PathOf("probe-12.tmp"), "");
        bool refusing = true;
        using (HeadlessHost host = Stage.Open(options: new()
        {
            DataPath = folder,
            BeforeDataStep = (step, name) =>
                _ = refusing && step == refused && name == file ? throw new UnauthorizedAccessException("Refused") : 0,
        }))
        {
            if (when == "save")
            {
                Preferences.SetInt("level", 2);
                Preferences.Save();
            }
            // All old or all new, whatever the refusal left on the disk.
            Assert.Contains(ReadLevel(Preferences.FileName), new[] { 1, 2 });
            Assert.Equal(ReadLevel(Preferences.FileName), ReadLevel(Preferences.BackupName));
            refusing = false;
            Preferences.SetInt("level", 3);
            Preferences.Save();
            Assert.False(UnsavedProgress.IsRefused);
        }
        Assert.Equal(3, LevelIn(folder));
        Assert.False(File.Exists(PathOf(Journal)));
    }

    [Fact]
    public void A_save_larger_than_a_start_reads_is_refused_before_anything_is_written()
    {
        SaveLevel(1);
        using (HeadlessHost host = Boot())
        {
            Preferences.SetString("huge", new string('x', 9 << 20));
            Preferences.Save();
            Assert.True(UnsavedProgress.IsRefused);
            Assert.Contains(host.Warnings, line => line.Contains("more than the 16 MiB"));
        }
        Assert.Equal([Preferences.BackupName, Preferences.FileName], Directory.GetFiles(folder).Select(Path.GetFileName).Order());
        Assert.Equal(1, LevelIn(folder));
    }

    [Fact]
    public void A_journal_larger_than_a_start_reads_is_kept_aside_and_told_not_thrown_at_every_touch()
    {
        SaveLevel(1);
        File.WriteAllBytes(PathOf(Journal), new byte[(16 << 20) + 1]);
        using (HeadlessHost host = Boot())
        {
            Assert.Equal(1, Preferences.GetInt("level"));
            Assert.True(UnreadProgress.IsTold);
            Preferences.SetInt("level", 2);
            Preferences.Save();
            Assert.False(UnsavedProgress.IsRefused);
        }
        Assert.True(File.Exists(PathOf(Journal + ".damaged")));
        Assert.Equal(2, LevelIn(folder));
    }

    // As the running game's folder reads the file.
    static int ReadLevel(string name) => Application.Data.Read(name, content => (object)LevelIn(content), report: null) as int? ?? 0;

    static int LevelIn(byte[] content) => JsonDocument.Parse(content).RootElement.GetProperty("ints").GetProperty("level").GetInt32();

    int LevelOf(string name) => JsonDocument.Parse(File.ReadAllBytes(PathOf(name))).RootElement
        .GetProperty("ints").GetProperty("level").GetInt32();

    static int LevelIn(string data) => StorageTests.LevelIn(data);

    string PathOf(string name) => Path.Combine(folder, name);

    // A save of two files over an older one, cut short once its journal stands and the first file is in place.
    string TwoFileSaveCutShort()
    {
        string dying = Path.Combine(folder, "dying"), cut = Path.Combine(folder, "cut");
        TwoFileSaves.Save(TwoFileSaves.Open(dying), ("a0", "b0"));
        TwoFileSaves.CutShort(dying, ("a1", "b1"), cut);
        return cut;
    }

    void CutShortOnceItsJournalStands()
    {
        SaveLevel(1);
        using (HeadlessHost host = Boot())
        {
            host.Loop.Data.BeforeStep = (step, name) =>
                _ = step == WriteStep.Create && name == Preferences.BackupName ? throw new IOException("Killed") : 0;
            Preferences.SetInt("level", 2);
            Preferences.Save();
        }
        Assert.True(File.Exists(PathOf(Journal)));
    }

    HeadlessHost Boot() => Stage.Open(options: new() { DataPath = folder });

    void SaveLevel(int level)
    {
        using HeadlessHost host = Boot();
        Preferences.SetInt("level", level);
        Preferences.Save();
    }
}
