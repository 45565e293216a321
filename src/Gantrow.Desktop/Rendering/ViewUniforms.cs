namespace Gantrow.Desktop.Rendering;

/// <summary>The camera, sky, fog and light, packed as the top of common.glsl unpacks them.</summary>
sealed class ViewUniforms
{
    /// <summary>Every wave of the water repeats in this time; wrapping keeps it precise in a long session.</summary>
    const float WaterPeriod = 100;

    /// <summary>Where highlights come from, as the camera sees it: always the upper left, however the sun stands.</summary>
    static readonly Vector3 Glint = Vector3.Normalize(new(-0.6f, 0.8f, -0.1f));

    readonly Vector4[] values = new Vector4[11];

    public ReadOnlySpan<Vector4> Values => values;

    public int Version { get; private set; }

    public void Set(CameraView view, int pixelHeight)
    {
        Camera camera = view.Camera;
        Transform eye = camera.Transform;
        float near = camera.NearClip, far = camera.FarClip;
        Quaternion heading =
            RenderSettings.LightFollowsCamera ? Quaternion.LookRotation(eye.Forward.Flat) : Quaternion.Identity;

        values[0] = new(eye.Right, view.Spread.X);
        values[1] = new(eye.Up, view.Spread.Y);
        values[2] = new(eye.Forward, 2 * view.Spread.Y / pixelHeight);
        values[3] = new(eye.Position, Time.UnscaledNow % WaterPeriod);
        values[4] = Pack(RenderSettings.SkyTop, (far + near) / (far - near));
        values[5] = Pack(RenderSettings.SkyBottom, -2 * far * near / (far - near));
        values[6] = Pack(RenderSettings.FogColor, RenderSettings.FogStart);
        values[7] = new(heading * -RenderSettings.LightDirection.Normalized,
            1 / MathF.Max(RenderSettings.FogEnd - RenderSettings.FogStart, 0.01f));
        values[8] = Pack(RenderSettings.LightColor);
        values[9] = Pack(RenderSettings.ShadeColor);
        values[10] = new(eye.Rotation * Glint, 0);
        Version++;
    }

    static Vector4 Pack(Color color, float extra = 0) => color.ToVector() with { W = extra };
}
