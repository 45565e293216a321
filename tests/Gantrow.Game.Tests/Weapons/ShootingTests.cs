/*
 * Fires the weapon at enemies that each test casts, then checks the darts in sight, the tips and
 * hooks left in the scene and the state of the enemy. Tests usually enter through OnRange, with
 * the player already standing at a stop; others begin at boot or on the start screen to cover what
 * comes earlier. Pointer actions alternate with Run, which lets game time pass, so the waits are
 * part of what is tested. The magazine shows three darts unless tuned otherwise: 2 in sight means
 * that one is out, 3 that all are back.
 */
using Gantrow.Content;
using Gantrow.Playtest;

namespace Gantrow.Game.Tests;

public sealed class ShootingTests
{
    static Ball Sphere(Ennemy enemy, string name) => enemy.balls.Find(ball => ball.Name == name)!;

    /// <summary>
    /// The rows change weapon, frame rate and dart speed together, as the outcome must depend on
    /// none of them.
    /// </summary>
    [Theory]
    [InlineData(0, 60, 60)]
    [InlineData(1, 30, 60)]
    [InlineData(2, 144, 60)]
    [InlineData(3, 60, 110)]
    public void A_click_sticks_a_dart_and_a_drag_tears_what_it_holds(int character, int fps, float dartSpeed)
    {
        using var game = TestGame.Booted(new()
        {
            Level = ShootingRange.Level,
            Arrange = ShootingRange.With(stop => stop.Sentry(2, 12), character),
            Host = new() { FramesPerSecond = fps },
        });
        // Set before the stop is reached, so that the first dart already flies at this speed.
        WeaponTuning.Shared.DartSpeed.value = dartSpeed;
        game.ReachStop();
        Ennemy enemy = game.Enemies[0];

        game.Hook(enemy.head);
        Assert.Same(enemy.head, game.Find<Tip>().AttachedBall);
        // A missed dart would be back within these two seconds; one that sticks stays out, so the
        // count remains 2.
        game.Run(2);
        Assert.Equal((false, 2), (enemy.dying, game.DartsInSight));

        game.Pull();
        // The tear comes with a delay: not yet at 0.4 seconds after the pull, but done by 1.2.
        game.Run(0.4f);
        Assert.False(enemy.dying);
        game.Run(0.8f);
        Assert.Equal((true, 3), (enemy.dying, game.DartsInSight));
        Assert.Empty(game.FindAll<Hook>());
        Assert.Empty(game.FindAll<Tip>());
    }

    /// <summary>
    /// Time counts as well as length: 100 in 0.3 seconds pulls, but in 0.05 does nothing. In 0.15
    /// seconds, 70 does nothing, while 40 fires like a tap, and so does -300, a drag in the
    /// opposite direction.
    /// </summary>
    [Theory]
    [InlineData(100, 0.3f, 1, 0)]
    [InlineData(100, 0.05f, 0, 0)]
    [InlineData(70, 0.15f, 0, 0)]
    [InlineData(40, 0.15f, 0, 1)]
    [InlineData(-300, 0.15f, 0, 1)]
    public void A_release_pulls_fires_or_does_nothing_by_its_length(float down, float seconds, int pulls, int shots)
    {
        using var game = TestGame.OnRange(stop => stop.Sentry(0, 10));
        game.Hook(game.Enemies[0].head);
        (int Pulls, int Shots) seen = default;
        // The listeners are added after the hook, so the dart that made it is not counted among
        // the shots.
        game.Shooter.On(Channels.Shared.EnemyPulled, _ => seen.Pulls++).On(Channels.Shared.DartThrown, _ => seen.Shots++);

        game.Drag(Screen.Size / 2, Screen.Size / 2 - Vector2.UnitY * down, seconds);
        game.Run(0.1f);
        Assert.Equal((pulls, shots), seen);
    }

