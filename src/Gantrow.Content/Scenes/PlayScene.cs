/*
 * Puts together everything that one level needs, then leaves the running of it to the game
 * manager. The camera rig is built early because both the slow motion and the game manager are
 * given it. Parts do not look each other up: they get references here, share values through the
 * globals, and signal through shared channels, to which handlers are attached as each part is
 * added. The order of the steps matters, with the settings loaded first and the game manager added
 * last.
 */
namespace Gantrow.Content;

/// <summary>One level, loaded afresh each time. The game manager builds the level itself.</summary>
static class PlayScene
{
    const float EyeHeight = 1.2f;

    /// <summary>The sea stays at the origin, and must reach into the fog from the end of the longest level.</summary>
    const float SeaSize = 2000;

    public static void Author(Scene scene)
    {
        Settings.Load();
        LifeCycle.AddRelays(scene);
        MainCameraParent rig = AddCameraRig(scene);
        scene.Add("Light").Add<LightParent>();
        // The scene gets a copy, so the shared one stays as the pattern for the next load.
        scene.Add(LevelProps.Shared.Undertow.Copy());
        Carousel.AddTo(scene);
        AddScoring(scene, rig);
        GiftCalendar.AddManager(scene);
        AddGameManager(scene, rig);
    }

    /// <summary>A pointing hand with its caption, on a canvas of its own.</summary>
    public static TutoHandAnimation AddHintHand(SceneObject parent) =>
        TutorialHand.AddTo(parent.AddChild(Kit.Canvas("Hint", Sorting.Hints)));

    static MainCameraParent AddCameraRig(Scene scene)
    {
        Channels channels = Channels.Shared;
        Globals globals = Globals.Shared;
        // Three nested objects share the work: the rig carries the follow constraint, the eye
        // holds the height, the tilt and the upgrade zoom, and the camera sits at the eye with no
        // offset.
        SceneObject rig = scene.Add("Camera rig");
        SceneObject eye = rig.AddChild("Eye", new(0, EyeHeight, 0));
        eye.Transform.LocalEulerAngles = new(4, 0, 0);
        eye.Add<UpgradeZoom>();
        // The game manager rolls the camera from no rotation of its own, so the tilt belongs to its parent.
        SceneObject camera = eye.AddChild("Camera");
        camera.Tag = Camera.MainTag;
        // The handlers get the rig component first and then the values that the channel carries,
        // so they can be static and capture nothing.
        return rig.Add(new MainCameraParent
        {
            mainCamera = camera.Add(new Camera { NearClip = 0.1f }),
            // The launcher hangs on the player, an arm's length from the eye: any lag in position would show.
            smoothTransformConstraint =
                    rig.Add(new SmoothFollowConstraint { PositionSpeed = float.PositiveInfinity, RotationSpeed = 18 }),
            screenWidth = globals.ScreenWidth,
            screenHeight = globals.ScreenHeight,
            screenRatioWidthHeight = globals.ScreenRatioWidthHeight,
            screenRatioHeightWidth = globals.ScreenRatioHeightWidth,
            OnAnimCamUpgradeUICompleted = channels.UpgradePulseDone,
        })
            .On(channels.LevelCompleted, static (c, level, won, score) => c.OnLevelCompleted(level, won, score))
            .On(channels.UpgradeBought, static (c, upgrade) => c.OnUpgradeCompetence(upgrade));
    }

    static void AddScoring(Scene scene, MainCameraParent rig)
    {
        Channels channels = Channels.Shared;
        // The streak is reset at each completed stop, so it never runs on from one stop into the
        // next.
        scene.Add("Score").Add(new ScoreManager { perfefctEvent = channels.Perfect })
            .On(channels.StopCompleted, static score => score.ResetStreak());
        // One channel reports each change of state, the other two only the entering and the
        // leaving.
        scene.Add("Slow motion").Add(new SlowMoManager
        {
            mainCameraParent = rig,
            isSlowMo = channels.SlowMotionChanged,
            slowMoEntered = channels.SlowMotionEntered,
            slowMoExited = channels.SlowMotionExited,
        });
    }

