/*
 * Writes the play scene's settings in one Apply call: rendering first, then the given background
 * and camera, then fog and physics. Apart from the background and camera these are static or
 * shared settings, so they outlast the call. ResetFogRange also stands alone, to restore the fog
 * distances without the rest.
 */
namespace Gantrow.Game.Gameplay;

/// <summary>The render and physics settings of the play scene, which trade look for speed.</summary>
static class QualityProfile
{
    public static void Apply(CanvasBackground background, Camera camera)
    {
        OVHexalonSettings.instance.Force60FPS();
        QualitySettings.AntiAliasing = 0;
        QualitySettings.AnisotropicFiltering = false;
        QualitySettings.VerticalSyncCount = 0;
        QualitySettings.BonesPerVertex = 1;
        QualitySettings.ShadowResolution = ShadowResolution.Low;
        QualitySettings.Shadows = false;
        QualitySettings.ShadowDistance = 12;
        QualitySettings.ShadowCascades = 0;
        QualitySettings.ParticleRaycastBudget = 512;
        QualitySettings.PixelLightCount = 1;
        QualitySettings.TextureLimit = 1;
        QualitySettings.SoftParticles = false;

        background.SetActive(true);
        // The plane at 300 has to stay nearer than the far clip of 400, or the camera would cut
        // the background away.
        background.SetCanvasPlaneDistance(300);
        camera.FarClip = 400;
        RenderSettings.Fog = true;
        ResetFogRange();

        PhysicsWorld.SleepThreshold = 0.05f;
        PhysicsWorld.SolverIterations = 4;
    }

    public static void ResetFogRange() => (RenderSettings.FogStart, RenderSettings.FogEnd) = (40, 150);
}
