/*
 * Walks the loop of the menus: start screen, level, success or game over, and the start screen of
 * the level that follows. Score, BestScore and CurrentLevel are static and outlive a reload, so
 * many checks compare them before and after one. A click that leaves a level only asks for the
 * reload; AwaitReload must come before the new screen is read. Several tests use that gap to let a
 * late point, win or death arrive, which must not count.
 */
using Gantrow.Content;
using Gantrow.Playtest;

namespace Gantrow.Game.Tests;

public class MenuFlowTests
{
    static readonly (string, bool) NoBonusRow = ("BONUS_LEVEL_CHEST", false);

    [Fact]
    public void Only_the_button_starts_a_level_and_a_win_leads_to_the_next_start_screen()
    {
        using var game = TestGame.AtStartScreen(switches: NoBonusRow);
        Assert.True(game.IsShowing<UILogo>() && game.Reads("LEVEL 1"));
        Assert.False(game.IsShowing<UITextBestScore>());
        // A tap on the open screen must do nothing while the start button is in use.
        game.Tap(new Vector2(540, 1000));
        Assert.False(game.IsPlaying);

        game.Click("Start");
        game.Run(1);
        FillImage bar = game.Find<FillImage>();
        Assert.True(game.IsPlaying && bar.imageFillBorder.IsVisible);
        Assert.False(game.IsShowing<UILogo>() || game.IsShowing<UIButtonStart>() || game.Reads("LEVEL 1"));

        game.FightUntil(() => Score.value > 0);
        Assert.True(game.Reads($"+{Score.value}") && bar.textScore!.Text == $"{Score.value}");
        // One hit must move the bar, but neither leave it empty nor fill it; only the win takes it
        // to 1.
        Assert.InRange(bar.fillImage.FillAmount, 0.01f, 0.99f);
        game.WinLevel();
        game.RunUntil(game.IsShowing<UIPanelSuccess>, seconds: 2);
        Assert.Equal(1, bar.fillImage.FillAmount);
        // Kept before going on, since a won score must survive the reload and also become the best
        // score.
        int score = Score.value;

        game.GoOn();
        Assert.True(game.IsShowing<UILogo>() && game.Reads("LEVEL 2") && game.Find<UITextBestScore>().textBestScore.IsVisible);
        Assert.False(game.IsShowing<UIPanelSuccess>() || bar.imageFillBorder.IsVisible);
        Assert.Equal((score, score), (Score.value, BestScore.value));
    }

    /// <summary>
    /// Retry stays on level 3, while both ways to skip lead to level 4. The skip without a video
    /// needs its switch, which is on for that case alone.
    /// </summary>
    [Theory]
    [InlineData("Retry", 3)]
    [InlineData("SkipForVideo", 4)]
    [InlineData("Skip", 4)]
    public void A_refused_offer_leads_to_the_game_over_and_its_buttons_lead_on(string button, int nextLevel)
    {
        using var game = TestGame.AtFirstStop(level: 3, switches: ("SKIP_LVL_WITHOUT_RV_WHEN_LOSE", button == "Skip"));
        // A known score makes the later check exact: by the game over the 70 points are in the
        // best score and the score is back at 0.
        Channels.Shared.AddPoint.Raise(70);
        game.RunUntil(game.IsShowing<ContinueScreen>, seconds: 60);
        // The back button must be gone while the offer waits for an answer.
        Assert.Null(game.ControlNamed("Back"));

        game.Click("NoThanks");
        game.RunUntil(game.IsShowing<UIPanelGameOver>, seconds: 3);
        Assert.Equal((0, 70), (Score.value, BestScore.value));
        game.Click(button);
        game.AwaitReload();

        Assert.Equal(nextLevel, CurrentLevel.Get());
        Assert.False(game.IsShowing<UIPanelGameOver>());
        game.StartLevel();
        Assert.Equal("0", game.Find<FillImage>().textScore!.Text);
    }

    [Fact]
    public void The_offer_comes_once_a_level_and_again_in_the_next_even_after_a_revive()
    {
        using var game = TestGame.AtFirstStop(level: 3);
        game.RunUntil(game.IsShowing<ContinueScreen>, seconds: 60);
        game.Click("Continue");
        game.RunUntil(() => !game.IsShowing<ContinueScreen>());
        Assert.True(game.IsPlaying);
        // The revive has used up the offer for this level; the next level must bring it back,
        // which the last wait checks.
        Assert.False(game.Find<UIPanelGameOver>().canShowContinue);

        game.WinLevel();
        game.GoOn();
        game.ReachStop();
        game.RunUntil(game.IsShowing<ContinueScreen>, seconds: 60);
    }

