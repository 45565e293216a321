/*
 * Covers pooled objects from the bare pool up to the effects, coins and pickables built on it.
 * Pooled attaches a template to an object outside the scene and sets up its pool, from which
 * GetPooledInstance hands out copies and ReturnToPool takes them back. Token notes its spawn,
 * despawn and pick hooks as text, which lets a test read an instance's whole history. Manager
 * builds an effect manager whose templates differ by name.
 */
namespace Gantrow.Game.Tests.Framework;

public sealed class PoolTests : IDisposable
{
    readonly Bench bench = new();

    public void Dispose() => bench.Dispose();

    [Fact]
    public void Instances_made_in_advance_are_reused_last_returned_first()
    {
        Token template = Pooled(new Token { prepoolTotal = 3 });
        template.InitPool(SceneObject.Create("Another parent").Transform);
        ObjectPool pool = template.poolInstanceForTemplate!;
        // The pool takes its name from the template and stands at the top level, not under the
        // parent that was passed.
        Assert.Equal(("Token Pool", 3, null), (pool.Name, pool.availableObjects.Count, pool.Transform.Parent));
        // Making an instance in advance runs both hooks once, so "+-" is where its story starts.
        Assert.All(template.GetAllObjects(), made => Assert.Equal(("+-", false), (((Token)made).Story, made.SceneObject.IsActive)));

        Token taken = template.GetPooledInstance<Token>(Vector3.One);
        // Index 2 is the last of the three made, and the first to be handed out.
        Assert.Equal((pool.allObjects[2], true, Vector3.One), (taken, taken.SceneObject.IsActive, taken.position));
    }

    [Fact]
    public void Making_instances_can_be_spread_over_frames()
    {
        ObjectPool pool = Pooled(new Token { prepoolTotal = 5, frameBetweenSpawn = 2, numOfInstanceWithNoWait = 1 })
            .poolInstanceForTemplate!;
        // Three instances exist at once, and one more follows every two frames. None is on offer
        // until all five are made, so the available count goes from 0 straight to 5.
        foreach ((int made, int available) in new[] { (3, 0), (4, 0), (5, 0), (5, 5) })
        {
            Assert.Equal((made, available), (pool.allObjectCount, pool.availableObjects.Count));
            bench.Step(2);
        }
    }

    [Fact]
    public void An_instance_returned_twice_is_not_given_out_twice()
    {
        Token template = Pooled(new Token()), token = template.GetPooledInstance<Token>();
        token.ReturnToPool();
        // The second return must do nothing: a second "-" would show in the story, and a second
        // entry in the pool would give the same token to both calls below.
        token.ReturnToPool();
        Assert.Equal("+-", token.Story);
        Assert.Same(token, template.GetPooledInstance<Token>());
        Assert.NotSame(token, template.GetPooledInstance<Token>());
    }

    [Fact]
    public void A_pool_outlives_the_scene_and_forgets_what_died()
    {
        Token template = Pooled(new Token());
        // Placed under a scene object, this one dies with the scene, while the other stays with
        // the pool and survives.
        Token lost = template.GetPooledInstance<Token>(SceneObject.Create("Level").Transform, true);
        Token kept = template.GetPooledInstance<Token>();
        bench.Reload();
        Assert.False(lost.Exists());
        Assert.Equal([kept], template.GetAllObjects());

        kept.ReturnToPool();
        // Destroyed while waiting in the pool, so the next request has to pass over it and give a
        // living instance.
        kept.SceneObject.DestroyNow();
        Assert.True(template.GetPooledInstance<Token>().Exists());
    }

    [Fact]
    public void A_timed_effect_returns_in_real_time_and_forgets_the_time_once_despawned()
    {
        TimedFXPoolObject template = Pooled(new TimedFXPoolObject());
        Time.Scale = 0;
        TimedFXPoolObject effect = Spawn(1);
        bench.Run(1.1f);
        Assert.False(effect.SceneObject.IsActive);

        // This one-second limit must die with the despawn. The same instance is then taken with
        // -1, meaning no limit, and is still active after 2 s.
        Spawn(1);
        template.DespawnAll();
        Assert.Same(effect, Spawn(-1));
        bench.Run(2);
        Assert.True(effect.SceneObject.IsActive);

        TimedFXPoolObject Spawn(float seconds) => template.GetPooledInstance<TimedFXPoolObject>().Init(null, default, seconds);
    }

    [Fact]
    public void A_collected_coin_hops_and_shrinks_each_time_it_is_taken()
    {
        CoinCollectedPoolObject template = Pooled(new CoinCollectedPoolObject());
        for (int turn = 1; turn <= 2; turn++)
        {
            CoinCollectedPoolObject coin = template.GetPooledInstance<CoinCollectedPoolObject>();
            Assert.Equal(Vector3.One, coin.Transform.LocalScale);
            bench.Run(0.7f);
            // The hop counts from where the coin stands and a reused coin is not moved back, so
            // the second turn ends at 10. Its scale, however, is set to one again on every spawn.
            Assert.Equal((5f * turn, Vector3.Zero), (coin.localPosition.Y, coin.Transform.LocalScale));
            coin.ReturnToPool();
        }
    }

