/*
 * Checks how an enemy loses limbs, changes its gait, recoils, pauses, dies and reaches the player.
 * Most tests open level 2, because level 1 has no jointed legs, and let game.Face place designs
 * given as a design, an offset to the side and a distance ahead. They then strike through the game
 * or directly on the enemy, run the clock, and measure with the helpers Gait, Distance and
 * Clearance. Face returns the enemies standing in the scene, and it is these, not the designs,
 * that the checks look at.
 */
using Gantrow.Content;
using Gantrow.Playtest;
using static Gantrow.Game.Gameplay.Ennemy;

namespace Gantrow.Game.Tests;

public class EnemyTests
{
    static EnemyTemplates Designs => EnemyTemplates.Shared;

    /// <summary>The common walker, without the gear that might be in a dart's way.</summary>
    static Ennemy Walker
    {
        get
        {
            // Each read of this property makes a new copy, so switching off the gear leaves the
            // shared design as it was.
            Ennemy bare = Designs.Walker.Copy();
            bare.GetAllInChildren<MetaGameItem>().ForEach(gear => gear.SceneObject.SetActive(false));
            return bare;
        }
    }

    /// <summary>
    /// Prefers the state name of the animator and falls back on the clip being played when there is
    /// none, so one helper serves both kinds of animation.
    /// </summary>
    static string? Gait(Ennemy enemy) =>
        enemy.GetInChildren<Animator>()!.StateName ?? enemy.GetInChildren<ClipPlayer>()!.Current.Clip?.Name;

    static float Distance(SceneElement thing) =>
        (thing.Transform.Position - GameManager.instance.PLAYER.Transform.Position).Flat.Length();

    /// <summary>
    /// Takes the ground to lie 0.1 below the shadow. With the shadow at 0.1 and the lowest point of
    /// the body at 0.4, the clearance is 0.4.
    /// </summary>
    static float Clearance(Ennemy enemy) => enemy.enemyBounds.Min.Y - (enemy.shadow.Position.Y - 0.1f);

    [Fact]
    public void A_torn_leg_makes_it_hop_two_make_it_crawl_and_the_head_ends_it()
    {
        using var game = TestGame.AtStartScreen(2, switches: ("DEMEMBREMENT", false));
        Ennemy enemy = game.Face((Walker, 0, 16))[0];
        Texture? calm = enemy.faceRenderer!.Material.Overlay;

        // With limbs not in halves, losing the toe costs the whole left leg: its ratio drops
        // straight to 0.
        game.TearOff(enemy.Sphere(MemberType.LeftLegDown, "Toe"));
        Assert.Equal((0, 1), (enemy.LeftLegAliveRatio(), enemy.RightLegAliveRatio()));
        Assert.NotEqual(calm, enemy.faceRenderer.Material.Overlay);
        game.Run(1);
        Assert.EndsWith("Right", Gait(enemy));
        // The body has to rise above 0.4 and then come down below 0.05, each within a second.
        // Checking both shows a real hop, where a frozen pose would meet one of them at most.
        game.RunUntil(() => Clearance(enemy) > 0.4f, 1);
        game.RunUntil(() => Clearance(enemy) < 0.05f, 1);

        game.TearOff(enemy.Sphere(MemberType.RightLegUp, "Thigh"));
        game.Run(1);
        Assert.Equal(LegStatus.NoLegs, enemy.legStatus);
        Assert.Equal(0, Clearance(enemy), 0.15f);
        Assert.InRange(enemy.enemyBounds.Size.Y, 1, 2.2f);

        game.TearOff(enemy.head);
        Assert.True(enemy.dying);
        // The message is awaited before the long run below, since it may be gone by the end of
        // that.
        game.RunUntil(() => game.Reads("HEADSHOT"), 1);
        game.Run(3);
        Assert.True(enemy.TotallyFinished);
        // A ball without an enemy is debris, so this also demands that the torn pieces have been
        // cleared away.
        Assert.DoesNotContain(game.FindAll<Ball>(), ball => ball.EnnemyInstance is null);
    }

