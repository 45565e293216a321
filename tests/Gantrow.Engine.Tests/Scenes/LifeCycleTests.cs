/*
 * Scenes are authored in code, stepped frame by frame on a headless host, and judged by the log
 * that their components leave. Each Recorder hook passes "name hook" to its note delegate, which
 * Witness points at the shared calls list, so one comma-joined string shows which hooks ran and in
 * what order. Most tests boot through Stage.Open, which has already run one frame when it returns;
 * those with two scenes build the host themselves and must step it before the first scene's
 * objects exist.
 */
namespace Gantrow.Engine.Tests;

public class LifeCycleTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the list starts empty without
    /// being cleared.
    /// </summary>
    readonly List<string> calls = [];

    [Fact]
    public void A_scene_wakes_whole_in_execution_order_and_then_starts_steps_and_runs()
    {
        using var host = Stage.Open(scene =>
        {
            scene.Add("a").Add(Witness());
            // Added after "a" but with the lower order, so going by the order of adding would put
            // it second and fail the test.
            scene.Add("early").Add(Witness(order: -10));
            scene.Add("hidden", active: false).Add(Witness());
        });

        // Wake and enable come as a pair for each component, while start waits until the whole
        // scene is awake. The later hooks go round by round, -10 before 0, and "hidden" leaves no
        // entry.
        Assert.Equal(
            "early wake,early enable,a wake,a enable,early start,a start,early step,a step,early frame,a frame,early late,a late",
            Calls());
    }

    [Fact]
    public void A_component_wakes_and_starts_once_however_often_it_is_shown()
    {
        using var host = Stage.Open();
        var parent = SceneManager.ActiveScene.Add("parent", active: false);
        parent.AddChild("a").Add(Witness());
        parent.SetActive(true);
        parent.SetActive(false);
        parent.SetActive(true);
        // Stage.Open spent its frame before the parent existed, so this is the component's first
        // frame and gives exactly one start, step, frame and late.
        host.Step();

        Assert.Equal("a wake,a enable,a disable,a enable,a start,a step,a frame,a late", Calls());
    }

    [Fact]
    public void Destruction_comes_at_the_end_of_the_frame_and_ends_routines_tweens_and_responses()
    {
        using var host = Stage.Open();
        SceneObject parent = SceneObject.Create("parent");
        Recorder child = parent.AddChild("a").Add(Witness());
        var response = new Response();
        // The child is handed over as the response's owner, which is how the response can drop the
        // entry once the child is gone.
        response.Add(child, static c => c.note("response"));
        child.After(0.5f, () => calls.Add("tween"));
        child.StartRoutine(Later());

        parent.Destroy();
        // Destroy only marks the object: it still exists here and runs its hooks up to "a late"
        // before it is disabled and destroyed.
        Assert.True(child.Exists());
        host.Run(1);
        // Invoked after the destruction, so a surviving entry would add "response" behind "a
        // destroy" and break the EndsWith check below. A tween or routine that outlived the child
        // would show in the same way.
        response.Invoke();

        Assert.False(child.Exists());
        Assert.EndsWith("a late,a disable,a destroy", Calls());

        IEnumerator<Wait> Later()
        {
            yield return Wait.Seconds(0.5f);
            calls.Add("routine");
        }
    }

    [Fact]
    public void A_failing_hook_is_logged_with_its_path_and_the_frame_goes_on()
    {
        using var host = Stage.Open(options: new() { ThrowOnError = false });
        // Only the call ending in "frame" throws; the other hooks return normally. The conditional
        // is assigned to a discard because a throw expression needs an expression around it.
        SceneObject.Create("parent").AddChild("broken").Add(new Recorder { note = call => _ = call.EndsWith("frame") ? throw new FormatException() : 0 });
        SceneObject.Create("a").Add(Witness());
        host.Step();

        // One step runs the failing hook once, hence a single error, and its text holds the path
        // from the root down. That "a" still has its frame shows that the failure ended one hook
        // and not the round.
        Assert.Contains("parent/broken", Assert.Single(host.Errors));
        Assert.Contains("a frame", calls);
    }

    [Fact]
    public void A_held_scene_waits_for_its_activation_and_survivors_stay()
    {
        SceneObject survivor = null!, other = null!;
        using var host = new HeadlessHost(new([
            new("First", scene => (survivor, other) = (scene.Add("survivor"), scene.Add("other"))),
            new("Second", scene => scene.Add("a").Add(Witness())),
        ]));
        // Opens "First", whose author fills in survivor and other; both are null until then.
        host.Step();
        survivor.SurviveSceneLoads();
        SceneLoad load = SceneManager.Load(1);
        // Must be set before the next step, or the load could activate during it. Three steps with
        // the flag down leave calls empty, so the new scene has not even woken.
        load.AllowActivation = false;
        host.Step(3);
        Assert.Empty(calls);

        load.AllowActivation = true;
        host.Step();

        Assert.Equal((true, false, "Second"), (survivor.Exists(), other.Exists(), SceneManager.ActiveScene.Name));
        Assert.Contains("a frame", calls);
    }

    [Fact]
    public void Destroying_all_objects_takes_the_survivors_too_and_the_first_scene_opens_afresh()
    {
        SceneObject survivor = null!;
        using var host = new HeadlessHost(new([
            new("First", scene => scene.Add("a").Add(Witness())),
            new("Second", scene => survivor = scene.Add("survivor")),
        ]));
        host.Step();
        SceneManager.Load(1);
        host.Step();
        survivor.SurviveSceneLoads();
        // The first opening of "First" has already logged "a wake". Without this the last
        // assertion would pass even if the scene never opened again.
        calls.Clear();

        SceneManager.DestroyAllObjects();
        SceneManager.Load(0);
        host.Step(2);

        Assert.False(survivor.Exists());
        Assert.Empty(SceneManager.Survivors.Roots);
        Assert.Equal("First", SceneManager.ActiveScene.Name);
        Assert.StartsWith("a wake", Calls());
    }

    [Fact]
    public void One_boot_leaves_nothing_to_the_next()
    {
        // The block disposes the first host before the second boots. Each line inside changes
        // state reached through static members, which a new host does not replace merely by being
        // a new object.
        using (Stage.Open())
        {
            Time.Scale = 0;
            Resources.Register("Left/Over", () => "text");
            Touch.FingerDown.Add(_ => calls.Add("old listener"));
        }

        using var host = Stage.Open();
        host.Tap(Vector2.One);

        // Opening runs frame 1 and the tap takes the count to 3. A frame carried over from the
        // first boot would make it 4, and a kept scale would read 0.
        Assert.Equal((1, 3), (Time.Scale, Time.FrameCount));
        Assert.Null(Resources.Load<string>("Left/Over"));
        Assert.Empty(calls);
    }

    Recorder Witness(int order = 0) => new() { note = calls.Add, order = order };

    string Calls() => string.Join(',', calls);

    /// <summary>
    /// Reports each hook under the name of its object. The hooks call note without a null check, so
    /// it is required at construction.
    /// </summary>
    sealed class Recorder : Component
    {
        public required Action<string> note;
        public int order;

        /// <summary>
        /// Lower values run earlier: -10 comes before the default 0.
        /// </summary>
        protected internal override int ExecutionOrder => order;

        protected override void OnWake() => note($"{Name} wake");
        protected override void OnEnable() => note($"{Name} enable");
        protected override void OnStart() => note($"{Name} start");
        protected override void OnPhysicsStep() => note($"{Name} step");
        protected override void OnFrame() => note($"{Name} frame");
        protected override void OnLateFrame() => note($"{Name} late");
        protected override void OnDisable() => note($"{Name} disable");
        protected override void OnDestroy() => note($"{Name} destroy");
    }
}
