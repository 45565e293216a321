/*
 * Checks quests from play to payment and storage: progress, claiming, skipping, prices, the global
 * quest and the saved form. QuestsManager holds the running quests in CurrentSave, and a quest
 * that is claimed or skipped is replaced in its own slot by another. Tests prepare a save before
 * the start, act through the screen or the manager, and often restart to see what was kept. The
 * helpers read through the manager's static instance, so after a restart they show the new game's
 * state.
 */
using Gantrow.Content;
using Gantrow.Playtest;

namespace Gantrow.Game.Tests;

public class QuestTests
{
    static double Balance => Catalogue.Shared.Coins.currentAmount;

    /// <summary>
    /// Needs a running manager; with USE_QUEST off the instance is null, as the last test shows.
    /// </summary>
    static QuestsSave Save => QuestsManager.Instance!.CurrentSave;

    /// <summary>
    /// The running quests as indexes into the configured list, in the order of their slots.
    /// </summary>
    static int[] Running => [.. Save.CurrentQuests.Select(quest => quest.DataIndex)];

    [Fact]
    public void Play_advances_a_quest_which_is_claimed_once_and_replaced()
    {
        using var game = TestGame.AtStartScreen(level: 2);
        Assert.False(game.Find<QuestsButton>().Notification.IsActive);
        game.WinLevel();
        Assert.Null(game.ControlNamed("Quests"));
        // One win moves both quests: the first counts levels won, the second the coins that the
        // level earned.
        Assert.Equal([1, RewardManager.instance!.coinsEarned], Save.CurrentQuests.Take(2).Select(quest => quest.Progress));
        game.GoOn();
        Assert.True(game.Find<QuestsButton>().Notification.IsActive);

        double before = Balance;
        game.Click("Quests");
        game.Click("ClaimQuest");
        Assert.True(game.Reads("Play 3 levels") && !game.Reads("Win a level"));
        game.Run(3);
        Assert.Equal((before + 10, 1), (Balance, Save.GlobalQuestProgress));

        using TestGame next = game.Restart(killed: true);
        // Slot 0 got the next quest, index 3, while the others stayed. The restart is a kill, so
        // claim and coins must have been stored without a regular quit.
        Assert.Equal([3, 1, 2], Running);
        Assert.Equal(before + 10, Balance);
    }

    [Fact]
    public void Every_kind_of_quest_on_offer_is_advanced_by_play_and_has_its_text()
    {
        List<QuestData> all = null!;
        using var game = TestGame.AtStartScreen(level: 2, () =>
        {
            // Raises the number of running quests to the whole list, so a single level can test
            // every one of them together.
            QuestsConfig config = LiveOpsAssets.Shared.Quests;
            (all, config.QuestQuantity) = (config.Quests, config.Quests.Count);
        });
        Ennemy enemy = game.Face((EnemyTemplates.Shared.Walker, 0, 14))[0];
        // Tears off a lower arm so that the quest for broken arms advances too; further down its
        // progress must be exactly 1.
        game.TearOff(enemy.members[MemberType.LeftArmDown].balls[^1]);
        game.WinLevel();

        Assert.All(Save.CurrentQuests, quest => Assert.True(quest.Progress > 0, quest.Data.LongText));
        Assert.Equal(1, Save.CurrentQuests.First(quest => quest.Data.Type == QuestType.BreakXArms).Progress);
        // Except leaves the quest texts that have no row in the translation tables; none may
        // remain.
        Assert.Empty(all.Select(quest => quest.LongText).Except(TranslationTables.Rows.Select(row => row.En.Text)));
    }

    [Theory]
    [InlineData(true, VideoOutcome.Watched, 10)]
    [InlineData(true, VideoOutcome.ClosedEarly, 0)]
    [InlineData(false, VideoOutcome.Watched, 0)]
    public void Only_a_watched_video_skips_a_quest_and_the_screen_can_always_be_left(
        bool available, VideoOutcome outcome, int paid)
    {
        using var game = TestGame.AtStartScreen(level: 12, switches: ("USE_SHOP", false));
        (LocalServices.Current.Ads.IsRewardedVideoAvailable, LocalServices.Current.Ads.VideoOutcome) = (available, outcome);
        game.Click("Quests");
        game.Run(0.5f);
        game.Click(game.FindAll<QuestUIElement>()[0].DefaultDock);
        game.Run(2);
        // A watched video pays 10 and puts quest 3 in slot 0. Otherwise nothing is paid and quest
        // 0 stays.
        Assert.Equal((paid, paid > 0 ? 3 : 0), (Balance, Running[0]));
        // Closing the screen and starting a level prove that a failed or missing video leaves
        // nothing blocking the way.
        game.Click("Close");
        game.Click("Start");
    }

