/*
 * Turns finger events into a direction and a speed, and draws a base with a thumb to match. OnWake
 * finds the camera and sizes the parts, but touch is heard only after EnableTouch. A touch then
 * runs from OnTouchStart through repeated OnSwipe calls to OnTouchUp, sharing startPosition and
 * the smoothed finger position. The joystick mode in the settings decides whether the base stays
 * put, is dragged along or chases the finger.
 */
namespace Gantrow.Game.Framework;

/// <summary>A virtual joystick that appears under the finger. It listens only between enabling and disabling touch.</summary>
public class OVJoystickInterface : Component
{
    /// <summary>
    /// The smoothing settings are shares per frame at this rate; Follow converts them to the real
    /// frame time.
    /// </summary>
    const float FramesPerSecond = 60;
    const float ReferenceInches = 2.3f;

    public required OVJoystickSettings settings;
    public CanvasGroup? canvasGroup;

    /// <summary>The base.</summary>
    public required RectTransform rectTransform;

    public required RectTransform thumbRect;

    /// <summary>The distance from the camera at which <see cref="Init"/> measures the world.</summary>
    public float zDist;

    public Response onMoveStart = new(), onMoveEnd = new(), onShortTap = new();

    /// <summary>The direction times the speed, at every frame of a touch.</summary>
    public Response<Vector2> onMove = new();

    Camera? cam;
    /// <summary>
    /// Worked out by UpdateJoystickSize from the screen's height, so a changed setting or screen
    /// takes effect only when that is called again.
    /// </summary>
    float joystickSize, dragSize, deadSize;
    /// <summary>
    /// The smoothed finger position, which trails joystickPos. Direction and speed are taken from
    /// this one.
    /// </summary>
    Vector2 joystickPosLerp;

    public bool touchDown { get; private set; }

    /// <summary>Where the finger is.</summary>
    public Vector2 joystickPos { get; private set; }

    /// <summary>Where the base is.</summary>
    public Vector2 startPosition { get; private set; }

    public float speed { get; private set; }

    public float screenWidthToWorldX { get; private set; } = 1;

    /// <summary>
    /// Stays 1 until Init has run with a camera, so that travel is then measured in pixels.
    /// </summary>
    public float ratioScreenToWorldX { get; private set; } = 1;

    public float screenToWorldCoef { get; private set; }

    /// <summary>The screen's shorter and longer side.</summary>
    public Vector2 screenSize { get; private set; }

    /// <summary>
    /// Never above 1 on a measured screen: 1080 by 1920 gives 0.5625. It needs UpdateJoystickSize
    /// to have run.
    /// </summary>
    public float dpiCoef => screenSize.X / screenSize.Y;

    // The screen in inches.
    public float width { get; private set; } = 1;
    public float height { get; private set; } = 1;

    public float ratioWidth { get; private set; } = 1;

    /// <summary>From now on, measures the finger's travel in world units at <see cref="zDist"/>.</summary>
    public virtual void Init(float zDistance)
    {
        if (!cam.Exists())
            return;
        Vector2 pixels = cam.PixelSize;
        // The world distance between the left and right edges of the view at mid-height. If 1000
        // pixels span 10 units, the ratio below becomes 0.01.
        screenWidthToWorldX = cam.ScreenToWorldPoint(new(pixels.X, pixels.Y / 2, zDist)).X
            - cam.ScreenToWorldPoint(new(0, pixels.Y / 2, zDist)).X;
        ratioScreenToWorldX = screenWidthToWorldX / pixels.X;
    }

    public virtual void ScreenInch()
    {
        (width, height) = (Screen.Width / Screen.Dpi, Screen.Height / Screen.Dpi);
        // A width of 2.3 inches would give 1 and is raised to 2, while 6.9 inches gives 3.
        ratioWidth = Math.Clamp(width / ReferenceInches, 2, 4);
    }

    /// <summary>Follows a moving target without depending on the frame rate.</summary>
    public virtual Vector3 SmoothApproach(Vector3 pastPosition, Vector3 pastTargetPosition, Vector3 targetPosition, float speed)
    {
        float t = Time.Delta * speed;
        // With no time passed or no speed there is nothing to move, and the division below would
        // fail.
        if (t == 0)
            return pastPosition;
        // Accounts for the target having moved evenly during the frame. For a target at rest it is
        // zero, and the distance simply shrinks by exp(-t): with t = 1 about 37% remains, the same
        // as after two frames of 0.5.
        Vector3 drift = (targetPosition - pastTargetPosition) / t;
        return targetPosition - drift + (pastPosition - pastTargetPosition + drift) * MathF.Exp(-t);
    }

    public virtual void UpdateJoystickSize()
    {
        screenSize = new(MathF.Min(Screen.Width, Screen.Height), MathF.Max(Screen.Width, Screen.Height));
        float halfHeight = Screen.Height / 2;
        // The radii in the settings are shares of half the screen's height: on 1920 pixels, 0.2
        // gives a radius of 192 and a base 384 wide.
        joystickSize = halfHeight * settings.joystickRadius;
        // Counted from the base's edge, so dragging starts only outside the base.
        dragSize = joystickSize + halfHeight * settings.dragRadius;
        deadSize = halfHeight * settings.deadRadius;
        rectTransform.SizeDelta = new(2 * joystickSize);
        thumbRect.SizeDelta = rectTransform.SizeDelta * settings.thumbRadius;
    }

