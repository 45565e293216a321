/*
 * Tries small framework pieces in an empty running scene: routine and tween queues, components
 * that act on waking or starting, and a few static helpers. A test adds components through Bench,
 * moves time on with Run or Step and then looks at the outcome. Tests about order write into the
 * shared story list, mostly through Job, so that one comparison shows both what ran and when.
 */
using Gantrow.Content;

namespace Gantrow.Game.Tests.Framework;

public sealed class BehaviourTests : IDisposable
{
    readonly Bench bench = new();
    readonly List<string> story = [];

    public void Dispose() => bench.Dispose();

    [Fact]
    public void Queued_routines_take_turns_and_go_on_after_their_owner_was_stopped()
    {
        OVBehaviour owner = Bench.Add(new OVBehaviour());
        var queue = new RoutineQueue(owner);
        // Job a gets its first turn inside this call, so b is queued before c is. After 1.5 s a
        // has ended and b is half-way.
        queue.EnqueueAction(Job("a", first: () => queue.EnqueueAction(Job("b"))));
        queue.EnqueueAction(Job("c"));
        bench.Run(1.5f);
        Assert.Equal(["a", "/a", "b"], story);

        // Switching the owner off cuts b short, which is why "/b" never appears, yet c and d still
        // get their turns. The 3 s that follow leave room for both one-second jobs.
        owner.SetActive(false);
        owner.SetActive(true);
        queue.EnqueueAction(Job("d"));
        bench.Run(3);
        Assert.Equal(["a", "/a", "b", "c", "/c", "d", "/d"], story);
    }

    [Fact]
    public void A_tween_queue_lets_go_of_one_completed_tween_a_frame()
    {
        OVBehaviour owner = Bench.Add(new OVBehaviour());
        var queue = new TweenQueue(owner);
        queue.EnqueueAction(owner.After(0.5f, () => { }));
        // Stops the owner's routines while one entry is queued; the queue must still empty itself
        // afterwards.
        owner.StopRoutines();
        queue.EnqueueAction(owner.After(0.5f, () => { }));
        queue.EnqueueAction(owner.After(0.5f, () => { }));
        bench.RunUntil(() => queue.Count() < 3);
        foreach (int left in new[] { 2, 1, 0 })
        {
            // Compares before stepping, so 2 is the count on the frame where RunUntil ended. The
            // last two waits were made in the same frame with the same length, and still leave on
            // separate frames.
            Assert.Equal(left, queue.Count());
            bench.Step();
        }
    }

    [Fact]
    public void Start_time_components_switch_what_they_list()
    {
        GlobalBool on = new() { value = true }, off = new();
        SceneObject shown = SceneManager.ActiveScene.Add("Shown", active: false), hidden = SceneObject.Create("Hidden");
        OVBehaviour script = Bench.Add(new OVBehaviour());
        Bench.Add(new ObjectsToActivateAtStart { toActivate = [shown] });
        Bench.Add(new ObjectsToDesactivateAtStart { toDesactivate = [hidden] });
        Bench.Add(new DisableScriptIfOldDevice { isOldDevice = on, scripts = [script] });
        Component[] gone = [Bench.Add(new DisableIf { condition = on }), Bench.Add(new SpecialEffect { isOldDevice = on })];
        Component[] staying = [Bench.Add(new DisableIf { condition = off }), Bench.Add(new SpecialEffect())];
        bench.Step();
        // The condition turns true only after the first step, so the component that watches it
        // must stay: it decides once, at the start.
        off.value = true;
        bench.Step();

        Assert.Equal((true, false, false), (shown.IsActive, hidden.IsActive, script.Enabled));
        Assert.All(gone, component => Assert.False(component.SceneObject.IsActive));
        Assert.All(staying, component => Assert.True(component.SceneObject.IsActive));
    }

    [Fact]
    public void Components_hide_publish_and_choose_what_they_are_given()
    {
        MeshRenderer helper = Bench.Add(new MeshRenderer());
        SceneObject arms = SceneManager.ActiveScene.Add("Arms", active: false), airship = SceneObject.Create("Airship");
        var published = new GlobalObject();
        Bench.Add(new DisableRendererAtStart { myRenderer = helper });
        Bench.Add(new DORefObjectInGlobalObject { objectToRegInGlobalObject = arms, globalGO = published });
        Bench.Add(new UpgradeButtonABTestSelector { ArmsButton = arms, AirShipButton = airship });

        // These two act on waking, so that whatever starts can rely on them.
        Assert.Equal((false, arms), (helper.Enabled, published.value));
        // Only the selector needs this step. It turns both objects round: the arms began inactive
        // and the airship active.
        bench.Step();
        Assert.Equal((true, false), (arms.IsActive, airship.IsActive));
    }

