/*
 * Builds each component by hand, calls its methods and steps the game to see the effect. Objects
 * made with new serve as templates, copied by a pool, a lock or Instantiate, while those from
 * SceneObject.Create are used as they are. The starting point depends on the need: the range
 * supplies an enemy and a weapon, the showcase scene a plain stage, and the start screen a level
 * that can be started.
 */
using Gantrow.Content;
using Gantrow.Playtest;

namespace Gantrow.Game.Tests;

/// <summary>The weapon, item and menu components that no level or screen uses yet.</summary>
public sealed class SparePartTests
{
    [Fact]
    public void A_bullet_knocks_off_a_sphere_bounces_aside_at_full_speed_and_returns_to_its_pool()
    {
        using var game = TestGame.OnRange(stop => stop.Sentry(0, 10));
        var ball = new SceneObject("Bullet");
        ball.Add(new SphereCollider { Radius = 0.1f });
        // The inner Add returns the body it attaches, so the bullet holds the very body that sits
        // on its own object.
        Bullet template = ball.Add(new Bullet { rb = ball.Add(new RigidBody { UseGravity = false }) });
        // The pool is set up before the first instance is asked of it.
        template.InitPool();
        Ennemy enemy = game.Enemies[0];
        Bullet bullet = template.GetPooledInstance<Bullet>(enemy.head.Transform.Position + Vector3.Back * 4);

        bullet.Initialize(Vector3.Forward);
        // Four units at a speed of 50 take about 0.08 seconds, so 0.2 leaves room without hiding a
        // slow bullet.
        game.RunUntil(() => enemy.dying, 0.2f);
        Assert.Equal(50, bullet.rb.Velocity.Length(), 0.1f);
        // An angle of 90 or more from Back means that the bullet does not fly back the way it
        // came; the 0.1 is tolerance.
        Assert.InRange(Vector3.Angle(bullet.rb.Velocity, Vector3.Back), 89.9f, 180);
        game.Run(4);
        Assert.Equal((false, LayersInt.BULLET), (bullet.SceneObject.IsActive, bullet.SceneObject.Layer));
    }

    [Fact]
    public void The_laser_lists_a_target_near_its_end_and_locks_a_pulsing_marker_on_it()
    {
        using var game = TestGame.OnRange(stop => stop.Sentry(0, 10));
        LaserEnnemy laser = game.Weapon.laser;
        Ennemy enemy = game.Enemies[0];
        enemy.Transform.SetParent(null);
        Vector3 from = enemy.head.Transform.Position + Vector3.Back * 8;
        // Aimed upward, the laser meets no enemy; this fixes the empty list and the cursor's size
        // before the aim at the head.
        Assert.Empty(laser.UpdateAim(from, Vector3.Up, LayerMask.Of(LayersInt.ENNEMY)));
        Assert.Equal(6.36f, laser.cursor.Transform.LocalScale.X, 0.01f);
        Assert.Contains(enemy, laser.UpdateAim(from, Vector3.Forward, LayerMask.Of(LayersInt.ENNEMY)));

        var template = new SceneObject("Marker");
        // The image starts inactive, so finding it active later shows that the lock switched it
        // on.
        laser.lockedCanvas = template.Add(new LockedCanvas { lockedImage = template.AddChild("Image", active: false) });
        LockedCanvas marker = laser.Lock(enemy.SceneObject.Add<Lockable>())!;
        game.Run(0.45f);
        Assert.True(marker.lockedImage.IsActive && marker.Transform.Parent == enemy.Transform);
        // The marker pulses, so its scale is held to a range and not to one value.
        Assert.InRange(marker.Transform.LocalScale.X, 0.026f, 0.035f);
    }

    [Fact]
    public void Limited_ammunition_runs_out_and_stays_at_nothing()
    {
        using var game = TestGame.InScene(ShowcaseScene.Name);
        LimitedAmmo ammo = SceneObject.Create("Ammo").Add(new LimitedAmmo { maxAmmo = 4, bulletLostPerShot = 3 });
        ammo.OnBulletShot();
        // One of 4 is left after a shot that costs 3, hence 0.25. The second shot would lead to
        // -2, but the share must read 0.
        Assert.Equal((true, 0.25f), (ammo.StillHasBullet(), ammo.RemainingBulletRation()));
        ammo.OnBulletShot();
        Assert.Equal((false, 0), (ammo.StillHasBullet(), ammo.RemainingBulletRation()));
    }

