/*
 * Swaps between a video icon and a spinner. Enabling checks for a video and, if there is none,
 * starts the spin and listens for a load; either the load signal or a check after each quarter
 * turn then ends the wait. The spinner's Enabled flag doubles as the waiting state that OnFrame
 * reads.
 */
namespace Gantrow.Game.Economy;

/// <summary>Puts a spinner in the place of a video icon until a video has loaded.</summary>
public sealed class RVLoadingIcon : Component
{
    const float SecondsPerQuarterTurn = 0.25f;

    public SceneObject? iconToHideIfNoRv;
    public required Image loadingIcon;

    public void OnRewardedVideoLoadComplete(bool isLoaded)
    {
        if (!isLoaded)
            return;
        StopWaiting();
        ShowIcon(ready: true);
    }

    protected override void OnWake() => loadingIcon.Enabled = false;

    protected override void OnEnable()
    {
        // Clears any earlier tween and subscription, so that enabling never leaves two running.
        StopWaiting();
        bool ready = OVHexalon.IsRewardedVideoAvailable();
        ShowIcon(ready);
        if (ready)
            return;
        Spin();
        ServiceHub.Ads.RewardedVideoLoaded.Add(OnVideoLoaded);
    }

    // Every tween is killed between two levels, which a menu's button outlasts.
    protected override void OnFrame()
    {
        if (loadingIcon.Enabled && !loadingIcon.Transform.IsTweening)
            Spin();
    }

    protected override void OnDisable() => StopWaiting();

    void OnVideoLoaded() => OnRewardedVideoLoadComplete(true);

    /// <summary>
    /// Incremental loops add each -90 degrees to the last, making one full turn per second;
    /// unscaled, it does not depend on the game's time scale.
    /// </summary>
    void Spin() => loadingIcon.Transform.TweenTurn(new(0, 0, -90), SecondsPerQuarterTurn)
        .Ease(Easing.Linear).Loops(Tween.Forever, LoopKind.Incremental).Unscaled()
        .OnLoop(() => OnRewardedVideoLoadComplete(OVHexalon.IsRewardedVideoAvailable()));

    void ShowIcon(bool ready)
    {
        iconToHideIfNoRv?.SetActive(ready);
        loadingIcon.Enabled = !ready;
    }

    void StopWaiting()
    {
        ServiceHub.Ads.RewardedVideoLoaded.Remove(OnVideoLoaded);
        loadingIcon.Transform.KillTweens();
        loadingIcon.Transform.LocalRotation = Quaternion.Identity;
    }
}
