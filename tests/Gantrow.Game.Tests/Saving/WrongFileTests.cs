/*
 * Files are written straight into a temporary data folder by Write, the game is started on it by
 * Boot, and the files are read back by Read once the game is closed. The contents are mostly well
 * formed and only of the wrong kind for their key: another record, another type, or a text that is
 * not the expected JSON. The tests follow three places for each key: the file itself, its
 * ".backup" as the last good version, and ".damaged", where a refused file ends up. They also
 * check the log and UnreadProgress, which tells whether the player hears of a loss.
 */
using System.IO;
using Gantrow.Content;
using Gantrow.Playtest;
using static Gantrow.Game.Tests.Coins.CoinGames;
using Path = System.IO.Path;

namespace Gantrow.Game.Tests;

/// <summary>
/// A save file that the game cannot take, whatever the layer at which it fails, is kept aside and its last good version
/// stands in, through the real catalogue and stores.
/// </summary>
public sealed class WrongFileTests : IDisposable
{
    /// <summary>
    /// The bare key, without the file ending that Write and Read add.
    /// </summary>
    const string Coins = "1001";

    readonly string folder = Directory.CreateTempSubdirectory("gantrow-").FullName;

    // Not the first session, which would give the starting balance.
    public WrongFileTests() => Write("TimeManager_SessionCount", SaveFormatTests.Formatted(5));

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Labels for the test's names; the test itself turns each into the content it stands for.
    /// </summary>
    public static TheoryData<string> Strangers =>
        ["a skin's record", "another currency's record", "a number", "a negative balance", "a balance that is not a number"];

    [Theory]
    [MemberData(nameof(Strangers))]
    public void A_valid_file_that_is_not_the_key_s_own_is_kept_aside_and_never_becomes_its_last_good_version(string stranger)
    {
        // Each of these decodes without an error, so only a check against the key can refuse it.
        // "a number" has no arm of its own and takes the last one, a bare 54.
        byte[] foreign = SaveFormatTests.Formatted(stranger switch
        {
            "a skin's record" => new SavedSkin(1001, isCollected: true, isUsed: false),
            "another currency's record" => new SavedCurrency(7, 54),
            "a negative balance" => new SavedCurrency(1001, -33),
            "a balance that is not a number" => new SavedCurrency(1001, double.NaN),
            _ => 54,
        });
        Write(Coins, foreign);
        // A balance found in none of the strangers, so 33 can only come from the last good
        // version.
        Write(Coins, ".backup", SaveFormatTests.Formatted(new SavedCurrency(1001, 33)));

        using (TestGame game = Boot())
        {
            Assert.Equal(33, Balance);
            Assert.Contains(game.Errors, line => line.Contains($"The key \"{Coins}\" is read as SavedItem, but \"{Coins}.tarvexsave\" holds"));
            // Writes while the stranger has just been refused. If the game still rotated the old
            // file, the stranger would now replace the 33 in the last good version.
            Preferences.Save();
        }
        Assert.Equal(foreign, Read(Coins, ".damaged"));
        Assert.Equal(new SavedCurrency(1001, 33).value, Assert.IsType<SavedCurrency>(SaveReader.Decode(Read(Coins, ".backup"))).value);
        // The balance that stood in has become the key's own file again.
        Assert.Equal(33, Assert.IsType<SavedCurrency>(SaveReader.Decode(Read(Coins))).value);
    }

    [Fact]
    public void Only_a_file_of_the_right_kind_is_rotated_into_the_last_good_version_when_the_game_writes_over_it()
    {
        // Here the start finds everything in order and takes 40; the stranger comes only later,
        // beneath the running game.
        Write(Coins, SaveFormatTests.Formatted(new SavedCurrency(1001, 40)));
        Write(Coins, ".backup", SaveFormatTests.Formatted(new SavedCurrency(1001, 33)));
        using (TestGame game = Boot())
        {
            // Put under the key as the game runs, a record of another item; then the game writes its own.
            Write(Coins, SaveFormatTests.Formatted(new SavedCurrency(7, 99)));
            // Added to the 40 in memory, which gives 45; the 99 in the file is not read into the
            // balance.
            Catalogue.Shared.Coins.Add(5);
            Preferences.Save();
        }
        Assert.Equal(45, Assert.IsType<SavedCurrency>(SaveReader.Decode(Read(Coins))).value);
        // Still the 33 from before the start: the file about to be overwritten was a stranger, so
        // it went to ".damaged" and the last good version was left alone.
        Assert.Equal(33, Assert.IsType<SavedCurrency>(SaveReader.Decode(Read(Coins, ".backup"))).value);
        Assert.Equal(7, Assert.IsType<SavedCurrency>(SaveReader.Decode(Read(Coins, ".damaged"))).id);
    }

