namespace Gantrow.Engine.Graphics;

/// <summary>
/// The two colours of the sky behind a scene, for as long as this component is the last to have set them.
/// </summary>
public sealed class SkyGradient : Component
{
    [Authored] Color top = RenderSettings.SkyTop;
    [Authored] Color bottom = RenderSettings.SkyBottom;

    public Color Top
    {
        get => top;
        set => Change(out top, value);
    }

    public Color Bottom
    {
        get => bottom;
        set => Change(out bottom, value);
    }

    protected override void OnEnable() => (RenderSettings.SkyTop, RenderSettings.SkyBottom) = (top, bottom);

    void Change(out Color end, Color color)
    {
        end = color;
        if (IsRunning)
            OnEnable();
    }
}
