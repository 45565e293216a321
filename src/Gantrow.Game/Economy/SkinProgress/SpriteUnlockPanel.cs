/*
 * Show fills the panel, plays its effects and sets the rays turning; Close runs the callback of
 * the latest Show, if it gave one, and then hides the container, which also starts out hidden.
 */
namespace Gantrow.Game.Economy;

/// <summary>Announces an unlocked item with a fanfare and turning rays.</summary>
public sealed class SpriteUnlockPanel : SingletonMB<SpriteUnlockPanel>
{
    public required Label unlockedText;
    public required Image itemImage;
    public required SceneObject containerObject;

    /// <summary>Each turns more slowly than the one before.</summary>
    public List<Image> radialImages = [];

    Action? _onCloseCallback;

    public void Show(Texture? sprite, string name, Action? onCloseCallback)
    {
        HapticHelper.MediumImpact();
        _onCloseCallback = onCloseCallback;
        containerObject.SetActive(true);
        string unlocked = OVLocalizationManager.Translate("UNLOCKED!");
        unlockedText.Text = $"{OVLocalizationManager.Translate(name)} {unlocked}".ToUpperInvariant();
        itemImage.Sprite = sprite;
        SoundManager.PlayFX(SoundFX.SOUND_FANFARE);
        for (int i = 0; i < radialImages.Count; i++)
        {
            Transform rays = radialImages[i].Transform;
            // The turns loop forever and Close does not end them, so a second Show has to drop the
            // old ones before it starts afresh.
            rays.KillTweens();
            rays.LocalRotation = Quaternion.Identity;
            // A full turn takes 5, 8 and 11 seconds for the first three images.
            rays.TweenTurn(new(0, 0, 360), i * 3 + 5).Ease(Easing.Linear).Loops(Tween.Forever);
        }
    }

    public void Close()
    {
        _onCloseCallback?.Invoke();
        containerObject.SetActive(false);
    }

    protected override void OnWake() => containerObject.SetActive(false);
}
