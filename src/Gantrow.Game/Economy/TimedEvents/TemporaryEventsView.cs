/*
 * Shows a banner when an event has just started, and passes announcements on through
 * OnAnimationDone. An event already running, or none, gets no banner and is passed on after a
 * short wait. For a new event the selectors and colours are set first, then Play flies the icon to
 * the play or shop button and raises OnAnimationDone at the end of the flight. The running
 * sequence is kept in _anim, so that a newer event or CancelAnimation can stop it.
 */
namespace Gantrow.Game.Economy;

/// <summary>The banner of a new event, from which its icon flies to the button that it concerns.</summary>
public sealed class TemporaryEventsView : Component
{
    public const float BannerSeconds = 4.5f;

    const float SilentSeconds = 0.1f;

    public required SceneObject VisualParentDock;
    public required TemporaryEventItemSelector FXItemSelector;
    public required TemporaryEventItemSelector BannerItemSelector;
    public required CanvasGroup FXCanvas;
    public required Label EventText;
    public required RectTransform PlayButtonReference;
    public required RectTransform ShopButtonReference;

    /// <summary>Repeats the manager's announcement once the icon has landed, or soon if there is no banner.</summary>
    public required OVGameEventTemporaryEventTypeBool OnAnimationDone;

    public required Image Banner;
    public required Image BannerMask;
    public Color GoldBannerColor, SpeedBannerColor, SkinBannerColor;
    public Color GoldBannerMaskColor, SpeedBannerMaskColor, SkinBannerMaskColor;

    Sequence? _anim;

    public void OnTemporaryEventRefreshed(TemporaryEventType type, bool firstShow)
    {
        if (type == TemporaryEventType.NONE || !firstShow)
        {
            this.After(SilentSeconds, () => OnAnimationDone.Raise(type, firstShow)).Unscaled();
            return;
        }
        // An earlier sequence must stop first, or its last step would hide the banner that is
        // being set up.
        _anim?.Kill();
        BannerItemSelector.Setup(type);
        FXItemSelector.Setup(type);
        VisualParentDock.SetActive(false);
        FXItemSelector.SceneObject.SetActive(true);
        // The previous flight left the icon at its button and switched off, so both its place and
        // its active state are restored.
        FXItemSelector.RectTransform.AnchoredPosition = Vector2.Zero;
        FXCanvas.Alpha = 0;
        // Comparing with true also takes this exit when there is no shop, where the result is
        // null.
        if (type == TemporaryEventType.FREE_SKIN && Shop.InstanceOrNull?.HasSkinToUnlock(null) != true)
            return;

        (Banner.Color, BannerMask.Color, string text, RectTransform destination) = type switch
        {
            TemporaryEventType.FREE_SKIN => (SkinBannerColor, SkinBannerMaskColor, "TRY NEW SKIN!", ShopButtonReference),
            TemporaryEventType.SPEED_BONUS => (SpeedBannerColor, SpeedBannerMaskColor, "SPEED X2!", PlayButtonReference),
            _ => (GoldBannerColor, GoldBannerMaskColor, "GOLD X2!", PlayButtonReference),
        };
        EventText.Text = OVLocalizationManager.Translate(text);
        VisualParentDock.SetActive(true);
        SoundManager.PlayFX(SoundFX.SOUND_BOOSTER);
        _anim = Play(type, destination.Transform.Position);
    }

    public void CancelAnimation()
    {
        if (_anim is not { IsActive: true })
            return;
        // Killing the sequence drops the steps still to come, the hiding of the banner among them,
        // so it is hidden here.
        _anim.Kill();
        VisualParentDock.SetActive(false);
    }

    protected override void OnWake() => VisualParentDock.SetActive(false);

    Sequence Play(TemporaryEventType type, Vector3 destination)
    {
        Transform icon = FXItemSelector.Transform;
        // Moves X apart from Y so that each has its own easing. Each step starts from the icon's
        // current position and replaces X alone, which leaves the vertical tween's work intact.
        Tween sideways = icon.TweenValue(() => icon.Position.X, destination.X, 0.75f,
            x => icon.Position = icon.Position with { X = x });
        // Times are in seconds from the start: the icon fades in from 0.5 to 0.8, reaches its
        // height at 1.5 and its column at 1.65, and has faded out by 2, when the announcement is
        // raised. The banner stays until 4.5.
        return this.Sequence()
            .Insert(0.5f, FXCanvas.TweenAlpha(1, 0.3f))
            .Insert(0.9f, icon.TweenY(destination.Y, 0.6f).Ease(Easing.Linear))
            .Insert(0.9f, sideways.Ease(Easing.InBack))
            .Insert(1.8f, FXCanvas.TweenAlpha(0, 0.2f))
            .InsertCall(2, () =>
            {
                OnAnimationDone.Raise(type, true);
                icon.SceneObject.SetActive(false);
            })
            .InsertCall(BannerSeconds, () => VisualParentDock.SetActive(false));
    }
}