    [Fact]
    public void A_channel_can_write_the_label_of_a_copy()
    {
        var news = new OVGameEventString();
        // The template is never put into the scene, so its own label stays "old" when the channel
        // is raised. The handler gets the ticker as an argument instead of capturing it, which
        // lets the copy write to its own label.
        var template = new SceneObject("Ticker");
        OVText original = template.Add(new OVText { tUi = template.Add(new Label { Text = "old" }) })
            .On(news, static (ticker, line) => ticker.SetText(line));
        OVText copy = original.Instantiate();
        news.Raise("new");
        Assert.Equal(("old", "new"), (original.text, copy.text));
    }

    /// <summary>
    /// Reads the names by reflection, so a layer added to LayersName is covered without a change
    /// here. One without a field of the same name in LayersInt fails on the null lookup.
    /// </summary>
    [Fact]
    public void Every_layer_is_found_by_its_name() => Assert.All(typeof(LayersName).GetFields(), layer => Assert.Equal(
        typeof(LayersInt).GetField(layer.Name)!.GetValue(null), LayersInt.Named((string)layer.GetValue(null)!)));

    [Fact]
    public void Collections_are_written_in_braces() => Assert.Equal(["null", "{}", "{1, 2}", "{a:1}"], (string[])
    [
        DebugUtils.ToString<int>(null),
        DebugUtils.ToString<int>([]),
        DebugUtils.ToString([1, 2]),
        DebugUtils.ToString(new Dictionary<string, int> { ["a"] = 1 }),
    ]);

    /// <summary>
    /// Maps 2..12 onto 100..200: 7 lies half-way and gives 150, while 22 is two whole ranges along
    /// and gives 100 + 2 * 100 = 300, past the upper end.
    /// </summary>
    [Theory]
    [InlineData(2, 100), InlineData(7, 150), InlineData(22, 300)]
    public void A_linear_map_does_not_clamp(float x, float expected) =>
        Assert.Equal(expected, MaterialPropertyBlockUtils.Map(x, 2, 12, 100, 200), 0.001f);

    [Fact]
    public void Only_warnings_and_errors_of_the_tagged_log_appear_outside_authoring()
    {
        OVLog.Log("Tag", "plain");
        OVLog.LogW("Tag", "careful");
        Assert.DoesNotContain(bench.Lines, line => line.Contains("plain"));
        Assert.EndsWith(" - OVHEXALON/Tag: careful", Assert.Single(bench.Warnings));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.5f, 31)]
    public void A_transition_rises_to_one_and_then_calls_back(float seconds, int fewestCalls)
    {
        List<float> shares = [];
        // The callback adds 2, which is above any share, so sorted order shows both that the
        // shares never fall and that the callback comes last. It is left out of the count below.
        Routine.Start(TransitionHelper.Transition(seconds, shares.Add, () => shares.Add(2)));
        bench.Run(seconds * 2);
        Assert.Equal(shares.Order(), shares);
        Assert.Equal([1, 2], shares[^2..]);
        Assert.InRange(shares.Count - 1, fewestCalls, fewestCalls + 1);
    }

    [Fact]
    public void A_new_scale_tween_stops_the_old_one_and_moves_only_its_axis()
    {
        Transform box = SceneObject.Create("Box").Transform;
        SUtil.SetAndDoScale(box, 2, 9, 1, () => story.Add("old"));
        SUtil.SetAndDoScaleX(box, 1, 0, 0.3f, () => story.Add("new"));
        // The first call set all axes to 2 at once and the second only X to 1. Y and Z are still 2
        // at the end, not 9, because the old tween was stopped, and its callback never runs.
        Assert.Equal(new(1, 2, 2), box.LocalScale);
        bench.Run(2);
        Assert.Equal(new(0, 2, 2), box.LocalScale);
        Assert.Equal(["new"], story);
    }

    /// <summary>
    /// An iterator runs nothing until it is first advanced, so the name enters the story when the
    /// job gets its turn, not when Job is called.
    /// </summary>
    IEnumerator<Wait> Job(string name, Action? first = null)
    {
        story.Add(name);
        first?.Invoke();
        yield return Wait.Seconds(1);
        story.Add($"/{name}");
    }
}
