namespace Gantrow.Game.UI;

/// <summary>The gradient behind the whole scene.</summary>
public sealed class CanvasBackground : OVBehaviour
{
    public required SkyGradient gradientEffect;
    public Canvas? canvas;

    public void SetColor(Color top, Color bottom)
    {
        (gradientEffect.Top, gradientEffect.Bottom) = (top, bottom);
        gradientEffect.SceneObject.SetActive(true);
    }

    /// <summary>0 asks for the top colour, any other number for the bottom one.</summary>
    public Color GetColor(int color) => color == 0 ? gradientEffect.Top : gradientEffect.Bottom;

    public void SetCanvasPlaneDistance(float distance) => canvas?.PlaneDistance = distance;
}
