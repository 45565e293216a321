/*
 * Keeps the analytics choice in Preferences and tracks whether its screen is open. ShowSettings
 * collects callbacks and opens the screen, and CloseSettings runs them.
 */
namespace Gantrow.Services;

/// <summary>One stored choice: whether analytics are written to the data folder.</summary>
public sealed class LocalConsent : IConsent
{
    const string Key = "Consent_Analytics";

    Action? onClosed;

    public bool Applies { get; set; } = true;

    public bool IsShowing { get; private set; }

    public bool AllowsAnalytics
    {
        // Until a choice is stored, the default of 1 means allowed.
        get => Preferences.GetInt(Key, 1) == 1;
        set
        {
            Preferences.SetInt(Key, value ? 1 : 0);
            Preferences.Save();
        }
    }

    public void RequestApplicability(Action<bool> onAnswer) => onAnswer(Applies);

    public void ShowSettings(Action? onClosed = null)
    {
        // A call while the screen is open only adds its callback.
        this.onClosed += onClosed;
        if (IsShowing)
            return;
        IsShowing = true;
        ConsentScreen.Open(this);
    }

    public void CloseSettings()
    {
        // Taken and cleared first, so a callback may open the settings again.
        Action? waiting = onClosed;
        (onClosed, IsShowing) = (null, false);
        waiting?.Invoke();
    }
}
