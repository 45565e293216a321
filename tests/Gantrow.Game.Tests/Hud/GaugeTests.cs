/*
 * Covers the displays that accompany a fight: the fever gauge, the ammunition panel and the name
 * tags over enemies, along with the nickname and flag lists behind the tags. Some tests fight
 * until a display changes, others call GameManager or IMenuManager directly to reach a state
 * quickly. Filled brings a game to a full fever gauge for the two tests that start there. The
 * scenes Gauges and FeverButton differ in whether a full gauge starts the fever by itself or waits
 * for a tap.
 */
using Gantrow.Content;
using Gantrow.Playtest;

namespace Gantrow.Game.Tests;

public class GaugeTests
{
    [Fact]
    public void A_kill_shows_the_fever_gauge_which_pauses_drains_and_hides()
    {
        using var game = TestGame.InScene("Gauges", level: 3);
        (FeverSettings.instance.decrementalSpeed, FeverSettings.instance.incrementalValue) = (0.5f, 0.25f);
        UIPanelFever gauge = game.Find<UIPanelFever>();
        game.FightUntil(() => gauge.isEnabled);
        game.Run(0.3f);
        Assert.True(gauge.imageFill.IsVisible);
        // Each wait begins where the previous one ended, so the loop proves the order pause,
        // drain, idle and not just that the three states occur.
        foreach (FEVER_STATE state in (FEVER_STATE[])[FEVER_STATE.PAUSE, FEVER_STATE.DECREMENT, FEVER_STATE.IDLE])
            game.RunUntil(() => gauge.STATE == state, seconds: 2.5f);
        Assert.False(game.IsShowing<UIPanelFever>());
    }

    [Theory]
    [InlineData("Gauges")]
    [InlineData("FeverButton")]
    public void A_full_gauge_starts_the_fever_at_once_or_at_a_tap_and_can_fill_again_afterwards(string scene)
    {
        using var game = TestGame.InScene(scene, level: 3);
        UIPanelFever gauge = Filled(game);
        if (scene == "FeverButton")
        {
            // In this scene the gauge already reports isInFever while the fever still waits for
            // its button, so a whole second must pass without the announcement.
            Assert.False(game.TryRunUntil(() => game.Reads("FEVER START"), 1));
            game.Click("Fever");
        }
        game.RunUntil(() => game.Reads("FEVER START"), 0.2f);
        // Points that arrive during the fever must not be saved up for the next one, so the amount
        // stays at zero.
        GameManager.instance.AddFeverAmount();
        Assert.Equal(0, gauge.currentAmount);

        game.RunUntil(() => !gauge.isInFever, 3.5f);
        Assert.False(game.IsShowing<UIPanelFever>());
        // A single point after the fever must bring the gauge back, which fails if the end of the
        // fever leaves it locked or hidden.
        GameManager.instance.AddFeverAmount();
        game.RunUntil(() => gauge.imageFill.IsVisible, 0.2f);
    }

    [Fact]
    public void The_end_of_the_level_takes_away_a_fever_button_that_was_never_tapped()
    {
        using var game = TestGame.InScene("FeverButton", level: 3);
        Filled(game);
        game.Run(0.5f);
        GameManager.instance.OnSuccess();
        game.Run(1);
        Assert.False(game.IsShowing<UIPanelFever>());
    }

    [Fact]
    public void The_ammunition_panel_follows_the_magazine_and_never_shows_more_than_its_pool()
    {
        using var game = TestGame.InScene("Gauges", level: 3);
        PanelMunition panel = game.Find<PanelMunition>();
        game.ReachStop();
        int full = Icons();
        // One icon fewer shows that a shot was counted, and the full number afterwards shows that
        // the magazine was refilled.
        game.FightUntil(() => Icons() == full - 1);
        game.FightUntil(() => Icons() == full);

        int emptied = 0;
        // Listening starts after the fighting, so earlier empty magazines are not counted.
        panel.On(Channels.Shared.MunitionEmpty, _ => emptied++);
        // A magazine of 25 exceeds the pool, so the panel stops at 20 icons.
        IMenuManager.InitMunitionPanel(25);
        Assert.Equal(20, Icons());
        IMenuManager.InitMunitionPanel(2);
        // Two rounds and three shots: the third finds the magazine empty and must neither push the
        // count below zero nor announce the empty magazine again.
        for (int shot = 0; shot < 3; shot++)
            IMenuManager.UseOneMunition();
        Assert.Equal((0, 1, false), (Icons(), emptied, IMenuManager.CanUseMunition()));

        int Icons() => panel.GetAllInChildren<MunitionItem>().Count;
    }