    [Fact]
    public void With_limbs_in_halves_a_tear_stops_at_the_knee_and_debris_flies_toward_the_player()
    {
        using var game = TestGame.AtStartScreen(2, switches: ("DEMEMBREMENT", true));
        Ennemy enemy = game.Face((Walker, 0, 14))[0];
        // Both counts are taken before the tear, because balls leave the enemy's lists as they
        // come off.
        int whole = enemy.balls.Count, shin = enemy.members[MemberType.RightLegDown].BallsCount;

        game.TearOff(enemy.Sphere(MemberType.RightLegDown, "Toe"));
        // Right after the tear one ball is missing and half the leg still counts. The rest of the
        // shin follows within the next half second.
        Assert.Equal((0.5f, whole - 1), (enemy.RightLegAliveRatio(), enemy.balls.Count));
        game.Run(0.5f);
        Assert.Equal((LegStatus.LeftLeg, whole - shin), (enemy.legStatus, enemy.balls.Count));
        List<Ball> debris = game.FindAll<Ball>().FindAll(ball => ball.EnnemyInstance is null);
        // The debris has to number the whole shin, including the ball that was torn off first.
        Assert.Equal(shin, debris.Count(ball => ball.SceneObject.Layer == LayersInt.DEAD));
        Assert.True(debris.Average(Distance) < Distance(enemy));
    }

    /// <summary>
    /// A null gait means that none is chosen for that pair. A right leg at 0.85 is enough to shift
    /// the enemy onto its left when limbs come in halves, but gives null when they do not.
    /// </summary>
    [Theory]
    [InlineData(0.7f, 1, false, LegStatus.RightLeg)]
    [InlineData(0.7f, 1, true, LegStatus.RightLeg)]
    [InlineData(1, 0.85f, true, LegStatus.LeftLeg)]
    [InlineData(1, 0.85f, false, null)]
    [InlineData(0.34f, 0.34f, true, LegStatus.NoLegs)]
    [InlineData(0.35f, 0.34f, false, LegStatus.BothLegs)]
    [InlineData(0.5f, 0.5f, true, null)]
    [InlineData(1, 1, true, LegStatus.BothLegs)]
    public void The_gait_follows_what_is_left_of_the_legs(float left, float right, bool halves, LegStatus? gait) =>
        Assert.Equal(gait, Gaits.Choose(left, right, halves));

    [Fact]
    public void Every_design_is_whole_can_be_killed_and_can_reach_the_player()
    {
        // The number of designs is known only once a game is open, so count starts at 1 to let the
        // first round in and is corrected there. Each design is tried in a game of its own.
        for (int i = 0, count = 1; i < count; i++)
        {
            using var game = TestGame.AtStartScreen(2);
            List<Ennemy> all = [Walker, .. Designs.Variants, .. Designs.TwoColours, .. Designs.WithArmour, .. Designs.Costumed];
            count = all.Count;
            List<Ennemy> pair = game.Face((all[i], 0, 12), (all[i], 3, 15));
            Assert.InRange(pair[0].balls.Count, 40, 70);
            Assert.Equal(10, pair[0].members.Values.Count(member => member.BallsCount > 0));
            // Each enemy needs its own face material, or a change of expression on one would show
            // on the other.
            Assert.NotSame(pair[0].faceRenderer!.SharedMaterial, pair[1].faceRenderer!.SharedMaterial);

            game.FightUntil(() => pair.Exists(enemy => enemy.dying));
            // If both fell at once, a fresh enemy of the same design is placed closer, at 6, so
            // that an arrival can still be watched.
            Ennemy survivor = pair.Find(enemy => !enemy.dying) ?? game.Face((all[i], 0, 6))[0];
            // The game-over material on its balls is the sign that the survivor has reached the
            // player; it then has 0.9 seconds in which it must not come closer than 2.
            game.RunUntil(() => survivor.balls[0].ballRenderer.SharedMaterial == WorldMaterials.Shared.EnemyGameOver, 15);
            game.Run(0.9f);
            Assert.True(Distance(survivor) > 2, $"{survivor} walked into the camera.");
        }
    }

    [Fact]
    public void Armour_turns_a_dart_and_a_weak_point_kills()
    {
        using var game = TestGame.AtStartScreen(2);
        Ennemy knight = game.Face((Designs.Knight, 0, 12))[0];

        // The head is armoured, so the hook must not even count as a touch. The belly is the weak
        // point, and losing it kills the knight and takes away all its balls.
        game.Hook(knight.head);
        Assert.False(knight.Touched);
        game.TearOff(knight.Sphere(MemberType.Torso, "Belly"));
        Assert.True(knight.dying);
        Assert.Empty(knight.balls);
    }

