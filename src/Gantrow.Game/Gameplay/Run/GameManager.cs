/*
 * Builds the level on waking, then waits for the start button to place the player and send him on
 * his first walk. From there the level drives the route, while this class copies its completion to
 * the progress display each update. A death pauses the level and ends in OnPopupContinueCallback,
 * which either revives the player or calls OnGameOver. Other gameplay code reaches the level
 * through the static instance, so that must be set before the level is built.
 */
namespace Gantrow.Game.Gameplay;

/// <summary>Runs one level: builds it, sends the player along it, and offers a continue before a game over.</summary>
public sealed class GameManager : IGameManager
{
    const int ProgressionSteps = 40;
    const int FeverSeconds = 3;
    /// <summary>How long the player stays out of reach after a revive, once the last enemy has fallen.</summary>
    const float ReviveGraceSeconds = 0.5f;

    public static GameManager instance = null!;

    public required WaterSingleton _water;
    public required CanvasBackground canvasBackground;
    public required MainCameraParent cameraParent;
    public required OVGameEvent onWinAnimationDone;
    public required TimedTutorialManager timedTutorialManager;
    public OVGameEvent? onCollectCoinEvent;
    public bool useProgressionBar;

    /// <summary>How many stops could have shown an interstitial so far.</summary>
    [NotAuthored] public int countSmartFs;
    [NotAuthored] public Player PLAYER = null!;
    [NotAuthored] public LightParent? lightParent;
    [NotAuthored] public PlayerWeaponsParent? playerWeaponsParent;
    [NotAuthored] public bool gameOver;
    /// <summary>
    /// Null until BuildLevel runs, and it stays so when waking returns early, which is why some
    /// methods test for it first.
    /// </summary>
    [NotAuthored] public Level level = null!;

    /// <summary>The untinted copies of materials that enemies with colours of their own share.</summary>
    [NotAuthored] public Dictionary<Material, Material> materialDictionary = [];
    /// <summary>
    /// Kept from DODeathPlayer until the offer is answered: called with true inside Revive, or with
    /// false after the game over.
    /// </summary>
    [NotAuthored] public Action<bool>? onDeathPlayerCallback;
    [NotAuthored] public bool isShowingPopupContinue;

    /// <summary>
    /// Set by the first press of start and not cleared here, so a second press cannot put the
    /// player back at the start.
    /// </summary>
    bool runHasBegun;

    static ABTestHandlerSO Switches => ABTestHandlerSO.instance;

    Transform MainCamera => cameraParent.mainCamera.Transform;

    public override void DOStart()
    {
        AdsUtils.canShowAdsBecauseWeAreNotInPortionEnd = true;
        // Waking may have returned before building a level; the palette is then left alone, here
        // and after the base start.
        if (level.Exists())
            ChangeGradientColors(PaletteKeys.Current(PaletteKeys.SkyTop), PaletteKeys.Current(PaletteKeys.SkyBottom));
        base.DOStart();
        if (!level.Exists())
            return;
        SetColors();
        DOQualitySettings();
    }

    public override void OnClickedButtonStart()
    {
        if (runHasBegun)
            return;
        runHasBegun = true;
        AdsUtils.canShowAdsBecauseWeAreNotInPortionEnd = true;
        canvasBackground.SetActive(true);
        RenderSettings.Fog = true;
        Time.Scale = 1;

        playerWeaponsParent.OrNull()?.OnClickedStart();
        PLAYER.Transform.SetParent(null);
        PLAYER.SetActive(true);
        // The player must stand at the start before the next call, which copies his position to
        // the camera.
        PLAYER.position = level.GetPlayerPosAtStart();
        DOMoveCamInPlayer();
        lightParent.OrNull()?.Transform.SetParent(PLAYER.Transform);

        // The level is given the player before it is asked to move him.
        level.SetPlayer(PLAYER);
        level.MovePlayerOnPath(0);
        ONStart();
        ShowTextScore();
    }

    public override void SetColors()
    {
        base.SetColors();
        WorldColors.ApplyPalette(canvasBackground);
    }

    public override void OnSuccess()
    {
        if (!CanEnd)
            return;
        SoundManager.PlayFX("SOUND_CLAP_AND_CHEERS");
        base.OnSuccess();
        onWinAnimationDone.Raise();
        HideTextScore();
    }

    public override void OnGameOver(string? reasonOfGameOver = null)
    {
        if (!CanEnd)
            return;
        gameOver = true;
        SoundManager.PlayFX("SOUND_BHOOS");
        base.OnGameOver(reasonOfGameOver);
        HideTextScore();
    }

    public override void DisableLevel()
    {
        base.DisableLevel();
        level.OrNull()?.SetActive(false);
    }

