/*
 * Checks how waits, awaited sleeps and an overlong frame behave on a hosted loop. Work is started
 * first and makes progress as the test advances the host.
 */
using System.Threading.Tasks;

namespace Gantrow.Engine.Tests;

public class TimingTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void Waits_follow_their_own_clock_at_any_frame_rate(int framesPerSecond)
    {
        using var host = Stage.Open(options: new() { FramesPerSecond = framesPerSecond });
        Time.Scale = 0.5f;
        float start = Time.UnscaledNow;
        List<float> times = [];
        Routine.Start(Steps());

        host.Run(5);

        // At half speed the scaled second lasts 2 unscaled ones and the next wait adds 1, giving 2
        // and 3. The tolerance of 0.04 s covers one frame at 30 per second.
        Assert.Equal([2f, 3f], times, (a, b) => MathF.Abs(a - b) < 0.04f);

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(1);
            times.Add(Time.UnscaledNow - start);
            yield return Wait.UnscaledSeconds(1);
            times.Add(Time.UnscaledNow - start);
        }
    }

    [Fact]
    public void An_awaited_delay_resumes_inside_a_frame_and_its_failure_is_logged()
    {
        // With throwing off, the exception that leaves the async void method lands in the host's
        // errors, where the last assertion reads it.
        using var host = Stage.Open(options: new() { ThrowOnError = false });
        (int Thread, int Frame) resumed = default;
        Work();

        host.Run(1);

        Assert.Equal((Environment.CurrentManagedThreadId, 13), resumed);
        Assert.Contains("too late", Assert.Single(host.Errors));

        async void Work()
        {
            await Task.WhenAny(Sleep.Milliseconds(200), Sleep.Milliseconds(900));
            resumed = (Environment.CurrentManagedThreadId, Time.FrameCount);
            throw new TimeoutException("too late");
        }
    }

    [Fact]
    public void A_long_frame_is_capped()
    {
        using var host = Stage.Open();
        host.Loop.Frame(30);
        Assert.Equal(Time.LongestFrame, Time.Delta);
    }
}
