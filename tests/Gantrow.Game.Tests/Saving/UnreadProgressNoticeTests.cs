/*
 * Each test lays out save files in a temporary folder of its own, damages some of them, then
 * starts the game on that folder and checks the counters, the notice on the screen and the files
 * left behind. Play makes an earlier history of two runs, so that the store's files and their last
 * good versions hold different values. CutShortWithTheChangeOfDamaged instead leaves a journal
 * whose changes were not carried out, with one of them spoilt. Boot always comes after the damage,
 * since the notice tells of what a start finds.
 */
using System.IO;
using Gantrow.Playtest;
using Path = System.IO.Path;

namespace Gantrow.Game.Tests;

public sealed class UnreadProgressNoticeTests : IDisposable
{
    /// <summary>
    /// Compared as a part of the shown text: the same notice goes on with a colon and the names of
    /// what was lost.
    /// </summary>
    const string Notice = "Part of your progress could not be read and starts afresh";
    /// <summary>
    /// The constant Preferences hides the engine's class of that name here, which is why the class
    /// is written with its full name below.
    /// </summary>
    const string Coins = "1001.tarvexsave", Best = "BinaryPrefs_BestScore.tarvexsave", Preferences = "preferences.json";

    readonly string folder = Directory.CreateTempSubdirectory("gantrow-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// The expected values come from the two saves of Play. With only the newer file damaged, the
    /// older save stands in: 120 coins for 125, or a best score of 30 for 45. The preferences hold
    /// the level and the key, which both saves have alike, so their last good version gives level 4
    /// and 1/3 again. With both files lost, that part alone falls back to its beginning and the
    /// other parts keep their newest values.
    /// </summary>
    [Theory]
    [InlineData(Coins, "1001.tarvexsave.backup", true, 4, "0", "1/3", "45", "your coins")]
    [InlineData(Coins, "1001.tarvexsave.backup", false, 4, "120", "1/3", "45", null)]
    [InlineData(Best, "BinaryPrefs_BestScore.tarvexsave.backup", true, 4, "125", "1/3", "0", "your best score")]
    [InlineData(Best, "BinaryPrefs_BestScore.tarvexsave.backup", false, 4, "125", "1/3", "30", null)]
    [InlineData(Preferences, "preferences.backup.json", true, 1, "125", "0/3", "45", "your level and keys")]
    [InlineData(Preferences, "preferences.backup.json", false, 4, "125", "1/3", "45", null)]
    public void A_file_lost_with_its_last_good_version_starts_afresh_shows_as_0_and_is_told_once_by_name(
        string file, string lastGoodVersion, bool bothLost, int level, string coins, string keys, string best, string? part)
    {
        Play();
        File.WriteAllBytes(Path.Combine(folder, file), [1, 2, 3]);
        if (bothLost)
            File.WriteAllBytes(Path.Combine(folder, lastGoodVersion), [4, 5]);

        using TestGame game = Boot();
        // Shown gives null for a hidden counter, so a "0" here also proves that the counter is on
        // the screen.
        Assert.Equal((level, coins, keys, best),
            (CurrentLevel.Get(), Shown<CoinUiParent>(game), Shown<KeyCounter>(game), Shown<UITextBestScore>(game)));
        Assert.Equal(bothLost, game.Reads(Notice));
        if (part is not null)
            Assert.True(game.Reads($"{Notice}: {part}."), string.Join('\n', game.Texts()));
        if (!bothLost)
        {
            // A second more, so that a notice coming up late would be caught too.
            game.Run(1);
            Assert.False(game.WasShown<UnreadProgressNotice>());
            return;
        }
        game.Click(game.Find<UnreadProgressNotice>().notice);
        Assert.False(game.IsShowing<UnreadProgressNotice>());

        // What starts afresh is written anew, and what could not be read is kept aside.
        game.WinLevel();
        // Going on from the won level lets the game save again, over the names whose damaged files
        // were moved away.
        game.GoOn();
        Assert.False(game.IsShowing<UnreadProgressNotice>());
        using TestGame again = game.Restart();
        // The damaged files now bear another ending, so this start finds nothing unreadable and
        // has nothing to tell.
        Assert.False(again.WasShown<UnreadProgressNotice>());
        Assert.True(File.Exists(Path.Combine(folder, file + ".damaged")));
        Assert.True(File.Exists(Path.Combine(folder, lastGoodVersion + ".damaged")));
    }

    [Fact]
    public void Coins_lost_from_outside_beside_a_damaged_last_good_version_are_told_and_shown_as_0()
    {
        Play();
        // With the file gone, the damaged last good version is the only sign that there ever were
        // coins, and it must be enough to tell of the loss.
        File.Delete(Path.Combine(folder, Coins));
        File.WriteAllBytes(Path.Combine(folder, Coins + ".backup"), [4, 5]);

        using TestGame game = Boot();
        Assert.Equal("0", Shown<CoinUiParent>(game));
        Assert.True(game.Reads(Notice));
        Assert.True(File.Exists(Path.Combine(folder, Coins + ".backup.damaged")));
    }

    [Fact]
    public void A_damaged_file_under_a_name_that_is_none_of_the_games_keys_is_kept_aside_and_logged_but_not_told()
    {
        Play();
        // Undecodable like the others, but no part of the player's progress belongs to this name,
        // so the only traces are the renamed file and the warning.
        File.WriteAllBytes(Path.Combine(folder, "notes.tarvexsave"), [1, 2, 3]);

        using TestGame game = Boot();
        game.Run(1);
        Assert.False(game.WasShown<UnreadProgressNotice>());
        Assert.True(File.Exists(Path.Combine(folder, "notes.tarvexsave.damaged")));
        Assert.False(File.Exists(Path.Combine(folder, "notes.tarvexsave")));
        Assert.Contains(game.Warnings, line => line.Contains("notes.tarvexsave", StringComparison.Ordinal));
    }

    [Fact]
    public void Untapped_it_is_seen_for_its_whole_time_on_a_settled_screen_goes_by_itself_and_is_not_told_again_in_the_run()
    {
        Play();
        LoseTheCoins();
        using TestGame game = Boot();
        Assert.True(game.Reads(Notice));
        game.Run(4);
        // While the cover between scenes hides the screen, none of its time goes by.
        FadeManager.instance.DOFadeIn();
        // Far longer than the notice stays up. In sight it has about 4 seconds before the cover
        // and 6 after it, and must then go within 4 more, so its time lies between some 10 and 14
        // seconds; were the 20 under the cover counted, it would be gone by the next check.
        game.Run(20);
        Assert.True(game.IsShowing<UnreadProgressNotice>());
        FadeManager.instance.DOFadeOut();
        game.Run(6);
        Assert.True(game.IsShowing<UnreadProgressNotice>());
        game.RunUntil(() => !game.IsShowing<UnreadProgressNotice>(), seconds: 4);

        // The save store reads its files again after every save, and the coins' file is still damaged.
        game.Loop.SetFocused(false);
        game.Loop.SetFocused(true);
        // The value does not matter: asking for a key makes the store read its files, and so meet
        // the damaged one a second time.
        Assert.Equal(0, BinaryPrefs.GetInt("a key to read the files again"));
        game.Run(1);
        Assert.False(game.IsShowing<UnreadProgressNotice>());
    }

    [Fact]
    public void A_change_left_out_of_a_damaged_journal_is_told_by_its_part_as_staying_as_it_was_saved_before()
    {
        CutShortWithTheChangeOfDamaged(Coins);

        using TestGame game = Boot();
        // The level comes from the journal's sound change, while the coins stay at the 21 of the
        // first run because the change to 500 is the damaged one.
        Assert.Equal((20, "21"), (CurrentLevel.Get(), Shown<CoinUiParent>(game)));
        Assert.True(game.Reads("Part of your last save could not be read and stays as it was saved before: your coins."),
            string.Join('\n', game.Texts()));
        Assert.False(game.Reads(Notice));
    }

    [Fact]
    public void A_damaged_journal_change_of_the_preferences_copy_alone_is_not_told_as_other_progress_staying_as_before()
    {
        // The preferences themselves, and so the level, are carried out.
        CutShortWithTheChangeOfDamaged(Gantrow.Engine.Storage.Preferences.BackupName);

        using TestGame game = Boot();
        // Both new values arrive, since the spoilt change concerns only the spare copy of the
        // preferences.
        Assert.Equal((20, "500"), (CurrentLevel.Get(), Shown<CoinUiParent>(game)));
        Assert.False(game.Reads("other progress"), string.Join('\n', game.Texts()));
    }

    // A save of level 20 with 500 coins over level 4 with 21, killed once its journal stands; then one change of it is
    // damaged.
    void CutShortWithTheChangeOfDamaged(string file)
    {
        // The block closes the first game before the second one opens the same folder.
        using (TestGame first = TestGame.Booted(new()
        {
            Host = new() { DataPath = folder },
            Level = 4,
            Arrange = static () => Purse.Holds(21),
        }))
        {
            first.DismissPopups();
            first.Loop.Quit();
        }
        using (TestGame second = Boot())
        {
            // 21 and 479 make the 500 coins that the interrupted save was to write.
            CurrencyManager.Instance.AddToMainCurrency(479);
            CurrentLevel.instance.currentLevel = 20;
            // The journal may be created, but creating any other file fails, so the save stops
            // with its journal complete and its changes not carried out. The discard with a
            // conditional only serves to throw from an expression.
            second.Loop.Data.BeforeStep = static (step, name) =>
                _ = step == WriteStep.Create && name != "gantrow.journal" ? throw new IOException("Killed") : 0;
            second.Loop.Quit();
        }
        string journal = Path.Combine(folder, "gantrow.journal");
        byte[] content = File.ReadAllBytes(journal);
        // Past the file's name, the kind of the change and the length of what it writes.
        content[content.AsSpan().IndexOf(System.Text.Encoding.UTF8.GetBytes(file)) + file.Length + 1 + 4 + 2] ^= 1;
        File.WriteAllBytes(journal, content);
    }

    [Theory]
    [MemberData(nameof(TranslationTests.EveryLanguage), MemberType = typeof(TranslationTests))]
    public void It_speaks_the_players_language_and_fits(string language)
    {
        // A few characters of the language's own script; without a font that has them the test is
        // skipped, as nothing could be measured.
        string sample = language switch { "ja" or "zh" => "读取", "ko" => "읽을", _ => "Read" };
        Assert.SkipUnless(Fonts.CanShow(sample, language), "No font for this language is installed.");
        // No earlier run is needed: two unreadable files in an otherwise empty folder are enough
        // to bring the notice up.
        LoseTheCoins();
        using var game = TestGame.Booted(new() { Host = new() { DataPath = folder, Language = language } });

        Assert.True(game.IsShowing<UnreadProgressNotice>());
        NoticeWords.AssertReadable(game.Find<UnreadProgressNotice>().notice, language, "read", "folder");
    }

    /// <summary>
    /// Both versions have to be spoilt, because with one of them readable the coins would be taken
    /// from it and nothing told.
    /// </summary>
    void LoseTheCoins()
    {
        File.WriteAllBytes(Path.Combine(folder, Coins), [1, 2, 3]);
        File.WriteAllBytes(Path.Combine(folder, Coins + ".backup"), [4, 5]);
    }

    // At level 4 with a key, coins and the best score saved twice: 120 then 125 coins, a best of 30 then 45.
    void Play()
    {
        // Two runs are needed because the second save turns the files of the first into the last
        // good versions.
        using (TestGame first = TestGame.Booted(new()
        {
            Host = new() { DataPath = folder },
            Level = 4,
            Arrange = static () =>
            {
                Purse.Holds(120);
                Gantrow.Engine.Storage.Preferences.SetInt(ChestRoomKeysManager.TOTAL_COLLECTED_KEY, 1);
                BestScore.bestScore = 30;
            },
        }))
        {
            first.DismissPopups();
            first.Loop.Quit();
        }
        using TestGame second = Boot();
        CurrencyManager.Instance.AddToMainCurrency(5);
        BestScore.bestScore = 45;
        second.Loop.Quit();
    }

    /// <summary>
    /// Popups are closed so that the tests see the start screen; the notice is not among them and
    /// stays up.
    /// </summary>
    TestGame Boot()
    {
        TestGame game = TestGame.Booted(new() { Host = new() { DataPath = folder } });
        game.DismissPopups();
        return game;
    }

    // What a counter shows, or null while it is hidden.
    static string? Shown<T>(TestGame game) where T : Component => game.IsShowing<T>()
        ? game.Find<T>().GetAllInChildren<Label>().Single(label => label.SceneObject.IsActive).Text
        : null;
}
