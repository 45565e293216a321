/*
 * Checks how event channels call their listeners: order, changes made during a raise, failures,
 * copied objects and the relays that announce frames. Most tests build listeners with the Listener
 * helper, which adds a name to the shared heard string, so one string shows who was called, how
 * often and in what order. Raise clears that string first and returns what a single raise added.
 */
using Gantrow.Content;

namespace Gantrow.Game.Tests.Framework;

public sealed class ChannelTests : IDisposable
{
    readonly Bench bench = new();
    readonly OVGameEvent channel = new();
    string heard = "";

    public void Dispose() => bench.Dispose();

    [Fact]
    public void A_raise_calls_each_listener_once_last_registered_first()
    {
        OVGameEventListener a = Listener("A");
        Listener("B");
        Listener("C");
        Assert.Equal("CBA", Raise());

        // Registering A again moves it to the end instead of doubling it. The order is then B, C,
        // A, and calling from the end gives ACB.
        channel.RegisterListener(a);
        Assert.Equal("ACB", Raise());
    }

    [Fact]
    public void Removing_a_stranger_silences_nobody()
    {
        // Tried on an empty channel and again with two listeners: neither may disturb the count or
        // the order.
        channel.UnregisterListener(new());
        Listener("A");
        Listener("B");
        channel.UnregisterListener(new());
        Assert.Equal((2, "BA"), (channel.count, Raise()));
    }

    [Fact]
    public void Listeners_removed_or_added_during_a_raise_are_not_called_by_it()
    {
        Listener("A");
        OVGameEventListener b = Listener("B"), c = Listener("C"), late = Listener("L");
        late.Enabled = false;
        // D was registered last and so answers first, while B and C are still waiting for their
        // call. Both are skipped and only A follows. L registers at the end during this raise, so
        // it is first in the next one: LDA.
        Listener("D", then: () =>
        {
            b.Enabled = false;
            c.SceneObject.DestroyNow();
            late.Enabled = true;
        });
        Assert.Equal("DA", Raise());
        Assert.Equal("LDA", Raise());
    }

    [Fact]
    public void A_missing_channel_or_a_failing_response_is_logged_and_the_others_go_on()
    {
        // Two errors are provoked on purpose and read from the host afterwards, so throwing must
        // be off before the first of them, the listener without a channel.
        bench.ThrowOnError = false;
        Bench.Add(new OVGameEventListenerInt());
        Listener("A");
        Listener("B", then: () => throw new InvalidOperationException("broken"));
        Assert.Equal("BA", Raise());
        Assert.Collection(bench.Errors, line => Assert.Contains("no channel", line), line => Assert.Contains("broken", line));
    }

    [Fact]
    public void A_copy_answers_for_itself_and_a_listener_outside_reaches_what_is_hidden()
    {
        var template = new SceneObject("Template");
        // An inactive child could not listen for itself, so "from" puts the listener on the
        // template's root. The handler is handed the hidden child of its own copy, and so the
        // template's child keeps its name.
        template.AddChild("Hidden", active: false).Add<OVBehaviour>().On(Channels.Shared.LevelCompleted,
            static (hidden, level, won, score) => hidden.Name = $"{level} {won} {score}", from: template);
        SceneObject copy = template.Instantiate();

        Channels.Shared.LevelCompleted.Raise(8, true, 120);
        Assert.Equal("8 True 120", copy.Transform.Children[0].Name);
        Assert.Equal("Hidden", template.Transform.Children[0].Name);
        Assert.NotNull(copy.Get<OVGameEventListener_OnLevelCompleted>());
    }

    [Fact]
    public void Every_kind_of_channel_can_be_wired()
    {
        SceneObject ear = SceneObject.Create("Ear");
        foreach (Type kind in typeof(OVGameEvent).Assembly.GetTypes().Where(IsChannel))
        {
            // Being dynamic, the channel has its Wire overload chosen at run time by how many
            // values it carries. A kind that fits none of them throws here.
            dynamic any = Activator.CreateInstance(kind)!;
            Wire(ear, any);
            Assert.Equal(1, (int)any.count);
        }

        static bool IsChannel(Type type) => !type.IsAbstract && type.GetMethod("RegisterListener") is not null;
    }

