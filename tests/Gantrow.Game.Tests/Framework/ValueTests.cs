/*
 * Checks the small stored and shared values: flags, numbers, lists, the current level, dates, and
 * the random decks. The test framework builds a new instance of the class for each test case, so
 * each starts with its own bench and closes it through Dispose. Tests write through a value object
 * and read the raw entry from Preferences, or the other way round, which fixes both the key and
 * the stored form.
 */
namespace Gantrow.Game.Tests.Framework;

public sealed class ValueTests : IDisposable
{
    /// <summary>
    /// With ThrowOnError off, a logged error is collected in bench.Errors, where the tests can
    /// count it, and does not end the test.
    /// </summary>
    readonly Bench bench = new(new() { ThrowOnError = false });
    readonly GlobalPrefsListInt numbers = new() { Name = "N" };
    readonly GlobalPrefsListString texts = new() { Name = "T" };

    public void Dispose() => bench.Dispose();

    [Fact]
    public void Setting_a_flag_mirrors_one_level_deep()
    {
        // Flag a lists b and b lists c. Setting a reaches b, but b's own list is not followed, so
        // c stays false.
        GlobalBool c = new(), b = new() { useList = true, list = [c] }, a = new() { useList = true, list = [b] };
        a.Set(true);
        Assert.Equal((true, true, false), (a.value, b.value, c.value));
    }

    [Fact]
    public void A_stored_flag_is_true_by_default_and_otherwise_only_for_one()
    {
        var flag = new GlobalPrefsBool { Name = "F" };
        Assert.True(flag.value);
        Preferences.SetInt("GlobalPlayerPrefsBool_F", 2);
        Assert.False(flag.value);
    }

    [Fact]
    public void Stored_numbers_keep_the_keys_that_players_files_already_have()
    {
        // Both values have the same Name and still do not collide, because the type is part of the
        // key. Changing a key prefix would orphan what players have stored.
        new GlobalPrefsInt { Name = "Same" }.value = 3;
        new GlobalPrefsFloat { Name = "Same" }.value = 0.5f;
        Assert.Equal((3, 0.5f),
            (Preferences.GetInt("GlobalPlayerPrefsInt_Same"), Preferences.GetFloat("GlobalPlayerPrefsFloat_Same")));
    }

    [Fact]
    public void Lists_are_stored_in_their_fixed_form_and_read_back()
    {
        numbers.Value = [1, -1];
        texts.Value = ["a|", "", "c"];
        // After a leading 1, each number takes four bytes, lowest first: 1 becomes 1, 0, 0, 0 and
        // -1 becomes 255 four times.
        Assert.Equal(Convert.ToBase64String([1, 1, 0, 0, 0, 255, 255, 255, 255]),
            Preferences.GetString("GlobalPlayerPrefsLIST<INT>_N"));
        // After a leading 3 come the lengths 2, 0 and 1, then a bar, then the texts run together.
        // Because the lengths do the splitting, a text may itself contain a bar, as "a|" does.
        Assert.Equal(Convert.ToBase64String([3, 2, 0, 1]) + "|a|c", Preferences.GetString("GlobalPlayerPrefsLIST<STRING>_T"));
        Assert.Equal([1, -1], numbers.Value);
        Assert.Equal(["a|", "", "c"], texts.Value);

        (numbers.Value, texts.Value) = ([], []);
        Assert.Equal((0, 0, 0), (numbers.Value.Count, texts.Value.Count, bench.Errors.Count));
    }

    [Fact]
    public void A_list_that_cannot_be_stored_leaves_the_old_one()
    {
        texts.Value = ["kept"];
        // A length is stored in one byte, so 255 characters is the most a text can have and 256 is
        // refused.
        texts.Value = [new string('x', 256)];
        texts.Value = [null!];
        Assert.Equal(["kept"], texts.Value);
        Assert.Equal(2, bench.Errors.Count);
    }

