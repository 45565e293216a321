namespace Gantrow.Services;

/// <summary>Lets the player choose whether analytics are written. A change holds at once.</summary>
public sealed class ConsentScreen : Component
{
    /// <summary>Where the game offers the screen's template.</summary>
    public const string ResourcePath = "Services/Consent";

    public required Toggle allowAnalytics;

    LocalConsent? consent;

    public void Close() => consent?.CloseSettings();

    internal static void Open(LocalConsent consent)
    {
        if (Resources.Load<ConsentScreen>(ResourcePath)?.Instantiate() is not { } screen)
        {
            consent.CloseSettings();
            return;
        }
        screen.consent = consent;
        screen.allowAnalytics.SetWithoutNotify(consent.AllowsAnalytics);
        screen.allowAnalytics.Changed.Add(allowed => consent.AllowsAnalytics = allowed);
        screen.SceneObject.SurviveSceneLoads();
    }

    protected override void OnLateFrame()
    {
        if (consent is not { IsShowing: true })
            SceneObject.Destroy();
    }
}