    public override void ShowInterstitial()
    {
        // Pausing comes before the choice below. The branches that show nothing call
        // MyInterstitialCallback themselves, since that is what lifts the pause.
        if (gameHasStarted)
            level.PauseGame();
        if (Switches.NO_FS_LVL_1 && level.isTutoLevel)
        {
            Log.Info($"AdsUtil - NO FS because : ABTestHandlerSO.instance.NO_FS_LVL_1 = {Switches.NO_FS_LVL_1}"
                + $" - level.isTutoLevel = {level.isTutoLevel}");
            MyInterstitialCallback();
        }
        else if (Switches.SMART_FS)
        {
            // With this switch on, the request made here is skipped. RouteInterstitials.AtStop can
            // ask for interstitials at stops instead, if FS_BETWEEN_SUBLEVEL is on too.
            MyInterstitialCallback();
        }
        else
        {
            base.ShowInterstitial();
        }
    }

    public override void MyInterstitialCallback()
    {
        base.MyInterstitialCallback();
        // An interstitial may close after the next level has replaced this one.
        if (gameHasStarted && level.Exists())
            level.UnPauseGame();
    }

    /// <summary>Only the end of the route wins a level, never a full progress display.</summary>
    public override void OnUiProgessionCompletedEventCallback() { }

    public override void OnFeverTriggered()
    {
        IMenuManager.DOCongrats(OVLocalizationManager.Translate("FEVER START"));
        Log.Info($"!!!!!! ON FEVER for {FeverSeconds} + seconds -- DO LOGIC !!!!!!!");
        this.After(FeverSeconds, () =>
        {
            Log.Info("!!!!!! ON FEVER DONE -- DO LOGIC !!!!!!!");
            IMenuManager.DOCongrats(OVLocalizationManager.Translate("FEVER END"));
            OnFeverDone();
        });
    }

    public override void ONUpdate(bool gameHasStarted)
    {
        if (!gameHasStarted || showingPopupContinue)
            return;
        base.ONUpdate(gameHasStarted);
        // Comes after the base update, so the value set last is the level's own completion.
        ForceProgression(level.Completion());
    }

    public override void OnShopOpened()
    {
        base.OnShopOpened();
        playerWeaponsParent.OrNull()?.SceneObject.SetActive(false);
    }

    public override void OnShopClosed()
    {
        base.OnShopClosed();
        playerWeaponsParent.OrNull()?.SceneObject.SetActive(true);
    }

    /// <summary>Knocks the player over and offers a continue; the callback learns whether it was taken.</summary>
    public void DODeathPlayer(Action<bool> callback)
    {
        // A second hit while the offer is open is ignored; otherwise it would replace the stored
        // callback and pause again.
        if (isShowingPopupContinue || !CanEnd)
            return;
        level.PauseGame();
        IMenuManager.UITutorial.HideTuto();
        PLAYER._playerShoot.canShoot = false;
        onDeathPlayerCallback = callback;
        isShowingPopupContinue = true;
        // Tips the camera on its side over two seconds, unscaled so that it does not depend on
        // Time.Scale. Each update raises the flag again, so the tween has to be killed before a
        // revived player can be knocked over once more.
        MainCamera.TweenLocalEulerAngles(new(0, 0, 90), 2).Ease(Easing.OutBounce).Unscaled()
            .OnUpdate(() => isShowingPopupContinue = true);

        // With no video to offer, the death counts as a refusal at once, within this same call.
        if (OVHexalon.IsRewardedVideoAvailable())
            IMenuManager.ShowPopupContinue(OnPopupContinueCallback);
        else
            OnPopupContinueCallback(false);
    }

    public void OnPopupContinueCallback(bool isSuccess)
    {
        // Undoes the pause from DODeathPlayer for either answer, before the revive or the game
        // over begins.
        level.UnPauseGame();
        isShowingPopupContinue = false;
        if (isSuccess)
        {
            Revive();
            return;
        }
        OnGameOver(null);
        onDeathPlayerCallback?.Invoke(false);
    }

    public void PauseGame() => level.PauseGame();

    public void UnPauseGame() => level.UnPauseGame();

    public void DOQualitySettings() => QualityProfile.Apply(canvasBackground, cameraParent.mainCamera);

    public void DOMoveCamInPlayer()
    {
        cameraParent.position = PLAYER.position;
        cameraParent.smoothTransformConstraint.Target = PLAYER.Transform;
    }

    public void ChangeGradientColors(Color? top, Color? bottom)
    {
        if (!canvasBackground.Exists())
            return;
        // A colour that is not given keeps the canvas's present one. Without a colour manager the
        // canvas is left as it is.
        if (IColorManager._instance is not null)
            canvasBackground.SetColor(top ?? canvasBackground.GetColor(0), bottom ?? canvasBackground.GetColor(1));
        // Read back from the canvas rather than taken from the argument, so the camera matches it
        // even when top is null or was not applied.
        cameraParent.mainCamera.BackgroundColor = canvasBackground.GetColor(0);
    }

