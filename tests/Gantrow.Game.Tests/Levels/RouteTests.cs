/*
 * Plays levels in a simulated game and checks the route: forks, stops, the bonus chest, jumps and
 * the ads between stops. A test starts a TestGame either on a numbered level or, through OnCourse
 * or TestCourse.Of, on a short course written in place. It then moves time on with Run, RunUntil,
 * FightUntil or WinLevel and reads the state of Level, its current portion and its Path stops.
 * AtFork does the common approach for the fork tests. Progress between levels is read from
 * CurrentLevel, which goes up by one when a level is won.
 */
using Gantrow.Content;
using Gantrow.Playtest;

namespace Gantrow.Game.Tests.Levels;

public sealed class RouteTests
{
    [Theory]
    [InlineData(12, false, "Coin ferry")]
    [InlineData(12, true, "Rescue")]
    [InlineData(18, true, "Rescue mirrored")]
    public void A_sign_takes_its_way_and_either_way_wins_with_a_full_bar(int level, bool branch, string next)
    {
        using var game = AtFork(level);
        // Held before the sign is hit, because the wait below ends when currentPortion is no
        // longer this object.
        Portion fork = game.Level.currentPortion!;
        game.Stick(game.FindAll<SignItem>().Single(sign => sign.alternativePath == branch));
        game.RunUntil(() => game.Level.currentPortion != fork);
        Assert.Equal(next, game.Level.currentPortion!.Name);

        game.WinLevel();
        // Completion must come to 1 on either way, so the length of the way not taken may not
        // leave the bar short.
        Assert.Equal(1, game.Level.Completion(), 0.001f);
    }

    [Fact]
    public void A_fork_left_alone_chooses_after_five_seconds()
    {
        using var game = AtFork(12);
        Path fork = game.Level.CurrentPath!;
        // Four seconds without a choice, then at most one more, put the fork's own decision
        // between the fourth and the fifth second.
        game.Run(4);
        Assert.False(fork.Completed);
        game.RunUntil(() => fork.Completed, seconds: 1);
    }

    [Fact]
    public void A_branch_that_was_not_built_falls_back_to_the_main_route()
    {
        using var game = TestGame.OnCourse(route => route.Walkway(8).Fork());
        // The sign for the branch can still be hit though the course has no such branch. The
        // player must then walk on and win, which moves CurrentLevel one past the course's level.
        game.Stick(game.FindAll<SignItem>().Single(sign => sign.alternativePath));
        game.RunUntil(() => !game.IsPlaying, seconds: 15);
        Assert.Equal(TestCourse.Level + 1, CurrentLevel.Get());
    }