    [Fact]
    public void Particle_effects_clear_themselves_away_when_they_have_ended()
    {
        SceneObject template = Sparks(), loose = Sparks();
        template.Add(new OVParticleSystem { particleSystem = template.Require<ParticleSystem>() }).InitPool();
        OVParticleSystem pooled = template.Require<OVParticleSystem>().GetPooledInstance<OVParticleSystem>();
        loose.Add<DestroyParticleWhenEnded>();
        // Lets the loose effect play on while the game is paused, so it ends and is destroyed at
        // scale 0. The pooled one runs in game time and is only put away once the scale is 1
        // again.
        loose.Add<SimulateDeltaTime>();
        SceneManager.ActiveScene.Add(loose);

        Time.Scale = 0;
        bench.Run(1.5f);
        Assert.Equal((true, false), (pooled.SceneObject.IsActive, loose.Exists()));
        Time.Scale = 1;
        bench.Run(1.5f);
        Assert.False(pooled.SceneObject.IsActive);

        static SceneObject Sparks() => new SceneObject("Sparks").Add(new ParticleSystem { Burst = 5 }).SceneObject;
    }

    [Fact]
    public void A_watched_effect_is_cleared_when_hidden_and_stays_in_place_when_it_ends()
    {
        Manager();
        var effect = new SceneObject("Background");
        ParticleSystem particles = effect.Add(new ParticleSystem { Burst = 5, PlaybackSpeed = 2 });
        effect.Add<ParticleBackgroundLogic>();
        ParticleDespawn watcher = effect.Add<ParticleDespawn>();
        SceneManager.ActiveScene.Add(effect);
        bench.Step(2);
        Assert.Equal((particles, 2), (ParticleBackgroundLogic.particle, ParticleBackgroundLogic.playbackSpeed));
        Assert.Equal(5, particles.Particles.Length);

        watcher.Enabled = false;
        // Disabling the watcher wipes the five particles at once.
        Assert.Equal(0, particles.Particles.Length);
        watcher.Enabled = true;
        bench.Run(2);
        // The particles have run out but the object remains active, unlike the effects that clear
        // themselves away.
        Assert.Equal((true, false), (effect.IsActive, particles.IsAlive));
    }

    [Fact]
    public void The_manager_spawns_effects_and_despawns_them_before_a_reload()
    {
        OVPoolManager manager = Manager();
        OVPoolManagerEventHandler handler = Bench.Add(new OVPoolManagerEventHandler());
        // Ids 1 to 3 have an effect of their own; 7 has none and falls back to the first.
        Assert.Equal(["First", "Second", "Smoke", "First"],
            new[] { 1, 2, 3, 7 }.Select(id => manager.SpawnExplosionFX(null, default, id).Name));

        TimedFXPoolObject boost = manager.SpawnBoostFX(null, default, 1, new(1, 0.1f, 0.5f, 0));
        Gradient gradient = boost.Require<ParticleSystem>().ColorOverLifetime!;
        // Each colour channel comes out 0.25 lower but not below 0: 1 gives 0.75, 0.1 gives 0 and
        // 0.5 gives 0.25. The template's fade to nothing at the end is kept.
        Assert.Equal(new(0.75f, 0, 0.25f), gradient.Evaluate(0));
        Assert.Equal(0, gradient.Evaluate(1).A);

        handler.MainSceneWillBeReloaded();
        Assert.Empty(SceneManager.FindAll<PooledTemplateBehaviour>());
    }

    [Fact]
    public void Spawners_lay_out_pickables_and_either_takes_back_those_of_both()
    {
        Manager();
        Token template = new SceneObject("Token").Add<Token>();
        template.SceneObject.Add(new SphereCollider { IsTrigger = true });
        Spawnable<Token> near = Bench.Add(new Spawnable<Token> { template = template, localPositions = [Vector3.Up] });
        Spawnable<Token> far = Bench.Add(new Spawnable<Token> { template = template, localPositions = [default, Vector3.Right] });
        // Moved before the first step, since the tokens are laid out relative to the spawner: (1,
        // 0, 0) becomes (1, 0, 20).
        far.position = new(0, 0, 20);
        // A body on the near token's spot sets off its trigger; nothing touches the far ones, so
        // they only show their spawn.
        Bench.Add(new SphereCollider()).SceneObject.Add<RigidBody>().Transform.Position = Vector3.Up;
        bench.Step(3);
        Assert.Equal(new(1, 0, 20), far.spawnedList[1].position);
        Assert.Equal(("+picked", "+"), (near.spawnedList[0].Story, far.spawnedList[0].Story));

        // Both spawners use one template and therefore one pool, so a reload handled by either
        // takes back all the tokens.
        near.MainSceneWillBeReloaded();
        Assert.Empty(SceneManager.FindAll<Token>());
    }

    static T Pooled<T>(T template) where T : PooledTemplateBehaviour
    {
        // Built with the constructor and not added to a scene, so searches of the scene find
        // instances only, not the template.
        new SceneObject(typeof(T).Name).Add(template).InitPool();
        return template;
    }

    static OVPoolManager Manager()
    {
        TimedFXPoolObject boost = Effect("Boost");
        // The boost effect needs particles with a gradient because spawning it recolours them; the
        // others are told apart by name alone.
        boost.SceneObject.Add(new ParticleSystem { ColorOverLifetime = Gradient.FadeOut(Color.White) });
        return Bench.Add(new OVPoolManager
        {
            boostFXTemplate = boost,
            brokenBoxTemplate = new SceneObject("Box").Add<BrokenBox>(),
            explosion01FXTemplate = Effect("First"),
            explosion02FXTemplate = Effect("Second"),
            smoke01FXTemplate = Effect("Smoke"),
        });

        static TimedFXPoolObject Effect(string name) => new SceneObject(name).Add<TimedFXPoolObject>();
    }

    sealed class Token : Pickable
    {
        public string Story { get; private set; } = "";

        public override void OnSpawned() => Story += "+";

        public override void OnDespawned() => Story += "-";

        public override void OnPicked() => Story += "picked";
    }
}
