/*
 * Plays whole levels of the real game from the start screen at level 7, winning, losing, skipping
 * and reloading, and checks what is announced on the shared channels. The constructor wires one
 * listening object that writes each announcement into heard, so the tests compare entire
 * sequences. Buttons are pressed by raising their channels; wins and losses are reported to the
 * game manager directly. After a choice that reloads the scene, AwaitReload must come before the
 * next check.
 */
using Gantrow.Content;

namespace Gantrow.Game.Tests.Framework;

public sealed class LifeCycleTests : IDisposable
{
    readonly TestGame game = TestGame.AtStartScreen(level: 7);
    readonly List<string> heard = [];

    public LifeCycleTests()
    {
        // The GameStarted entry shows the stored flag next to the announced one: "False>True"
        // means that listeners are called before the flag changes.
        SceneObject ear = SceneObject.Create("Ear")
            .On(Channels.Shared.GameStarted, (_, now) => heard.Add($"started {Globals.Shared.GameHasStarted.value}>{now}"))
            .On(Channels.Shared.GameOver, _ => heard.Add("game over"))
            .On(Channels.Shared.LevelCompleted, (_, level, won, score) => heard.Add($"completed {level} {won} {score}"))
            .On(Channels.Shared.SceneWillReload, _ => heard.Add("reload"))
            .On(Channels.Shared.ManagerStarted, _ => heard.Add($"level {CurrentLevel.Get()}"));
        // Without this the listener would go with the first scene and miss the start of the next
        // manager.
        ear.SurviveSceneLoads();
    }

    /// <summary>
    /// Searched for on each use, since a reload brings in a new scene.
    /// </summary>
    IGameManager Manager => game.Find<IGameManager>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_level_is_won_once_and_the_next_one_survives_a_kill()
    {
        // A success before the start must leave no trace: the first entry heard is the start
        // itself.
        Manager.OnSuccess();
        Channels.Shared.StartClicked.Raise();
        Score.value = 120;
        Manager.OnSuccess();
        Manager.OnSuccess();
        Manager.OnGameOver();
        Channels.Shared.NextClicked.Raise();
        game.AwaitReload();
        // A win reports level 8 although 7 was played, because the level has moved on before the
        // announcement; a loss reports 7. The repeated success and the late game over add nothing.
        Assert.Equal(["started False>True", "started True>False", "completed 8 True 120", "reload", "level 8"], heard);

        using TestGame again = game.Restart(killed: true);
        Assert.Equal(8, CurrentLevel.Get());
    }

    [Theory]
    [InlineData(false, "level 7")]
    [InlineData(true, "level 8")]
    public void A_level_is_lost_once_and_then_retried_or_skipped(bool skip, string next)
    {
        Channels.Shared.StartClicked.Raise();
        Manager.OnGameOver();
        Manager.OnGameOver();
        Manager.OnSuccess();
        Scene lost = SceneManager.ActiveScene;
        game.Run(2);
        // A lost level waits for the player: two seconds pass without a reload until retry or skip
        // is raised.
        Assert.Same(lost, SceneManager.ActiveScene);

        (skip ? Channels.Shared.SkipClicked : Channels.Shared.RetryClicked).Raise();
        game.AwaitReload();
        Assert.Equal(["started False>True", "game over", "started True>False", "completed 7 False 0", "reload", next], heard);
    }

    [Fact]
    public void Forcing_a_game_over_loses_the_level()
    {
        Channels.Shared.StartClicked.Raise();
        Manager.ForceGameSOver();
        Assert.Equal("completed 7 False 0", heard[^1]);
    }

    [Fact]
    public void Cross_promotion_opens_only_the_first_three_levels_of_a_run()
    {
        for (int i = 0; i < 4; i++)
        {
            Manager.ReloadLevel();
            game.AwaitReload();
        }
        // Four reloads go beyond the limit, yet the count stops at 3.
        Assert.Equal(3, LocalServices.Current.Ads.Requests.Count(request => request.Kind == AdKind.ShowCrossPromo));
    }

    [Fact]
    public void The_camera_pulses_for_an_upgrade_and_then_reports_back()
    {
        Transform rig = game.Find<IMainCameraParent>().Transform;
        SceneObject.Create("Ear").On(Channels.Shared.UpgradePulseDone, _ => heard.Add("pulsed"));
        Channels.Shared.UpgradeBought.Raise("Any");
        game.Run(1);
        // At 1 s the rig is at half size and nothing has been reported; by 2.2 s it is back at 1
        // and has reported exactly once.
        Assert.Equal((0.5, 0), (Math.Round(rig.LocalScale.X, 2), heard.Count));
        game.Run(1.2f);
        Assert.Equal((1, "pulsed"), (Math.Round(rig.LocalScale.X, 2), Assert.Single(heard)));
    }

    [Theory]
    [InlineData(VideoOutcome.Watched, true, true)]
    [InlineData(VideoOutcome.ClosedEarly, true, false)]
    [InlineData(VideoOutcome.Watched, false, false)]
    public void The_continue_screen_answers_once(VideoOutcome outcome, bool available, bool answer)
    {
        LocalAds ads = LocalServices.Current.Ads;
        (ads.VideoOutcome, ads.IsRewardedVideoAvailable) = (outcome, available);
        SceneObject popup = SceneObject.Create("Continue");
        ContinueScreen screen = popup.Add(new ContinueScreen { canvasGroup = popup.AddChild("Panel").Add<CanvasGroup>() });
        screen.DOWake();
        List<bool> answers = [];

        screen.ShowPopupContinue(answers.Add);
        // With no video on offer the panel stays hidden and no trigger is logged, and the answer
        // is false even though the outcome is set to Watched.
        Assert.Equal(available, screen.canvasGroup.SceneObject.IsActive);
        Assert.Equal(available, LocalServices.Current.Analytics.Events.Any(sent =>
            sent.Name == "rv_trigger" && sent.Properties["rv_type"] is "ContinueScreen"));
        if (available)
            screen.OnClickedRevive();
        game.Run(0.1f);
        // In the first case the answer true has been given by now; if this click counted too, the
        // list would hold a second entry.
        screen.OnClickedSkip();
        Assert.Equal([answer], answers);
        Assert.False(popup.IsActive);
    }
}
