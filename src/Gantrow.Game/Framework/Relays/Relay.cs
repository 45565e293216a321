namespace Gantrow.Game.Framework;

/// <summary>Takes one of the loop's hooks and fans it out over channels. A scene keeps the first relay of a kind.</summary>
public abstract class Relay<TSelf> : Component where TSelf : Relay<TSelf>
{
    public static TSelf? instance;

    public required GlobalBool gameIsStarted;

    public bool isWoken { get; private set; }

    protected override void OnWake()
    {
        if (instance.Exists() && !isWoken)
        {
            // Destruction comes at the end of the frame, too late to prevent a second raise.
            Enabled = false;
            SceneObject.Destroy();
            return;
        }
        instance = (TSelf)this;
        isWoken = true;
        gameIsStarted.value = false;
    }

    protected abstract void Raise();
}

// These two take the hook, which leaves its name free for the channel of the relay itself.

public abstract class PhysicsStepHook<TSelf> : Relay<TSelf> where TSelf : Relay<TSelf>
{
    protected sealed override void OnPhysicsStep() => Raise();
}

public abstract class LateFrameHook<TSelf> : Relay<TSelf> where TSelf : Relay<TSelf>
{
    protected sealed override void OnLateFrame() => Raise();
}