    /// <summary>
    /// Odds of 0 show the item each time. Odds of 4 should give about 50 in 200, and the 20 allowed
    /// either way are some three standard deviations. Index 2 points past the two children, so
    /// nothing shows.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 200, 200)]
    [InlineData(4, 0, 30, 70)]
    [InlineData(0, 2, 0, 0)]
    public void A_place_for_gear_shows_its_item_one_time_in_so_many(int odds, int index, int least, int most)
    {
        using var game = TestGame.AtStartScreen(level: 2);
        var place = new SceneObject("Place");
        place.AddChild("First").Add<GameItem>();
        place.AddChild("Second").Add<GameItem>();
        place.Add(new MetaGameItem { noItemProbability = odds, itemIndex = index });
        Assert.InRange(Enumerable.Range(0, 200).Sum(_ => place.Instantiate().GetAllInChildren<GameItem>().Count), least, most);
    }

    [Fact]
    public void A_rope_animation_follows_the_pull_and_a_pose_for_an_icon_stays_frozen()
    {
        using var game = TestGame.InScene(ShowcaseScene.Name);
        SceneObject figure = SceneObject.Create("Figure");
        // The Taut clip lifts the figure by the share played, so its height tells which moment of
        // the clip is shown.
        Animator animator = figure.Add(new Animator
        {
            Controller = new AnimatorController()
                .State(new("Slack", 1, loops: true))
                .State(new AnimationClip("Taut", 1, loops: true).Move("", share => Vector3.Up * share))
                .Transition("Slack", "Taut", When.Is("Pulling")),
        });
        figure.Add(new PullingRope { controller = animator }).isPulling();
        game.Run(0.3f);
        Assert.Equal("Taut", animator.StateName);

        figure.Add<AnimationPoseForIcon>().setAnimationFrame(animator, "Taut", 0, 0.5f);
        game.Run(0.3f);
        // A clip still running would have moved on by 0.3 in the meantime, to about 0.8.
        Assert.Equal(0.5f, figure.Transform.Position.Y, 0.001f);
    }

    [Fact]
    public void The_feature_preview_opens_without_taking_the_pointer_and_is_emptied_when_closed()
    {
        using var game = TestGame.AtStartScreen(level: 2);
        Assert.Empty(game.FindAll<CanvasFixBlueBackgroundShopAtRun>());
        SceneObject root = Kit.Canvas("Preview", Sorting.Popup);
        CanvasGroup group = root.Group("Panel");
        group.Dim();
        // Each call makes a separate element with a stage of its own under the root.
        UIFeatureElement Element() => group.Box("Element").Add(new UIFeatureElement { objectToShowParent = root.AddChild("Stage").Transform });
        // The panel under test is the copy that Instantiate returns, so the test goes through its
        // fields and not through the locals above.
        UILevelFeaturePreviewPanel panel = root.Add(new UILevelFeaturePreviewPanel
        {
            canvas = root.Require<Canvas>(),
            canvasGroup = group,
            panelObject = root,
            nextFeature = Element(),
            laterFeature = Element(),
        }).Instantiate();
        Assert.False(game.IsShowing<UILevelFeaturePreviewPanel>());

        panel.DOOPENLevelFeaturePreviewPanel(null);
        SceneObject crate = ItemProps.Shared.Crate.Instantiate(panel.nextFeature.objectToShowParent);
        // Starting the level with the panel open shows that it does not catch the pointer.
        game.StartLevel();
        Assert.True(game.IsShowing<UILevelFeaturePreviewPanel>());
        Assert.InRange(UIFeatureElement.GetBounds(crate).Size.Y, 1.3f, 1.5f);

        panel.DOCLOSELevelFeaturePreviewPanel();
        // The crate is looked for after a step, which gives its removal time to take effect.
        game.Step();
        Assert.False(crate.Exists() || game.IsShowing<UILevelFeaturePreviewPanel>());
    }
}