    [Theory]
    [InlineData(true, "", "Corrupt preference file for ")]
    [InlineData(true, "not base 64!", "Corrupt preference file for ")]
    [InlineData(true, "AQE=", "Corrupt preference file for ")]
    [InlineData(true, "Aw==", " is not a Int32 array")]
    [InlineData(false, "Aw==", "Corrupt preference file for ")]
    [InlineData(false, "!!!!|a", "Corrupt preference file for ")]
    [InlineData(false, "AwU=|abc", "Corrupt preference file for ")]
    [InlineData(false, "AQ==|", " is not a string array")]
    public void A_damaged_list_is_logged_and_reads_as_empty(bool ofInts, string stored, string error)
    {
        // Writes the raw entry under the list's own key, bypassing the setter that would have
        // produced a well-formed one.
        Preferences.SetString(ofInts ? numbers.NAME : texts.NAME, stored);
        Assert.Equal(0, ofInts ? numbers.Value.Count : texts.Value.Count);
        Assert.Contains(error, Assert.Single(bench.Errors));
    }

    [Fact]
    public void The_level_is_repaired_to_one_and_no_write_of_it_is_dropped()
    {
        var stored = new GlobalPrefsInt { Name = "Level", value = 9 };
        // Initialisers run in the order written: the store has to be attached before currentLevel
        // is set, because that setter writes through to it.
        var level = new CurrentLevel { m_currentLevel = stored, currentLevel = 1 };
        Assert.Equal(1, stored.value);

        stored.value = 5;
        level.currentLevel++;
        // The stored level has just gone from 5 to 6. A setter that skipped this write because it
        // remembered 5 would leave 6 behind.
        level.currentLevel = 5;
        Assert.Equal(5, stored.value);

        stored.value = -3;
        // The tuple is evaluated from left to right, so reading the level repairs -3 to 1 before
        // the stored value is read.
        Assert.Equal((1, 1), (level.currentLevel, stored.value));
    }

    [Fact]
    public void Dates_are_kept_under_their_own_keys()
    {
        var date = new DateTime(2020, 2, 29, 1, 2, 3, DateTimeKind.Utc);
        DateTimeExtension.SaveDate(date, "One");
        Preferences.SetString("Huge", long.MaxValue.ToString());
        Assert.Equal(date, DateTimeExtension.GetSavedDate("One"));
        // One key was never written and the other holds a number too large for a date; both read
        // as the earliest date.
        Assert.All(["LAST_OPEN_TIME", "Huge"], key => Assert.Equal(DateTime.MinValue, DateTimeExtension.GetSavedDate(key)));
        // One tick beyond either end stays at that end and does not overflow.
        Assert.Equal(TimeSpan.MaxValue, DateTimeExtension.AddTimeSpan(TimeSpan.MaxValue, new(1)));
        Assert.Equal(TimeSpan.MinValue, DateTimeExtension.AddTimeSpan(TimeSpan.MinValue, new(-1)));
    }

    [Fact]
    public void Each_deck_deals_every_number_once_and_then_repeats()
    {
        List<int> dealt = [];
        for (int i = 0; i < 102; i++)
        {
            dealt.Add(OVRandom.GetRandom100("one"));
            // Drawing from a second deck in between shows that the two do not take numbers from
            // each other.
            OVRandom.GetRandom100("other");
        }
        Assert.Equal(Enumerable.Range(0, 101), dealt.Take(101).Order());
        Assert.NotEqual(Enumerable.Range(1, 100), dealt.Take(100));
        // A deck holds the 101 numbers from 0 to 100, so draw 102 is the first of the second round
        // and repeats draw 1.
        Assert.Equal(dealt[0], dealt[101]);
    }

    [Fact]
    public void A_seed_alone_decides_a_shuffle_even_when_a_new_deck_is_opened()
    {
        Assert.Equal(Shuffled(43), Shuffled(43, openDeck: true));
        Assert.NotEqual(Shuffled(43), Shuffled(44));

        static List<int> Shuffled(int seed, bool openDeck = false)
        {
            List<int> list = [.. Enumerable.Range(0, 20)];
            OVRandom.ChangeSeed(seed);
            // Opening a deck between seeding and shuffling must not use up any of the seeded
            // sequence, or the two lists for seed 43 would differ.
            if (openDeck)
                OVRandom.GetRandom100("new");
            OVRandom.Shuffle(list);
            return list;
        }
    }
}