    static TimedTutorialManager AddIdleHints(Scene scene)
    {
        Channels channels = Channels.Shared;
        SceneObject hints = scene.Add("Idle hints");
        // A throw, a pull or the end of the level resets the hint. A completed stop asks for a
        // longer wait instead: at a factor of 1.25, the first wait of 2 would become 2.5. The hold
        // time comes from the weapon tuning, so the hint follows any change made there.
        return hints.Add(new TimedTutorialManager
        {
            tutoHandAnimation = AddHintHand(hints),
            baseTimeToShowAnimation = 2,
            timeFactor = 1.25f,
            isForTuto = true,
            showTapAnimation = true,
            showHoldAnimation = true,
            pauseGame = true,
            holdDuration = WeaponTuning.Shared.TimeToHold,
            useSwipe = GameplayAssets.Shared.TeachSwipe,
        })
            .On(channels.DartThrown, static manager => manager.ForceResetAnimation())
            .On(channels.EnemyPulled, static manager => manager.ForceResetAnimation())
            .On(channels.StopCompleted, static manager => manager.MultiplyTimeToWait())
            .On(channels.LevelCompleted, static manager => manager.ForceResetAnimation());
    }

    static void AddGameManager(Scene scene, MainCameraParent rig)
    {
        Channels channels = Channels.Shared;
        Globals globals = Globals.Shared;
        SceneObject sky = scene.Add("Sky");
        // The gradient is added to the sky while the initialiser runs, so it is on the object
        // before the background that uses it.
        CanvasBackground background = sky.Add(new CanvasBackground { gradientEffect = sky.Add<SkyGradient>() });
        TimedTutorialManager hints = AddIdleHints(scene);
        CreativeTest capture = TrackingMarkers.AddTo(scene, background);

        // Last in the scene, so that everything it uses has woken before it does.
        SceneObject holder = scene.Add("Game manager");
        // The event handler is likewise created on the same object before the manager itself is
        // added. The background, the hints and the capture tool had to be made above because they
        // are handed over here.
        holder.Add(new GameManager
        {
            _gameManagerEventHandler = LifeCycle.AddEventHandler(holder),
            NO_SHADOW = Switches.Shared.NO_SHADOW,
            IS_LEVEL_BONUS = globals.IsBonusLevel,
            LEVEL_PLAYED_SINCE_WAKE_UP = globals.LevelsPlayedSinceWakeUp,
            isShowingHandUpgradeTuto = globals.IsShowingUpgradeHand,
            useWorldMap = globals.UseWorldMap,
            progression = globals.Progression,
            showTextScore = channels.ShowScore,
            hideTextScore = channels.HideScore,
            hideTextTuto = channels.HideTutorialText,
            DOShowUIBonusBandeauEvent = channels.BonusBanner,
            onWinAnimationDone = channels.WinAnimationDone,
            onCollectCoinEvent = channels.CoinCollected,
            _water = Sea(),
            canvasBackground = background,
            cameraParent = rig,
            timedTutorialManager = hints,
            _creativeTest = capture,
        }).On(channels.SkinReady, static (manager, skin) => manager.OnSkinProgressionReady(skin));
    }

    /// <summary>
    /// Builds the sea outside the scene and returns its component, which the game manager receives
    /// as its water.
    /// </summary>
    static WaterSingleton Sea()
    {
        var sea = new SceneObject("Sea");
        // The quad stands upright by default, so a quarter turn about x lays it flat. At 2000
        // across and centred on the origin, it reaches 1000 ahead.
        sea.AddMesh("Surface", Mesh.Quad, WorldMaterials.Shared.Water, turn: new(90, 0, 0), scale: new(SeaSize));
        return sea.Add<WaterSingleton>();
    }
}
