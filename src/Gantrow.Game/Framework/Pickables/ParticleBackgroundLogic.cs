/*
 * Publishes the background's particle system and its playback speed as static properties when it
 * wakes, so other code needs no reference to the object.
 */
namespace Gantrow.Game.Framework;

/// <summary>Makes the background's particles known.</summary>
public sealed class ParticleBackgroundLogic : Component
{
    public float playbackSpeed_default = 0.5f, playbackSpeed_speed = 3;
    public float emissionRate_default = 10, emissionRate_speed = 30;
    public Vector3 scaleParticleBackground = Vector3.One;

    public static ParticleBackgroundLogic? instance { get; private set; }

    public static ParticleSystem? particle { get; private set; }

    public static float playbackSpeed { get; private set; }

    protected override void OnWake()
    {
        particle = Require<ParticleSystem>();
        // A copy taken at waking; later changes to the particle system's speed do not show in it.
        playbackSpeed = particle.PlaybackSpeed;
        instance = this;
    }
}
