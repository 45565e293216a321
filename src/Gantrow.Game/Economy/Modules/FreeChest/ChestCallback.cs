namespace Gantrow.Game.Economy;

/// <summary>What the moments of the free chest's animation set off.</summary>
public sealed class ChestCallback : Component
{
    public event Action? completeCallback;

    public void AnimationComplete() => completeCallback?.Invoke();

    public void EntryHaptic() => HapticHelper.HeavyImpact();

    public void OpenHaptic() => HapticHelper.Failure();

    public void IdleHaptic() => HapticHelper.LightImpact();

    public void SkinGetHaptic() => HapticHelper.HeavyImpact();
}

/// <summary>Hands the events of the free chest's animation to authored responses.</summary>
public sealed class FreeChestAnimationEventTrigger : Component
{
    public readonly Response animationCompleteEvent = new();
    public readonly Response entryHapticEvent = new(), idleHapticEvent = new(), openHapticEvent = new();

    public void AnimationTriggered() => animationCompleteEvent.Invoke();

    public void EntryHapticTriggered() => entryHapticEvent.Invoke();

    public void IdleHapticTriggered() => idleHapticEvent.Invoke();

    public void OpenHapticTriggered() => openHapticEvent.Invoke();
}
