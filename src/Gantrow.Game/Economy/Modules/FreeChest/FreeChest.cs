/*
 * Opens or dismisses the chest by animator triggers. Play sets off the opening, and the
 * animation's callback leads to Complete; TurnDownRV sets off the leaving and hides the module
 * after the delays.
 */
namespace Gantrow.Game.Economy;

/// <summary>A single chest, for the taking.</summary>
public sealed class FreeChest : SingleDrawModule
{
    public const string OpenTrigger = "OpenIt", LeaveTrigger = "Delete";
    const float LeavingSeconds = 1.5f;

    public required Animator animator;
    public required ChestCallback animationCallback;

    public override void Play()
    {
        base.Play();
        animator.SetTrigger(OpenTrigger);
    }

    /// <summary>The player refuses the video.</summary>
    public void TurnDownRV()
    {
        // A Cooldown following the module keeps its wait at Playing but gives it back at Hidden,
        // so this must come before the hiding.
        SetState(RVModuleState.Playing);
        buttonHub.Hide();
        OnRVFailed();
        StartRoutine(WaitAndHideChest());
    }

    public IEnumerator<Wait> WaitAndHideChest()
    {
        yield return Wait.Seconds(onHideDelay);
        StartRoutine(HideWithDelay(LeavingSeconds));
    }

    protected override void OnRVFailed() => animator.SetTrigger(LeaveTrigger);

    protected override void OnStart()
    {
        animationCallback.completeCallback += Complete;
        base.OnStart();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        animationCallback.completeCallback -= Complete;
    }
}
