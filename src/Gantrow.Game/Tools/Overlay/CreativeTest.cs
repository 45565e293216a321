/*
 * Links a test overlay to a running scene: colour calls go to the game manager or to the canvas
 * backgrounds, and two switches control tracking markers. ShowThumbTracking and ShowHeadTracking
 * set the flags and prepare the joystick, the enemy list and the markers; the late frame then
 * moves the thumb marker and the physics step places the head markers. Enemy i belongs to marker
 * i, so the marker list must be at least as long as the enemy list.
 */
namespace Gantrow.Game.Tools;

/// <summary>
/// The test overlay's hands in one play scene: it passes colours on to the game manager, paints its gradient
/// backgrounds, and puts markers on the player's thumb and on the heads of the enemies in sight, for video capture.
/// </summary>
public sealed class CreativeTest : Component
{
    const float HeadRayLength = 100;
    const float MarkerScale = 15;
    /// <summary>
    /// Far off the screen: the thumb's marker waits here while no finger is down, and need not be
    /// switched off.
    /// </summary>
    static readonly Vector3 Parked = new(-10000, -10000, 0);

    public CanvasBackground[] canvasBackground = [];

    /// <summary>The thumb's marker, and the model of the heads' markers.</summary>
    public required RectTransform playerTrackingPoint;

    public List<RectTransform> headTrackingPoints = [];
    public Camera? cam;
    public required GlobalBool showOnlySuperHeroes;
    public OVJoystickInterface? joystick;

    [NotAuthored] public bool showThumbTracking;
    [NotAuthored] public bool showHeadTracking;
    [NotAuthored] public Ennemy[] enemies = [];

    /// <summary>Darts, the weapon and the player never hide a head.</summary>
    static LayerMask Sight => ~LayerMask.Of(LayersInt.PLAYER, LayersInt.BULLET, LayersInt.DEADBULLET, LayersInt.WEAPON);

    /// <summary>
    /// Black is the answer when the array is empty or its first entry is null.
    /// </summary>
    public Color GetTopGradientColor() => canvasBackground is [{ } first, ..] ? first.GetColor(0) : Color.Black;

    public Color GetBottomGradientColor() => canvasBackground is [{ } first, ..] ? first.GetColor(1) : Color.Black;

    public void ChangeBackGroundGradient(Color? top, Color? bottom)
    {
        // Both ends are needed: with one missing, no background changes, not even by half.
        if (top is not { } topColor || bottom is not { } bottomColor)
            return;
        foreach (CanvasBackground background in canvasBackground)
            background.OrNull()?.SetColor(topColor, bottomColor);
    }

    public void ChangeBackGroundColor(Color color) => ChangeBackGroundGradient(color, color);

    public void ChangeGradientColors(Color? top, Color? bottom) => Manager?.ChangeGradientColors(top, bottom);

    public void ChangeBackgroundColors(Color? bg, Color? ground, Color? wall, Color? item, Color? fog, bool hideFog, Color? water) =>
        Manager?.ChangeBackgroundColors(bg, ground, wall, item, fog, hideFog, water);

    public void ChangePlayerColors(Color? player, Color? opponent) => Manager?.UpdatePlayerColors(player, opponent);

    public void OnlySuperHeroes(bool show) => showOnlySuperHeroes.value = show;

    /// <summary>The joystick listens to the finger only while its marker is wanted.</summary>
    public void ShowThumbTracking(bool show)
    {
        // The search runs only while the field is null, and takes in inactive objects so that a
        // joystick switched off is found too.
        joystick ??= SceneManager.Find<OVJoystickInterface>(includeInactive: true);
        showThumbTracking = show;
        joystick?.EnableJoystick(show);
        playerTrackingPoint.SceneObject.SetActive(show);
    }

    public void ShowHeadTracking(bool show)
    {
        showHeadTracking = show;
        // A snapshot: enemies that appear later get no marker until this is called again.
        enemies = [.. SceneManager.FindAll<Ennemy>()];
        // Markers are added here and never removed: going from 3 enemies to 5 makes two copies,
        // and with 2 enemies later all five stay in the list.
        while (headTrackingPoints.Count < enemies.Length)
        {
            RectTransform copy = playerTrackingPoint.SceneObject.Instantiate(playerTrackingPoint.Transform.Parent).RectTransform;
            copy.Name = "Head marker";
            headTrackingPoints.Add(copy);
            copy.SceneObject.SetActive(false);
        }
        // Switching all of them off first clears the markers left over from a longer enemy list.
        foreach (RectTransform marker in headTrackingPoints)
            marker.SceneObject.SetActive(false);
        for (int i = 0; i < enemies.Length && show; i++)
            headTrackingPoints[i].SceneObject.SetActive(true);
    }

    // Without callers; kept for the overlay's wiring.

    public void INIT() { }

    public void ShowPlayerTracking(bool show) { }

    public void HideFog(bool hide) { }

    public void ChangeSnapShotScale(float scale) { }

    public void OnCameraScaleChange(float scale) { }

    static GameManager? Manager => GameManager.instance.OrNull();

    protected override void OnStart() => cam ??= Camera.Main;

    protected override void OnLateFrame()
    {
        bool follows = showThumbTracking && joystick.Exists() && joystick.touchDown;
        playerTrackingPoint.Transform.Position = follows ? joystick!.joystickPos.WithZ() : Parked;
    }

    protected override void OnPhysicsStep()
    {
        if (!showHeadTracking)
        {
            if (headTrackingPoints is [{ SceneObject.IsActiveSelf: false }, ..])
            {
                foreach (RectTransform marker in headTrackingPoints)
                {
                    marker.SceneObject.SetActive(false);
                    marker.Transform.Position = Parked;
                }
            }
            return;
        }
        for (int i = 0; i < enemies.Length; i++)
            PlaceHeadMarker(enemies[i], headTrackingPoints[i]);
    }

    // An enemy taken away since the list was made has no head to mark.
    void PlaceHeadMarker(Ennemy enemy, RectTransform marker)
    {
        Ball? head = enemy.Exists() ? enemy.head.OrNull() : null;
        if (head is null || !head.SceneObject.IsActive || !cam.Exists())
        {
            marker.SceneObject.SetActive(false);
            return;
        }
        Vector3 viewport = cam.WorldToViewportPoint(head.Transform.Position);
        // A point behind the camera can also land between 0 and 1, so the depth must be checked as
        // well.
        bool inView = viewport.Z > 0 && viewport.X is > 0 and < 1 && viewport.Y is > 0 and < 1;
        // The ray runs from the camera through the head; what it meets first within 100 units must
        // be on the enemy layer, or the head counts as hidden.
        if (!inView || !PhysicsWorld.Raycast(cam.ViewportPointToRay(viewport.XY), out CastHit hit, HeadRayLength, Sight)
            || hit.Collider.SceneObject.Layer != LayersInt.ENNEMY)
        {
            marker.SceneObject.SetActive(false);
            return;
        }
        marker.SceneObject.SetActive(true);
        // The marker shrinks with distance as the head does on screen: a head of scale 2 hit at 30
        // units gives 1 / 30 * 2 * 15 = 1.
        marker.Transform.LocalScale = Vector3.One / hit.Distance * head.Transform.WorldScale.X * MarkerScale;
        // Viewport fractions become pixels: 0.5 and 0.5 on a 1920 by 1080 screen give 960 and 540.
        marker.Transform.Position = new(viewport.X * Screen.Width, viewport.Y * Screen.Height, 0);
    }
}
