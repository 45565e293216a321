namespace Gantrow.Engine.Animation;

/// <summary>The animation state machine. It starts over, parameters cleared, after its object was inactive.</summary>
public sealed class Animator : Animated
{
    readonly Dictionary<string, int> parameters = [];
    AnimatorState? state;

    /// <summary>Without one, nothing plays.</summary>
    public AnimatorController? Controller
    {
        get;
        set => (field, state) = (value, null);
    }

    public float Speed { get; set; } = 1;

    /// <summary>For the interface, which must go on moving while the game's time stands still.</summary>
    public bool IsUnscaled { get; set; }

    public string? StateName => (state ?? Controller?.First)?.Name;

    [NotAuthored] public Playback Current => field ??= new(Transform);

    internal override AnimationStage Stage => AnimationStage.Clips;

    public void SetBool(string name, bool value) => parameters[name] = value ? 1 : 0;

    public bool GetBool(string name) => GetInteger(name) != 0;

    public void SetInteger(string name, int value) => parameters[name] = value;

    public int GetInteger(string name) => parameters.GetValueOrDefault(name);

    /// <summary>Stays set until a way that asks for it is taken.</summary>
    public void SetTrigger(string name) => parameters[name] = 1;

    /// <summary>Goes to a state, at a share of its clip.</summary>
    public void Play(string stateName, float normalizedTime = 0)
    {
        if (Controller is null)
            return;
        Enter(Controller.Named(stateName));
        Current.NormalizedTime = normalizedTime;
    }

    /// <summary>Advances and poses at once; the engine does this every frame.</summary>
    public void Update(float seconds)
    {
        if (Controller?.First is not { } first)
            return;
        if (state is null)
            Enter(first);
        TakeAWay(Controller, state!);
        Current.Advance(seconds * Speed);
    }

    protected override void OnDisable()
    {
        if (SceneObject.IsActive)
            return;
        state = null;
        parameters.Clear();
    }

    internal override void Advance() => Update(IsUnscaled ? Time.UnscaledDelta : Time.Delta);

    void TakeAWay(AnimatorController controller, AnimatorState from)
    {
        foreach (AnimatorController.Way way in controller.Ways)
        {
            if (!way.LeadsFrom(from) || !AllHold(way.Conditions))
                continue;
            foreach (When when in way.Conditions)
            {
                if (when.IsTrigger)
                    parameters[when.Parameter!] = 0;
            }
            Enter(way.To);
            return;
        }
    }

    bool AllHold(When[] conditions)
    {
        foreach (When when in conditions)
        {
            if (when.Parameter is { } name ? GetInteger(name) != when.Value : Current.NormalizedTime < 1)
                return false;
        }
        return true;
    }

    void Enter(AnimatorState next)
    {
        // There is nothing to fade from when starting over, nor any time to fade in when frozen.
        Current.Play(state is null || Speed == 0 ? next.Entry with { Fade = 0 } : next.Entry);
        state = next;
    }
}