    /// <summary>
    /// Only the opacity changes, so touches are followed just the same while the joystick is
    /// hidden.
    /// </summary>
    public virtual void HideJoystick() => canvasGroup?.Alpha = 0;

    /// <summary>Only authors ever see the joystick.</summary>
    public virtual void ShowJoystick() => canvasGroup?.Alpha = Application.IsAuthoring ? settings.canvasGroupAlpha : 0;

    public virtual void EnableJoystick(bool enable)
    {
        Log.Info("enable joystick");
        if (enable)
            EnableTouch();
        else
            DisableTouch();
    }

    public virtual void EnableTouch()
    {
        // Removing first keeps the handlers from being registered twice when touch is enabled
        // again.
        DisableTouch();
        Touch.FingerDown.Add(OnTouchStart);
        Touch.FingerUp.Add(OnTouchUp);
        Touch.FingerUpdate.Add(OnSwipe);
        Touch.FingerTap.Add(OnTap);
    }

    public virtual void DisableTouch()
    {
        Touch.FingerDown.Remove(OnTouchStart);
        Touch.FingerUp.Remove(OnTouchUp);
        Touch.FingerUpdate.Remove(OnSwipe);
        Touch.FingerTap.Remove(OnTap);
    }

    public virtual void OnTouchStart(Finger finger)
    {
        touchDown = true;
        joystickPos = finger.ScreenPosition;
        // Runs before the base is moved, so a response that reads startPosition still gets the
        // last touch's place.
        onMoveStart.Invoke();
        // Base and smoothed position both begin under the finger, so the first offset is zero and
        // nothing is smoothed in from the last touch.
        startPosition = joystickPosLerp = finger.ScreenPosition;
        Place(Vector2.Zero);
        ShowJoystick();
    }

    public virtual void OnTouchUp(Finger finger)
    {
        touchDown = false;
        // No closing onMove with zero is sent, so whatever must stop with the finger has to
        // respond here.
        onMoveEnd.Invoke();
        HideJoystick();
    }

    public virtual void OnSwipe(Finger finger)
    {
        joystickPos = finger.ScreenPosition;
        joystickPosLerp = Follow(joystickPosLerp, joystickPos, settings.joysticklerp);
        // The offset from the base, scaled by the world ratio. With a dead size of 20 and a base
        // radius of 100, a length up to 20 gives speed 0 and one from 100 gives 1, with the values
        // between rising from one to the other.
        Vector2 dif = (joystickPosLerp - startPosition) * ratioScreenToWorldX, difNorm = dif.Normalized;
        float dist = dif.Length();
        // A dead zone as wide as the base leaves no room to speed up in: beyond it is full speed.
        speed = dist <= deadSize ? 0 : dist >= joystickSize ? 1 : float.ShareBetween(deadSize, joystickSize, dist);

        if (settings.joystickMode == JOYSTICK_MODE.DRAG && dist > dragSize)
        {
            // Pulls the base towards the finger by the excess only: at a distance of 130 and a
            // drag size of 120, its goal lies 10 further on.
            startPosition = Follow(startPosition, startPosition + difNorm * (dist - dragSize), settings.dragLerp);
        }
        else if (settings.joystickMode == JOYSTICK_MODE.SWIPE)
        {
            // Replaces the speed found above, dead zone included, with one based on the unscaled
            // distance. At 150 pixels and a radius of 100, that is 1.5 radii; a coefficient of 0.5
            // makes it 0.75, and only swipeMaxSpeed caps it.
            float radii = Vector2.Distance(startPosition, joystickPosLerp) / joystickSize;
            speed = MathF.Min(radii * settings.swipeCoef, settings.swipeMaxSpeed);
            // The base keeps closing in on the finger, so a finger held still loses speed.
            startPosition = Follow(startPosition, joystickPosLerp, settings.swipeLerp);
        }

        // The thumb stops at the base's edge however far the finger goes.
        Place(dif.ClampedTo(joystickSize));
        onMove.Invoke(difNorm * speed);
    }

    protected override void OnWake()
    {
        cam = Camera.Main;
        // Without a main camera this is 0, and Init will leave its ratios alone.
        screenToWorldCoef = cam?.PixelsPerUnitAt(Transform.Position) ?? 0;
        HideJoystick();
        UpdateJoystickSize();
    }

    /// <summary>
    /// Enabling the component again does not bring touch back; EnableTouch has to be called once
    /// more.
    /// </summary>
    protected override void OnDisable() => DisableTouch();

    /// <summary>
    /// At 60 frames a second the share is the smoothing itself; at 30 it doubles, so 0.2 becomes
    /// 0.4 and the pace stays about the same.
    /// </summary>
    static Vector2 Follow(Vector2 from, Vector2 to, float smoothing) =>
        Vector2.Mix(from, to, smoothing * FramesPerSecond * Time.Delta);

    void OnTap(Finger finger) => onShortTap.Invoke();

    void Place(Vector2 thumbOffset)
    {
        // Base and thumb are placed together from startPosition, so the thumb moves along when the
        // base is dragged.
        rectTransform.Transform.Position = startPosition.WithZ();
        thumbRect.Transform.Position = (startPosition + thumbOffset).WithZ();
    }
}

/// <summary>The game's joystick.</summary>
public sealed class OVJoystick : OVJoystickInterface;
