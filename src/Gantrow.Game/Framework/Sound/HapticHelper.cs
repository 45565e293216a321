namespace Gantrow.Game.Framework;

/// <summary>Every haptic pulse, behind one switch. The three lighter kinds are dropped when they come too fast.</summary>
public static class HapticHelper
{
    const float LongCap = 0.04f;

    public static bool vibrationEnabled = true;

    /// <summary>The least real time between two of the lighter pulses, in seconds.</summary>
    public static float hapticCap = 0.02f;

    public static float hapticCapDefault;

    public static double lastHaptic { get; private set; }

    public static bool canHaptic => Time.RealNow - lastHaptic >= hapticCap;

    public static bool canHapticLONG => Time.RealNow - lastHaptic >= LongCap;

    public static void Selection() => Capped(HapticKind.Selection);

    public static void LightImpact() => Capped(HapticKind.LightImpact);

    public static void MediumImpact() => Capped(HapticKind.MediumImpact);

    public static void HeavyImpact() => Haptic(HapticKind.HeavyImpact);

    public static void Success() => Haptic(HapticKind.Success);

    public static void Warning() => Haptic(HapticKind.Warning);

    public static void Failure() => Haptic(HapticKind.Failure);

    public static void Haptic(HapticKind kind)
    {
        if (vibrationEnabled)
            ServiceHub.Haptics.Pulse(kind);
    }

    static void Capped(HapticKind kind)
    {
        if (!vibrationEnabled || !canHaptic)
            return;
        lastHaptic = Time.RealNow;
        Haptic(kind);
    }
}