    /// <summary>
    /// A complete record with a progress of 2, a value the tests look for to know that this very
    /// record was read.
    /// </summary>
    const string QuestsKey = "TarvexQuestSave", SomeQuests = """{"CurrentQuests":[],"GlobalQuestProgress":2,"CurrentQuestIndex":3}""";

    // Texts that the game never writes under the quests' key, some of them another record's.
    public static TheoryData<string> NotTheQuests =>
        ["not the quests", "", "{}", """{"Owed":[]}""", """{"LastEventEventTypeIndex":1,"LastEventLaunchDate":5}""",
            """{"CurrentQuests":[{}],"GlobalQuestProgress":2,"CurrentQuestIndex":3}"""];

    [Theory]
    [MemberData(nameof(NotTheQuests))]
    public void A_text_that_is_not_the_record_it_should_be_is_handled_as_a_file_that_cannot_be_decoded(string text)
    {
        // The file itself is sound and decodes to a string; what fails is the next layer, where
        // that string is read as the quests' record.
        Write(QuestsKey, SaveFormatTests.Formatted(text));
        Write(QuestsKey, ".backup", SaveFormatTests.Formatted(SomeQuests));
        using (TestGame game = Boot())
        {
            Assert.Equal(2, QuestsManager.Instance!.CurrentSave.GlobalQuestProgress);
            Assert.Contains(game.Warnings, line => line.StartsWith($"{QuestsKey} is damaged and its last good version stands in"));
        }
        // Decoding the kept file gives back the same text, even the empty one, so it was moved and
        // not rewritten.
        Assert.Equal(text, SaveReader.Decode(Read(QuestsKey, ".damaged")));
    }

    /// <summary>
    /// An empty text, an object without the expected content and a whole record of something else.
    /// No last good version is written, so nothing can stand in and the player has to be told.
    /// </summary>
    [Theory]
    [InlineData(""), InlineData("{}"), InlineData(SomeQuests)]
    public void Owed_rewards_that_are_not_their_record_are_kept_aside_and_told(string text)
    {
        Write(DebtBook.Key, SaveFormatTests.Formatted(text));
        using (TestGame game = Boot())
            Assert.True(UnreadProgress.IsTold);
        Assert.Equal(text, SaveReader.Decode(Read(DebtBook.Key, ".damaged")));
    }

    [Fact]
    public void A_version_of_the_owed_rewards_left_by_an_older_build_tells_of_no_loss_where_nothing_is_owed()
    {
        // There is a last good version but no file beside it, which here means that nothing is
        // owed: the 5 coins are not paid out, and their absence is not called a loss.
        Write(DebtBook.Key, ".backup", SaveFormatTests.Formatted("""{"Owed":[{"Item":1001,"Amount":5}]}"""));
        using (TestGame game = Boot())
            Assert.Equal((false, 0), (UnreadProgress.IsTold, Balance));
    }

    [Fact]
    public void An_old_quests_save_that_is_not_their_record_is_kept_aside_and_the_current_one_stays()
    {
        const string OldKey = "Tarvvex:Quest_save";
        Write(OldKey, SaveFormatTests.Formatted("junk"));
        // Both keys have a file, and only the old one is unusable. The current record must win
        // without being overwritten, and no loss is told, since none of the progress is missing.
        Write(QuestsKey, SaveFormatTests.Formatted(SomeQuests));
        using (TestGame game = Boot())
            Assert.Equal((2, false), (QuestsManager.Instance!.CurrentSave.GlobalQuestProgress, UnreadProgress.IsTold));
        Assert.Equal("junk", SaveReader.Decode(Read(OldKey, ".damaged")));
        Assert.Equal(SomeQuests, SaveReader.Decode(Read(QuestsKey)));
    }

