/*
 * Builds coins and layouts by hand in a running level 1 game and checks how they spawn, count,
 * return to the pool and vanish. xUnit creates the class anew for each test, so each has its own
 * game, which Dispose ends. Spawned objects are looked up after a step or two of the game.
 */
using Gantrow.Content;
using static Gantrow.Game.Tests.Coins.CoinGames;

namespace Gantrow.Game.Tests.Coins;

/// <summary>The kinds of coin that no level of the campaign uses.</summary>
public sealed class WorldCoinTests : IDisposable
{
    readonly TestGame game = StartScreen(level: 1);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Level 1 has a layout of its own with nine coins. Other levels pick from the list by the
    /// remainder: 5 % 3 = 2 gives the third layout, 6 % 3 = 0 the first.
    /// </summary>
    [Theory]
    [InlineData(1, 9)]
    [InlineData(5, 3)]
    [InlineData(6, 1)]
    public void The_level_chooses_the_layout(int level, int coins)
    {
        SceneObject.Create("Layouts").Add(new Coin3DSpawnablManager { list = [Layout(1), Layout(2), Layout(3)], level1Only = Layout(9) })
            .DOSPAWN(level);
        game.Step(2);
        Assert.Equal(coins, game.FindAll<Coin3D>().Count);
        // Four layouts were created, but just the chosen one may still be found.
        Assert.Single(game.FindAll<Coin3DSpawnable>());

        static Coin3DSpawnable Layout(int spots) => SceneObject.Create("Layout").Add(new Coin3DSpawnable
        {
            template = Rewards.coin3DTemplate!,
            localPositions = [.. Enumerable.Range(0, spots).Select(i => new Vector3(0, 1, i))],
        });
    }

    [Fact]
    public void Pooled_coins_count_when_collected_and_go_back_at_a_reload()
    {
        SceneObject spot = SceneObject.Create("Spot");
        spot.Add(new Coin3DSelfSpawn { template = Rewards.coin3DTemplate!, doubleCoins = true });
        game.Step(2);
        List<Coin3D> pair = spot.GetAllInChildren<Coin3D>();
        Assert.Equal([(1.5f, 5f), (-1.5f, 5f)], pair.Select(coin => (coin.localPosition.Y, coin.Transform.LocalScale.X)));

        pair[0].OnCollect(0, null);
        pair[1].DestroyCoin();
        Assert.Equal((2, 0), (Rewards.coinsEarned, game.FindAll<Coin3D>().Count));

        // The coin destroyed last is handed out again. Its scale was 5, so this also proves that a
        // reused coin has its position and scale set afresh.
        Coin3D reused = RewardManager.SpawnCoin(Vector3.One, Quaternion.Identity, spot.Transform);
        Assert.Equal((pair[1], Vector3.One, Vector3.One), (reused, reused.position, reused.Transform.LocalScale));
        Channels.Shared.SceneWillReload.Raise();
        Assert.Equal((0, 0), (Rewards.coinsEarned, game.FindAll<Coin3D>().Count));
    }

    [Fact]
    public void A_loose_coin_vanishes_at_a_collision_without_counting()
    {
        RigidBody body = LevelCoins.Loose();
        PhysicsCoin3D coin = body.SceneObject.Add(new PhysicsCoin3D { rigidbody = body, boxCollider = body.Require<BoxCollider>() });
        SceneObject ground = SceneObject.Create("Ground");
        ground.AddChild(coin.SceneObject);
        // Called directly, so the test needs no real contact between bodies.
        coin.DOCollisionEnterLogic(ground);
        game.Step();
        Assert.Equal((false, 0), (coin.Exists(), Rewards.coinsEarned));
    }

    [Fact]
    public void A_point_of_the_world_can_be_found_under_the_counter()
    {
        // Goes there and back: the world point at depth 6, projected onto the canvas, must land
        // within one unit of the counter.
        Vector3 under = RewardManager.GetEndPosCoin(Camera.Main!.Transform, zDist: 6);
        Assert.True(Vector2.Distance(Rewards.worldToUISpace(IMenuManager.CANVAS, under).XY, Rewards.coinDestination.Position.XY) < 1);
    }
}
