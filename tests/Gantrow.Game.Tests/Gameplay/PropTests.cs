/*
 * Plays short courses with a prop on each and checks what the prop does to the player, the enemies
 * or the pickups. Course tests get a game at its start screen from OnCourse, add any Stepped
 * handler, and only then drive the game on with calls such as StartLevel, ReachStop, RunUntil or
 * WinLevel. The assertions read the live components, so their results depend on how far the game
 * has been run. The obstacle test needs no course and runs its bodies in a bare Workshop instead.
 */
using Gantrow.Content;
using Gantrow.Playtest;

namespace Gantrow.Game.Tests.Gameplay;

public sealed class PropTests
{
    [Theory]
    [InlineData(8)]
    [InlineData(-6)]
    public void The_lift_stays_under_the_player_and_settles_at_its_landing(float rise)
    {
        using TestGame game = OnCourse(route => route.Follow(LevelProps.Shared.Lift(rise)).Walkway(10));
        Transform car = game.Find<Elevator>().Transform, player = GameManager.instance.PLAYER.Transform;
        int framesOnBoard = 0;
        // Subscribed before WinLevel, so the check runs on the whole ride and not just at its end.
        game.Stepped += () =>
        {
            // Only frames within 2 of the car, measured on the flat, count as being on board.
            if ((player.Position - car.Position).Flat.Length() > 2)
                return;
            framesOnBoard++;
            // The player's position lies 1 above the surface underfoot, so that much is taken off
            // before comparing it with the car's top.
            Assert.Equal(player.Position.Y - 1, car.GetInChildren<Collider>()!.Bounds.Max.Y, 0.15f);
        };
        game.WinLevel();

        // Without this count a player who never came near the lift would pass, as the handler
        // would have checked nothing.
        Assert.True(framesOnBoard > 40);
        Assert.Equal(rise, car.GetInChildren<Collider>()!.Bounds.Max.Y, 0.01f);
    }