    [Fact]
    public void Enemies_carry_nicknames_in_the_order_of_the_list_until_they_fall()
    {
        using var game = TestGame.InScene("Gauges", level: 3);
        // A copy made before the enemies appear, so that changes to the shared list during play
        // cannot alter the expected names.
        List<string> list = [.. Nickname.nicknames.value];
        game.ReachStop();
        List<FlagAndNicknameInGame> tags = game.FindAll<FlagAndNicknameInGame>();
        Assert.Equal(list.Take(GameManager.instance.level.CurrentPathEnemies().Count), tags.Select(tag => tag.nickname));
        Assert.All(tags, tag =>
        {
            Assert.Equal($"<sprite name=\"Flags/flag-{tag.country}\">{tag.nickname}", tag.nicknameLabel.Text);
            Assert.Equal(3.5f, Vector3.Distance(tag.position, tag.target!.Position), 0.1);
        });
        game.FightUntil(() => game.Find<StarsPanel>().count == 1);
        Assert.Empty(game.FindAll<FlagAndNicknameInGame>());
    }

    [Fact]
    public void Every_nickname_can_be_drawn_in_each_language_that_shows_it()
    {
        // Without an installed font for Chinese the check below could not succeed, so the test is
        // skipped and not failed.
        Assert.SkipUnless(Fonts.CanShow("开始", "zh"), "No Chinese font is installed.");
        using var game = TestGame.AtStartScreen();
        // The shared names are tried in every language and the special lists in their own language
        // alone. Failures are gathered as code and name, so that a broken run lists them together.
        List<string> undrawable = [.. Languages.All
            .SelectMany(language => Nickname.customs1.Concat(Nickname.names).Select(name => (language.Code, name)))
            .Concat(Nickname.customs1Japanese.Select(name => (Languages.Japanese.Code, name)))
            .Concat(Nickname.customs1Chinese.Select(name => (Languages.Chinese.Code, name)))
            .Concat(Nickname.customsKOREAN.Select(name => (Languages.Korean.Code, name)))
            .Where(entry => !Fonts.CanShow(entry.name, entry.Code)).Select(entry => $"{entry.Code}: {entry.name}")];
        Assert.Empty(undrawable);
    }

    [Fact]
    public void There_are_nicknames_on_every_run_and_a_flag_for_every_country()
    {
        using var first = TestGame.AtStartScreen();
        using TestGame game = first.Restart();
        // Checked after a restart, so a list that grows from run to run is caught. There are 3137
        // different names among 3275 entries, which leaves 138 repeats.
        Assert.Equal((3275, 138 + 2999), (Nickname.nicknames.value.Count, Nickname.nicknames.value.Distinct().Count()));
        // With the list emptied, a name still has to be found, and the language flag decides that
        // it comes from the Korean names.
        Nickname.nicknames.value.Clear();
        OVLocalizationManager.isKorean = true;
        Assert.Contains(Nickname.GetRandomName(), Nickname.customsKOREAN);
        // The three calls give entries 0, 1 and 2 of their lists, so the position moves on across
        // languages and the order of the calls matters.
        Assert.Equal([Nickname.customs1Japanese[0], Nickname.customs1Chinese[1], Nickname.customsKOREAN[2]],
            (string[])[Nickname.GetRandomJapaneseName(), Nickname.GetRandomChineseName(), Nickname.GetRandomKoreanName()]);

        FlagsSO flags = NameTags.Flags();
        Assert.Equal(flags.stringList, flags.countries.Select(code => $"Flags/flag-{code}"));
        // An unknown country still gets a flag from the list, so a tag is not left without one.
        Assert.Contains(flags.GetFlagFromCountry("??"), flags.stringList);
    }

    /// <summary>
    /// Starts and pauses the level, then adds three points, which fill the gauge, and waits up to 2
    /// seconds for isInFever. In the FeverButton scene that is the moment before the tap, not the
    /// fever itself.
    /// </summary>
    static UIPanelFever Filled(TestGame game)
    {
        game.StartLevel();
        GameManager.instance.PauseGame();
        for (int point = 0; point < 3; point++)
            GameManager.instance.AddFeverAmount();
        UIPanelFever gauge = game.Find<UIPanelFever>();
        game.RunUntil(() => gauge.isInFever, 2);
        return gauge;
    }
}