    [Theory]
    [InlineData("quit")]
    [InlineData("reload")]
    [InlineData("pause")]
    public void The_global_quest_and_the_quest_that_fills_it_pay_once_whatever_cuts_in(string interruption)
    {
        using var game = TestGame.AtStartScreen(level: 12, () => LiveOpsSaves.Quests(global: 4, (0, 7), (1, 0), (2, 0)));
        game.Click("Quests");
        game.Run(0.5f);
        // The global quest stands at 4, one short; claiming the finished quest below brings it to
        // 5 and makes the chest claimable.
        Assert.Null(game.ControlNamed("ClaimChest"));
        game.Click("ClaimQuest");
        game.Click("ClaimChest");
        // Both claims are made but no coins have arrived yet, which is the moment that the
        // interruption has to hit.
        Assert.Equal(0, Balance);
        if (interruption == "reload")
        {
            Channels.Shared.RetryClicked.Raise();
            game.AwaitReload();
        }
        if (interruption == "pause")
        {
            game.Loop.SetFocused(false);
            game.Loop.SetFocused(true);
            game.Run(3);
        }

        using TestGame next = game.Restart();
        // 70 is 10 for the quest and 60 for the global one. Less would mean a lost payment and
        // more a double one.
        Assert.Equal((70, 0, false), (Balance, Save.GlobalQuestProgress, QuestsManager.Instance!.HasQuestToClaim()));
    }

    [Fact]
    public void Prices_grow_with_the_offline_upgrade_and_later_quests_are_drawn_from_other_kinds()
    {
        using var game = TestGame.AtStartScreen(level: 12, () => LiveOpsSaves.Quests(global: 0, (14, 0), (7, 0), (1, 0)));
        QuestsManager manager = QuestsManager.Instance!;
        // The rows agree with 10% more per upgrade level, rounded down to 5 for a quest and to 10
        // for the global one. At level 3, 30 becomes 39 and so 35, and 60 becomes 78 and so 70.
        foreach ((int level, int fifty, int thirty, int global) in
            ((int, int, int, int)[])[(0, 50, 30, 60), (3, 65, 35, 70), (7, 85, 50, 100)])
        {
            manager.OfflineEarningsLevel.value = level;
            Assert.Equal((fifty, thirty, global), (manager.QuestRealPrice(Save.CurrentQuests[0]),
                manager.QuestRealPrice(Save.CurrentQuests[1]), manager.GlobalQuestRealPrice()));
        }

        int repeats = Enumerable.Range(0, 40).Count(turn =>
        {
            // The kinds are copied before the skip, since the skip replaces a quest in the same
            // list.
            List<QuestType> before = Save.CurrentQuests.ConvertAll(quest => quest.Data.Type);
            manager.Skip(turn % 3);
            return before.Contains(Save.CurrentQuests[turn % 3].Data.Type);
        });
        // Draws are random, so a few repeats of a running kind are let through, but no more than 5
        // in 40.
        Assert.InRange(repeats, 0, 5);
        // Each skip moves the index on by one: 15, just past the highest quest saved, plus 40.
        Assert.Equal(55, Save.CurrentQuestIndex);
    }

    [Fact]
    public void Ranks_advance_the_racing_quests_and_a_tester_can_finish_any_below_the_threshold()
    {
        using var game = TestGame.AtStartScreen(level: 12);
        List<QuestState> quests = Save.CurrentQuests;
        (quests[0].Data.Type, quests[1].Data.Type) = (QuestType.StayFirstXTime, QuestType.ComeBackXTime);
        // Puts the third quest's threshold at 100, so that ValidateQuests must leave it at 0. The
        // other two end at 101, which fits 1 from the games and 100 from the tester's call.
        quests[2].Data.SecondaryParameter = 100;
        QuestsManager manager = QuestsManager.Instance!;
        foreach (int[] ranks in (int[][])[[1, 2, 1], [2, 3, 2]])
        {
            manager.OnGameStart();
            Array.ForEach(ranks, manager.OnRankChanged);
            manager.OnGameEnded(12, win: true, score: 0);
        }
        game.Find<QuestsView>().ValidateQuests();
        Assert.Equal([101, 101, 0], quests.Select(quest => quest.Progress));
    }

