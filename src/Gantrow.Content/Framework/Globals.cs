/*
 * Holds the value assets through which features share state: Settings and LifeCycle hand out these
 * same instances, so a write through one holder is seen by the others. The property initializers
 * run before the NamedAssets constructor, which can therefore find each asset and name it after
 * its property. Renaming a stored value's property thus changes its key.
 */
namespace Gantrow.Content;

/// <summary>The global and stored values that more than one feature reads. A stored value's name is part of its key.</summary>
sealed class Globals : NamedAssets<Globals>
{
    public GlobalPrefsInt CurrentLevel { get; } = new() { defaultValue = 1 };
    /// <summary>
    /// Channels.GameStarted is raised before this is stored, so a listener that reads the flag
    /// during that event still sees the old state.
    /// </summary>
    public GlobalBool GameHasStarted { get; } = new();
    public GlobalFloat Progression { get; } = new();
    public GlobalBool IsBonusLevel { get; } = new();
    public GlobalInt LevelsPlayedSinceWakeUp { get; } = new();
    public GlobalInt InterstitialCount { get; } = new();

    // Set from the switches at start-up.
    public GlobalBool UseBonusLevels { get; } = new();
    public GlobalBool UseGridStepForBonus { get; } = new();
    public GlobalPrefsInt ColorChangeFrequency { get; } = new() { defaultValue = 2 };

    /// <summary>
    /// A plain global takes its starting state through value, a stored one such as CurrentLevel
    /// through defaultValue.
    /// </summary>
    public GlobalInt StepsToBonus { get; } = new() { value = 10 };
    public GlobalBool ShowTutorial { get; } = new() { value = true };
    public GlobalBool UseLogo { get; } = new() { value = true };
    public GlobalBool UseLoadingPage { get; } = new() { value = true };
    public GlobalBool UseButtonToStart { get; } = new() { value = true };
    public GlobalBool UseWorldMap { get; } = new();
    public GlobalBool IsShowingUpgradeHand { get; } = new();

    public GlobalBool IsOldDevice { get; } = new();
    public GlobalPrefsBool VibrationEnabled { get; } = new();
    public GlobalFloat ScreenWidth { get; } = new();
    public GlobalFloat ScreenHeight { get; } = new();
    public GlobalFloat ScreenRatioWidthHeight { get; } = new();
    public GlobalFloat ScreenRatioHeightWidth { get; } = new();
}
