/*
 * Polls for a rewarded video while enabled and switches the dock to match, looking once before the
 * first two-second wait; disabling stops the loop and leaves the dock as it was.
 */
namespace Gantrow.Game.Economy;

/// <summary>Shows an object only while a video is available.</summary>
public sealed class RVDockRefresher : Component
{
    const float SecondsBetweenLooks = 2;

    public required SceneObject RVDock;

    public IEnumerator<Wait> RefreshRV()
    {
        while (true)
        {
            RVDock.SetActive(OVHexalon.IsRewardedVideoAvailable());
            yield return Wait.Seconds(SecondsBetweenLooks);
        }
    }

    protected override void OnEnable() => StartRoutine(RefreshRV());

    protected override void OnDisable() => StopRoutines();
}
