namespace Gantrow.Game.Tools;

/// <summary>The overlay's camera panel: zoom, two turns and the field of view, each a slider from 0 to 1 around 0.5.</summary>
public sealed class CreativeTestCamera : Component
{
    const float TurnRange = 180, FieldOfViewRange = 100;

    public required Slider cameraZoomSlider, cameraRotXSlider, cameraRotYSlider, cameraFOVSlider;

    public float cameraZoom = 0.5f;
    public Vector3 cameraZoomSaved = new(0.3f);
    public Vector3 cameraRotationSaved = new(13, 0, 0);
    public Vector3 currentCameraRotation;

    [NotAuthored] public CreativeTest? creativeTest;
    [NotAuthored] public Transform? cameraParent;
    [NotAuthored] public Camera? mainCamera;
    [NotAuthored] public float cameraFOVSaved;

    // The rig whose placement was saved. Each play scene brings a new one, and only a new one is measured again, so
    // that a zoom is never taken for the placement it started from.
    Transform? measured;

    public void Init()
    {
        cameraParent = FindCameraParent(out mainCamera);
        if (!cameraParent.Exists())
            return;
        if (cameraParent != measured)
            Measure(cameraParent);
        currentCameraRotation = Vector3.Zero;
        ChangeCameraZoom(cameraZoom);
    }

    public void ChangeCameraZoom(float value)
    {
        CheckCameraParent();
        cameraZoom = value;
        if (cameraParent.Exists())
            cameraParent.LocalScale = cameraZoomSaved * (2 * value) * (2 * value);
    }

    public void ChangeCameraRotX(float value)
    {
        currentCameraRotation.X = (value - 0.5f) * TurnRange + cameraRotationSaved.X;
        Turn();
    }

    public void ChangeCameraRotY(float value)
    {
        currentCameraRotation.Y = (value - 0.5f) * TurnRange + cameraRotationSaved.Y;
        Turn();
    }

    public void ChangeCameraFOV(float value)
    {
        CheckCameraParent();
        if (mainCamera.Exists())
            mainCamera.FieldOfView = (value - 0.5f) * FieldOfViewRange + cameraFOVSaved;
    }

    /// <summary>Each slider that moves back to the middle calls its handler, as a tester's hand would.</summary>
    public void Reset()
    {
        cameraZoom = 0.5f;
        foreach (Slider slider in (Slider[])[cameraZoomSlider, cameraRotXSlider, cameraRotYSlider, cameraFOVSlider])
            slider.Value = 0.5f;
        ChangeCameraZoom(0.5f);
        currentCameraRotation = Vector3.Zero;
    }

    public void CheckCameraParent()
    {
        if (cameraParent.Exists())
            return;
        cameraParent = FindCameraParent(out mainCamera);
        if (cameraParent.Exists() && cameraParent != measured)
            Measure(cameraParent);
    }

    public void CheckCreativeTest() => creativeTest = SceneManager.Find<CreativeTest>(includeInactive: true);

    protected override void OnEnable() => Init();

    static Transform? FindCameraParent(out Camera? camera)
    {
        MainCameraParent? rig = SceneManager.Find<MainCameraParent>();
        camera = rig?.mainCamera;
        return rig is { Transform.Children.Count: > 0 } ? rig.Transform.Children[0] : null;
    }

    void Measure(Transform parent)
    {
        measured = parent;
        cameraZoomSaved = parent.LocalScale;
        cameraRotationSaved = parent.LocalEulerAngles;
        cameraFOVSaved = mainCamera?.FieldOfView ?? cameraFOVSaved;
    }

    void Turn()
    {
        CheckCameraParent();
        if (cameraParent.Exists())
            cameraParent.LocalEulerAngles = currentCameraRotation;
    }
}