    [Fact]
    public void Every_key_keeps_a_file_it_cannot_take_aside_the_first_time_it_finds_it_and_says_so()
    {
        // Three faults in one start: bytes that do not decode, a text where a whole number
        // belongs, and a sound file beside a last good version of another kind. Each must be
        // found, whatever the others do.
        Write(DebtBook.Key, [1, 2, 3]);
        Write("TimeManager_DayCount", SaveFormatTests.Formatted("three"));
        Write(Coins, SaveFormatTests.Formatted(new SavedCurrency(1001, 40)));
        Write(Coins, ".backup", SaveFormatTests.Formatted(new SavedSkin(1001, true, true)));
        using (TestGame game = Boot())
        {
            // The file itself is good, so the fault in its last good version does not touch the
            // balance.
            Assert.Equal(40, Balance);
            Assert.Contains(game.Warnings, line => line.StartsWith($"\"{DebtBook.Key}.tarvexsave\", which the game cannot take, is kept as"));
            Assert.Contains(game.Errors, line => line.Contains("The key \"TimeManager_DayCount\" is read as Int32, but \"TimeManager_DayCount.tarvexsave\" holds String"));
            Assert.Contains(game.Warnings, line => line.StartsWith($"\"{Coins}.tarvexsave.backup\" holds SavedSkin \"1001\", but \"{Coins}.tarvexsave\" holds SavedCurrency"));
        }
        Assert.Equal([1, 2, 3], Read(DebtBook.Key, ".damaged"));
        Assert.Equal("three", SaveReader.Decode(Read("TimeManager_DayCount", ".damaged")));
        Assert.IsType<SavedSkin>(SaveReader.Decode(Read(Coins, ".backup.damaged")));
    }

    // Keys that a start reads only once the player opens what keeps them, if at all.
    public static TheoryData<string, object, object?, string> SeldomRead => new()
    {
        { "module_open_id", "seven", null, "" },
        { "ChestRoom_module_open_count", 2.5, null, "" },
        { "Stall_module_open_count", true, null, "" },
        { "TarvexSkinProgressionSave", "two", 2, "" },
        { "558276129PickCount", new SavedCurrency(1001, 54), 1, "" },
        { "TarvexSkinProgressionSave", 2, "two", ".backup" },
        { "558276129ShowCount", 3, new SavedSkin(1001, true, false), ".backup" },
    };

    /// <summary>
    /// The last value is the ending of the file that is of the wrong kind: empty for the key's own
    /// file, ".backup" for its last good version. A null stands for a key with no last good version
    /// at all.
    /// </summary>
    [Theory]
    [MemberData(nameof(SeldomRead))]
    public void A_file_of_another_kind_is_found_at_the_first_start_even_under_a_key_that_the_start_does_not_read(
        string key, object file, object? lastGood, string wrong)
    {
        Write(key, SaveFormatTests.Formatted(file));
        if (lastGood is not null)
            Write(key, ".backup", SaveFormatTests.Formatted(lastGood));
        // The content that must be refused, which is the last good version only where the ending
        // says so.
        object strange = wrong == "" ? file : lastGood!;
        using (TestGame game = Boot())
        {
            Assert.Contains(game.Errors.Concat(game.Warnings), line => line.Contains($"\"{key}.tarvexsave{wrong}\" holds {strange.GetType().Name}"));
            // Nothing stands in for a key with no last good version: the player is told.
            Assert.Equal(lastGood is null, UnreadProgress.IsTold);
        }
        // The strange value is formatted anew and compared byte for byte with the file set aside.
        Assert.Equal(SaveFormatTests.Formatted(strange), Read(key, wrong + ".damaged"));
        // After a wrong file its last good version has taken its place: "two" beside 2 leaves 2.
        // Without one, as for "seven", no file is left and null is expected. Where only the last
        // good version was wrong, the key's own file stays as it was.
        Assert.Equal(wrong == "" ? lastGood : file, File.Exists(Path.Combine(folder, key + ".tarvexsave"))
            ? SaveReader.Decode(Read(key)) : null);
        // The first start has settled the matter, so the second must not mention the key again,
        // neither for the file set aside nor for what took its place.
        using (TestGame again = Boot())
            Assert.DoesNotContain(again.Errors.Concat(again.Warnings), line => line.Contains(key));
    }

    /// <summary>
    /// These starts are meant to log errors, which the tests then look up, so an error must not end
    /// the run.
    /// </summary>
    TestGame Boot() => TestGame.Booted(new() { Host = new() { DataPath = folder, ThrowOnError = false } });

    void Write(string key, byte[] content) => Write(key, "", content);

    /// <summary>
    /// The second ending comes after the first: "1001" with ".backup" is the file
    /// 1001.tarvexsave.backup.
    /// </summary>
    void Write(string key, string ending, byte[] content) => File.WriteAllBytes(Path.Combine(folder, key + ".tarvexsave" + ending), content);

    byte[] Read(string key, string ending = "") => File.ReadAllBytes(Path.Combine(folder, key + ".tarvexsave" + ending));
}
