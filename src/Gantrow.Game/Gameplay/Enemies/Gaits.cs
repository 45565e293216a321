using static Gantrow.Game.Gameplay.Ennemy;

namespace Gantrow.Game.Gameplay;

/// <summary>Which way an enemy gets about on what is left of its legs.</summary>
public static class Gaits
{
    /// <summary>From the alive ratios of the two legs; null when it should go on as it was.</summary>
    public static LegStatus? Choose(float left, float right, bool limbsComeInHalves) => (left, right, limbsComeInHalves) switch
    {
        ( < 0.35f, < 0.35f, _) => LegStatus.NoLegs,
        ( < 1, > 0.5f, true) => LegStatus.RightLeg,
        ( > 0.5f, < 1, true) => LegStatus.LeftLeg,
        ( > 0.9f, > 0.9f, true) => LegStatus.BothLegs,
        (_, _, false) when left < right * 0.8f => LegStatus.RightLeg,
        (_, _, false) when right < left * 0.8f => LegStatus.LeftLeg,
        ( < 0.9f, < 0.9f, false) => LegStatus.BothLegs,
        _ => null,
    };
}