    [Fact]
    public void A_state_machine_goes_through_the_same_gaits()
    {
        using var game = TestGame.AtStartScreen(2);
        Ennemy toy = game.Face((Designs.Clockwork, 0, 18))[0];
        string? walk = Gait(toy);
        Assert.Contains(walk, toy.ennemyAnimator.walkAnimationNames);

        (Action Blow, string? Gait)[] story =
        [
            (() => toy.Hit(default, Vector3.One), walk),
            (() => toy.Sphere(MemberType.RightLegUp, "Thigh").Hit(default, true, true), "HopLeft"),
            (() => toy.Hit(default, Vector3.One), "HopLeft"),
            (() => toy.Sphere(MemberType.LeftLegUp, "Thigh").Hit(default, true, true), "Claw"),
            (toy.OnGameOver, "Stand"),
        ];
        // The blows add up on the same toy, so their order matters: a plain push must bring back
        // the gait it interrupted, "HopLeft" once the right thigh is gone and not the walk.
        foreach ((Action blow, string? gait) in story)
        {
            blow();
            game.Run(1);
            Assert.Equal(gait, Gait(toy));
        }
    }

    [Fact]
    public void A_recoil_knocks_back_whoever_is_behind_and_both_walk_on()
    {
        using var game = TestGame.AtStartScreen(2);
        List<Ennemy> file = game.Face((Walker, 0, 12), (Walker, 0, 14.2f));
        float before = Distance(file[1]);

        // An impact of 39.9 has to knock the front enemy back without killing it. It is the one
        // struck, so a recoil of the second can only come from the first running into it.
        file[0].OnGameItemCollision(39.9f, new(0, 0, 80));
        game.RunUntil(() => file[1].recoiling, 0.7f);
        game.Run(0.7f);
        Assert.True(Distance(file[1]) > before - 0.5f);
        game.Run(2.5f);
        // Both have to be more than 1 nearer than the rear one was at the start, which shows that
        // they are walking again.
        Assert.All(file, enemy => Assert.True(Distance(enemy) < before - 1 && !enemy.recoiling));

        // Three calls that could each kill the same enemy follow, yet its death may be announced
        // just once, or anything that counts deaths would count it again.
        int deaths = 0;
        SceneObject.Create("Ear").On(Channels.Shared.EnemyDied, (_, _) => deaths++);
        file[0].OnGameItemCollision(40, default);
        file[0].EnnemyDie();
        file[0].GetInChildren<HitReactor>()!.Hit(Vector3.One, default);
        game.Run(1);
        Assert.Equal(1, deaths);
    }

    [Fact]
    public void Recovery_leaves_a_waiting_or_paused_enemy_standing_and_unpausing_sets_it_going()
    {
        using var game = TestGame.AtStartScreen(2);
        Ennemy paused = game.Face((Walker, 0, 14))[0];
        // Instantiated directly and not through Face, so it stands in the scene without having
        // been set walking.
        Ennemy waiting = Walker.Instantiate(paused.position + paused.Transform.Right * 3, paused.Transform.Rotation);
        (string? rest, string? walk) = (Gait(waiting), Gait(paused));

        waiting.Hit(default, new(60, 0, 0));
        paused.Hit(default, new(60, 0, 0));
        // The pause comes after the push, so the recovery falls into the paused time and must not
        // start the walk again.
        paused.Pause();
        game.Run(1);
        (Vector3, Vector3) places = (waiting.position, paused.head.Transform.Position);
        game.Run(1);
        // The positions must be exactly equal a second later; even a slow drift fails.
        Assert.Equal(places, (waiting.position, paused.head.Transform.Position));
        Assert.Equal(rest, Gait(waiting));

        float distance = Distance(paused);
        paused.UnPause();
        game.Run(1);
        Assert.Equal(walk, Gait(paused));
        // The run lasts one second, so the distance covered should equal the speed, give or take
        // 0.15.
        Assert.Equal(EnemyTuning.Shared.Speed.value, distance - Distance(paused), 0.15f);
    }

    [Fact]
    public void Without_the_continue_an_arrival_ends_the_level_unless_the_enemy_dies_first()
    {
        using var game = TestGame.AtStartScreen(2, switches: ("RV_TO_REVIVE", false));
        List<Ennemy> pair = game.Face((Walker, 0, 4), (Walker, 1, 9));
        Collider zone = GameManager.instance.PLAYER.playerMovement.gameOverCol;

        // The zone going off marks the arrival of the first enemy. There is still time to kill it
        // before the game is over, after which the zone must come back on for the second one.
        game.RunUntil(() => !zone.Enabled, 3);
        pair[0].EnnemyDie();
        game.Run(1.1f);
        Assert.True(zone.Enabled && !GameManager.instance.gameOver);

        game.RunUntil(() => GameManager.instance.gameOver, 6);
        Assert.True(pair[1].dying);
    }

