namespace Gantrow.Game.UI;

/// <summary>Keeps an interface element over something in the world.</summary>
public sealed class TutorialLockTarget : Component
{
    public Transform? worldTarget;
    public bool doLock;

    Camera? _mainCamera;

    protected override void OnLateFrame()
    {
        _mainCamera = _mainCamera.OrNull() ?? Camera.Main;
        if (doLock && worldTarget.Exists() && _mainCamera is not null)
            Transform.Position = _mainCamera.WorldToScreenPoint(worldTarget.Position) with { Z = 0 };
    }
}

/// <summary>The hand that points at an upgrade button.</summary>
public sealed class ButtonUpgradeTuto : OVBehaviour
{
    public RectTransform? parent;

    public void SHOW() => SetActive(true);
}

/// <summary>Marks where the finger is, for recordings made while authoring. A player's game has none.</summary>
public sealed class CanvasHandTuto : Component
{
    public required SceneObject fingerTuto;

    public static CanvasHandTuto? instance { get; private set; }

    public static void ShowAtPosition(Vector3 worldPosition)
    {
        if (Camera.Main is { } camera)
            instance?.ShowAt(camera.WorldToScreenPoint(worldPosition).XY);
    }

    public static void ShowAtPosition(Finger finger) => instance?.ShowAt(finger.ScreenPosition);

    public static void HIDE() => instance?.Hide();

    public void Hide() => fingerTuto.SetActive(false);

    protected override void OnWake()
    {
        Hide();
        if (Application.IsAuthoring)
            instance = this;
        else
            SceneObject.Destroy();
    }

    void ShowAt(Vector2 screenPoint)
    {
        fingerTuto.SetActive(true);
        fingerTuto.Transform.Position = screenPoint.WithZ();
    }
}
