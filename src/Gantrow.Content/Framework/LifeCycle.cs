/*
 * Connects a scene that has a game manager to the shared channels. AddRelays adds the relays that
 * hold the frame, physics step and late frame channels, each with the GameHasStarted flag.
 * AddEventHandler gives the game manager's handler the channels it works with and binds its
 * methods to others. The two meet in FrameWithFlag and PhysicsStepWithFlag, which the relays hold
 * and the handler listens to, so ONUpdate and ONPhysicsStep depend on both calls having been made.
 */
namespace Gantrow.Content;

/// <summary>What every scene with a game manager needs from the framework.</summary>
static class LifeCycle
{
    public static void AddRelays(Scene scene)
    {
        Channels channels = Channels.Shared;
        GlobalBool started = Globals.Shared.GameHasStarted;
        scene.Add("Frame relay").Add(new FrameRelay
        {
            OnUpdate = channels.Frame,
            OnUpdateBool = channels.FrameWithFlag,
            gameIsStarted = started,
        });
        scene.Add("Physics step relay").Add(new PhysicsStepRelay
        {
            OnPhysicsStep = channels.PhysicsStep,
            OnPhysicsStepBool = channels.PhysicsStepWithFlag,
            gameIsStarted = started,
        });
        // Channels has no late frame channel without the flag, so this relay takes one channel
        // where the two above take two.
        scene.Add("Late frame relay").Add(new LateFrameRelay
        {
            OnLateFrame = channels.LateFrameWithFlag,
            gameIsStarted = started,
        });
    }

    /// <summary>The game manager's event handler, with its channels and all its responses bound.</summary>
    public static GameManagerEventHandler AddEventHandler(SceneObject holder)
    {
        Channels channels = Channels.Shared;
        // ShopOpened and ShopClosed are set here and also bound below, so the handler both holds
        // them and hears them. The other channels set here are not bound to it in this method.
        var handler = new GameManagerEventHandler
        {
            onGameManagerStarted = channels.ManagerStarted,
            onMainSceneWillBeReload = channels.SceneWillReload,
            gameHasStartedEvent = channels.GameStarted,
            levelCompletedEvent = channels.LevelCompleted,
            gameOverWhyEvent = channels.GameOver,
            initMenuManager = channels.InitMenus,
            addFeverAmount = channels.AddFever,
            addPoint = channels.AddPoint,
            incrementProgression = channels.IncrementProgress,
            incrementProgressionBool = channels.IncrementProgressPerfect,
            incrementProgressionFloat = channels.IncrementProgressShare,
            forceProgressionInt = channels.ForceProgressSteps,
            forceProgressionFloat = channels.ForceProgressShare,
            onFeverDone = channels.FeverEnded,
            gameHasStarted = Globals.Shared.GameHasStarted,
            onShopOpened = channels.ShopOpened,
            onShopClosed = channels.ShopClosed,
        };
        // Add has to come first, because each On call places its listener on the component's scene
        // object, which is the holder. On returns its target, so the chain ends in the handler
        // itself.
        return holder.Add(handler)
            .On(channels.StartClicked, static h => h.OnClickedStartButton())
            .On(channels.NextClicked, static h => h.OnClickedNextLevelButtonSuccessUI())
            .On(channels.RetryClicked, static h => h.OnClickedRetryButtonGameOverUI())
            .On(channels.SkipClicked, static h => h.OnClickedSkipButtonGameOverUI())
            .On(channels.ProgressCompleted, static h => h.ProgressionCompleted())
            .On(channels.FeverStarted, static h => h.OnFeverStart())
            .On(channels.FrameWithFlag, static (h, started) => h.ONUpdate(started))
            .On(channels.PhysicsStepWithFlag, static (h, started) => h.ONPhysicsStep(started))
            .On(channels.SkinUpdated, static (h, skin) => h.OnSkinUpdated(skin))
            .On(channels.ShopOpened, static h => h.OnShopOpened())
            .On(channels.ShopClosed, static h => h.OnShopClosed());
    }
}
