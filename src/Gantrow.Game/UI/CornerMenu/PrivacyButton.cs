/*
 * Opens the consent settings with cross promotion hidden, handing over its return as a callback,
 * and shows or hides the button when the consent service answers.
 */
namespace Gantrow.Game.UI;

/// <summary>Opens the consent screen.</summary>
public sealed class ButtonGDPR : GridTopLeftElement
{
    public void OnClicked()
    {
        OVHexalon.HideCrossPromo();
        ServiceHub.Consent.ShowSettings(OVHexalon.ShowCrossPromo);
    }
}

/// <summary>Shows the privacy button to those players to whom consent rules apply.</summary>
public sealed class GDPRHandler : Component
{
    public SceneObject? buttonGDPR;

    public void TestGDPR() => ServiceHub.Consent.RequestApplicability(applies =>
    {
        buttonGDPR.OrNull()?.SetActive(applies);
        Log.Info(applies ? "GDPR APPLICABLE" : "GDPR NOT APPLICABLE");
    });

    public void OnGameManagerHasStarted() => TestGDPR();

    /// <summary>
    /// A reference that is already set is kept; otherwise the search takes in inactive children, as
    /// the button may be hidden.
    /// </summary>
    protected override void OnWake() => buttonGDPR ??= GetInChildren<ButtonGDPR>(includeInactive: true)?.SceneObject;

    protected override void OnStart() => TestGDPR();
}
