/*
 * Compares the progress displays with the state of the game: race track, step bar, step grid, the
 * dots towards a bonus level, stars and rank bar. Some tests play whole levels and compare display
 * and level after every step, others raise events on Channels.Shared or call a panel directly to
 * reach rare cases. Helpers reduce the widgets to a share between 0 and 1 or to a short string
 * with one character per cell. Several displays are animated, so game time has to pass before they
 * are read.
 */
using Gantrow.Content;
using Gantrow.Playtest;

namespace Gantrow.Game.Tests;

public class StepDisplayTests
{
    [Theory]
    [InlineData("RaceBar")]
    [InlineData("StepBar")]
    [InlineData("StepGrid")]
    [InlineData("Gauges")]
    public void Each_display_follows_a_played_level_to_its_end_and_starts_the_next_one_empty(string scene)
    {
        using var game = TestGame.InScene(scene, level: 3);
        float worstLag = 0;
        // Samples the gap after each step and keeps the largest, so a display that falls behind in
        // mid-level is caught even if it ends correctly. Outside play the gap counts as zero,
        // since the level and its display need not agree there.
        game.Stepped += () => worstLag = MathF.Max(worstLag, game.IsPlaying ? MathF.Abs(GameManager.instance.level.Completion() - Shown()) : 0);
        game.WinLevel();
        Assert.InRange(worstLag, 0, 0.14f);
        Assert.Equal(1, Shown(), 0.02);
        game.GoOn();
        Assert.Equal(0, Shown());

        // Picks the reading by the display in use. For a grid it is the unlocked share, so 3 of 5
        // cells give 0.6; the cast keeps that from being a whole-number division. The race display
        // is the fallback, as it is read through its own manager.
        float Shown() => game.Find<UIPanelInGame>().currentUiProgression switch
        {
            UIGridManager grid => (float)grid.list.Count(cell => cell.unlockedGO.IsActiveSelf) / grid.list.Count,
            FillImageWithIcon bar => bar.fillImage.FillAmount,
            FillImageRace bar => bar.fillImage.FillAmount,
            _ => OnTrack(game.Find<UIRaceProgressionManager>()),
        };

        // Position of the player between the two end marks: with marks at -100 and 100, an x of 50
        // gives 0.75.
        static float OnTrack(UIRaceProgressionManager race) =>
            (race._progressionPlayer.localPosition.X - race.refPos0.LocalPosition.X) / (race.refPos1.LocalPosition.X - race.refPos0.LocalPosition.X);
    }

    [Fact]
    public void The_grid_stars_a_perfect_step_and_reports_forced_and_lost_ones()
    {
        using var game = TestGame.InScene("StepGrid", level: 12);
        (Channels channels, UIGridManager grid) = (Channels.Shared, game.Find<UIGridManager>());
        int completions = 0;
        grid.On(channels.ProgressCompleted, _ => completions++);
        channels.InitMenus.Raise(12, 5);

        channels.IncrementProgress.Raise();
        channels.IncrementProgressPerfect.Raise(true);
        // Forcing sets the total to four and does not add four, so the two earned steps stay as
        // they are, star included.
        channels.ForceProgressSteps.Raise(4);
        Assert.Equal("o*oo.", Cells());
        // The loss of 3.9 takes away three whole steps, from four down to one, and the report must
        // name level 12 and step 1.
        channels.DecrementProgressShare.Raise(3.9f);
        Assert.Equal("o....", Cells());
        Assert.Contains("00012_step00001", System.IO.File.ReadAllLines(System.IO.Path.Combine(game.DataPath, "analytics.jsonl"))[^1]);
        // The second cell comes back without its star. The grid is full after this, so the further
        // step must not announce completion a second time.
        channels.ForceProgressSteps.Raise(5);
        channels.IncrementProgress.Raise();
        Assert.Equal(("ooooo", 1), (Cells(), completions));

        string Cells()
        {
            // Lets the cells finish their change before they are read as locked (.), unlocked (o)
            // or perfect (*).
            game.Run(1);
            return string.Concat(grid.list.Select(cell => !cell.unlockedGO.IsActiveSelf ? '.' : cell.imageStar.SceneObject.IsActiveSelf ? '*' : 'o'));
        }
    }

