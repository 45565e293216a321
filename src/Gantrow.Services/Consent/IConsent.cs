namespace Gantrow.Services;

/// <summary>The player's say over what is recorded about their play.</summary>
public interface IConsent
{
    /// <summary>Asks whether consent rules apply to this player. The answer may come later.</summary>
    void RequestApplicability(Action<bool> onAnswer);

    void ShowSettings(Action? onClosed = null);
}