    [Fact]
    public void A_still_hold_tightens_and_reddens_the_rope_then_pulls_and_its_release_fires_nothing()
    {
        using var game = TestGame.OnRange(stop => stop.Sentry(0, 10));
        Ennemy enemy = game.Enemies[0];
        game.Hook(enemy.head);
        game.Run(1);
        Hook hook = game.Find<Hook>();
        // How far the middle point hangs below the mean height of the outer two: with ends at 2
        // and 1 and the middle at 0.6, the sag is 0.9.
        float Sag() => (hook.point1.Position.Y + hook.point3.Position.Y) / 2 - hook.point2.Position.Y;
        Assert.Equal(0.9f, Sag(), 0.1f);
        Assert.Equal(Color.White, hook.RopeColor);

        game.Press(Screen.Size / 2);
        // Brackets the moment of the pull: after 0.9 seconds the rope is straight and red but
        // nothing is pulled; at 1.1 the pull has begun.
        game.Run(0.9f);
        Assert.Equal(0, Sag(), 0.05f);
        Assert.True(hook.RopeColor.G < 0.2f && !enemy.BeingPulled);
        game.Run(0.2f);
        Assert.True(enemy.BeingPulled);

        // The finger stays down well past the pull. Had its release counted as a tap, only 2 darts
        // would be in sight.
        game.Run(1);
        game.Release();
        game.Run(0.1f);
        Assert.Equal((true, 3), (enemy.dying, game.DartsInSight));
    }

    [Fact]
    public void Misses_empty_the_magazine_and_come_back_after_a_second()
    {
        using var game = TestGame.OnRange(_ => { });
        // The fourth tap finds the magazine empty, hence 3 tips and not 4.
        for (int shot = 0; shot < 4; shot++)
            game.Miss();
        Assert.Equal((3, 0), (game.FindAll<Tip>().Count, game.DartsInSight));
        // Four misses take 4 × 0.21 = 0.84 seconds, so this makes 1.04 since the first shot. Only
        // that dart has had its second; the next is due at about 1.21.
        game.Run(0.2f);
        Assert.Equal(1, game.DartsInSight);
        game.Run(2);
        Assert.Equal((0, 3), (game.FindAll<Tip>().Count, game.DartsInSight));

        // With no dart waiting for a pull, a touch of any length is a tap.
        game.Press(game.Sky);
        game.Run(2);
        game.Release();
        game.Run(0.1f);
        Assert.Equal(2, game.DartsInSight);
    }

