/*
 * Plays a game in a temporary folder, puts unusable content in place of some of its files, then
 * starts again and checks what the game reads and what it tells the player or logs. Play has to
 * come before the files are changed, because its two runs are what fill the folder. xUnit makes a
 * new instance for each test case, so no two cases share a folder. The games are disposed when the
 * test method ends, before Dispose deletes the folder under them.
 */
using System.IO;
using Gantrow.Playtest;
using Path = System.IO.Path;

namespace Gantrow.Game.Tests;

/// <summary>A file and its copy both beyond use, and a copy that is not what its key holds, in a folder with progress.</summary>
public sealed class DamagedCopyTests : IDisposable
{
    const string Notice = "Part of your progress could not be read and starts afresh";

    readonly string folder = Directory.CreateTempSubdirectory("gantrow-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Both_preferences_files_as_folders_start_afresh_show_the_keys_as_0_and_are_told()
    {
        Play();
        foreach (string name in new[] { "preferences.json", "preferences.backup.json" })
        {
            // The file has to go first, as a folder cannot be created where a file of the same
            // name exists. After that, opening the name as a file fails.
            File.Delete(Path.Combine(folder, name));
            Directory.CreateDirectory(Path.Combine(folder, name));
        }

        using TestGame game = Boot();
        // Play left level 4 and one key, so 1 here and 0 keys below are the fresh values, not
        // stored ones.
        Assert.Equal(1, CurrentLevel.Get());
        Assert.True(game.Reads(Notice), "No notice on screen.");
        Assert.Equal("0/3", Shown<KeyCounter>(game));
    }

    [Fact]
    public void A_coins_file_and_its_copy_both_holding_a_skin_s_record_are_told_once_not_at_every_start()
    {
        Play();
        // The folder holds the coins under 1001. These bytes are a formatted record too, but of a
        // skin, so the case differs from plain garbage.
        byte[] skin = SaveFormatTests.Formatted(new SavedSkin(1001, isCollected: true, isUsed: false));
        File.WriteAllBytes(Path.Combine(folder, "1001.tarvexsave"), skin);
        File.WriteAllBytes(Path.Combine(folder, "1001.tarvexsave.backup"), skin);

        using TestGame game = Boot();
        Assert.True(game.Reads(Notice));
        // Looked up before the restart, so that it speaks for the first start alone.
        bool keptAside = File.Exists(Path.Combine(folder, "1001.tarvexsave.backup.damaged"));
        using TestGame again = game.Restart();
        // The skin's record should leave the last good version, and the next start should not tell again.
        Assert.Equal((true, false), (keptAside, again.WasShown<UnreadProgressNotice>()));
    }

    [Fact]
    public void A_last_good_version_of_the_quests_that_is_not_their_json_is_told_at_start_like_a_damaged_one()
    {
        Play();
        File.WriteAllBytes(Path.Combine(folder, "TarvexQuestSave.tarvexsave"), SaveFormatTests.Formatted(
            """{"CurrentQuests":[],"GlobalQuestProgress":2,"CurrentQuestIndex":3}"""));
        // The main file stays readable at progress 2, so the start must take its value from there
        // and still name the backup in a warning.
        File.WriteAllBytes(Path.Combine(folder, "TarvexQuestSave.tarvexsave.backup"), SaveFormatTests.Formatted("not the quests"));

        using TestGame game = Boot();
        Assert.Equal(2, QuestsManager.Instance!.CurrentSave.GlobalQuestProgress);
        Assert.Contains(game.Warnings, line => line.Contains("\"TarvexQuestSave.tarvexsave.backup\""));
    }

    // At level 4 with a key, saved twice, so that every versioned file has a last good version.
    void Play()
    {
        // The block form ends the first run before the second one boots on the same folder.
        using (TestGame first = TestGame.Booted(new()
        {
            Host = new() { DataPath = folder },
            Level = 4,
            Arrange = static () =>
            {
                Purse.Holds(120);
                Gantrow.Engine.Storage.Preferences.SetInt(ChestRoomKeysManager.TOTAL_COLLECTED_KEY, 1);
                BinaryPrefs.SetInt("module_open_id", 7);
                BinaryPrefs.SetInt("ChestRoom_module_open_count", 1);
                BinaryPrefs.SetInt(SkinProgressionManager.SaveKey, 3);
            },
        }))
        {
            first.DismissPopups();
            first.Loop.Quit();
        }
        using TestGame second = Boot();
        // The coins and the skin progress, which goes from 3 to 4, change here so that the second
        // run has something new to save over the first.
        CurrencyManager.Instance.AddToMainCurrency(5);
        BinaryPrefs.SetInt(SkinProgressionManager.SaveKey, 4);
        second.Loop.Quit();
    }

    TestGame Boot()
    {
        TestGame game = TestGame.Booted(new() { Host = new() { DataPath = folder, ThrowOnError = false } });
        game.DismissPopups();
        return game;
    }

    /// <summary>
    /// Gives null when no T is showing. When one is, exactly one of its labels must be active, or
    /// Single throws.
    /// </summary>
    static string? Shown<T>(TestGame game) where T : Component => game.IsShowing<T>()
        ? game.Find<T>().GetAllInChildren<Label>().Single(label => label.SceneObject.IsActive).Text
        : null;
}