    [Theory]
    [InlineData(1, "@.........")]
    [InlineData(13, "vv@.......")]
    [InlineData(10, ".........B")]
    public void The_row_of_dots_counts_to_the_bonus_level_until_play_starts(int level, string dots)
    {
        using var game = TestGame.AtStartScreen(level);
        // The last dot counts as B by its larger scale, and at levels 1 and 13 it is still plain.
        // Level 13 is the third of its ten, hence two validated dots before the current one.
        Assert.Equal(dots, string.Concat(game.Find<UiGridStepToBonus>().list.Select(dot =>
            dot.iconValidatedLevel.IsVisible ? 'v' : dot.iconCurrentPosition.IsVisible ? '@' : dot.Transform.LocalScale.X > 1 ? 'B' : '.')));
        Assert.Equal(GameManager.instance.level.isBonusLevel, dots.EndsWith('B'));
        Assert.Equal(!dots.EndsWith('B'), game.Texts().Contains($"LEVEL {level}"));
        game.StartLevel();
        Assert.False(game.IsShowing<UiGridStepToBonus>());
    }

    [Fact]
    public void Without_bonus_levels_the_plain_level_text_stands_in_for_the_row()
    {
        using var game = TestGame.AtStartScreen(level: 3, switches: ("BONUS_LEVEL_CHEST", false));
        Assert.Empty(game.FindAll<UiGridStepToBonus>());
        Assert.Contains("LEVEL 3", game.Texts());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Stars_are_earned_or_lost_in_halves_and_say_once_that_the_end_is_reached(bool fullAtStart)
    {
        using var game = TestGame.AtStartScreen(level: 1, () => MenuAssets.Shared.Stars.fullAtStart = fullAtStart);
        StarsPanel panel = game.Find<StarsPanel>();
        List<string> heard = [];
        panel.On(Channels.Shared.StarsFull, _ => heard.Add("full")).On(Channels.Shared.StarsEmpty, _ => heard.Add("empty"));
        panel.Show();
        Assert.Equal(fullAtStart ? 6 : 0, panel.count);

        // The 1.2 is taken up to three halves. Added to nothing or removed from three full stars,
        // it leaves 1.5 either way, so one expected row serves both cases.
        Change(1.2f);
        Assert.Equal([1, 0.5f, 0], panel.starElements.Select(star => star.fullYellow.FillAmount));
        // The two further changes go past the end, where the fill must stop at full or empty and
        // the message must not be repeated.
        Change(2);
        Change(1);
        Assert.All(panel.starElements, star => Assert.Equal(fullAtStart ? 0 : 1, star.fullYellow.FillAmount));
        Assert.Equal([fullAtStart ? "empty" : "full"], heard);

        // Only one of the two applies to a panel.
        void Change(float stars)
        {
            panel.AddStars(stars);
            panel.RemoveStars(stars);
        }
    }

    [Fact]
    public void The_step_bar_hands_the_stars_that_it_kept_to_the_panel()
    {
        using var game = TestGame.InScene("StepBar", level: 3);
        game.FightUntil(() => game.Find<FillImageWithIcon>().currentStep > 21);
        game.Run(0.6f);
        GameManager.instance.OnSuccess();
        game.Run(2);
        Assert.True(game.IsShowing<StarsPanel>());
        Assert.Equal([1, 1, 0], game.Find<StarsPanel>().starElements.Select(star => star.fullYellow.FillAmount));
        game.GoOn();
        Assert.False(game.IsShowing<StarsPanel>());
    }

    [Fact]
    public void An_opponent_stops_at_the_finish()
    {
        using var game = TestGame.InScene("Gauges", level: 3);
        game.StartLevel();
        UIRaceProgressionManager race = game.Find<UIRaceProgressionManager>();
        // A share of 1.3 lies beyond the end of the track, so the marker has to stand exactly on
        // the finish mark.
        race._progressionPourcentChallengers.value[0] = 1.3f;
        game.Step(2);
        Assert.Equal(race.refPos1.Position, race._progressionChallengers[0].position);
    }

    [Theory]
    [InlineData(999, "Rank 1", "999 / 1000")]
    [InlineData(1000, "Rank 2", "0 / 1200")]
    [InlineData(2200, "Rank 3", "0 / 1400")]
    public void The_rank_bar_counts_up_through_growing_ranks(int total, string rank, string rest)
    {
        using var game = TestGame.AtStartScreen(level: 1, () => SUtil.cumulatedScore = 500);
        bool done = false;
        // The distance is chosen so that its whole part plus one leads from 500 to the total: for
        // 999 it is 498.7, which earns 499. Ranks take 1000, then 1200, then 1400 points, so 2200
        // is the exact start of rank 3.
        IMenuManager.ShowProgression(total - 501 + 0.7f, () => done = true);
        game.RunUntil(() => done, seconds: 2.1f);
        Assert.Subset(game.Texts().ToHashSet(), new HashSet<string> { rank, rest });
    }
}
