/*
 * Checks that pointer input becomes taps and swipes, by pushing events into a host and collecting
 * what Touch reports.
 */
namespace Gantrow.Engine.Tests;

public class TouchTests
{
    [Fact]
    public void Clicks_within_one_frame_all_arrive_in_place_and_a_flick_is_a_swipe()
    {
        using var host = Stage.Open();
        List<Vector2> taps = [], swipes = [];
        Touch.FingerTap.Add(finger => taps.Add(finger.ScreenPosition));
        Touch.FingerSwipe.Add(finger => swipes.Add(finger.SwipeScreenDelta));

        Vector2[] places = [new(10, 20), new(900, 40)];
        foreach (Vector2 place in places)
        {
            // Both clicks are queued before any frame runs, so one frame has to take in all four
            // events.
            host.Loop.Push(new PointerEvent(place, true));
            host.Loop.Push(new PointerEvent(place, false));
        }
        host.Step(4);
        host.Drag(new(500, 900), new(500, 600), seconds: 0.1f);
        host.Drag(new(500, 900), new(500, 600), seconds: 1);

        Assert.Equal(places, taps);
        // The two drags cover the same 300 pixels; the slow one is no swipe.
        Assert.Equal([new Vector2(0, -300)], swipes);
    }
}