    [Fact]
    public void The_escalator_brings_down_whoever_is_left_on_it_and_lets_them_go()
    {
        using TestGame game = OnCourse(route => route.Walkway(4).Fight(Arena.Hall, stop => stop.Escalator(riders: 3)));
        game.ReachStop();
        // Sorted by height, so index 0 reaches the bottom first and index 2 last.
        List<Ennemy> riders = game.FindAll<Ennemy>().OrderBy(rider => rider.position.Y).ToList();
        // Standing still, they can only get down by being carried.
        riders.ForEach(rider => rider.staysStill = true);
        Ennemy lowest = riders[0];
        // The middle rider vanishes during the ride, so the escalator has to cope with a destroyed
        // entry and still end with an empty list.
        riders[1].SceneObject.Destroy();
        game.Run(3.5f);

        Assert.Equal(0, lowest.position.Y, 0.15f);
        // The top rider must still be on the way when the lowest has arrived, which shows that
        // they are carried and not dropped.
        Assert.InRange(riders[2].position.Y, 1, 2.8f);
        game.Run(1);
        Assert.Empty(game.Find<Escalator>().enemies);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_dart_in_the_wrecking_ball_flattens_the_fight_and_comes_back(bool pulledEarly)
    {
        using TestGame game = OnCourse(route =>
            route.Walkway(4).Fight(Arena.Bridge, stop => stop.Walker(-1, 13).Walker(1, 16).Crane()));
        game.ReachStop();
        Grue crane = game.Find<Grue>();
        Path stop = game.Find<Path>();

        game.Tap(game.Find<GameItemTrigger>());
        game.RunUntil(() => crane.grueBall.GetInChildren<Tip>() is not null, seconds: 1);
        game.Run(0.4f);
        if (pulledEarly)
            game.Pull();
        game.Run(2);
        // Both conditions must hold together: the fight is over and the ball no longer has a Tip
        // beneath it, whether or not it was pulled early.
        game.RunUntil(() => stop.Completed && crane.grueBall.GetInChildren<Tip>() is null, seconds: 5);

        // The rope's last point must have come to the end of the crane's path, in Z at least.
        Assert.Equal(crane.path[^1].Position.Z, crane.ropeRenderer.Points[^1].Z, 0.1f);
    }

    [Fact]
    public void The_ferry_waits_for_the_start_and_then_shuttles_its_coins()
    {
        using TestGame game = OnCourse(route =>
            route.Walkway(4).Fight(stop => stop.Sentry(0, 16).Put(LevelProps.Shared.CoinFerry, 0, 12)));
        MovingPlatform ferry = game.Find<MovingPlatform>();
        bool IsAt(Transform waypoint) => Vector3.Distance(ferry.platformRigidbody.Position, waypoint.Position) < 0.01f;
        game.Run(3);
        // Time has passed but the level has not started, so the ferry must still be at its first
        // waypoint.
        Assert.True(IsAt(ferry.waypointOne));

        game.StartLevel();
        game.FindAll<Ennemy>().ForEach(enemy => enemy.staysStill = true);
        // The far waypoint has to come first: the ferry starts at waypointOne, so waiting for that
        // one alone would succeed at once.
        game.RunUntil(() => IsAt(ferry.waypointTwo));
        game.RunUntil(() => IsAt(ferry.waypointOne));
        NewCoin3D coin = ferry.GetAllInChildren<NewCoin3D>()[1];
        game.Tap(coin);
        game.RunUntil(() => coin.isCollected, seconds: 1);
    }

    [Fact]
    public void Diamonds_fly_off_as_the_player_walks_through_them()
    {
        using TestGame game = OnCourse(route => route.Pickup(LevelProps.Shared.Diamonds).Walkway(60));
        List<DiamondContainer> diamonds = game.FindAll<DiamondContainer>();
        game.StartLevel();
        game.RunUntil(() => diamonds.TrueForAll(diamond => diamond.Transform.Position.Y > 20));
        game.RunUntil(() => diamonds.TrueForAll(diamond => !diamond.SceneObject.IsActive), seconds: 4);
    }

    [Fact]
    public void What_falls_into_the_undertow_is_gone_and_an_enemy_dies_of_it()
    {
        using TestGame game = OnCourse(route => route.Walkway(4).Fight(stop => stop.Walker(0, 13).Crate(2, 9)));
        game.ReachStop();
        Transform undertow = game.Find<Destroyer>().Transform;
        GameItem crate = game.FindAll<GameItem>().Find(item => item.itemType == ITEM_TYPE.BOX)!;
        crate.Transform.Position += Vector3.Right * 20;
        // The crate is woken after being moved, since a body at rest could otherwise hang where it
        // was put.
        crate.WakeUp();
        game.RunUntil(() => !crate.SceneObject.IsActive, seconds: 3);

        // Here the undertow moves and the walker stays. The walker is the stop's only enemy, so
        // Completed stands for its death.
        undertow.Position = Vector3.Up * 30;
        game.RunUntil(() => game.Find<Path>().Completed, seconds: 4);
    }

    [Fact]
    public void Every_curved_piece_has_ground_wherever_the_player_walks()
    {
        using TestGame game = OnCourse(route => route.Bend(120).Follow(CurvedPieces.Shared.RingPlaza).Bend(-45));
        Transform player = GameManager.instance.PLAYER.Transform;
        int framesOverHole = 0;
        game.Stepped += () =>
        {
            // Ground within 30 below the player settles the frame. Over a hole the player must be
            // above 1.5, higher than the 1 of someone standing on ground at height 0.
            if (PhysicsWorld.Raycast(player.Position, Vector3.Down, out _, 30, LayerMask.Of(LayersInt.GROUND)))
                return;
            framesOverHole++;
            Assert.True(player.Position.Y > 1.5f, $"Walking on air at {player.Position}.");
        };
        game.WinLevel();

        // Proves that the route really has a gap to cross, so the handler's assertion was reached.
        Assert.NotEqual(0, framesOverHole);
    }

    [Fact]
    public void Mist_fades_into_the_ledge_that_it_lies_on()
    {
        using TestGame game = OnCourse(route =>
            route.Walkway(20).Ornament(LevelProps.Shared.Windmill, aside: 12, below: -2));
        game.Run(2);
        ParticleFadePlane fade = game.Find<ParticleFadePlane>();
        fade.UpdatePlanes(Camera.Main!);

        // The plane's dot product with a point (x, y, z, 1) gives the fade: 0 at height 2 and 1 a
        // blend depth higher. With depth d, a plane of (0, 1/d, 0, -2/d) would do that.
        Vector4 plane = fade.Require<ParticleSystem>().Particles[0].FadePlane;
        Assert.Equal(0, Vector4.Dot(plane, new(0, 2, 0, 1)), 0.02f);
        Assert.Equal(1, Vector4.Dot(plane, new(0, 2 + fade.m_BlendDepth, 0, 1)), 0.02f);
    }

    [Fact]
    public void An_obstacle_moves_once_and_goes_round_its_steps()
    {
        using var shop = new Geometry.Workshop();
        SceneObject root = SceneObject.Create("Trap");
        ObstacleToActivate trap = root.Add(new ObstacleToActivate
        {
            moveRigidBodies = true,
            rigidbodiesToMove = [.. Enumerable.Range(0, 3).Select(_ =>
                root.AddChild("Part").Add(new RigidBody { IsKinematic = true }))],
            movePositions = [new(1, 0, 0), new(2, 0, 0)],
        });
        for (int pull = 0; pull < 2; pull++)
        {
            trap.OnActivation();
            shop.Run(0.5f);
        }

        // Three parts share two steps, so the third takes the first step again: 1, 2, 1. Had the
        // second pull added the same offsets, this would read 2, 4, 2.
        Assert.Equal([1, 2, 1], trap.rigidbodiesToMove.Select(part => part.Position.X));
    }

    static TestGame OnCourse(Action<Route> build) => TestGame.AtStartScreen(TestCourse.Level, TestCourse.Of(build));
}
