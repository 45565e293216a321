namespace Gantrow.Playtest;

/// <summary>How well a bot plays.</summary>
/// <param name="ReactionSeconds">From seeing a target or a taut rope to acting on it.</param>
/// <param name="AimError">How far a tap may land from its target, as a share of the screen.</param>
public sealed record PlayStyle(bool Fires, float ReactionSeconds, float AimError, bool TakesContinue)
{
    public static PlayStyle Sharp { get; } = new(Fires: true, ReactionSeconds: 0, AimError: 0, TakesContinue: true);
    public static PlayStyle Human { get; } = new(Fires: true, ReactionSeconds: 0.4f, AimError: 0.03f, TakesContinue: false);
    public static PlayStyle Idle { get; } = new(Fires: false, ReactionSeconds: 0, AimError: 0, TakesContinue: false);
}
