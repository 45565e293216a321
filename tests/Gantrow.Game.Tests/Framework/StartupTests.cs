/*
 * Plays the game from its first scene and checks the way to the play scene, then how the on/off
 * switches get their values and what they decide. A test opens a session, steps it until some
 * state is reached, and reads the outcome from shared objects such as SceneManager,
 * Switches.Shared and ABTestHandlerSO.instance. Those objects are reached without naming a
 * session, so one session is disposed of before the next is opened.
 */
using System.Text;
using Gantrow.Content;
using Gantrow.Playtest;

namespace Gantrow.Game.Tests.Framework;

public sealed class StartupTests
{
    [Theory]
    [InlineData(ConnectionStatus.Offline, 0.5f)]
    [InlineData(ConnectionStatus.NetVerified, 1)]
    public void The_loading_page_covers_the_chain_until_the_play_scene(ConnectionStatus connection, float wait)
    {
        using var game = new GameSession(new() { Arrange = () => LocalServices.Current.Connection.Status = connection });
        List<int> visited = [];
        float lastFill = 0;
        // The limit of three seconds ends the loop if the play scene never comes; the check of the
        // elapsed time then fails, and the test does not hang.
        for (game.Step(); !game.IsInPlayScene && Time.UnscaledNow < 3; game.Step())
        {
            visited.Add(SceneManager.ActiveScene.BuildIndex);
            Assert.Equal("Loading page", CanvasStack.Visible<Graphic>()[^1].Transform.Root.Name);
            // The page is gone once the play scene is reached, so its fill is noted frame by
            // frame. A missing page counts as 0, which fails the check for a full bar if it
            // happens on the last frame.
            lastFill = SceneManager.Find<UILoadingPage>()?.fillImage.FillAmount ?? 0;
        }
        Assert.Equal(1, lastFill);
        Assert.Empty(game.Warnings);
        // Distinct yields values in the order they were first seen, so this proves the order of
        // the scenes too: frames 0, 0, 1, 2, 2 shrink to 0, 1, 2.
        Assert.Equal([0, 1, 2], visited.Distinct());
        // An offline start has to take 0.55 to 0.75 seconds, a verified one 1.05 to 1.25.
        Assert.InRange(Time.UnscaledNow, wait + 0.05f, wait + 0.25f);
        Assert.Null(SceneManager.Find<UILoadingPage>(includeInactive: true));
    }

    [Fact]
    public void The_bar_races_to_full_and_says_so_once_when_the_play_scene_is_slow_to_come()
    {
        GameDefinition real = GantrowGame.Definition;
        List<string> heard = [];
        // Takes the third place in the chain and holds nothing but a listener, so loading stops
        // here and the page stays up to be inspected.
        var stalling = new SceneDefinition("Stalling menu", scene => scene.Add("Ear")
            .On(Channels.Shared.LoadingPageStartAnim, _ => heard.Add("racing"))
            .On(Channels.Shared.LoadingPageFilled, _ => heard.Add("full")));
        using var game = new HeadlessHost(real with { Scenes = [real.Scenes[0], real.Scenes[1], stalling] });
        game.RunUntil(() => heard.Count > 0);
        // This gives the bar time to fill, and a repeated message time to arrive, which the exact
        // list below would reject.
        game.Run(0.4f);
        Assert.Equal(["racing", "full"], heard);
        Assert.Equal(1, SceneManager.Find<UILoadingPage>()!.fillImage.FillAmount);
    }

    [Fact]
    public void The_play_scene_opened_alone_runs_the_whole_chain()
    {
        using var game = new GameSession(new() { Host = new() { FirstScene = "Play" } });
        // The menu is awaited before the play scene because the session was opened on "Play":
        // waiting for that scene alone would not prove that the chain was run.
        game.RunUntil(() => SceneManager.ActiveScene.BuildIndex == BuildIndex.Menu);
        game.RunUntil(() => game.IsInPlayScene);
        Assert.True(OVHexalon.isInit);
    }

    [Fact]
    public void The_remote_configuration_can_turn_every_switch_the_other_way()
    {
        Dictionary<string, bool> shipped;
        // The session ends with this block, but the shipped values outlive it because States
        // copies them into a dictionary.
        using (TestGame.AtStartScreen())
            shipped = States();
        // Pins the number of switches that ship turned on, so a change to a shipped default has to
        // be made here as well.
        Assert.Equal(23, shipped.Count(state => state.Value));

        // The counter-test would turn others off again.
        var flipped = shipped.ToDictionary(state => state.Key, state => !state.Value && state.Key != "CONTRE_ABTEST");
        using var game = TestGame.Booted(new() { Switches = flipped });
        Assert.Equal(flipped, States());

        static Dictionary<string, bool> States() =>
            Switches.Shared.Names.ToDictionary(name => name, name => Switches.Shared[name].value);
    }