    [Fact]
    public void The_back_button_gives_a_whole_start_screen_again()
    {
        // The best score is shown only when there is one, so one is set to make the whole start
        // screen visible.
        using var game = TestGame.AtFirstStop(level: 3, static () => BestScore.value = 50);
        game.Click("Back");
        game.AwaitReload();

        Assert.Equal(3, CurrentLevel.Get());
        Assert.True(game.IsShowing<UILogo>() && game.Find<UITextBestScore>().textBestScore.IsVisible);
        Assert.False(game.IsShowing<ButtonBackInGame>() || game.IsShowing<UITutoContainer>() || game.Find<FillImage>().textScore!.IsVisible);
        // Starting again shows that the screen works and does not merely look complete.
        game.StartLevel();
    }

    [Fact]
    public void Points_of_a_level_given_up_by_the_back_button_count_neither_in_the_next_attempt_nor_in_the_best_score()
    {
        using var game = TestGame.AtFirstStop(level: 3);
        // Real points are earned first, so that there is something to throw away.
        game.FightUntil(() => Score.value > 0);
        game.Click("Back");
        // A dart that lands between the click and the reload.
        Channels.Shared.AddPoint.Raise(5);
        game.AwaitReload();
        game.StartLevel();
        Assert.Equal((0, 0, "0"), (Score.value, BestScore.value, game.Find<FillImage>().textScore!.Text));

        // The opposite check: after the points have been dropped once, a level that is won must
        // count its points again.
        game.WinLevel();
        game.RunUntil(game.IsShowing<UIPanelSuccess>, seconds: 2);
        Assert.InRange(Score.value, 1, int.MaxValue);
        Assert.Equal(Score.value, BestScore.value);
    }

    [Theory]
    [InlineData("won")]
    [InlineData("lost")]
    public void A_level_given_up_by_the_back_button_is_neither_won_nor_lost_by_what_ends_it_before_the_reload(string end)
    {
        using var game = TestGame.AtFirstStop(level: 3);
        var reported = LocalServices.Current.Analytics.Events;
        game.Click("Back");
        // Remembers how many events were sent before the level's end, so only those that come
        // later are searched.
        int noted = reported.Count;
        // A dart already on its way takes the last enemy, or an enemy already on its way reaches the player.
        Channels.Shared.AddPoint.Raise(5);
        if (end == "won")
            GameManager.instance.OnSuccess();
        else
            GameManager.instance.DODeathPlayer(static _ => { });
        game.AwaitReload();

        // A counted win would give level 4, and counted points would leave 5 in one of the scores.
        Assert.Equal((3, 0, 0), (CurrentLevel.Get(), Score.value, BestScore.value));
        Assert.DoesNotContain(reported.Skip(noted), e => e.Name == "game_finished"
            || e.Properties.GetValueOrDefault("status") is ProgressionStatus.Complete or ProgressionStatus.Fail);
        // Asks about the whole run and not just this moment, since a screen could have opened and
        // been cleared by the reload.
        Assert.False(game.WasShown<ContinueScreen>() || game.WasShown<UIPanelSuccess>());
        Assert.True(game.IsShowing<UIButtonStart>());
        game.StartLevel();
    }

    [Fact]
    public void The_replay_button_plays_the_level_just_won()
    {
        using var game = TestGame.AtStartScreen(level: 1, static () => MenuAssets.Shared.UseReplayButton.value = true);
        game.WinLevel();
        game.Click("Replay");
        game.AwaitReload();
        // The win has already moved on to level 2, so the replay has to take the level back.
        Assert.Equal(1, CurrentLevel.Get());
    }

    [Fact]
    public void Without_the_button_the_first_press_starts_the_level()
    {
        using var game = TestGame.AtStartScreen(level: 2, static () => Globals.Shared.UseButtonToStart.value = false);
        Assert.False(game.IsShowing<UIButtonStart>());
        // The press alone must start the level, without waiting for the finger to lift.
        game.Press(new(540, 1000));
        Assert.True(game.IsPlaying);
    }

    /// <summary>
    /// At level 5 the upgrade hand holds the start button back for ten seconds; at level 10 the
    /// button shows at once.
    /// </summary>
    [Theory]
    [InlineData(5, 10)]
    [InlineData(10, 0)]
    public void The_start_button_gives_way_to_the_upgrade_hand_only_for_a_while(int level, float seconds)
    {
        using var game = TestGame.AtStartScreen(level);
        Channels.Shared.ShowUpgradeHand.Raise();
        // Taken on the unscaled clock right after the hand is called; the wait allows 11 seconds,
        // so a delay a little over ten shows up as a wrong number.
        float since = Time.UnscaledNow;
        game.RunUntil(game.IsShowing<UIButtonStart>, seconds: 11);
        Assert.Equal(seconds, Time.UnscaledNow - since, 0.1);
    }

    [Fact]
    public void A_reason_for_a_game_over_is_shown_as_given()
    {
        using var game = TestGame.AtFirstStop(level: 3);
        // Ends the level directly with a text of its own, which must reach the screen unchanged.
        GameManager.instance.OnGameOver("Too slow");
        game.RunUntil(() => game.Reads("Too slow"), seconds: 2);
    }
}
