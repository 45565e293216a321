namespace Gantrow.Content;

/// <summary>Every channel of the game. <see cref="Wiring"/> binds responses to them.</summary>
sealed class Channels : NamedAssets<Channels>
{
    // Start-up.

    public OVGameEvent ABTestInitialized { get; } = new();
    public OVGameEvent LoadingPageStartAnim { get; } = new();
    public OVGameEvent LoadingPageFilled { get; } = new();
    public OVGameEventBool InternetStatusChanged { get; } = new();

    // The loop; the flag says whether the game has started.

    public OVGameEvent_OnUpdate Frame { get; } = new();
    public UpdateBoolEvent FrameWithFlag { get; } = new();
    public OVGameEvent_OnPhysicsStep PhysicsStep { get; } = new();
    public PhysicsStepBoolEvent PhysicsStepWithFlag { get; } = new();
    public LateFrameBoolEvent LateFrameWithFlag { get; } = new();

    // A level's life.

    /// <summary>The level, and the number of steps of its progress display.</summary>
    public OVGameEventIntInt InitMenus { get; } = new();

    public OVGameEvent_OnGameManagerStarted ManagerStarted { get; } = new();

    /// <summary>Raised with the new flag before it is stored.</summary>
    public OVGameEventBool_OnGameHasStarted GameStarted { get; } = new();

    /// <summary>The reason, which may be empty.</summary>
    public OVGameEventString_OnGameOver GameOver { get; } = new();

    /// <summary>The level to play next, whether this one was won, and the score.</summary>
    public OVGameEventIntBoolInt_OnLevelCompleted LevelCompleted { get; } = new();

    public OVGameEvent WinAnimationDone { get; } = new();
    public OVGameEvent_OnMainSceneWillBeReloaded SceneWillReload { get; } = new();

    // Requests from the menus.

    public OVGameEvent_OnClickedStartButton StartClicked { get; } = new();
    public OVGameEvent_OnClickedNextButton NextClicked { get; } = new();
    public OVGameEvent RetryClicked { get; } = new();
    public OVGameEvent SkipClicked { get; } = new();
    public OVGameEventInt SpecificLevelClicked { get; } = new();
    public OVGameEvent StartVideoTaken { get; } = new();
    public OVGameEvent ABTestButtonClicked { get; } = new();

    // Play.

    public OVGameEvent DartShot { get; } = new();
    public OVGameEvent DartThrown { get; } = new();
    public OVGameEvent EnemyPulled { get; } = new();
    public OVGameEventObject EnemyDied { get; } = new();
    public OVGameEvent ArmBroken { get; } = new();
    public OVGameEvent StopCompleted { get; } = new();
    public OVGameEventInt Perfect { get; } = new();
    public OVGameEventBool SlowMotionChanged { get; } = new();
    public OVGameEvent SlowMotionEntered { get; } = new();
    public OVGameEvent SlowMotionExited { get; } = new();

    // Score and texts.

    public OVGameEventInt AddPoint { get; } = new();
    public OVGameEvent ShowScore { get; } = new();
    public OVGameEvent HideScore { get; } = new();
    public OVGameEvent HideTutorialText { get; } = new();
    public OVGameEventBool BonusBanner { get; } = new();

    // Progress.

    public OVGameEvent IncrementProgress { get; } = new();
    public OVGameEventBool IncrementProgressPerfect { get; } = new();
    public OVGameEventFloat IncrementProgressShare { get; } = new();
    public OVGameEventInt DecrementProgressSteps { get; } = new();
    public OVGameEventFloat DecrementProgressShare { get; } = new();
    public OVGameEventInt ForceProgressSteps { get; } = new();
    public OVGameEventFloat ForceProgressShare { get; } = new();
    public OVGameEvent_OnProgressionCompleted ProgressCompleted { get; } = new();
    public OVGameEventBool_OnGridStepCompleted GridStepCompleted { get; } = new();
    public OVGameEvent BarScaleInStarted { get; } = new();
    public OVGameEvent BarScaleInEnded { get; } = new();
    public OVGameEvent BarScaleOutStarted { get; } = new();
    public OVGameEvent BarScaleOutEnded { get; } = new();
    public OVGameEvent_OnStarsFull StarsFull { get; } = new();
    public OVGameEvent_OnStarsEmpty StarsEmpty { get; } = new();
    public OVGameEvent_OnPanelMunitionEmpty MunitionEmpty { get; } = new();
    public OVGameEvent_OnAddOneFever AddFever { get; } = new();
    public OVGameEvent_OnFeverStart FeverStarted { get; } = new();
    public OVGameEvent_OnFeverEnd FeverEnded { get; } = new();

    // Coins.

    /// <summary>One coin picked up in a level.</summary>
    public OVGameEvent_OnCollectCoin CoinCollected { get; } = new();

    /// <summary>One step of the count-up after a video claim.</summary>
    public OVGameEvent_OnCollectCoin CoinCountedUp { get; } = new();

    /// <summary>The multiplier.</summary>
    public OVGameEventInt_OnClickedClaimCoinsButton ClaimClicked { get; } = new();

    public OVGameEvent CoinTotalChanged { get; } = new();
    public OVGameEvent CoinFlightEnded { get; } = new();

    // Upgrades.

    /// <summary>The upgrade's name.</summary>
    public OVGameEventString UpgradeBought { get; } = new();

    public OVGameEvent UpgradePulseDone { get; } = new();
    public OVGameEvent ShowUpgradeHand { get; } = new();
    public OVGameEvent HideUpgradeHand { get; } = new();

    // Shop, gifts and timed events.

    public OVGameEvent ShopOpened { get; } = new();
    public OVGameEvent ShopClosed { get; } = new();
    public OVGameEventSkin SkinUpdated { get; } = new();
    public OVGameEventSkin SkinReady { get; } = new();
    public OVGameEvent UnlockPopupClosed { get; } = new();
    public OVGameEvent GiftReady { get; } = new();

    /// <summary>The event, and whether it is shown for the first time.</summary>
    public OVGameEventTemporaryEventTypeBool TimedEventRefreshed { get; } = new();

    /// <summary>The same, once the banner has played.</summary>
    public OVGameEventTemporaryEventTypeBool TimedEventBannerDone { get; } = new();
}
