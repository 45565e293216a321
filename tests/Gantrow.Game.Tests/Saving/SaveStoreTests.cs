using System.IO;
using Path = System.IO.Path;

namespace Gantrow.Game.Tests;

public sealed class SaveStoreTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("gantrow-").FullName;

    public static TheoryData<WriteStep> Steps => [.. Enum.GetValues<WriteStep>()];

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("pause", true)]
    [InlineData("quit", true)]
    [InlineData("preferences saved", true)]
    [InlineData("kill", false)]
    public void The_store_is_flushed_whenever_the_preferences_are(string ending, bool kept)
    {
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
        Assert.Equal(kept, BinaryPrefs.GetClass<SavedItem>("-5") is SavedCurrency { id: -5, value: 0.1 });
    }

    [Fact]
    public void A_value_keeps_its_kind_and_a_stranger_is_not_stored()
    {
        using HeadlessHost host = Boot();
        host.ThrowOnError = false;
        BinaryPrefs.SetInt("count", 3);
        BinaryPrefs.SetClass("list", new List<int>());
        BinaryPrefs.ForceSave();

        Assert.Equal((1.5f, 3, false), (BinaryPrefs.GetFloat("count", 1.5f), BinaryPrefs.GetInt("count"), BinaryPrefs.HasKey("list")));
        Assert.Equal(["You're class must be serializable to be saved", "The type saved on this key doesn't match."], host.Errors);
    }

    [Fact]
    public void Deleted_keys_stay_deleted_and_a_direct_write_is_not_undone_by_the_cache()
    {
        using HeadlessHost host = Boot();
        SetAll(1);
        Assert.Equal((true, false), (BinaryPrefs.HasKey("a"), BinaryPrefs.HasKey("a", hardCheck: true)));
        BinaryPrefs.ForceSave();
        BinaryPrefs.DeleteKey("a");
        BinaryPrefs.SetObject("b", 2);
        BinaryPrefs.ForceSave();
        Assert.Equal([0, 2, 1], GetAll());

        Preferences.SetInt("other", 1);
        Preferences.Save();
        BinaryPrefs.DeleteAll();
        Assert.Equal([0, 0, 0], GetAll());
        Assert.All(Directory.GetFiles(folder), file => Assert.EndsWith(".json", file));
    }

    [Theory]
    [MemberData(nameof(Steps))]
    public void One_failing_key_keeps_its_old_value_stops_no_other_and_is_written_next_time(WriteStep failing)
    {
        using HeadlessHost host = Boot();
        SetAll(1);
        BinaryPrefs.ForceSave();
        host.Loop.Data.BeforeStep = (step, name) => _ = step == failing && name[0] == 'a' ? throw new IOException("Disk full") : 0;
        SetAll(2);

        Assert.Throws<IOException>(BinaryPrefs.ForceSave);
        host.Loop.SetFocused(false);
        Assert.Equal([1, 2, 2], OnDisk());

        host.Loop.Data.BeforeStep = null;
        host.Loop.Quit();
        Assert.Equal([2, 2, 2], OnDisk());
    }

    [Fact]
    public void A_full_disk_tells_the_player_once_that_progress_may_not_be_saved_and_loses_nothing_once_it_has_room()
    {
        using (HeadlessHost host = Boot())
        {
            host.Loop.Data.BeforeStep = (_, _) => throw new IOException("No space left on device");
            for (int save = 1; save <= 3; save++)
            {
                SetAll(save);
                Preferences.SetInt("level", save);
                host.Loop.SetFocused(false);
                host.Loop.SetFocused(true);
            }
            string told = Assert.Single(host.Warnings, line => line.Contains("progress may not be saved"));
            Assert.Contains("No space left on device", told);
            Assert.Contains(host.Warnings, line => line.StartsWith("The preferences could not be saved"));

            host.Loop.Data.BeforeStep = null;
            host.Loop.Quit();
        }
        using HeadlessHost again = Boot();
        Assert.Equal([3, 3, 3], OnDisk());
        Assert.Equal(3, Preferences.GetInt("level"));
    }

    [Fact]
    public void A_kill_at_any_step_leaves_every_key_old_or_new_and_unchanged_keys_are_not_touched()
    {
        using HeadlessHost host = Boot();
        SetAll(1);
        BinaryPrefs.SetString("unchanged", "still");
        BinaryPrefs.ForceSave();
        List<string> leftByKills = [];
        host.Loop.Data.BeforeStep = (_, _) => leftByKills.Add(string.Concat(OnDisk()));
        SetAll(2);
        BinaryPrefs.ForceSave();
        Assert.Equal(["111", "211", "221"], leftByKills.Distinct());
    }

    [Fact]
    public void A_file_cut_at_any_length_reads_as_absent_and_is_kept_aside_before_the_key_is_written()
    {
        byte[] whole = SaveWriter.Encode(new SavedSkin(7, true, true));
        for (int length = 0; length < whole.Length; length++)
            File.WriteAllBytes(FileOf($"{length}"), whole[..length]);

        using HeadlessHost host = Boot();
        Assert.Empty(BinaryPrefs.DataToSave);
        Assert.Equal(whole.Length, host.Warnings.Count(line => line.StartsWith("Failed to deserialize. Reason : ")));
        Assert.Equal((false, true), (BinaryPrefs.HasKey("40"), BinaryPrefs.HasKey("40", hardCheck: true)));

        BinaryPrefs.SetInt("40", 1);
        BinaryPrefs.ForceSave();
        Assert.Equal(whole[..40], File.ReadAllBytes(FileOf("40") + ".damaged"));
        Assert.Equal(whole[..41], File.ReadAllBytes(FileOf("41")));
        Assert.Equal(1, BinaryPrefs.GetInt("40"));
    }

    static void SetAll(int value) => Array.ForEach(["a", "b", "c"], key => BinaryPrefs.SetInt(key, value));

    static int[] GetAll() => [.. "abc".Select(key => BinaryPrefs.GetInt($"{key}"))];

    int[] OnDisk() => [.. "abc".Select(key => (int)SaveReader.Decode(File.ReadAllBytes(FileOf($"{key}"))))];

    string FileOf(string key) => Path.Combine(folder, key + ".tarvexsave");

    HeadlessHost Boot() => new(Content.GantrowGame.Definition with { Scenes = [] }, new() { DataPath = folder });
}