    [Fact]
    public void A_save_under_the_old_key_is_moved_trimmed_and_written_in_the_same_form()
    {
        // Indexes 99 and -1 point outside the quest list and are dropped. Of the four left, 0, 5,
        // 6 and 7, the last three are kept, as three quests run at a time.
        using var game = TestGame.AtStartScreen(level: 12, () => BinaryPrefs.SetString(QuestsManager.OldSaveKey, """
            {"CurrentQuests":[{"DataIndex":0,"Progress":0.0},{"DataIndex":99,"Progress":1},{"DataIndex":5,"Progress":1.5},
            {"DataIndex":-1,"Progress":1},{"DataIndex":6,"Progress":2.0},{"DataIndex":7,"Progress":0}],
            "GlobalQuestProgress":9,"CurrentQuestIndex":8}
            """));
        // Sets the global progress from 9 to 0 and so causes the write that is compared below,
        // where 2.0 has become 2.
        QuestsManager.Instance!.ClaimGlobalQuest();
        Assert.False(BinaryPrefs.HasKey(QuestsManager.OldSaveKey));
        Assert.Equal(
            """{"CurrentQuests":[{"DataIndex":5,"Progress":1.5},{"DataIndex":6,"Progress":2},{"DataIndex":7,"Progress":0}],"""
                + "\"GlobalQuestProgress\":0,\"CurrentQuestIndex\":8}",
            BinaryPrefs.GetString(QuestsManager.SaveKey));
    }

    [Fact]
    public void A_kill_at_any_moment_of_the_move_to_the_new_key_or_a_minute_after_keeps_the_quests()
    {
        // Holds two quests for three slots, so the third must be filled from CurrentQuestIndex.
        // That gives the 8 in the expected "5 6 8".
        const string Moved = """{"CurrentQuests":[{"DataIndex":5,"Progress":1.5},{"DataIndex":6,"Progress":2}],"GlobalQuestProgress":9,"CurrentQuestIndex":8}""";
        // Filled by the callback that receives the started game, so that the watch is in place
        // during the move to the new key.
        KillWatch? watch = null;
        List<LeftByKill> kills;
        using (TestGame game = TestGame.Booted(new()
        {
            Level = 12,
            Arrange = static () =>
            {
                BinaryPrefs.SetString(QuestsManager.OldSaveKey, Moved);
                // Forces the old save to storage first; otherwise an early kill could leave
                // nothing to move.
                BinaryPrefs.ForceSave();
            },
        }, started => watch = new KillWatch(started)))
        {
            game.Run(60);
            // Gathers the states a kill would leave at the watched moments, and one more after the
            // quiet minute.
            kills = [.. watch!.Moments, LeftByKill.Of(game, "after a minute at the start screen")];
            watch.Dispose();
        }

        foreach (LeftByKill kill in kills)
        {
            using NextStart next = kill.Boot();
            // The moment stands on both sides so that a failure names it.
            Assert.Equal((kill.Moment, 9, "5 6 8"), (kill.Moment, Save.GlobalQuestProgress, string.Join(" ", Running)));
        }
    }

    /// <summary>
    /// Covers text cut short, a missing list, an empty entry, a number far out of range and a
    /// negative index.
    /// </summary>
    [Theory]
    [InlineData("""{"CurrentQuests":[{"DataIn""")]
    [InlineData("""{"CurrentQuests":null}""")]
    [InlineData("""{"CurrentQuests":[null]}""")]
    [InlineData("""{"CurrentQuests":[{"DataIndex":4,"Progress":1e99}]}""")]
    [InlineData("""{"CurrentQuestIndex":-3}""")]
    public void Damaged_quests_start_afresh_and_leave_the_rest_alone(string json)
    {
        using var game = TestGame.AtStartScreen(level: 12, () =>
        {
            BinaryPrefs.SetString(QuestsManager.SaveKey, json);
            // Saves an event next to the bad quests; it must still be active afterwards, so the
            // damage may not wipe other saves.
            LiveOpsSaves.Event(TemporaryEventType.GOLD_BONUS, secondsAgo: 10);
        });
        Assert.Equal([0, 1, 2], Running);
        Assert.Single(game.Warnings, line => line.StartsWith($"{QuestsManager.SaveKey} is damaged"));
        Assert.True(TemporaryEventsManager.Instance!.IsEventActif(TemporaryEventType.GOLD_BONUS));
    }

    /// <summary>
    /// On level 1 the manager exists and only the tile is hidden; with the switch off there is no
    /// manager either.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void There_is_no_tile_on_the_first_level_or_with_the_switch_off(int level, bool on)
    {
        using var game = TestGame.AtStartScreen(level, switches: ("USE_QUEST", on));
        Assert.False(game.IsShowing<QuestsButton>());
        Assert.Equal(on, QuestsManager.Instance is not null);
    }
}
