namespace Gantrow.Game.UI;

/// <summary>Turns the share of the route that has been walked into steps, for the displays that move only by steps.</summary>
public sealed class ProgressStepper : Component
{
    public required UIPanelInGame panel;

    bool stopCleared;

    /// <summary>The grid stars the step that follows.</summary>
    public void OnStopCompleted() => stopCleared = true;

    public void OnGameManagerStarted() => stopCleared = false;

    public void Follow(float share)
    {
        switch (panel.currentUiProgression)
        {
            case UIGridManager grid:
                while (IsBehind(grid, grid.list.Count, share))
                {
                    grid.Increment(stopCleared);
                    stopCleared = false;
                }
                break;
            case FillImageWithIcon bar:
                while (IsBehind(bar, bar.steps, share))
                    bar.Increment();
                break;
        }
    }

    static bool IsBehind(UIProgression display, int steps, float share) =>
        !display.completed && display.currentStep < float.FloorToInt(float.Clamp01(share) * steps);
}
