/*
 * Shows an item's picture, replays the attached animations and waits for a press of the claim
 * button, which hides the visuals and raises OnClicked. Nothing is granted here: RVModule settles
 * the skin before it calls ShowItem.
 */
namespace Gantrow.Game.Economy;

public delegate void ClaimClicked();

/// <summary>Presents a newly won item above everything else, until the player claims it.</summary>
public sealed class ItemClaimer : Component
{
    public required SceneObject visuals;
    public required Image image;
    public required ButtonStandard claimButton;
    public List<EasedAnimation> animations = [];

    public event ClaimClicked? OnClicked;

    public void ShowItem(Item item)
    {
        (image.Sprite, image.Color) = (item.icon, Color.White);
        HapticHelper.HeavyImpact();
        if (Transform.Parent is { } parent)
            Transform.SiblingIndex = parent.Children.Count - 1;
        ShowVisuals();
    }

    public void ShowVisuals()
    {
        visuals.SetActive(true);
        foreach (EasedAnimation animation in animations)
        {
            animation.StopAnimation();
            animation.StartAnimation();
        }
        // Removed first, so that showing the visuals again before a claim does not make one press
        // count twice.
        claimButton.OnClicked.Remove(ClaimPressed);
        claimButton.OnClicked.Add(ClaimPressed);
    }

    public void ClaimPressed()
    {
        claimButton.OnClicked.Remove(ClaimPressed);
        visuals.SetActive(false);
        OnClicked?.Invoke();
    }
}
