/*
 * Turns finger swipes, measured in pixels, into moves in world units and passes them to responses.
 * OnStart measures how many pixels one unit covers at this object's place, and OnSwipe divides by
 * that number. OnGameHasStarted subscribes the touch handlers when play starts and removes them
 * when it stops or the object is destroyed.
 */
namespace Gantrow.Game.Framework;

/// <summary>While a level runs, turns each swipe into a move measured in world units.</summary>
public sealed class SwipeControlSystem : Component
{
    public Response onMoveStart = new(), onMoveEnd = new();
    public Response<Vector2> onMove = new();
    public float fingerSpeedCoef = 1;

    Camera? cam;
    float screenToWorldCoef;
    bool gameIsStarted;

    /// <summary>The last move.</summary>
    public Vector3 swipe { get; private set; }

    public void OnGameHasStarted(bool started)
    {
        gameIsStarted = started;
        // Removed before they are added, so a repeated start signal does not subscribe a handler
        // twice.
        Touch.FingerDown.Remove(OnFingerDown);
        Touch.FingerUp.Remove(OnFingerUp);
        Touch.FingerSwipe.Remove(OnSwipe);
        if (!started)
            return;
        Touch.FingerDown.Add(OnFingerDown);
        Touch.FingerUp.Add(OnFingerUp);
        Touch.FingerSwipe.Add(OnSwipe);
    }

    public void OnSwipe(Finger finger)
    {
        if (!gameIsStarted || screenToWorldCoef == 0)
            return;
        // At 100 pixels per unit and a coefficient of 1, a 50-pixel swipe becomes a move of 0.5.
        swipe = (finger.SwipeScreenDelta / screenToWorldCoef * fingerSpeedCoef).WithZ();
        onMove.Invoke(swipe.XY);
    }

    protected override void OnWake() => cam = Camera.Main;

    protected override void OnStart() => screenToWorldCoef = (cam ?? Camera.Main)?.PixelsPerUnitAt(Transform.Position) ?? 0;

    protected override void OnDestroy() => OnGameHasStarted(false);

    void OnFingerDown(Finger finger) => onMoveStart.Invoke();

    void OnFingerUp(Finger finger) => onMoveEnd.Invoke();
}
