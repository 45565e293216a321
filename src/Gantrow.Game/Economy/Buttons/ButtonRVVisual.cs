/*
 * Shows whether a video can be played. ButtonRVVisual asks for availability on enabling, at start
 * and after each video, and also follows the button's load event; SetInteractivity passes the
 * answer to the button's lock and to IconRV, which swaps its picture and starts or stops the spin.
 */
namespace Gantrow.Game.Economy;

/// <summary>Keeps a video button locked, and its icon spinning, while no video is ready.</summary>
public sealed class ButtonRVVisual : Component
{
    public ButtonRV? rvButton;
    public IconRV? rvIcon;

    public void SetInteractivity(IMetaRVAnalytics? sender, bool interactable)
    {
        rvButton?.button.Interactable = interactable;
        rvIcon?.UpdateDisplay(interactable);
    }

    /// <summary>
    /// The result does not matter here: watched or not, the next video may not be ready yet.
    /// </summary>
    public void OnRVCompleted(IMetaRVAnalytics sender, bool completed) => ShowAvailability();

    protected override void OnEnable() => ShowAvailability();

    protected override void OnStart()
    {
        rvButton?.OnRVLoaded += SetInteractivity;
        rvButton?.onRVCompleted += OnRVCompleted;
        ShowAvailability();
    }

    protected override void OnDestroy()
    {
        rvButton?.OnRVLoaded -= SetInteractivity;
        rvButton?.onRVCompleted -= OnRVCompleted;
    }

    void ShowAvailability() => SetInteractivity(rvButton, OVHexalon.IsRewardedVideoAvailable());
}

/// <summary>The icon of a video button: the video's emblem, or a spinner.</summary>
public sealed class IconRV : Component
{
    public required Image image;
    public required Texture rvSprite;
    public required Texture loadingSprite;
    public Color rvColor = Color.White;
    public Color loadingColor = Color.White;
    public required EasedAnimation genericAnimation;

    public void UpdateDisplay(bool isRVLoaded)
    {
        (image.Sprite, image.Color) = isRVLoaded ? (rvSprite, rvColor) : (loadingSprite, loadingColor);
        // Stopped in both cases, so that repeated calls while loading do not leave several spins
        // running at once.
        genericAnimation.StopAnimation();
        // Stopping keeps the angle reached, so the emblem has to be set upright again.
        if (isRVLoaded)
            Transform.LocalRotation = Quaternion.Identity;
        else
            genericAnimation.StartAnimation();
    }
}
