namespace Gantrow.Game.Gameplay;

/// <summary>Keeps a camera's horizontal field of view the same on every shape of screen.</summary>
public sealed class MatchWidthCamera : Component
{
    public float horizontalFoV = 90;

    Camera camera = null!;

    protected override void OnStart() => camera = Require<Camera>();

    protected override void OnFrame()
    {
        float halfWidth = MathF.Tan(float.DegreesToRadians(horizontalFoV / 2));
        camera.FieldOfView = float.RadiansToDegrees(2 * MathF.Atan(halfWidth * Screen.Height / Screen.Width));
    }
}

/// <summary>A sheet of haze that hangs ahead of the main camera, as far off as it was authored from its parent.</summary>
public sealed class CameraFog : Component
{
    const float Height = 50;

    public Camera? camera;

    protected override void OnStart()
    {
        if (Camera.Main is not { Transform: var eye })
            return;
        float distance = Transform.LocalPosition.Length();
        Transform.SetParent(eye);
        Transform.Position = eye.Position + eye.Forward * distance;
        Transform.LocalRotation = Quaternion.Identity;
        Transform.LocalPosition = Transform.LocalPosition with { Y = Height };
    }
}

/// <summary>An idle sway that turns round and round while nodding.</summary>
public sealed class CameraMove : Component
{
    protected override void OnFrame() => Transform.LocalRotation = Quaternion.Euler(80 * MathF.Sin(0.37f * Time.Now), 30 * Time.Now, 0);
}