    [Fact]
    public void A_larger_magazine_shows_and_fires_more_darts()
    {
        using var game = TestGame.OnRange(_ => { });
        WeaponTuning.Shared.MagazineSize.value = 4;
        // The new size shows after a step, not at the assignment.
        game.Step();
        Assert.Equal(4, game.DartsInSight);
        for (int shot = 0; shot < 4; shot++)
            game.Miss();
        Assert.Equal(4, game.FindAll<Tip>().Count);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_tap_on_the_ground_goes_to_the_nearest_enemy(bool disabled, bool hits)
    {
        using var game = TestGame.OnRange(stop => stop.Sentry(2.5f, 12), ("DISABLE_AUTO_SHOOT", disabled));
        // The tapped point lies at -1 across and 6 ahead, well away from the sentry at 2.5 and 12,
        // so a hit means that the shot was redirected.
        game.Tap(game.ScreenPointOf(game.Shooter.Transform.Position.Flat + new Vector3(-1, 0, 6)));
        game.Run(0.6f);
        Assert.Equal(hits, game.Enemies[0].Touched);
        Assert.Equal(hits ? 2 : 3, game.DartsInSight);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Taps_fire_during_a_walk_only_under_their_switch_and_the_laser_waits_for_the_stop(bool allowed)
    {
        using var game = TestGame.AtStartScreen(ShootingRange.Level, ShootingRange.With(_ => { }), ("CAN_SHOOT_IN_PATH", allowed));
        game.StartLevel();
        // Two misses last 0.42 seconds, less than the second a dart needs to come back, so a shot
        // would still be missing from the count.
        game.Miss();
        game.Miss();
        Assert.Equal(allowed, game.DartsInSight < 3);
        Assert.False(game.Weapon.laser.IsOn);
        game.ReachStop();
        Assert.True(game.Weapon.laser.IsOn);
    }

    [Fact]
    public void Darts_stick_without_the_snap_too_and_bounce_off_armour()
    {
        using var game = TestGame.OnRange(stop => stop.Sentry(-2, 10).Sentry(2, 11), ("BETTER_TOVRICK_SNAP", false));
        Ball armour = game.Enemies[1].head;
        // Marked before the tap, since the dart meets whatever type the ball has on impact.
        armour.ballType = BallType.STRONG_POINT;
        game.Tap(armour);
        game.Run(0.6f);
        Assert.Equal((false, 3), (armour.Touched, game.DartsInSight));

        Ball head = game.Enemies[0].head;
        game.Hook(head);
        // For a sphere, half the scale is the radius, so the tip must rest on the surface: a scale
        // of 0.5 asks for a distance of 0.25.
        Assert.Equal(head.Transform.WorldScale.X / 2, Vector3.Distance(game.Find<Tip>().Transform.Position, head.Transform.Position), 0.01f);
    }

    /// <summary>
    /// In the first row both darts hold the same enemy, by head and belly, which earns nothing; in
    /// the second they hold two enemies.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 20)]
    public void Pulling_two_enemies_at_once_pays_a_bonus_and_recalls_a_miss(int secondEnemy, int bonus)
    {
        using var game = TestGame.OnRange(stop => stop.Sentry(-2, 10).Sentry(2, 11));
        List<Ennemy> enemies = game.Enemies;
        game.Hook(enemies[0].head);
        game.Hook(Sphere(enemies[secondEnemy], "Belly"));
        // Spends the third dart. One in sight about 0.36 seconds later is therefore the miss,
        // called back by the pull before its second was over.
        game.Miss();
        game.Pull();
        game.Run(0.15f);
        Assert.Equal((bonus, 1), (Score.Get(), game.DartsInSight));
        Assert.Equal(bonus > 0, game.Texts().Contains("great", StringComparer.OrdinalIgnoreCase));
    }

    [Fact]
    public void A_dart_that_was_shaken_off_before_the_tear_tears_nothing()
    {
        using var game = TestGame.OnRange(stop => stop.Sentry(0, 10));
        Ennemy enemy = game.Enemies[0];
        game.Hook(enemy.head);
        game.Pull();
        // Falls between the start of the pull and the tear, so the tear finds no ball on the tip.
        game.Find<Tip>().RemoveGameItemFromTip();
        game.Run(1);
        Assert.Equal((false, false), (enemy.dying, enemy.BeingPulled));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Neither_a_shot_nor_a_recoil_reopens_shooting_during_the_continue_offer(bool pull)
    {
        using var game = TestGame.OnRange(stop => stop.Sentry(0, 10));
        game.Hook(game.Enemies[0].head);
        // Either branch leaves something under way, a recoil or a shot, whose end must not set
        // canShoot again once the offer is open.
        if (pull)
            game.Pull();
        else
            game.Tap(game.Sky);
        GameManager.instance.DODeathPlayer(_ => { });
        game.Run(1);
        Assert.True(GameManager.instance.isShowingPopupContinue);
        Assert.False(game.Shooter.canShoot);
    }

    [Fact]
    public void The_end_of_the_run_takes_the_ropes_and_the_weapon_away()
    {
        using var game = TestGame.OnRange(stop => stop.Sentry(0, 10));
        game.Hook(game.Enemies[0].head);
        GameManager.instance.OnGameOver(null);
        // A tap after the end must not bring a new tip into the scene either.
        game.Miss();
        Assert.Empty(game.FindAll<Hook>());
        Assert.Empty(game.FindAll<Tip>());
        Assert.False(game.Weapon.laser.IsOn);
    }

    [Fact]
    public void The_waiting_launcher_swings_ten_degrees_either_way_every_two_seconds()
    {
        using var game = TestGame.AtStartScreen(2);
        PlayerShoot shooter = game.Find<PlayerShoot>();
        shooter.AnimIdle();

        // Seconds after the last look, and the turn then.
        foreach ((float wait, float yaw) in (ReadOnlySpan<(float, float)>)[(1, -5), (1, -10), (1, 0), (1, 10), (2, -10), (2, 10)])
        {
            game.Run(wait);
            // The first swing starts from the middle and takes two seconds to reach -10; after
            // that each full swing of 20 degrees takes two. DeltaAngle turns an angle such as 350
            // into -10 before the comparison.
            Assert.Equal(yaw, float.DeltaAngle(0, shooter._weaponTransform.LocalEulerAngles.Y), 0.6f);
        }
    }
}