    /// <summary>Overrides those of the palette's colours that are given.</summary>
    public void ChangeBackgroundColors(
        Color? background, Color? ground, Color? wall, Color? item, Color? fog, bool hideFog, Color? water)
    {
        WorldColors.OverrideFog(fog, hideFog);
        WorldColors.Override(background, ground, wall, item, water);
    }

    /// <summary>Recolours the enemies. The player is never seen, so that colour has nowhere to go.</summary>
    public void UpdatePlayerColors(Color? player, Color? opponent)
    {
        if (opponent is { } color)
            WorldColors.OverrideEnemies(color);
    }

    public void ChangePlayerColors() { }

    public void OnSkinUpdated(SceneObject skin, bool flag) { }

    public void OnSkinProgressionReady(Skin skin) { }

    protected override void OnWake()
    {
        // Opened without the start-up chain there are no settings to build from; the start step goes back to it.
        if (!OVHexalon.isInit)
            return;
        AdsUtils.canShowAdsBecauseWeAreNotInPortionEnd = true;
        // Tweens left running from before are stopped first, so none can act on what is built
        // below.
        Tween.KillAll();
        // Switches off a level already lying in the scene; the one to play is instantiated from
        // the level list.
        SceneManager.Find<Level>()?.SetActive(false);
        IS_LEVEL_BONUS.Set(false);
        DOWake();

        // Must precede BuildLevel: Path, for one, finds its level through this instance.
        instance = this;
        playerWeaponsParent = SceneManager.Find<PlayerWeaponsParent>();
        lightParent = SceneManager.Find<LightParent>();
        playerWeaponsParent?.DOWake();
        progression.value = 0;
        Switches.DOColorManagerABTest();

        Color sky = PaletteKeys.Current(PaletteKeys.SkyTop);
        ProgressBarSettings.instance.colorCircle = sky;
        ProgressBarSettings.instance.colorCircleOutline = sky.Darker(0.35f);
        initMenuManager.Raise(CurrentLevel.Get(), ProgressionSteps);

        BuildLevel(CurrentLevel.Get());
        // The sea survives scene loads, so it is created only when none exists yet; a second one
        // would take over the static instance.
        if (!WaterSingleton.instance.Exists())
            _water.Instantiate();
        DOQualitySettings();
    }

    void BuildLevel(int number)
    {
        LevelInterface template = LevelManager.instance.GetLevel(number, "LEVEL LIST 001")
            ?? throw new InvalidOperationException($"The level list has nothing for level {number}.");
        // The field is assigned before Init, so code that runs during Init and looks through the
        // instance finds this level and not null.
        level = template.Instantiate().Require<Level>();
        level.Init(number);
        IS_LEVEL_BONUS.value = level.isBonusLevel;
        timedTutorialManager.OrNull()?.Init();

        playerWeaponsParent?.Transform.Position = level.GetPlayerPosAtStart();
        // The camera and weapons wait at the start position already; the player himself is put
        // there when the start button is pressed.
        cameraParent.position = level.GetPlayerPosAtStart();
        if (level.isBonusLevel)
            _DOUIBonusLevelAnim(true);
    }

    void Revive()
    {
        PLAYER._playerShoot.canShoot = false;
        // Stops the tipping tween, whose updates would otherwise set isShowingPopupContinue back
        // to true and fight the turn upright below.
        MainCamera.KillTweens();
        onDeathPlayerCallback?.Invoke(true);
        MainCamera.TweenLocalRotation(Quaternion.Identity, 1).Ease(Easing.InBounce);

        // Only enemies of the current portion fall. With no current portion the list is empty and
        // the loop is skipped.
        List<Ennemy> enemies = level.currentPortion.OrNull()?.GetAllInChildren<Ennemy>() ?? [];
        float lastFall = 0;
        for (int i = 0; i < enemies.Count; i++)
        {
            // Falls are 0.15 seconds apart after a delay that grows with the crowd. Four enemies
            // fall at 1, 1.15, 1.3 and 1.45 seconds, and the player can be caught again at 1.95;
            // with none, that comes after 0.5.
            lastFall = i * 0.15f + enemies.Count * 0.25f;
            enemies[i].After(lastFall, enemies[i].EnnemyDie).Unscaled();
        }
        // The player stays out of reach until the crowd that caught him has fallen, or the video would buy nothing.
        this.After(lastFall + ReviveGraceSeconds, PLAYER.playerMovement.RestoreGameOverCol).Unscaled();
    }
}
