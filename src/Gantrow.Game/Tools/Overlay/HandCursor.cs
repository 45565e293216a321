/*
 * Moves a hand and its shadow with the pointer and animates the hand between two local positions:
 * its resting place and the shadow's. OnWake keeps the component only while authoring and hides
 * both renderers. OnGameManagerStarted must run before any tap or press, since it shows them,
 * saves the two positions and starts listening for touches. Tap plays a whole press by itself,
 * while MouseDown and MouseUp each play one half.
 */
namespace Gantrow.Game.Tools;

/// <summary>A hand that follows the mouse over the scene and taps with it, for recordings made while authoring.</summary>
public sealed class HandCursor : Component
{
    /// <summary>
    /// Depth is the distance from the camera at which the pointer's screen position is turned into
    /// a world position.
    /// </summary>
    const float Depth = 20, PressSeconds = 0.2f;
    const float TapSeconds = 0.1f, TapWait = 0.025f;

    public static HandCursor? instance;

    public required Renderer hand, shadow;

    [NotAuthored] public MainCameraParent? mainCameraParent;

    Vector3 handPosition, shadowPosition;

    public static bool isActive => instance.Exists();

    public void OnGameManagerStarted()
    {
        (hand.Enabled, shadow.Enabled) = (true, true);
        mainCameraParent = SceneManager.Find<MainCameraParent>();
        (handPosition, shadowPosition) = (hand.Transform.LocalPosition, shadow.Transform.LocalPosition);
        // Removing first keeps a second game start from adding the handlers twice, which would run
        // each tap twice.
        Unlisten();
        Touch.FingerTap.Add(OnFingerTap);
        Touch.FingerDown.Add(OnFingerDown);
    }

    /// <summary>The hand comes down on its shadow, calls back, and after a moment rises again.</summary>
    public void Tap(float speed, float wait, Action<Finger>? callback, Finger finger)
    {
        // A tap may interrupt another, so its tweens are stopped and the hand is put back to rest
        // before the new one starts. With the finger's timings it takes 0.1 seconds down, 0.025
        // waiting and 0.1 up, 0.225 in all.
        hand.Transform.KillTweens();
        hand.Transform.LocalPosition = handPosition;
        hand.Transform.TweenLocalPosition(shadowPosition, speed).Ease(Easing.InSine).OnComplete(() =>
        {
            callback?.Invoke(finger);
            hand.Transform.TweenLocalPosition(handPosition, speed).Ease(Easing.OutSine).Delay(wait);
        });
    }

    public void MouseDown() => Move(shadowPosition, Easing.InSine);

    public void MouseUp() => Move(handPosition, Easing.OutSine);

    protected override void OnWake()
    {
        // Outside authoring the object goes before instance is set, so isActive is false there.
        if (!Application.IsAuthoring)
        {
            SceneObject.Destroy();
            return;
        }
        instance = this;
        (hand.Enabled, shadow.Enabled) = (false, false);
    }

    protected override void OnFrame()
    {
        // Without a rig or its camera the hand stays where it was.
        if (mainCameraParent.OrNull()?.mainCamera is { } camera)
            Transform.Position = camera.ScreenToWorldPoint(Pointer.Position.WithZ(Depth));
    }

    protected override void OnDisable() => Unlisten();

    protected override void OnDestroy() => Unlisten();

    void OnFingerTap(Finger finger) => Tap(TapSeconds, TapWait, null, finger);

    void OnFingerDown(Finger finger) { }

    void Move(Vector3 to, Easing easing)
    {
        hand.Transform.KillTweens();
        hand.Transform.TweenLocalPosition(to, PressSeconds).Ease(easing);
    }

    void Unlisten()
    {
        Touch.FingerTap.Remove(OnFingerTap);
        Touch.FingerDown.Remove(OnFingerDown);
    }
}
