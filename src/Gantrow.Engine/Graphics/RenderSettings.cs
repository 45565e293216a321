namespace Gantrow.Engine.Graphics;

/// <summary>The sky, the fog and the light. They last until they are set again, through scene loads too.</summary>
public static class RenderSettings
{
    /// <summary>The sky's colour overhead.</summary>
    public static Color SkyTop { get; set; } = Color.Hex(0x3D9BF5);

    /// <summary>The sky's colour at the horizon.</summary>
    public static Color SkyBottom { get; set; } = Color.Hex(0xD6F3FF);

    public static bool Fog { get; set; }

    /// <summary>What distant things take on, before they melt into the sky at <see cref="FogEnd"/>.</summary>
    public static Color FogColor { get; set; } = Color.Hex(0x8AC7FA);

    public static float FogStart { get; set; } = 40;

    public static float FogEnd { get; set; } = 150;

    /// <summary>The way the sunlight travels, for a camera that looks along z.</summary>
    public static Vector3 LightDirection { get; set; } = new(0.5f, -0.75f, 0.45f);

    /// <summary>
    /// The sun turns with each camera's heading, so that the player never looks at the dark side of things.
    /// </summary>
    public static bool LightFollowsCamera { get; set; } = true;

    public static Color LightColor { get; set; } = new(1, 0.985f, 0.95f);

    /// <summary>What multiplies a colour where the sun does not reach.</summary>
    public static Color ShadeColor { get; set; } = new(0.62f, 0.64f, 0.82f);

    /// <summary>The layers whose colliders catch shadows.</summary>
    public static LayerMask FloorLayers { get; set; }
}