    [Fact]
    public void A_bonus_level_stands_at_its_chest_until_it_is_opened()
    {
        using var game = TestGame.AtStartScreen(level: 10);
        Assert.True(Globals.Shared.IsBonusLevel.value);
        game.FightUntil(() => game.IsAtStop && game.Level.CurrentPath!.GetInChildren<ChestItem>() is not null);
        // Eight idle seconds are longer than the five after which a fork chooses by itself, so a
        // chest stop that timed out in the same way would be noticed here.
        game.Run(8);
        Assert.True(game.IsPlaying && game.Reads("Open the chest!"));

        game.Stick(game.Find<ChestItem>());
        game.Pull();
        game.RunUntil(() => !game.IsPlaying);
        Assert.Equal(11, CurrentLevel.Get());
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void A_stop_waits_for_the_variants_and_not_for_those_they_replaced(int framesPerSecond)
    {
        using var game = TestGame.Booted(new() { Level = 10, Host = new() { FramesPerSecond = framesPerSecond } });
        List<string> twoColoured = [.. EnemyTemplates.Shared.TwoColours.Select(enemy => enemy.Name)];
        List<Ennemy> listed = [.. game.FindAll<Path>().SelectMany(stop => stop.enemyList)];
        // Compares the two lists in order and in length. An enemy that was replaced but is still
        // listed by its stop, or a variant missing from the list, makes them differ.
        Assert.Equal(game.Level.GetAllInChildren<Ennemy>(), listed);
        Assert.All(listed, enemy => Assert.Contains(enemy.Name, twoColoured));
    }

    [Fact]
    public void A_stop_completes_once_and_one_cleared_ahead_of_time_waits_for_the_player()
    {
        using var game = TestGame.OnCourse(route => route.Walkway(4).Fight(stop => stop.Walker(0, 12))
            .Walkway(8).Fight(stop => stop.Walker(0, 12).Hostage(3, 10)));
        (Path first, Path second) = (game.FindAll<Path>()[0], game.FindAll<Path>()[1]);
        Vector3 standing = game.Player.position;
        int completions = 0;
        first.onPathCompleted.Add(() => completions++);

        // Kills the second stop's walker while the player still stands at the first. Neither the
        // player's position nor the second stop's Completed may change because of it.
        second.enemyList[0].EnnemyDie();
        game.Run(2);
        Assert.Equal(standing, game.Player.position);
        Assert.False(second.Completed || game.Find<Hostage>().isImmortal);

        Ennemy enemy = first.enemyList[0];
        enemy.EnnemyDie();
        game.RunUntil(() => first.Completed);
        // Reports the same death again and completes the stop a second time by hand. The listener
        // above must still have counted one completion at the end.
        first.OnEnnemyDeath(enemy.SceneObject);
        first.CompletePath(takeAlternativePath: false);
        game.RunUntil(() => second.Completed);
        // The second stop had no enemy left, so nearness in the ground plane proves that it
        // completed on the player's arrival and not before.
        Assert.InRange(Vector3.Distance(game.Player.position.Flat, second.Transform.Position.Flat), 0, 0.5f);
        game.RunUntil(() => !game.IsPlaying);
        Assert.Equal((1, TestCourse.Level + 1), (completions, CurrentLevel.Get()));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_fight_on_a_portions_first_or_last_waypoint_is_fought_and_left(bool last)
    {
        using var game = TestGame.OnCourse(route =>
        {
            // Cuts the portion so that the fight stands at one end. With the stop at index 2,
            // [..3] keeps waypoints 0 to 2 and makes it the last, while [2..] drops 0 and 1 and
            // makes it the first.
            List<Waypoint> waypoints = route.Walkway(2).Fight(stop => stop.Walker(0, 12)).Portion.waypointList;
            int stop = waypoints.FindIndex(waypoint => waypoint.stop);
            route.Portion.waypointList = last ? waypoints[..(stop + 1)] : waypoints[stop..];
        });
        Assert.True(game.Find<Path>().alreadyTriggered);
        game.WinLevel();
    }

    [Fact]
    public void An_empty_route_has_no_progress_and_starts_at_the_level()
    {
        using var game = TestGame.AtStartScreen();
        Level level = SceneObject.Create("Empty").Add<Level>();
        level.Init(3);
        // Exactly 0 is required, so a progress worked out as zero divided by zero, which gives
        // NaN, would fail.
        Assert.Equal((0, Vector3.Zero), (level.Completion(), level.GetPlayerPosAtStart()));
        Assert.Empty(level.CurrentPathEnemies());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_jump_arcs_over_its_gap_and_the_view_leans_only_when_asked(bool leans)
    {
        using var game = TestGame.AtStartScreen(TestCourse.Level, TestCourse.Of(route => route.Jump(gap: 8)),
            ("CAMERA_ROTATION", leans));
        float highest = 0, steepest = 0;
        // Samples after every step, because the top of the arc and the steepest view are passed in
        // mid-jump and can't be read once the level is won.
        game.Stepped += () => (highest, steepest) =
            (MathF.Max(highest, game.Player.position.Y), MathF.Max(steepest, game.Player.Transform.Forward.Y));
        game.WinLevel();
        Assert.Equal(4.5f, highest, 0.1f);
        // Forward.Y is the upward part of the view direction; 0.05 is a tilt of about three
        // degrees, which leaves room for small movements when no lean is asked for.
        Assert.Equal(leans, steepest > 0.05f);
    }

    [Theory]
    [InlineData(false, false, 0)]
    [InlineData(true, false, 5)]
    [InlineData(true, true, 1)]
    public void Interstitials_come_within_a_level_only_where_the_switches_ask(bool within, bool smart, int expected)
    {
        using var game = TestGame.OnCourse(route =>
            route.Walkway(4).Fight(stop => stop.Walker(0, 12)).Fight(stop => stop.Walker(0, 12)),
            ("FS_BETWEEN_SUBLEVEL", within), ("SMART_FS", smart));
        game.WinLevel();
        // Counts requests by kind, so other ads don't disturb the number. The test ends before
        // GoOn, the step after which RunTests looks for the interstitial that follows a level.
        Assert.Equal(expected, LocalServices.Current.Ads.Requests.Count(request => request.Kind == AdKind.Interstitial));
    }

    /// <summary>
    /// Fights its way to the first stop that has signs. IsAtStop is tested first so that
    /// CurrentPath is read only at a stop. The caller owns the returned game and must dispose it.
    /// </summary>
    static TestGame AtFork(int level)
    {
        var game = TestGame.AtStartScreen(level);
        game.FightUntil(() => game.IsAtStop && game.Level.CurrentPath!.signItems.Count > 0);
        return game;
    }
}
