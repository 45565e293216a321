namespace Gantrow.Game.Framework;

/// <summary>Moves its object's particles at real speed, even while the game is paused.</summary>
public sealed class SimulateDeltaTime : Component
{
    ParticleSystem particles = null!;
    double lastTime;

    protected override void OnWake() => particles = Require<ParticleSystem>();

    protected override void OnEnable() => lastTime = Time.RealNow;

    protected override void OnFrame()
    {
        particles.Simulate((float)(Time.RealNow - lastTime));
        lastTime = Time.RealNow;
    }
}
