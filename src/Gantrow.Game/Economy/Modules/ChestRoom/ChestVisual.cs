namespace Gantrow.Game.Economy;

/// <summary>Makes a closed chest wriggle now and then, and opens it.</summary>
public sealed class ChestVisual : Component
{
    public const string open = "Open", giggle = "Giggle";

    public required Animator animator;
    public float timeBetweenLoop = 2;

    public bool isAlive { get; private set; } = true;

    public void SetUp(float delay) => IdleLoop(delay);

    public void IdleLoop(float delay) => StartRoutine(Giggle(delay));

    public void Open()
    {
        HapticHelper.Success();
        isAlive = false;
        animator.SetTrigger(open);
    }

    public void Clean() => isAlive = false;

    IEnumerator<Wait> Giggle(float delay)
    {
        yield return Wait.Seconds(delay + timeBetweenLoop);
        while (isAlive)
        {
            animator.SetTrigger(giggle);
            HapticHelper.LightImpact();
            yield return Wait.Seconds(timeBetweenLoop);
        }
    }
}

/// <summary>Hears from a chest's animation that the lid is open.</summary>
public sealed class ChestAnimationTrigger : Component
{
    public void ReadyToHide() => ChestRoom.RaiseAskForReward();
}

/// <summary>Hands an animation's event to authored responses.</summary>
public sealed class AnimationEventTrigger : Component
{
    public Response triggeredEvent { get; } = new();

    public void AnimationTriggered() => triggeredEvent.Invoke();
}