    /// <summary>
    /// An unknown word such as "perhaps" is treated like ACTIVE: off, but still a running test. In
    /// the last row the closing brace is missing, so INACTIVE is not applied, the switch keeps its
    /// shipped value of on, and a warning names the file.
    /// </summary>
    [Theory]
    [InlineData("""{"HOSTAGE": "ACTIVE"}""", false, true)]
    [InlineData("""{"HOSTAGE": "INACTIVE"}""", false, false)]
    [InlineData("""{"HOSTAGE": "CANCELLED"}""", false, false)]
    [InlineData("""{"HOSTAGE": "VALIDATED"}""", true, false)]
    [InlineData("""{"HOSTAGE": "perhaps"}""", false, true)]
    [InlineData("""{"HOSTAGE": "INACTIVE" """, true, false, "remote-config.json")]
    public void Only_validated_means_on_and_a_malformed_file_is_ignored(
        string file, bool on, bool stillRunning, string? logged = null)
    {
        using var game = new HeadlessHost(GantrowGame.Definition with { Prepare = WriteFileFirst });
        game.RunUntil(() => SceneManager.ActiveScene.BuildIndex == BuildIndex.Play);
        Assert.Equal((on, stillRunning),
            (ABTestHandlerSO.instance.HOSTAGE, OVABTests.instance._RunningABTestsForTarvexHexalon.Contains("HOSTAGE")));
        if (logged is not null)
            Assert.Contains(game.Warnings, line => line.Contains(logged));

        // The with expression puts this in place of the real Prepare, so it has to call that one
        // itself, and only after the file has been written.
        void WriteFileFirst()
        {
            Application.Data.Write("remote-config.json", Encoding.UTF8.GetBytes(file));
            GantrowGame.Definition.Prepare!();
        }
    }

    [Fact]
    public void An_author_can_set_the_switches_by_cohort_and_by_their_lists()
    {
        using var game = TestGame.AtStartScreen();
        (OVABTests tests, Switches switches) = (OVABTests.instance, Switches.Shared);
        tests.UpdateTarvexAbTest("BALANCING");
        Assert.Equal(["BALANCING_1", "BALANCING_2"], tests.RunningABTests.Where(t => t.value).Select(t => t.Name));
        // An empty cohort turns all the running tests off, which clears the ground for the two
        // lists below.
        tests.UpdateTarvexAbTest("");
        Assert.DoesNotContain(tests.RunningABTests, test => test.value);

        (tests.ValidatedABTests, tests.CanceledABTests) = ([new() { Name = "FOV_90" }], [new() { Name = "HOSTAGE" }]);
        tests.CheckValidatedAndCanceledABtest();
        Assert.Equal((true, false), (switches["FOV_90"].value, switches["HOSTAGE"].value));

        // MONET now passes as the forced cohort and FOV_90 passes through the validated list,
        // while HOSTAGE is neither and drops out.
        tests.UpdateForceCohort(switches["MONET"]);
        Assert.Equal(["MONET", "FOV_90"], ((string[])["MONET", "FOV_90", "HOSTAGE"])
            .Where(name => tests.IsAbTestCohortOrIsValidated(tests.StoredAbTestGroup, name)));
    }

    [Fact]
    public void The_counter_test_keeps_its_features_off_through_scene_loads()
    {
        using var game = TestGame.AtStartScreen(switches: ("CONTRE_ABTEST", true));
        Assert.Equal((false, true), (ABTestHandlerSO.instance.USE_SHOP, ABTestHandlerSO.instance.HOSTAGE));
        // Turns the shop on by hand, so that the final check can pass only if loading a scene
        // applies the counter-test again.
        Switches.Shared.USE_SHOP.Set(true);
        SceneManager.Load(BuildIndex.Play);
        game.AwaitReload();
        Assert.False(ABTestHandlerSO.instance.USE_SHOP);
    }

    /// <summary>
    /// When both balancing switches are on, the first wins. NEW_COLOR_MANAGER1 alone brings the
    /// second palettes and a frequency of 1, but COLOR_MNG_FREQ3 beside it raises that to 3.
    /// </summary>
    [Theory]
    [InlineData("", 2, false, 0)]
    [InlineData("NEW_COLOR_FREQ BALANCING_2", 2, false, 2)]
    [InlineData("COLOR_MNG_FREQ3 NEW_COLOR_MANAGER1 BALANCING_1 BALANCING_2", 3, true, 1)]
    [InlineData("COLOR_MNG_OLD NEW_COLOR_MANAGER5", 2, false, 0)]
    [InlineData("NEW_COLOR_MANAGER1", 1, true, 0)]
    public void Switches_choose_the_palettes_and_the_balancing(string on, int frequency, bool secondPalettes, int balancing)
    {
        // Without RemoveEmptyEntries the row with no switches would yield one switch with an empty
        // name.
        using var game = TestGame.AtStartScreen(
            switches: [.. on.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(name => (name, true))]);
        ABTestHandlerSO board = ABTestHandlerSO.instance;
        IColorManager colors = board._colorManager;
        Assert.Equal(frequency, board.colorManagerColorFrequencyChange.value);
        // Compares references, so the palettes in use have to be the chosen list itself and not an
        // equal copy.
        Assert.Same(secondPalettes ? colors.levelColors_2 : colors.levelColors_1, colors.levelColors);
        Assert.Same(new[] { board._BalancingSetup_DEFAULT, board._BalancingSetup_1, board._BalancingSetup_2 }[balancing],
            board.CURRENT_BalancingSetup);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void The_first_level_has_neither_ads_nor_jointed_legs(int level, bool expected)
    {
        using var game = TestGame.AtStartScreen(level);
        Assert.Equal((expected, expected), (ABTestHandlerSO.canShowAds, ABTestHandlerSO.instance.DEMEMBREMENT));
    }
}
