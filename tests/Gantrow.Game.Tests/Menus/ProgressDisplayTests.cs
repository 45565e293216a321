/*
 * Drives the progress displays of a level through the shared channels and reads back what the
 * widgets show. Each test asks With for a game at the start screen with one display type, raises
 * events, lets time run so that animations can settle, and then checks fill, text, stars or
 * visibility. Apart from one click on Start, the tests act on the displays only through the
 * channels.
 */
using Gantrow.Content;

namespace Gantrow.Game.Tests;

public class ProgressDisplayTests
{
    /// <summary>
    /// Ten steps of forty fill 10/40 = 0.25, which also shows that the decrement on the empty bar
    /// left no debt behind. Thirty more complete it, after which neither the forced share of 0.2
    /// nor a forty-first step moves the bar or reports completion again.
    /// </summary>
    [Theory]
    [InlineData(PROGRESSION_BAR_TYPE.BAR)]
    [InlineData(PROGRESSION_BAR_TYPE.BAR_RACE)]
    public void A_bar_completes_once_after_its_forty_steps_and_then_holds(PROGRESSION_BAR_TYPE type)
    {
        using TestGame game = With(type);
        var bar = (ContinuousBar)game.Find<UIPanelInGame>().currentUiProgression;
        ProgressBarRaceSettings.instance.useTweenToAnimProgressionBar = true;
        int completions = 0;
        bar.On(Channels.Shared.ProgressCompleted, _ => completions++);

        Channels.Shared.DecrementProgressShare.Raise(0.5f);
        Step(10);
        Assert.Equal(0.25f, bar.fillImage.FillAmount, 0.001);
        Step(30);
        Channels.Shared.ForceProgressShare.Raise(0.2f);
        Step(1);
        Assert.Equal((1, 1, bar.fillImage.Color), (completions, bar.fillImage.FillAmount, bar.imageRoundRight.Color));

        void Step(int times)
        {
            // The steps are raised in one go and time runs afterwards, so the tweened fill is read
            // once it has come to rest.
            for (int i = 0; i < times; i++)
                Channels.Shared.IncrementProgress.Raise();
            game.Run(1);
        }
    }

    /// <summary>
    /// Of ten steps the sixth, eighth and tenth each cost a star. The next InitMenus restores stars
    /// and count, and taking 3 steps away from zero stays at 0/10.
    /// </summary>
    [Fact]
    public void The_step_bar_loses_a_star_at_each_threshold_and_has_them_all_again_in_the_next_level()
    {
        using TestGame game = With(PROGRESSION_BAR_TYPE.BAR_ICON);
        FillImageWithIcon bar = game.Find<FillImageWithIcon>();
        Channels.Shared.InitMenus.Raise(1, 10);
        List<int> stars = [];
        for (int step = 0; step < 10; step++)
        {
            Channels.Shared.IncrementProgress.Raise();
            game.Run(0.6f);
            stars.Add(bar.starParents.Count(star => star.IsEnabled()));
        }
        Assert.Equal([3, 3, 3, 3, 3, 2, 2, 1, 1, 0], stars);
        Assert.Equal((true, "10/10"), (bar.completed, bar.textProgression.Text));

        Channels.Shared.InitMenus.Raise(2, 10);
        Channels.Shared.DecrementProgressSteps.Raise(3);
        Assert.Equal("0/10", bar.textProgression.Text);
        Assert.All(bar.starParents, star => Assert.True(star.IsEnabled() && star.star.Alpha == 1));
    }

    [Fact]
    public void With_no_display_only_the_level_text_remains()
    {
        using TestGame game = With(PROGRESSION_BAR_TYPE.NOTHING);
        FillImage bar = game.Find<FillImage>();
        Assert.True(bar.textLevel!.IsVisible);
        Channels.Shared.IncrementProgressShare.Raise(0.5f);
        game.Run(1);
        Assert.Equal(0, bar.fillImage.FillAmount);
        Channels.Shared.GameStarted.Raise(true);
        game.Run(1);
        Assert.False(bar.imageFillBorder.IsVisible);
    }

    [Fact]
    public void The_bonus_banner_comes_in_and_folds_away_at_the_start()
    {
        using TestGame game = With(PROGRESSION_BAR_TYPE.BAR);
        Channels.Shared.BonusBanner.Raise(true);
        game.RunUntil(() => game.Reads("BONUS LEVEL"), seconds: 1);
        game.Click("Start");
        game.RunUntil(() => !game.IsShowing<UIBandeauSuccessGameOver>(), seconds: 1);
    }

    static TestGame With(PROGRESSION_BAR_TYPE type) => TestGame.AtStartScreen(level: 1,
        () => MenuAssets.Shared.Menus.PROGRESSION_BAR_TYPE = type, ("BONUS_LEVEL_CHEST", false));
}
