namespace Gantrow.Engine.Animation;

/// <summary>The states of an <see cref="Animator"/> and the ways between them. The first state is where it starts.</summary>
/// <example><code>
/// new AnimatorController().State(idle).State(open)
///     .FromAny("Open", When.Trigger("Open")).Transition("Open", "Idle", When.Finished);
/// </code></example>
public sealed class AnimatorController : IShared
{
    readonly List<AnimatorState> states = [];

    internal AnimatorState? First => states.Count > 0 ? states[0] : null;

    internal List<Way> Ways { get; } = [];

    /// <summary>Adds a state, named after its clip unless given a name.</summary>
    public AnimatorController State(AnimationClip clip, string? name = null, float fade = 0.1f, float speed = 1)
    {
        states.Add(new(name ?? clip.Name, new(clip, fade, speed)));
        return this;
    }

    /// <summary>Adds a way that is taken when all its conditions hold. Earlier ways win.</summary>
    public AnimatorController Transition(string from, string to, params When[] conditions)
    {
        Ways.Add(new(Named(from), Named(to), conditions));
        return this;
    }

    /// <summary>Adds a way from every other state; with a trigger among its conditions, from the state itself too.</summary>
    public AnimatorController FromAny(string to, params When[] conditions)
    {
        Ways.Add(new(null, Named(to), conditions));
        return this;
    }

    internal AnimatorState Named(string name)
    {
        foreach (AnimatorState state in states)
        {
            if (state.Name == name)
                return state;
        }
        throw new ArgumentException($"There is no animation state \"{name}\".", nameof(name));
    }

    internal sealed record Way(AnimatorState? From, AnimatorState To, When[] Conditions)
    {
        public bool LeadsFrom(AnimatorState state) => From is null
            ? To != state || Array.Exists(Conditions, static when => when.IsTrigger)
            : From == state;
    }
}

sealed record AnimatorState(string Name, ClipTransition Entry);

/// <summary>A condition on a way between two animation states.</summary>
public readonly record struct When
{
    /// <summary>The state's clip has played to its end.</summary>
    public static When Finished => default;

    internal string? Parameter { get; init; }

    internal int Value { get; init; }

    internal bool IsTrigger { get; init; }

    /// <summary>The trigger is set; taking the way clears it.</summary>
    public static When Trigger(string name) => new() { Parameter = name, Value = 1, IsTrigger = true };

    public static When Is(string name, bool value = true) => Is(name, value ? 1 : 0);

    public static When Is(string name, int value) => new() { Parameter = name, Value = value };
}
