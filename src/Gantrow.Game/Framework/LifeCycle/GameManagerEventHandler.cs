/*
 * Links what the scene binds to the level's current manager, in both directions. The manager
 * passes itself to DOWake as it wakes, and gets the channels it will raise in return. From then
 * on, clicks and events bound to the methods here are forwarded to that manager; until then iGM is
 * null and the forwarding calls do nothing.
 */
namespace Gantrow.Game.Framework;

/// <summary>Holds the game manager's channels, and forwards to it the responses that the scene binds.</summary>
public sealed class GameManagerEventHandler : Component
{
    public required OVGameEvent onGameManagerStarted;
    public required OVGameEvent onMainSceneWillBeReload;
    public required OVGameEventBool gameHasStartedEvent;
    public required OVGameEventIntBoolInt levelCompletedEvent;
    public required OVGameEventString gameOverWhyEvent;
    public required OVGameEventIntInt initMenuManager;
    public required OVGameEvent addFeverAmount;
    public required OVGameEventInt addPoint;
    public required OVGameEvent incrementProgression;
    public required OVGameEventBool incrementProgressionBool;
    public required OVGameEventFloat incrementProgressionFloat;
    public required OVGameEventInt forceProgressionInt;
    public required OVGameEventFloat forceProgressionFloat;
    public required OVGameEvent onFeverDone;
    /// <summary>
    /// Optional: without it the manager keeps the flag it was created with.
    /// </summary>
    public GlobalBool? gameHasStarted;
    public OVGameEvent? onShopOpened;
    public OVGameEvent? onShopClosed;

    /// <summary>None in a play scene that was opened without the start-up chain and is about to go back to it.</summary>
    public IGameManager? iGM { get; private set; }

    /// <summary>
    /// Has to run before the manager raises a channel copied here, because those properties are
    /// null on the manager until then.
    /// </summary>
    public void DOWake(IGameManager manager)
    {
        Log.Info("GameManagerEventHandler DO AWAKE");
        iGM = manager;
        manager.onGameManagerStarted = onGameManagerStarted;
        manager.onMainSceneWillBeReload = onMainSceneWillBeReload;
        manager.gameHasStartedEvent = gameHasStartedEvent;
        manager.levelCompletedEvent = levelCompletedEvent;
        manager.gameOverWhyEvent = gameOverWhyEvent;
        manager.initMenuManager = initMenuManager;
        manager.addFeverAmount = addFeverAmount;
        manager.addPoint = addPoint;
        manager.incrementProgression = incrementProgression;
        manager.incrementProgressionBool = incrementProgressionBool;
        manager.incrementProgressionFloat = incrementProgressionFloat;
        manager.forceProgressionInt = forceProgressionInt;
        manager.forceProgressionFloat = forceProgressionFloat;
        manager.onFeverDone = onFeverDone;
        // The manager resets its flag to false right after this call, so the reset reaches the
        // flag handed over here and not the one it replaces.
        manager.SetGameHasStartedGB(gameHasStarted);
    }

    /// <summary>
    /// A full progress bar counts as a win: by default the manager answers with OnSuccess, which
    /// does nothing unless the level can still end.
    /// </summary>
    public void ProgressionCompleted() => iGM?.OnUiProgessionCompletedEventCallback();

    public void OnClickedStartButton() => iGM?.OnClickedButtonStart();

    /// <summary>
    /// Makes the same call as retry. The next level comes up because OnSuccess has already moved
    /// the stored level on, while a loss leaves it as it was.
    /// </summary>
    public void OnClickedNextLevelButtonSuccessUI() => iGM?.ReloadLevel();

    public void OnClickedRetryButtonGameOverUI() => iGM?.ReloadLevel();

    public void OnClickedSkipButtonGameOverUI() => iGM?.SkipLevel();

    public void OnFeverStart() => iGM?.OnFeverTriggered();

    public void GameHasStarted(bool isStarted) { }

    public void ONUpdate(bool gameHasStarted) => iGM?.ONUpdate(gameHasStarted);

    public void ONPhysicsStep(bool gameHasStarted) => iGM?.ONPhysicsStep(gameHasStarted);

    public void OnGameWinLose(bool isWin) => iGM?.OnGameWinLose(isWin);

    public void OnSkinUpdated(Skin skin) => iGM?.OnSkinUpdated(skin);

    public void OnShopOpened() => iGM?.OnShopOpened();

    public void OnShopClosed() => iGM?.OnShopClosed();
}
