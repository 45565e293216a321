namespace Gantrow.Engine.Graphics;

public enum ShadowResolution { Low, Medium, High }

/// <summary>
/// How much look to trade for speed. The renderer obeys the frame rate and the shadows; the rest is kept for whoever
/// reads it, since the window smooths edges and waits for the display whenever the machine can afford to.
/// </summary>
public static class QualitySettings
{
    /// <summary>Frames a second; 0 or less for as many as the display shows.</summary>
    public static int TargetFrameRate { get; set; }

    /// <summary>Whether renderers that cast shadows do so.</summary>
    public static bool Shadows { get; set; } = true;

    public static float ShadowDistance { get; set; } = 40;

    public static ShadowResolution ShadowResolution { get; set; } = ShadowResolution.Medium;

    public static int ShadowCascades { get; set; } = 1;

    public static int AntiAliasing { get; set; } = 4;

    public static bool AnisotropicFiltering { get; set; } = true;

    public static int VerticalSyncCount { get; set; } = 1;

    public static int BonesPerVertex { get; set; } = 4;

    public static int ParticleRaycastBudget { get; set; } = 256;

    public static int PixelLightCount { get; set; } = 1;

    /// <summary>How many times textures may be halved.</summary>
    public static int TextureLimit { get; set; }

    public static bool SoftParticles { get; set; } = true;
}
