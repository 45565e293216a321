/*
 * Writes the time of day into a label as soon as it is enabled and then on each loop of a
 * one-second timer, which stops on disabling.
 */
using System.Globalization;

namespace Gantrow.Game.Economy;

/// <summary>Shows the time of day.</summary>
public sealed class ActualTime : Component
{
    public required Label text;

    Timer? timer;

    protected override void OnEnable()
    {
        timer = new(1, loop: true);
        timer.Looped += ShowTime;
        timer.Start();
        ShowTime(timer);
    }

    protected override void OnDisable() => timer?.Stop();

    protected override void OnDestroy() => timer?.Dispose();

    void ShowTime(Timer _) => text.Text = Clock.Now.ToString("T", CultureInfo.CurrentCulture);
}
