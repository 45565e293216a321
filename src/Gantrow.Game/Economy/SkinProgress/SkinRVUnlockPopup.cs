/*
 * Offers one skin for a rewarded video and then hands control on. ShowSkinToBuy opens the popup,
 * and either a refusal or a watched video ends in Leave, which waits, hides the popup and opens
 * the chest room or raises the next-level event. A video that was not watched changes nothing, so
 * the offer stays open.
 */
using System.Globalization;

namespace Gantrow.Game.Economy;

/// <summary>Offers the skin of a full bar for a video, then leads on to the chest room or the next level.</summary>
public sealed class SkinRVUnlockPopup : Component
{
    public const float NoThanksTimer = 3;

    const string Placement = "SkinProgression";
    const float OffScreen = -3000, MoveSeconds = 0.3f;
    const float RefusedSeconds = 0.1f, WonSeconds = 2;

    public required Image iconSkinImage;
    public required SceneObject Root;
    public required Transform SkinDock;
    public RotateObject? Rotation;
    public required SceneObject NoThanksButton;
    public required OVGameEvent onClickedNextLevelButton;

    /// <summary>Shows the skin just won until the popup leads on.</summary>
    public SpriteUnlockPanel? Announcement;

    /// <summary>
    /// True from the moment Leave runs until the next ShowSkinToBuy; meanwhile neither button does
    /// anything.
    /// </summary>
    bool _loading;
    Skin? _currentSkin;

    public void ShowSkinToBuy(Skin skin)
    {
        OVAnalytics.TrackVideoOffer(Placement);
        iconSkinImage.Sprite = skin.icon;
        NoThanksButton.SetActive(false);
        (_currentSkin, _loading) = (skin, false);
        Rotation?.Enabled = true;
        SkinDock.LocalPosition = SkinDock.LocalPosition with { X = OffScreen };
        Root.SetActive(true);
        SkinDock.TweenLocalX(0, MoveSeconds).Ease(Easing.OutBack);
        // Unscaled, so the countdown goes on at any time scale. If the video is won at second 2,
        // _loading is already true at second 3 and the button stays hidden.
        this.After(NoThanksTimer, () => NoThanksButton.SetActive(!_loading)).Unscaled();
    }

    public void OnNoThanksClicked()
    {
        if (_loading)
            return;
        Rotation?.Enabled = false;
        Leave(RefusedSeconds);
    }

    public void OnClaimClicked()
    {
        if (!_loading)
            OVHexalon.ShowRewardedVideo(OnVideoDone, Placement);
    }

    protected override void OnWake() => Root.SetActive(false);

    void OnVideoDone(bool watched)
    {
        if (!watched || _currentSkin is not { } skin)
            return;
        OVAnalytics.TrackVideoWatched("Skin_Progression");
        // Sent ahead of Collect, so the balance does not yet count this skin; without a shop it is
        // 1.
        OVAnalytics.TrackCustomEvent("Transaction", new()
        {
            ["game_count"] = OVAnalytics.gameCount,
            ["type"] = "Skin",
            ["source"] = "RVProgression",
            ["balance"] = (Shop.InstanceOrNull?.SkinCollected() ?? 1).ToString(CultureInfo.InvariantCulture),
        }, "custom");
        Rotation?.Enabled = false;
        Rotation?.Transform.TweenLocalRotation(Quaternion.Identity, MoveSeconds);
        HapticHelper.MediumImpact();
        skin.Collect(1);
        // Works without a shop too, and takes the other skins off before this one goes on.
        Shop.Wear(skin);
        Shop.InstanceOrNull?.UpdateShop();
        Preferences.Save();
        Root.SetActive(false);
        Announcement?.Show(skin.icon, skin.itemName, null);
        Leave(WonSeconds);
    }

    void Leave(float seconds)
    {
        _loading = true;
        this.After(seconds, () =>
        {
            Root.SetActive(false);
            Announcement?.Close();
            // A missing manager gives null, which counts like a refusal to open, so the next level
            // still follows.
            if (ChestRoomKeysManager.InstanceOrNull?.TryOpenChestRoom() != true)
                onClickedNextLevelButton.Raise();
        }).Unscaled();
    }
}
