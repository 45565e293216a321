namespace Gantrow.Game.Framework;

/// <summary>
/// Drives one level from waking to the reload, and announces each step on a channel. Each load of the play scene
/// brings a new manager; the game's own derives from this one and runs <see cref="DOWake"/> when it wakes.
/// </summary>
public partial class IGameManager : OVBehaviour
{
    const int LevelsWithCrossPromo = 3;
    const float CrossPromoDelay = 0.1f;
    const float ComboExitSeconds = 0.1f;
    const float SceneSwitchDelay = 1 / 60f;

    public GlobalBool? NO_SHADOW;
    public required GlobalBool IS_LEVEL_BONUS;
    public bool isFirstLevel;
    public required GlobalInt LEVEL_PLAYED_SINCE_WAKE_UP;
    public GlobalBool? isShowingHandUpgradeTuto;
    public required GameManagerEventHandler _gameManagerEventHandler;
    public required GlobalFloat progression;
    public GlobalBool? useWorldMap;

    /// <summary>The game-started flag; the event handler's takes its place if it has one.</summary>
    public GlobalBool gameHasStartedGB = new();

    public List<SceneObject> toDisableAtStart = [];

    /// <summary>The test overlay's component in this play scene; only the overlay reads it.</summary>
    public CreativeTest? _creativeTest;

    /// <summary>A game over has been handled; there is no second one.</summary>
    [NotAuthored] public bool showingPopupContinue;

    SceneLoad? _async;

    /// <summary>The level was given up; it runs on until its scene is replaced, but nothing that ends it counts.</summary>
    bool isGivenUp;

    /// <summary>A change is announced first and stored afterwards: listeners that read the flag see the old value.</summary>
    public bool gameHasStarted
    {
        get => gameHasStartedGB.value;
        set
        {
            if (value == gameHasStartedGB.value)
                return;
            gameHasStartedEvent.Raise(value);
            gameHasStartedGB.value = value;
        }
    }

    public GlobalVariables globalVariables => GlobalVariables.instance;

    public MenuManagerSettings menuManagerSettings => MenuManagerSettings.instance;

    public IColorManager colorManager => IColorManager.instance;

    /// <summary>Whether the level is being played and may still be won or lost.</summary>
    public bool CanEnd => gameHasStarted && !isGivenUp;

    public void SetGameHasStartedGB(GlobalBool? flag) => gameHasStartedGB = flag ?? gameHasStartedGB;

    /// <summary>Ends the level as neither won nor lost: a win or a loss that comes after does nothing.</summary>
    public void GiveUp() => isGivenUp = true;

    public bool DOWake()
    {
        if (NO_SHADOW is { value: true })
            QualitySettings.Shadows = false;
        // Reading the level repairs a stored number below 1.
        CurrentLevel.Get();
        _gameManagerEventHandler.DOWake(this);
        Time.Scale = 1;
        gameHasStartedGB.Set(false);
        foreach (SceneObject unwanted in toDisableAtStart)
            unwanted.OrNull()?.SetActive(false);
        return true;
    }

    public virtual void DOStart()
    {
        Time.Scale = 1;
        if (!OVHexalon.isInit)
        {
            OVSceneManager.LoadScene(BuildIndex.Entry);
            return;
        }
        if (++LEVEL_PLAYED_SINCE_WAKE_UP.value <= LevelsWithCrossPromo)
            this.After(CrossPromoDelay, OVHexalon.ShowCrossPromo).Unscaled();
        OVHexalon.OnGameStarted(CurrentLevel.Get());
        FadeManager.instance.DOFadeOut();
        SetColors();
        GameManagerStarted();
    }

    public virtual void GameManagerStarted() => onGameManagerStarted.Raise();

    public virtual void OnClickedButtonStart() => ONStart();

    public virtual void ONStart()
    {
        if (gameHasStarted)
            return;
        gameHasStarted = true;
        OVHexalon.HideCrossPromo();
    }

    public virtual void SetColors()
    {
        if (IColorManager._instance is { } colors)
            colors.SetColors(CurrentLevel.Get());
        else
            Log.Warning("no ColorManager");
    }

