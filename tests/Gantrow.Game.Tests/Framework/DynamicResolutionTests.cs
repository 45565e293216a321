/*
 * Runs a headless game at 20 frames a second and records the screen size after every resolution
 * update, to see how far an old device is scaled down and when it stops.
 */
namespace Gantrow.Game.Tests.Framework;

public sealed class DynamicResolutionTests
{
    [Theory]
    [InlineData(true, -1, "1080x1920 885x1574 814x1448", "529x940")]
    [InlineData(true, 1, "1080x1920 885x1574", "885x1574")]
    [InlineData(false, -1, "1080x1920", "1080x1920")]
    public void A_slow_old_device_steps_down_to_a_floor(bool old, int changes, string firstSizes, string lastSize)
    {
        using var bench = new Bench(new() { FramesPerSecond = 20 });
        DynamicResolution resolution = Bench.Add(new DynamicResolution
        {
            isOldDevice = new() { value = old },
            RESIZED = new(),
            _OnlyOnSceneChange = new(),
            _InvokeRecursively = new() { value = changes },
        });
        List<string> sizes = [];
        // The test calls the update itself after each step, then notes the size.
        bench.Stepped += () =>
        {
            resolution.ONUpdate(true);
            sizes.Add($"{Screen.Resolution.Width}x{Screen.Resolution.Height}");
        };

        // Frames are already counted before the set-up, which waits for the switches.
        bench.Run(1);
        ABTestHandlerInterface.isInit = true;
        bench.Run(30);
        // Distinct drops repeats, leaving the order of the steps. A limit of one change stays at
        // 885x1574, while -1 goes on down to 529x940.
        Assert.Equal(firstSizes, string.Join(' ', sizes.Distinct().Take(3)));
        Assert.Equal(lastSize, sizes[^1]);
    }
}
