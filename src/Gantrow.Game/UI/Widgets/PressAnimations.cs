namespace Gantrow.Game.UI;

/// <summary>Squashes the object's button when it is clicked, and keeps further clicks off until it has sprung back.</summary>
public abstract class PressAnimation : Component
{
    const float Squash = 0.85f;
    const float HalfSeconds = 0.1f;

    Vector3 defaultLocalScale = Vector3.One;
    Tween? twenner;
    bool lockedByPress;

    protected Button? button => field ??= Get<Button>();

    public void OnClicked()
    {
        if (HapticHelper.vibrationEnabled)
            HapticHelper.Haptic(HapticKind.LightImpact);
        twenner?.Kill();
        twenner = Transform.TweenScale(defaultLocalScale * Squash, HalfSeconds).Loops(2, LoopKind.Yoyo).Unscaled()
            .OnStart(Lock).OnComplete(Restore);
    }

    public void SetInterectable() => SetTakesClicks(true);

    public void SetNonInterectable() => SetTakesClicks(false);

    public void OnGameStart() => button?.Interactable = false;

    public void OnGameOver() => button?.Interactable = true;

    public void OnUpdateWorldBuilder(int level) { }

    protected override void OnWake()
    {
        // A button that wakes at the start of popping in has no scale yet.
        if (Transform.LocalScale != Vector3.Zero)
            defaultLocalScale = Transform.LocalScale;
    }

    protected override void OnEnable() => Restore();

    // A killed tween calls nobody, and every tween is killed between two levels.
    protected override void OnFrame()
    {
        if (twenner is { IsActive: false })
            Restore();
    }

    // A button that its own click has turned off, such as a claim, is not for the animation to turn on again.
    void Lock()
    {
        if (button is not { Interactable: true })
            return;
        lockedByPress = true;
        SetNonInterectable();
    }

    void Restore()
    {
        if (twenner is null)
            return;
        twenner.Kill();
        twenner = null;
        Transform.LocalScale = defaultLocalScale;
        if (lockedByPress)
            SetInterectable();
        lockedByPress = false;
    }

    void SetTakesClicks(bool takes)
    {
        button?.Interactable = takes;
        button?.Image?.RaycastTarget = takes;
    }
}

/// <summary>The press animation that attaches itself to its button.</summary>
public sealed class ButtonAnimation : PressAnimation
{
    protected override void OnEnable()
    {
        base.OnEnable();
        button?.Clicked.Add(OnClicked);
    }

    protected override void OnDisable() => button?.Clicked.Remove(OnClicked);
}

/// <summary>The press animation that the scene binds to its button.</summary>
public sealed class BoundButtonAnimation : PressAnimation;