    /// <summary>
    /// Without the back stop the push carries the figure 1.5 to 9 beyond its starting distance of
    /// 12; with it, 0.7 at most.
    /// </summary>
    [Theory]
    [InlineData(false, 1.5f, 9)]
    [InlineData(true, 0, 0.7f)]
    public void The_back_stop_holds_the_figure_near_where_it_set_off(bool backStop, float least, float most)
    {
        using var game = TestGame.AtStartScreen(2, switches: ("ENEMY_NOT_PUSHED", backStop));
        Ennemy enemy = game.Face((Walker, 0, 12))[0];

        enemy.Hit(default, new(250, 0, 0));
        game.Run(0.7f);
        Assert.InRange(Distance(enemy.ennemyRenderingRoot) - 12, least, most);
    }

    [Fact]
    public void A_tough_sphere_takes_two_hits_and_a_sentry_never_walks()
    {
        using var game = TestGame.AtStartScreen(2);
        // The copy keeps the raised life of the head out of the shared design.
        Ennemy design = Designs.Sentry.Copy();
        design.head.maxLife = 2;
        Ennemy sentry = game.Face((design, 0, 12))[0];

        sentry.head.Hit(default, firstHit: true, hooked: true);
        sentry.ennemyAnimator.Punch();
        game.Run(2);
        Assert.False(sentry.dying);
        // Two seconds and a punch later it still stands at 12, so neither the hit nor the punch
        // has set it walking.
        Assert.Equal(12, Distance(sentry), 0.05f);
        sentry.head.Hit(default, firstHit: true, hooked: true);
        Assert.True(sentry.dying);
    }

    [Fact]
    public void A_ragdoll_weighted_to_one_side_topples_that_way_with_what_is_chained_to_it()
    {
        using var game = TestGame.AtStartScreen(2);
        Ennemy doll = Walker;
        SceneObject figure = doll.ennemyRenderingRoot.SceneObject, charm = figure.AddChild("Charm", new(0, 3.5f, 0));
        figure.Add(new CapsuleCollider { Center = new(0, 1.4f, 0), Height = 3 });
        // The centre of mass is moved 1 to the right and up to 2, which decides the side it has to
        // fall to.
        figure.Add(new ChangeCenterOfMass { rigidbody = figure.Require<RigidBody>(), newCenterOfMass = new(1, 2, 0) });
        figure.Add<NormalizeMass>();
        charm.Add(new RigidBody { Mass = 500 });
        charm.Add(new Joint { ConnectedBody = figure.Require<RigidBody>() });
        doll.InitRagdoll();
        // From here on doll is the enemy placed in the scene and no longer the design that was put
        // together above.
        doll = game.Face((doll, 0, 12))[0];

        doll.Pause();
        doll.StartRagdoll(LayersInt.DEAD);
        // A value above 0.7 means that the figure's up direction has come within about 45 degrees
        // of the enemy's right.
        game.RunUntil(() => Vector3.Dot(doll.ennemyRenderingRoot.Up, doll.Transform.Right) > 0.7f, 3);
        Joint chain = doll.GetInChildren<Joint>()!;
        // The joint has to scale the charm's mass of 500 down to 1, a factor of 0.002.
        Assert.Equal(1, chain.MassScale * 500, 1e-4f);
        // The charm was hung 3.5 above the root, and the same distance after the fall shows that
        // the chain held.
        Assert.Equal(3.5f, Vector3.Distance(chain.Transform.Position, doll.ennemyRenderingRoot.Position), 0.15f);
    }

    // Enemies that bump into each other for the first time get a contact and an island from the physics library, which
    // allocates for them; nothing of ours does. The march lasts longer than the launcher's idle sway, so that what comes
    // round every few seconds shows too.
    [Fact]
    public void A_crowd_on_the_march_allocates_nothing()
    {
        // At 60 frames a second, 270 frames make 4.5 seconds.
        const int framesOfMarch = 270, mostFramesThatAllocate = 6;
        using var game = TestGame.AtStartScreen(2);
        // Alternates the two kinds of animation in three columns at -2.5, 0 and 2.5, each enemy
        // one further back than the last: number 4 stands at 0 and 19.
        game.Face([.. Enumerable.Range(0, 6).Select(i => (i % 2 == 0 ? Walker : Designs.Clockwork, i % 3 * 2.5f - 2.5f, 15f + i))]);
        game.Run(1);

        // Count runs the lambda once per number, and that is what drives the march. The counter
        // covers the current thread alone, so allocations made on other threads are not seen.
        int framesThatAllocated = Enumerable.Range(0, framesOfMarch).Count(_ =>
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            game.Loop.Frame(1 / 60f);
            return GC.GetAllocatedBytesForCurrentThread() > before;
        });

        Assert.InRange(framesThatAllocated, 0, mostFramesThatAllocate);
    }
}
