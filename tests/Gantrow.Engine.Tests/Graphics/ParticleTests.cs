/*
 * Checks how many particles a system holds as time passes, and how it is stepped by hand. Both
 * tests drive a headless host and read the live particles directly.
 */
namespace Gantrow.Engine.Tests;

public class ParticleTests
{
    [Theory]
    [InlineData(30), InlineData(144)]
    public void An_effect_emits_the_same_at_any_frame_rate_and_lives_until_its_last_child_has_ended(int framesPerSecond)
    {
        using HeadlessHost host = Stage.Open(options: new() { FramesPerSecond = framesPerSecond });
        SceneObject root = SceneObject.Create("Effect");
        ParticleSystem burst = root.Add(new ParticleSystem { Burst = 10, Rate = 41, Duration = 0.5f, Lifetime = 1 });
        ParticleSystem smoke = root.AddChild("Smoke").Add(new ParticleSystem { Burst = 1, StartDelay = 1, Lifetime = 1 });

        host.Run(0.9f);
        // 10 at once and 41 * 0.5 = 20.5 over time, of which 20 are whole, make 30. None has
        // reached its age of 1 yet, and the smoke starts at 1 second.
        Assert.Equal((30, 0), (burst.Particles.Length, smoke.Particles.Length));
        host.Run(0.9f);
        // At 1.8 seconds the last of the burst has gone, while the smoke lives until 2 and keeps
        // its parent alive.
        Assert.Equal((0, 1), (burst.Particles.Length, smoke.Particles.Length));
        Assert.True(burst.IsAlive);
        host.Run(0.4f);
        Assert.False(burst.IsAlive);

        root.SetActive(false);
        root.SetActive(true);
        host.Step();
        // Activating starts the effect again: the burst of 10, and one more where a frame is long
        // enough, as 41 / 30 is above 1 and 41 / 144 is not.
        Assert.InRange(burst.Particles.Length, 10, 11);
        // The game's random numbers are still at their first value, so the effect drew none of
        // them.
        Assert.Equal(new SeededRandom(host.Options.Seed).Value, Chance.Value);
    }

    [Fact]
    public void Stepping_by_hand_replaces_the_frames_own_step_and_works_while_the_game_is_paused()
    {
        using HeadlessHost host = Stage.Open();
        ParticleSystem system = SceneObject.Create("Effect").Add(new ParticleSystem { Lifetime = 9 });
        system.Emit(1);

        system.Simulate(1);
        host.Step();
        Time.Scale = 0;
        system.Simulate(1);
        host.Step(10);

        Assert.Equal(2, system.Particles[0].Age);
    }
}
