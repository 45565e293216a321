namespace Gantrow.Game.Gameplay;

/// <summary>The camera rig, which follows the player.</summary>
public sealed class MainCameraParent : IMainCameraParent
{
    public float refHeight;
    public float refWidth;
    public float refFOV = 60;
    public required SmoothFollowConstraint smoothTransformConstraint;

    /// <summary>The vertical field of view, in degrees, for a screen's width divided by its height.</summary>
    public static float FieldOfViewFor(float screenRatio) => screenRatio < 0.5f ? 90 : screenRatio < 0.7f ? 85 : 80;

    // The screen's shape has the last word, so the FOV_90 switch changes nothing.
    protected override void OnWake()
    {
        if (ABTestHandlerSO.instance is not null)
            mainCamera.FieldOfView = FieldOfViewFor(screenRatioWidthHeight.value);
    }
}