    [Fact]
    public void A_delegate_channel_reaches_its_listener_while_it_is_enabled()
    {
        var letters = new OVGameEventT<char>();
        LetterListener listener = Bench.Add(new LetterListener { gameEvent = letters });
        listener.Action.Add(letter => heard += letter);
        PairListener pair = Bench.Add(new PairListener { gameEvent = new() });
        pair.Action.Add((letter, number) => heard += $" {letter}{number}");
        TripleListener triple = Bench.Add(new TripleListener { gameEvent = new() });
        triple.Action.Add((letter, first, second) => heard += $" {letter}{first}{second}");
        foreach (char letter in "ab")
        {
            letters.Raise(letter);
            pair.gameEvent!.Raise(letter, 1);
            triple.gameEvent!.Raise(letter, 1, 2);
            // All three hear "a" and are then disabled, so the pass for "b" must add nothing.
            listener.Enabled = pair.Enabled = triple.Enabled = false;
        }
        Assert.Equal("a a1 a12", heard);
    }

    [Fact]
    public void Relays_announce_step_frame_and_late_frame_once_however_many_there_are()
    {
        Channels channels = Channels.Shared;
        GlobalBool started = Globals.Shared.GameHasStarted;
        // Set to true beforehand because the first step must announce False all the same: by then
        // the flag has been cleared. Set again after that step, it is announced as True.
        started.value = true;
        LifeCycle.AddRelays(SceneManager.ActiveScene);
        LifeCycle.AddRelays(SceneManager.ActiveScene);
        SceneObject.Create("Ear")
            .On(channels.LateFrameWithFlag, (_, flag) => heard += $"late:{flag}")
            .On(channels.FrameWithFlag, (_, flag) => heard += $"{flag} ")
            .On(channels.Frame, _ => heard += "frame:")
            .On(channels.PhysicsStepWithFlag, (_, flag) => heard += $"{flag} ")
            .On(channels.PhysicsStep, _ => heard += "step:");

        bench.Step();
        Assert.Equal("step:False frame:False late:False", heard);
        (heard, started.value) = ("", true);
        bench.Step();
        Assert.Equal("step:True frame:True late:True", heard);
    }

    /// <summary>
    /// C# does not accept a lambda as an argument of a dynamic call, so these overloads supply it
    /// where the types are known.
    /// </summary>
    static void Wire(SceneObject ear, OVGameEvent any) => ear.On(any, static _ => { });

    static void Wire<T>(SceneObject ear, Channel<T> any) => ear.On(any, static _ => { });

    static void Wire<T0, T1>(SceneObject ear, Channel<T0, T1> any) => ear.On(any, static _ => { });

    static void Wire<T0, T1, T2>(SceneObject ear, Channel<T0, T1, T2> any) => ear.On(any, static _ => { });

    OVGameEventListener Listener(string name, Action? then = null) => SceneObject.Create(name).On(channel, _ =>
    {
        // The name is noted before the extra action runs, so a listener whose action throws still
        // shows up in the result.
        heard += name;
        then?.Invoke();
    }).Require<OVGameEventListener>();

    string Raise()
    {
        heard = "";
        channel.Raise();
        return heard;
    }

    sealed class LetterListener : OVGameEventListenerT<char, OVGameEventT<char>, Response<char>>;

    sealed class PairListener : OVGameEventListenerT0T1<char, int, OVGameEventT0T1<char, int>, Response<char, int>>;

    sealed class TripleListener
        : OVGameEventListenerT0T1T2<char, int, int, OVGameEventT0T1T2<char, int, int>, Response<char, int, int>>;
}
