using System.IO;
using Gantrow.Playtest;
using Path = System.IO.Path;

namespace Gantrow.Game.Tests;

/// <summary>
/// A file of progress that another program holds is not damaged: nothing is kept aside, nothing stands in for it, the
/// player is told nothing of lost progress, and once it is let go the game reads it as it was.
/// </summary>
public sealed class RefusedReadTests : IDisposable
{
    const string Coins = "1001.tarvexsave", Quests = "TarvexQuestSave.tarvexsave";

    readonly string folder = Directory.CreateTempSubdirectory("gantrow-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    // The preferences, a versioned save, and a JSON record in the save store: each with what it holds once played.
    public static TheoryData<string> Held => [Gantrow.Engine.Storage.Preferences.FileName, Coins, Quests];

    // As the stores hold it now, not as the game's objects took it up at start.
    static int ProgressIn(string file) => file switch
    {
        Gantrow.Engine.Storage.Preferences.FileName => CurrentLevel.Get(),
        Quests => BinaryPrefs.GetString("TarvexQuestSave").Contains("\"GlobalQuestProgress\":2") ? 2 : -1,
        _ => (int)BinaryPrefs.GetClass<SavedCurrency>("1001")!.value,
    };

    static int Played(string file) => file switch
    {
        Gantrow.Engine.Storage.Preferences.FileName => 4,
        Quests => 2,
        _ => 125,
    };

    // The folder as the game claims it, knowing its stores' files.
    DataFolder GameFolder()
    {
        var data = new DataFolder(folder);
        foreach (string ending in Gantrow.Content.GantrowGame.Definition.OwnFilesEndings ?? [])
            data.OwnFilesEnding(ending);
        return data;
    }

    [Theory]
    [MemberData(nameof(Held))]
    public void Held_at_start_the_file_stops_the_start_with_what_to_do_and_nothing_changes(string file)
    {
        Play();
        string[] before = Snapshot();
        using (Hold(file))
        {
            var refused = Assert.Throws<DataFolderException>(() => GameFolder().Claim());
            Assert.Equal($"{file} in the data folder {Log.Quote(folder)} is held by another program; close it and start again.",
                refused.Message);
        }
        Assert.Equal(before, Snapshot());
        GameFolder().Claim().Dispose();
    }

    [Theory]
    [MemberData(nameof(Held))]
    public void Held_during_play_the_file_reads_as_the_run_saw_it_and_the_next_save_goes_through(string file)
    {
        Play();
        using (TestGame game = Boot())
        {
            Preferences.Save();
            string[] before = Snapshot();
            using (Hold(file))
            {
                Preferences.Save();
                // The save store reads its files again after every save; the preferences are read once a run.
                Assert.Equal(Played(file), ProgressIn(file));
                Assert.Equal(file != Gantrow.Engine.Storage.Preferences.FileName, UnsavedProgress.IsRefused);
            }
            Assert.Equal(before, Snapshot());
            CurrencyManager.Instance.AddToMainCurrency(1);
            Preferences.Save();
            Assert.False(UnsavedProgress.IsRefused);
            Assert.False(UnreadProgress.IsTold);
        }
        NothingSetAside();
        using TestGame again = Boot();
        Assert.Equal(Played(file) + (file == Coins ? 1 : 0), ProgressIn(file));
    }

    [Theory]
    [MemberData(nameof(Held))]
    public void Held_from_before_a_run_that_never_claimed_the_folder_the_file_is_never_written_over(string file)
    {
        Play();
        using (Hold(file))
        {
            using TestGame game = Boot();
            CurrencyManager.Instance.AddToMainCurrency(1);
            Preferences.SetInt("level seen", CurrentLevel.Get());
            Preferences.Save();
            Assert.Contains(game.Warnings, line => line.Contains($"\"{file}\" cannot be read just now"));
            Assert.False(UnreadProgress.IsTold);
        }
        NothingSetAside();
        using TestGame again = Boot();
        Assert.Equal(Played(file), ProgressIn(file));
    }

    [Fact]
    public void A_damaged_save_whose_last_good_version_is_held_is_replaced_by_that_version_as_the_run_saw_it()
    {
        Play();
        using (TestGame game = Boot())
        {
            CurrencyManager.Instance.AddToMainCurrency(5);
            Preferences.Save();
            File.WriteAllText(Path.Combine(folder, Coins), "damaged");
            using (Hold(Coins + ".backup"))
            {
                BinaryPrefs.ForceSave();
                Assert.Equal(125, ProgressIn(Coins));
            }
            Assert.False(UnreadProgress.IsTold);
        }
        Assert.Equal("damaged", File.ReadAllText(Path.Combine(folder, Coins + ".damaged")));
        using TestGame again = Boot();
        Assert.Equal(125, ProgressIn(Coins));
    }

    // At level 4 with 125 coins and the quests at 2.
    void Play()
    {
        using (TestGame first = TestGame.Booted(new()
        {
            Host = new() { DataPath = folder },
            Level = 4,
            Arrange = static () => Purse.Holds(125),
        }))
        {
            first.DismissPopups();
            first.Loop.Quit();
        }
        File.WriteAllBytes(Path.Combine(folder, Quests), SaveFormatTests.Formatted(
            """{"CurrentQuests":[],"GlobalQuestProgress":2,"CurrentQuestIndex":3}"""));
    }

    TestGame Boot()
    {
        TestGame game = TestGame.Booted(new() { Host = new() { DataPath = folder, ThrowOnError = false } });
        game.DismissPopups();
        return game;
    }

    // Another program that opened the file and shares it with no one.
    FileStream Hold(string file) => new(Path.Combine(folder, file), FileMode.Open, FileAccess.Read, FileShare.None);

    void NothingSetAside() => Assert.Empty(Directory.GetFiles(folder, "*.damaged*"));

    // The folder's files of progress, as they stand.
    string[] Snapshot() => [.. Directory.GetFiles(folder)
        .Where(static path => Path.GetExtension(path) is not (".lock" or ".jsonl" or ".log" or ".old")).Order().Select(path => $"{Path.GetFileName(path)} {Convert.ToHexString(File.ReadAllBytes(path))}")];
}
