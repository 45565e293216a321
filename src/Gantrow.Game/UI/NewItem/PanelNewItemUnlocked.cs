/*
 * Fills and closes the popup for a newly unlocked item. OnStart hides it and registers it with the
 * controller, which afterwards activates the container and calls Show with a copy of the item. The
 * panel owns that copy from then on: the next Show or Close destroys it. Close also raises the
 * event that tells others the popup is gone.
 */
namespace Gantrow.Game.UI;

/// <summary>The popup that shows a new item, turning in front of rays.</summary>
public sealed class PanelNewItemUnlocked : Component
{
    /// <summary>
    /// Brings an object modelled in world units up to a size that can be seen among the interface's
    /// much larger numbers.
    /// </summary>
    const float Enlargement = 200;

    public required Label text;
    public required SceneObject container;
    public required SceneObject containerGO;
    public List<Image> radialImages = [];
    public required Transform objectToShowParent;
    public required OVGameEvent OnCloseUnlockPopup;

    SceneObject? instantiateObjectToShow;

    public void Show(Transform? objectToShow, string itemType)
    {
        // The key is the upper-case name, so golden_gun is looked up as GOLDEN_GUN; underscores
        // still in the result become spaces.
        string item = OVLocalizationManager.Translate(itemType.ToUpperInvariant()).Replace('_', ' ');
        text.Text = $"{item} {OVLocalizationManager.Translate("UNLOCKED!")}".ToUpperInvariant();
        instantiateObjectToShow.OrNull()?.Destroy();
        instantiateObjectToShow = objectToShow.OrNull()?.SceneObject;
        SoundManager.PlayFX(SoundFX.SOUND_FANFARE);
        for (int k = 0; k < radialImages.Count; k++)
        {
            Transform rays = radialImages[k].Transform;
            rays.KillTweens();
            rays.LocalRotation = Quaternion.Identity;
            // Each image turns more slowly than the one before, at 5, 8, 11 seconds a turn and so
            // on, so the rays drift apart.
            rays.TweenTurn(new(0, 0, 360), k * 3 + 5).Ease(Easing.Linear).Loops(Tween.Forever, LoopKind.Incremental);
        }
        // Without an object the title, the sound and the rays still play.
        if (!objectToShow.Exists())
            return;
        objectToShow.SetParent(objectToShowParent, keepWorldPlacement: false);
        (objectToShow.LocalPosition, objectToShow.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        // Multiplies rather than sets, so proportions survive: 0.5 becomes 100. It therefore needs
        // a fresh copy, as a second pass would enlarge it again.
        objectToShow.LocalScale *= Enlargement;
    }

    public void Close()
    {
        instantiateObjectToShow.OrNull()?.Destroy();
        containerGO.SetActive(false);
        OnCloseUnlockPopup.Raise();
    }

    protected override void OnStart()
    {
        containerGO.SetActive(false);
        // The controller must have woken by now, since its OnWake sets instance.
        PanelNewItemUnlockedControllerSO controller = PanelNewItemUnlockedControllerSO.instance;
        (controller.myObject, controller.panelNewItemUnlocked) = (container, this);
    }
}
