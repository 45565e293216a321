/*
 * Plays short scenes on a shooting range to check how items behave when they are tapped, hooked,
 * pulled or thrown. A test places sentries and items on a stop, acts as the player, lets game time
 * pass with Run or RunUntil, and then reads the state of the game. The waits are part of what is
 * tested, since they set whether an action falls before, during or after another. A count of three
 * darts in sight at the end shows that those fired have come back.
 */
using Gantrow.Content;
using Gantrow.Playtest;

namespace Gantrow.Game.Tests;

public sealed class ItemTests
{
    /// <summary>
    /// Stands three sentries close together. Tests that use it expect four enemies at first, so the
    /// fourth comes with the range and has to survive, being out of reach.
    /// </summary>
    static Stop Crowd(Stop stop) => stop.Sentry(-2, 11.5f).Sentry(0.3f, 12.5f).Sentry(2, 12);

    /// <summary>
    /// Any word but drop or swing picks the punch trap.
    /// </summary>
    static SceneObject Trap(string kind) =>
        kind == "drop" ? ItemProps.Shared.DropTrap : kind == "swing" ? ItemProps.Shared.SwingTrap : ItemProps.Shared.PunchTrap;

    /// <summary>
    /// Returns a reader over a captured counter, so call it before the coins are collected and read
    /// it afterwards. It adds one for each event, whatever the event carries.
    /// </summary>
    static Func<int> CoinCount(TestGame game)
    {
        int coins = 0;
        game.Shooter.On(Channels.Shared.CoinCollected, _ => coins++);
        return () => coins;
    }

    /// <summary>
    /// The grab is over only when the first flag is up and the second down. Callers need that state
    /// before their next tap can count as a throw.
    /// </summary>
    static void Grab(TestGame game, GameItem item)
    {
        game.Tap(item);
        game.RunUntil(() => game.Shooter is { isGrabbingGameItemToThrow: true, grabbingGameObectToThrow: false }, 2);
    }

    [Fact]
    public void A_barrel_kills_the_group_around_it_and_nobody_farther()
    {
        using var game = TestGame.OnRange(stop => Crowd(stop).Barrel(0, 9.5f));
        game.Tap(game.Find<BarrelItem>());
        game.Run(1);
        Assert.Single(game.Enemies);
        Assert.Empty(game.FindAll<BarrelItem>());
        Assert.Equal(3, game.DartsInSight);
    }

    [Fact]
    public void A_bomb_is_grabbed_and_explodes_only_where_it_is_thrown()
    {
        using var game = TestGame.OnRange(stop => Crowd(stop).Bomb(2, 7));
        BombItem bomb = game.Find<BombItem>();
        Grab(game, bomb);
        // Holding the bomb for a while must not set it off, so all four enemies have to be there
        // before the throw.
        game.Run(2);
        Assert.True(bomb.Transform.IsWithin(game.Shooter.Transform));
        Assert.Equal(4, game.Enemies.Count);

        game.Tap(game.Enemies[2].head);
        game.Run(1);
        Assert.True(bomb.explode);
        Assert.Single(game.Enemies);
        Assert.Equal((3, 0), (game.DartsInSight, game.FindAll<Tip>().Count));
    }

    [Fact]
    public void A_held_bomb_stays_held_while_the_magazine_is_empty_and_a_second_one_is_yanked()
    {
        using var game = TestGame.OnRange(stop => stop.Bomb(2, 9).Bomb(-2, 9));
        List<BombItem> bombs = game.FindAll<BombItem>();
        // The second bomb is tapped 0.22 after the first, before the outcome is known. The first
        // must end up in hand, and the second must be pulled without exploding or being held.
        foreach (BombItem bomb in bombs)
        {
            game.Tap(bomb);
            game.Run(0.22f);
        }
        game.Run(3);
        Assert.Same(bombs[0], game.Shooter.grabbedGameItem);
        Assert.False(bombs[1].explode || bombs[1].Transform.IsWithin(game.Shooter.Transform));

        // Three darts fired straight from the weapon empty the magazine, so the first miss cannot
        // throw the bomb. After a wait of 2 the same miss does let go of it.
        for (int dart = 0; dart < 3; dart++)
            game.Weapon.DOShoot(game.Shooter, null);
        game.Miss();
        Assert.Same(bombs[0], game.Shooter.grabbedGameItem);
        game.Run(2);
        game.Miss();
        Assert.False(game.Shooter.isGrabbingGameItemToThrow);
    }

