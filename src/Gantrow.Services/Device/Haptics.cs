namespace Gantrow.Services;

public enum HapticKind
{
    Selection = 0,
    Success = 1,
    Warning = 2,
    Failure = 3,
    LightImpact = 4,
    MediumImpact = 5,
    HeavyImpact = 6,
}

public interface IHaptics
{
    bool IsSupported { get; }

    void Pulse(HapticKind kind);
}

/// <summary>A desktop has nothing to shake, so pulses are only recorded.</summary>
public sealed class LocalHaptics : IHaptics
{
    public bool IsSupported { get; set; }

    public History<HapticKind> Pulses { get; } = new();

    public void Pulse(HapticKind kind) => Pulses.Add(kind);
}
