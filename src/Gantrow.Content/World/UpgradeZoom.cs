namespace Gantrow.Content;

/// <summary>
/// An upgrade makes the camera rig shrink and grow again. That alone would sink the eye below the launcher, so this
/// holds the eye at its height and has it lean in instead.
/// </summary>
sealed class UpgradeZoom : Component
{
    const float LeanPerShrink = 0.4f;

    Vector3 rest;

    protected override void OnWake() => rest = Transform.LocalPosition;

    protected override void OnLateFrame()
    {
        float scale = MathF.Max(Transform.Parent!.LocalScale.Y, 0.01f);
        Transform.LocalPosition = (rest + Vector3.Forward * LeanPerShrink * (1 - scale)) / scale;
    }
}
