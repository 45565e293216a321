/*
 * Moves a stored counter by one for each reported result, and serves it statically through the
 * first manager to wake, or as 0 before that.
 */
namespace Gantrow.Game.Framework;

/// <summary>Keeps the player's wins less their losses, across runs.</summary>
public sealed class WinLoseRatioManager : Component
{
    public required GlobalPrefsInt winLoseRatioSO;

    public static WinLoseRatioManager? instance { get; private set; }

    public static int GetRatio() => instance?.winLoseRatioSO.value ?? 0;

    /// <summary>
    /// From 0, two wins and three losses leave -1.
    /// </summary>
    public void OnSuccess(int level, bool isSuccess, int score) => winLoseRatioSO.value += isSuccess ? 1 : -1;

    protected override void OnWake() => instance = instance.OrNull() ?? this;
}
