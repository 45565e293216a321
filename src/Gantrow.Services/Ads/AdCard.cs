using System.Globalization;

namespace Gantrow.Services;

/// <summary>The card that stands for an ad on the screen, for as long as that ad runs.</summary>
public sealed class AdCard : Component
{
    public required Label countdown;
    public required Image progress;

    AdShowing? showing;
    int secondsShown;

    /// <summary>Where the game offers the card's template.</summary>
    public static string ResourcePath(AdKind kind) => $"Services/{kind}";

    public void Close() => showing?.CloseEarly();

    internal static void Open(AdShowing showing)
    {
        if (Resources.Load<AdCard>(ResourcePath(showing.Kind))?.Instantiate() is not { } card)
            return;
        card.showing = showing;
        card.SceneObject.SurviveSceneLoads();
    }

    // Late, so that the card goes in the same frame as the ad.
    protected override void OnLateFrame()
    {
        if (showing is not { IsOver: false })
        {
            SceneObject.Destroy();
            return;
        }
        progress.FillAmount = 1 - showing.SecondsLeft / AdShowing.Seconds;
        int seconds = float.CeilingToInt(showing.SecondsLeft);
        if (seconds != secondsShown)
            countdown.Text = seconds.ToString(CultureInfo.InvariantCulture);
        secondsShown = seconds;
    }
}
