/*
 * Runs tweens, sequences, paths and delayed calls on a headless stage and compares the box's
 * transform with values worked out by hand. xUnit builds a new instance per test case, so the
 * host, the box and the list of calls start fresh and Dispose closes the stage afterwards.
 */
namespace Gantrow.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    /// <summary>
    /// Stays above the box: field initializers run in textual order, and the box is created on the
    /// open stage.
    /// </summary>
    readonly HeadlessHost host = Stage.Open();
    readonly Transform box = SceneObject.Create("box").Transform;
    readonly List<string> calls = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void Every_easing_runs_from_0_to_1_without_a_jump()
    {
        foreach (Easing easing in Enum.GetValues<Easing>())
        {
            float[] values = [.. Enumerable.Range(0, 2001).Select(i => easing.Evaluate(i / 2000f))];
            Assert.Equal((0, 1), (values[0], values[^1]));
            Assert.True(values.Zip(values.Skip(1), (a, b) => MathF.Abs(a - b)).Max() < 0.04f, $"{easing} jumps");
        }
    }

    [Theory]
    [InlineData(LoopKind.Restart, 12.5f, 20)]
    [InlineData(LoopKind.Yoyo, 17.5f, 10)]
    [InlineData(LoopKind.Incremental, 22.5f, 30)]
    public void Loops_start_from_the_value_found_after_the_delay(LoopKind kind, float inSecondLoop, float atEnd)
    {
        box.TweenY(10, 1).Relative().Ease(Easing.Linear).Delay(0.5f).Loops(2, kind).OnComplete(() => calls.Add("done"));
        host.Run(0.25f);
        box.Position = new(0, 10, 0);

        // At 1.75 s, less the delay of 0.5 s, the tween is a quarter into its second loop.
        // Starting from the 10 set during the delay, Restart gives 10 + 2.5, Yoyo 20 - 2.5 and
        // Incremental 20 + 2.5.
        host.Run(1.5f);
        Assert.Equal(inSecondLoop, box.Position.Y, 0.01f);
        host.Run(5);
        Assert.Equal(atEnd, box.Position.Y);
        Assert.Equal(["done"], calls);
    }

    [Fact]
    public void A_looping_sequence_replays_its_parts_and_calls_and_dies_with_its_owner()
    {
        Sequence sequence = box.Sequence()
            .Append(box.TweenLocalX(4, 1).Ease(Easing.Linear)).Join(box.TweenScale(3, 0.5f))
            .AppendCall(() => calls.Add("middle"))
            .Append(box.TweenLocalX(0, 1).Ease(Easing.Linear));
        sequence.Loops(Tween.Forever).Unscaled();
        Time.Scale = 0;

        // One pass takes 2 s, as the scale tween runs beside the first move. At 3.25 s the second
        // pass is a quarter into its way back, so X is 4 - 1 = 3, and the call has run at 1 s and
        // 3 s.
        host.Run(3.25f);
        Assert.Equal(3, box.Position.X, 0.01f);
        Assert.Equal(["middle", "middle"], calls);

        box.KillTweens();
        host.Run(3);
        Assert.Equal(3, box.Position.X, 0.01f);
        Assert.False(sequence.IsActive);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-2)]
    public void A_path_reports_each_given_point_by_its_index_as_it_passes(float startZ)
    {
        // The second and third points lie about 0.014 apart, so a single frame can pass both, yet
        // both indices must be reported in order.
        Vector3[] points = [new(0, 0, 0), new(0, 0, 10), new(0, 0.01f, 10.01f), new(10, 0, 10)];
        box.Position = new(0, 0, startZ);
        List<int> reached = [];
        box.TweenPath(points, 2, PathShape.CatmullRom).OnWaypoint(index =>
        {
            Assert.InRange(Vector3.Distance(points[index], box.Position), 0, 0.25f);
            reached.Add(index);
        }).Ease(Easing.Linear);

        host.Run(2);

        Assert.Equal([0, 1, 2, 3], reached);
        Assert.Equal(points[^1], box.Position);
    }

    [Fact]
    public void A_delayed_call_never_runs_at_once_and_killing_all_from_one_stops_the_rest()
    {
        Tween.After(0, () =>
        {
            Tween.KillAll();
            Tween.After(0, () => calls.Add("made afterwards"));
        });
        Tween.After(0, () => calls.Add("killed"));

        // The first callback kills its waiting neighbour and schedules a new call, which must wait
        // for the next step even with a delay of 0.
        host.Step();
        Assert.Empty(calls);
        host.Step();
        Assert.Equal(["made afterwards"], calls);
    }

    [Fact]
    public void A_punch_swells_and_comes_back()
    {
        box.PunchScale(new(0.2f), 0.4f);
        host.Run(0.1f);
        Assert.Equal(1.2f, box.LocalScale.X, 0.01f);
        host.Run(0.3f);
        Assert.Equal(Vector3.One, box.LocalScale);
    }
}