    public virtual void OnSuccess()
    {
        if (!CanEnd)
            return;
        GameEndedLogic();
        HapticHelper.Success();
        progression.value = 1;
        // Before the level moves on, so that no save can store the next level without this one's coins.
        RewardManager.instance?.OweCoinsEarned();
        CurrentLevel.instance.currentLevel = CurrentLevel.Get().CountedOn();
        levelCompletedEvent.Raise(CurrentLevel.Get(), true, Score.value);
    }

    /// <summary>Ends the level as lost. Any offer to continue is made before this is called.</summary>
    public virtual void OnGameOver(string? reasonOfGameOver = null)
    {
        if (!CanEnd || showingPopupContinue)
            return;
        gameOverWhyEvent.Raise(reasonOfGameOver ?? "");
        FadeManager.instance.DOFlash();
        OnGameOver_PopupContinueCallback(false);
        showingPopupContinue = true;
    }

    public virtual void OnGameOver_PopupContinueCallback(bool success)
    {
        if (success)
            OnGameOver_PopupContinue_SUCCESS_Callback();
        else
            OnGameOver_PopupContinue_FAIL_Callback();
    }

    public virtual void OnGameOver_PopupContinue_SUCCESS_Callback() => gameHasStarted = true;

    public virtual void OnGameOver_PopupContinue_FAIL_Callback()
    {
        gameHasStarted = false;
        GameEndedLogic();
        HapticHelper.Failure();
        levelCompletedEvent.Raise(CurrentLevel.Get(), false, Score.value);
    }

    public virtual void OnGameWinLose(bool win)
    {
        HideTextScore();
        if (win)
            OnSuccess();
        else
            OnGameOver();
    }

    public virtual void OnUiProgessionCompletedEventCallback() => OnSuccess();

    /// <summary>Ends play and holds the next play scene ready.</summary>
    public virtual void GameEndedLogic()
    {
        if (_async is null)
        {
            _async = OVSceneManager.LoadScene(BuildIndex.Play);
            _async.AllowActivation = false;
        }
        gameHasStarted = false;
        IMenuManager.AnimOutTextComboCount(ComboExitSeconds, 0);
    }

    public virtual void ReloadLevel() => FadeManager.instance.DOFadeIn(FadeInGameEndCallBack);

    public virtual void SkipLevel()
    {
        Log.Info("IGameManager ---> SkipLevel");
        CurrentLevel.instance.currentLevel = CurrentLevel.Get().CountedOn();
        ReloadLevel();
    }

    /// <summary>Replaces the scene behind the cover. It does not wait for the interstitial.</summary>
    public virtual void FadeInGameEndCallBack()
    {
        ShowInterstitial();
        onMainSceneWillBeReload.Raise();
        Preferences.Save();
        this.After(SceneSwitchDelay, () =>
        {
            StopRoutines();
            (_async ?? OVSceneManager.LoadScene(BuildIndex.Play)).AllowActivation = true;
            Tween.KillAll();
        }).Unscaled();
    }

    public virtual void ShowInterstitial() => OVHexalon.ShowInterstitial(MyInterstitialCallback, false, null);

    public virtual void MyInterstitialCallback() => Time.Scale = 1;

    public virtual void OnSkinUpdated(Skin skin) => Log.Info($"IGameManager ---> OnSkinUpdated : {skin._name}");

    public virtual void OnShopOpened() => OVHexalon.HideCrossPromo();

    // For the game's own manager to fill in.

    public virtual void OnShopClosed() { }

    public virtual void DisableLevel() { }

    public virtual void OnFeverTriggered() { }

    public virtual void ONUpdate(bool gameHasStarted) { }

    public virtual void ONPhysicsStep(bool gameHasStarted) { }

    public virtual void UpdatePlayerSkin(Skin skin, bool atStart) { }

    // Responses that a scene may bind, and for which the manager has nothing to do.

    public void ForceShowButtonStart() { }

    public void OnUpgradeCompetenceLevel(string competence) { }

    public void AnimUpgradeCompleted() { }

    // For authors.

    public void ForceShowCrossPromo() => OVHexalon.ShowCrossPromo();

    public void ForceHideCrossPromo() => OVHexalon.HideCrossPromo();

    public void ForceGameSuccess()
    {
        gameHasStarted = true;
        OnSuccess();
    }

    public void ForceGameSOver()
    {
        gameHasStarted = true;
        OnGameOver();
    }

    protected override void OnStart() => DOStart();

    protected override void OnDisable() => StopRoutines();
}