    [Theory]
    [InlineData("drop")]
    [InlineData("swing")]
    [InlineData("punch")]
    public void A_handle_springs_its_trap_when_pulled_and_the_way_is_clear_afterwards(string kind)
    {
        using var game = TestGame.OnRange(stop => Crowd(stop).Trap(Trap(kind), 12));
        // The hook alone must leave the trap unsprung, which the count of four after 2 proves;
        // only the pull sets it off.
        game.Hook(game.Find<ObstacleActivationItem>());
        game.Run(2);
        Assert.Equal(4, game.Enemies.Count);

        game.Pull();
        game.Run(5);
        Assert.Single(game.Enemies);
        Assert.Empty(game.FindAll<SpentTrap>());
        // Winning from here shows that nothing left of the trap blocks the route.
        game.WinLevel();
    }

    [Fact]
    public void A_crate_breaks_into_pooled_planks_that_start_from_the_same_pose_each_time()
    {
        using var game = TestGame.OnRange(stop => stop.Crate(-2, 9).Crate(2, 9));
        List<(BrokenBox, bool)> debris = [];
        foreach (GameItem crate in game.FindAll<GameItem>())
        {
            game.Tap(crate);
            game.RunUntil(() => !crate.SceneObject.IsActive, 1);
            BrokenBox box = game.Find<BrokenBox>();
            // The planks are measured as soon as the crate is gone, before they can scatter: each
            // must lie within 1.5 of its parent at full scale. Planks reused from where they last
            // landed would fail this on the second crate.
            debris.Add((box, box.rigidbodies.All(plank => plank.Transform.LocalPosition.Length() < 1.5f && plank.Transform.LocalScale == Vector3.One)));
            // The debris has to go inactive before the next crate is tapped, or it could not be
            // used again.
            game.RunUntil(() => !box.SceneObject.IsActive, 3);
        }
        // Both entries must hold the same BrokenBox, which is what proves the reuse.
        Assert.Equal([(debris[0].Item1, true), (debris[0].Item1, true)], debris);
        Assert.Equal(3, game.DartsInSight);
    }

    [Fact]
    public void A_crate_that_does_not_break_is_yanked_once_even_if_a_pull_comes_meanwhile()
    {
        using var game = TestGame.OnRange(stop => stop.Crate(-2, 9), ("DESTROY_BOX", false));
        GameItem crate = game.Find<GameItem>();
        game.Hook(crate);
        game.Run(0.2f);
        // This pull comes while the hook is already at work, and must not add a second yank.
        game.Shooter.PullEnnemies();
        game.RunUntil(() => crate.rigidbody!.Velocity.Z < -20, 0.4f);
        float rise = crate.rigidbody!.Velocity.Y;
        game.Run(0.4f);
        // One yank gives an upward speed above 9 that then only falls. From 10, for example, it
        // must be under 3 after 0.4; a second yank would have pushed it up again.
        Assert.True(rise > 9 && crate.rigidbody.Velocity.Y < rise - 7);
        game.Run(2);
        Assert.Equal((3, 0), (game.DartsInSight, game.FindAll<Hook>().Count));
    }

    [Fact]
    public void A_dart_comes_back_when_its_item_is_taken_out_of_the_level()
    {
        using var game = TestGame.OnRange(stop => stop.Bomb(2, 8));
        BombItem bomb = game.Find<BombItem>();
        game.Hook(bomb);
        // The item vanishes with the dart still in it, so the dart must find its way back without
        // it and the shooter must not be left holding anything.
        bomb.SceneObject.Destroy();
        game.Run(1);
        Assert.Equal((3, 0, false), (game.DartsInSight, game.FindAll<Hook>().Count, game.Shooter.isGrabbingGameItemToThrow));
    }

    [Fact]
    public void A_speared_coin_is_paid_once_and_brought_home()
    {
        using var game = TestGame.OnRange(stop => stop.Coin(2, 8));
        Func<int> coins = CoinCount(game);
        CoinItem coin = game.Find<CoinItem>();
        game.Tap(coin);
        game.Run(1);
        Assert.Equal((1, 3, false), (coins(), game.DartsInSight, coin.SceneObject.IsActive));
    }

