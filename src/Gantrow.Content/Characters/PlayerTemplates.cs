/*
 * Assembles one inactive player object for each launcher, with the same movement, shooting and
 * colliders throughout. Make nests shoulder, arm, weapon and model, so that the presentation, the
 * recoil and the flex can each move a level of their own. The order matters: the weapon comes
 * first, then the flex that refers to it, then Launcher.Build, which fills the flex and returns
 * the string that PlayerShoot needs. Shared channels carry the game's events to the components.
 */
namespace Gantrow.Content;

/// <summary>The playable characters, in the order in which they unlock. They differ by their launcher alone.</summary>
sealed class PlayerTemplates : AssetGroup<PlayerTemplates>
{
    /// <summary>
    /// The point that a launcher turns about, from the player's object; the eye is 1.2 up. It is off to the right, or
    /// the rope would be seen end on and its sag would not show.
    /// </summary>
    static readonly Vector3 Shoulder = new(0.21f, 0.37f, 0.94f);

    public IReadOnlyList<Player> All { get; } = [Make(new Crossbow()), Make(new Bow()), Make(new Catapult()), Make(new Harpoon())];

    static Player Make(Launcher launcher)
    {
        Channels channels = Channels.Shared;
        // The root is inactive from the start, so it is not live while its parts are still being
        // wired together.
        var root = new SceneObject(launcher.Name, active: false) { Layer = LayersInt.PLAYER };
        root.Add(new RigidBody { IsKinematic = true, UseGravity = false });
        Player player = root.Add<Player>()
            .On(channels.FrameWithFlag, static (p, started) => p.DoUpdate(started))
            .On(channels.GameStarted, static (p, started) => p.OnGameStarted(started))
            .On(channels.GameOver, static p => p.OnGameOver())
            .On(channels.LevelCompleted, static (p, _, won, _) =>
            {
                if (won)
                    p.OnGameSuccess();
            });
        // The trigger is created disabled. Its radius of 2.4 exceeds the 1.6 of the solid collider
        // below.
        root.Add(new PlayerMovement
        {
            playerMoveSpeed = GameplayAssets.Shared.PlayerMoveSpeed,
            gameOverCol = root.Add(new CapsuleCollider { Radius = 2.4f, Height = 6, IsTrigger = true, Enabled = false }),
        });
        root.Add<CameraLookAtNextEnnemy>();

        SceneObject holder = AddShoulder(root).AddChild("Arm"), pivot = holder.AddChild("Weapon"), model = pivot.AddChild("Model");
        Weapon weapon = AddWeapon(pivot, model);
        LauncherFlex flex = pivot.Add(new LauncherFlex { weapon = weapon, model = model.Transform })
            .On(channels.DartThrown, static f => f.OnShot());
        Transform bowString = launcher.Build(flex);
        // The string's resting height is read from the built launcher, where it equals Nock, 0.5.
        // The two shoot positions, 0.76 and 0.82, are on the same local axis, which runs along the
        // rail, so they lie 0.26 and 0.32 forward of rest.
        root.Add(new PlayerShoot
        {
            tovrickShootEvent = channels.DartShot,
            tovrickThrowEvent = channels.DartThrown,
            enemyPullEvent = channels.EnemyPulled,
            rightArm = holder.Add(new Arm
            {
                weapon = weapon,
                weaponHolder = holder.Transform,
                restWeaponLocalRotation = new(7, 0, 0),
                localZRecoil = 0.36f,
            }),
            player = player,
            // Wide enough to keep whoever reaches the player out of the camera.
            playerCollider = root.Add(new CapsuleCollider { Radius = 1.6f, Height = 5, Friction = 0 }),
            _reticle = Sights.AddReticle(root),
            _weaponTransform = pivot.Transform,
            _gameItemParent = model.AddChild("Held item", new(0, 0.06f, Launcher.Muzzle + 0.14f)).Transform,
            stringCrossbow = bowString,
            defaultPositionRopeCrossbowY = bowString.LocalPosition.Y,
            shootPositionRopeCrossbowY = 0.76f,
            shootPositionRopeCrossbowY2 = 0.82f,
            timeToHold = WeaponTuning.Shared.TimeToHold,
            pullingReaction = -6,
        });
        return player;
    }

    /// <summary>
    /// This is a pose apart from the one for play: higher, centred and with the muzzle tipped up by
    /// 24 degrees. LauncherPresentation receives Shoulder as the play position and hears when the
    /// game starts.
    /// </summary>
    static SceneObject AddShoulder(SceneObject player)
    {
        SceneObject shoulder = player.AddChild("Shoulder", new(0, 0.61f, 1.04f));
        shoulder.Transform.LocalEulerAngles = new(-24, 0, 0);
        shoulder.Add(new LauncherPresentation { playPosition = Shoulder })
            .On(Channels.Shared.GameStarted, static (pose, started) => pose.OnGameStarted(started));
        return shoulder;
    }

    /// <summary>
    /// The muzzle and aim points hang from the pivot, but the rope's start hangs from the model, so
    /// it follows the flexing launcher. A dummy is made for each of the MostDarts slots, as the
    /// magazine size can be raised later.
    /// </summary>
    static Weapon AddWeapon(SceneObject pivot, SceneObject model) => pivot.Add(new Weapon
    {
        HOOK = pivot.AddChild("Muzzle", new(0, 0, Launcher.Muzzle)).Transform,
        aimCursor = pivot.AddChild("Aim", new(0, 0, 10)),
        hookTemplate = Darts.Shared.Hook,
        useCustomRopePosition = true,
        customRopePosition = model.AddChild("Rope start", new(0, -0.03f, Launcher.Muzzle - 0.04f)).Transform,
        laser = Sights.AddLaser(pivot),
        magazineSize = WeaponTuning.Shared.MagazineSize,
        tovrickDummy = [.. Enumerable.Range(0, WeaponTuning.MostDarts).Select(slot => AddDummy(model, slot))],
    });

    static Transform AddDummy(SceneObject model, int slot)
    {
        // The model is built at full size and the slot's scale goes on its transform. Slot 0 lies
        // on the rail, slots 1 and 2 at x = -0.24 and 0.24, and slot 3 at -0.4.
        Transform dummy = Darts.Shared.AddModel(model, $"Dart {slot + 1}").Transform;
        (Vector3 at, Vector3 turn, float scale) = Launcher.Slot(slot);
        (dummy.LocalPosition, dummy.LocalEulerAngles, dummy.LocalScale) = (at, turn, new(scale));
        return dummy;
    }
}
