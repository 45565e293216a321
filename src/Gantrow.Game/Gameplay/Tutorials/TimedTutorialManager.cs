namespace Gantrow.Game.Gameplay;

/// <summary>
/// On level 1, shows a hand to a player who has not fired, or has not pulled, for a while. Once a hint has been needed
/// at a stop, its enemies stand where they are, so that a player who follows the hints cannot lose.
/// </summary>
public sealed class TimedTutorialManager : Component
{
    public required TutoHandAnimation tutoHandAnimation;
    public float baseTimeToShowAnimation = 3;
    public float timeFactor = 2;

    /// <summary>The hints may run on a tutorial level too.</summary>
    public bool isForTuto;
    public bool showHoldAnimation;
    public bool showTapAnimation;

    /// <summary>The stop's enemies wait while a hint shows.</summary>
    public bool pauseGame;
    public required GlobalFloat holdDuration;
    public required GlobalBool useSwipe;

    TimedTutorialFSM? _fsm;
    Weapon? _weapon;

    public float CurrentTimeToWait { get; private set; }

    public float ElapsedActiveHooks { get; private set; }

    public float ElapsedUnactiveHooks { get; private set; }

    [NotAuthored] public bool IsAnimating { get; set; }

    public bool ShowHoldAnimation => showHoldAnimation;

    public bool ShowTapAnimation => showTapAnimation;

    public bool UseSwipe => useSwipe.value;

    public bool PauseGame => pauseGame;

    public bool HasActiveHooks => _weapon.Exists() && _weapon.HasActiveHooks();

    public bool HasEnemyToTap => EnemyToTap is not null;

    static Ennemy? EnemyToTap =>
        GameManager.instance.gameHasStarted && CameraLookAtNextEnnemy.Instance.OrNull() is { lookAt: true } eyes
            ? eyes.ClosestEnnemy()
            : null;

    public void Init()
    {
        if (!isForTuto && GameManager.instance.level.isTutoLevel)
        {
            SceneObject.Destroy();
            return;
        }
        _weapon = SceneManager.Find<Weapon>();
        CurrentTimeToWait = baseTimeToShowAnimation;
        _fsm = new(this);
    }

    public void ResetTapTime() => ElapsedUnactiveHooks = 0;

    public void ResetSwipeTime() => ElapsedActiveHooks = 0;

    public void MultiplyTimeToWait() => CurrentTimeToWait *= timeFactor;

    public void ForceResetAnimation() => _fsm?.ForceChangeState(_fsm.ShowingNothing);

    public void TapAnimation(Action onEnd)
    {
        if (EnemyToTap is not { } enemy)
            return;
        tutoHandAnimation.SceneObject.SetActive(true);
        tutoHandAnimation.AnimateHandTap(enemy.Torso.Position, onEnd, null);
        Say("Tap the enemy");
        HoldTheFight();
    }

    public void HoldAnimation(Action onEnd)
    {
        tutoHandAnimation.SceneObject.SetActive(true);
        tutoHandAnimation.HoldAnimation(holdDuration.value, onEnd, null);
        HoldTheFight();
    }

    public void SwipeAnimation(Action onEnd)
    {
        tutoHandAnimation.SceneObject.SetActive(true);
        tutoHandAnimation.AnimateHandSwipeDown(onEnd, null);
        Say("Swipe down to pull");
        HoldTheFight();
    }

    public void StartTextAnimation()
    {
        tutoHandAnimation.SceneObject.SetActive(true);
        tutoHandAnimation.StartTextAnimation();
    }

    public void KillAnimation()
    {
        tutoHandAnimation.KillAnimation();
        tutoHandAnimation.SceneObject.SetActive(false);
    }

    protected override void OnStart()
    {
        if (CurrentLevel.Get() > 1)
            SceneObject.Destroy();
    }

    protected override void OnFrame()
    {
        if (_fsm is null)
            return;
        bool hooked = HasActiveHooks;
        ElapsedActiveHooks = hooked ? ElapsedActiveHooks + Time.Delta : 0;
        // Time spent in the menus or on the way to a stop is not hesitation.
        ElapsedUnactiveHooks = !hooked && HasEnemyToTap ? ElapsedUnactiveHooks + Time.Delta : 0;
        _fsm.LogicUpdate();
    }

    void Say(string text)
    {
        tutoHandAnimation.SetText(OVLocalizationManager.Translate(text));
        tutoHandAnimation.StartTextAnimation();
    }

    // They still flinch, fall and die as they would when walking.
    static void HoldTheFight()
    {
        foreach (Ennemy enemy in GameManager.instance.level.CurrentPathEnemies())
        {
            if (!enemy.Exists() || !enemy.isActive || enemy.dying || enemy.idle)
                continue;
            enemy.idle = true;
            enemy.Stop();
            if (!enemy.isPaused)
                enemy.ennemyAnimator.Idle();
        }
    }
}