    [Theory]
    [InlineData("Hard hat", false)]
    [InlineData("Shield", false)]
    [InlineData("Mallet", true)]
    [InlineData("Mace", true)]
    public void Gear_comes_off_with_a_pull_and_a_weapon_kills_when_thrown_back(string name, bool throwable)
    {
        using var game = TestGame.OnRange(stop => stop.Sentry(0, 9));
        Ennemy enemy = game.Enemies[0];
        GameItem gear = game.Give(enemy, name);
        game.Hook(gear);
        Assert.True(gear.Transform.IsWithin(enemy.Transform));
        game.Pull();
        game.Run(1.5f);
        Assert.False(gear.Transform.IsWithin(enemy.Transform) || enemy.dying);
        Assert.Equal(throwable, game.Shooter.isGrabbingGameItemToThrow);

        // The same tap tells the two kinds of gear apart. With a mallet in hand it throws the
        // mallet and the enemy dies; after a shield there is nothing to throw, and the enemy is
        // not dying within 0.6.
        game.Tap(enemy.head);
        game.Run(0.6f);
        Assert.Equal(throwable, enemy.dying);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(0)]
    public void The_chest_pays_its_coins_and_wins_the_level(int count)
    {
        using var game = TestGame.OnRange(stop => stop.Put(ItemProps.Shared.Chest, 0, 9));
        Func<int> coins = CoinCount(game);
        game.Find<ChestAnimation>().numberOfCoins = count;
        game.Hook(game.Find<ChestItem>());
        game.Pull();
        // With no coins to pay out the win must come within 0.6, so an empty chest may not wait
        // for coins that never arrive.
        game.RunUntil(() => !game.IsPlaying, count == 0 ? 0.6f : 4.2f);
        Assert.Equal((count, ShootingRange.Level + 1), (coins(), CurrentLevel.Get()));
    }

    [Theory]
    [InlineData("bomb", "Tap the bomb!")]
    [InlineData("barrel", "Tap the barrel!")]
    [InlineData("trap", "Pull the handle!")]
    [InlineData("chest", "Open the chest!")]
    public void A_hint_comes_until_it_has_been_followed(string kind, string hint)
    {
        Action range = ShootingRange.With(stop => stop.Put(kind switch
        {
            "bomb" => ItemProps.Shared.Bomb,
            "barrel" => ItemProps.Shared.Barrel,
            "trap" => ItemProps.Shared.DropTrap,
            _ => ItemProps.Shared.Chest,
        }, 0, 10));
        // Three games run in a chain on the same range. The first leaves the hint unfollowed, so
        // it returns in the second; the second follows it, so it must be gone in the third.
        using var ignored = TestGame.AtFirstStop(ShootingRange.Level, range);
        Assert.True(ignored.Reads(hint));

        using TestGame followed = ignored.Restart(arrange: range);
        followed.ReachStop();
        Assert.True(followed.Reads(hint));
        // Taps where the tutorial points and not at the item itself, so a hint aimed at the wrong
        // place fails too.
        followed.Tap(followed.ScreenPointOf(IMenuManager.UITutorial!.target!.Position));
        followed.Run(0.7f);
        Assert.False(followed.Reads(hint));

        using TestGame later = followed.Restart(arrange: range);
        later.ReachStop();
        Assert.False(later.Reads(hint));
    }

    [Fact]
    public void Only_the_first_sign_that_is_touched_counts()
    {
        using var game = TestGame.OnRange(stop => stop.Signs(apart: 2, ahead: 9));
        List<SignItem> signs = game.FindAll<SignItem>();
        // The second sign is touched first, so the result cannot come from the order of the list.
        game.Tap(signs[1]);
        game.Run(0.21f);
        game.Tap(signs[0]);
        game.Run(0.4f);
        Assert.Equal((false, true, true), (signs[0].active, signs[1].active, signs[1].GetInParents<Path>()!.Completed));
    }

    [Fact]
    public void Kinds_that_come_too_early_for_a_balancing_set_take_themselves_out()
    {
        using var game = TestGame.AtFirstStop(ShootingRange.Level, () =>
        {
            // The range is built at once by the trailing call. The limit for boxes is then set one
            // above its level and the limit for coins equal to it, so the box goes and the coin,
            // not being under its limit, stays.
            ShootingRange.With(stop => stop.Crate(-2, 9).Coin(2, 9))();
            (BalancingSets.Shared.Gentle.DestroyIfUnderLevel_BOX, BalancingSets.Shared.Gentle.DestroyIfUnderLevel_COIN) =
                (ShootingRange.Level + 1, ShootingRange.Level);
        }, ("BALANCING_1", true));
        ITEM_TYPE[] kinds = [.. game.FindAll<GameItem>().Select(item => item.itemType)];
        Assert.Contains(ITEM_TYPE.COIN, kinds);
        Assert.DoesNotContain(ITEM_TYPE.BOX, kinds);
    }
}
