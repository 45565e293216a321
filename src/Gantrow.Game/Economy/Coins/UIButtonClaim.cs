/*
 * Colours a claim button and scales and fades it in or out. OnStart applies the shared settings
 * through Setup; Show and Hide both go through Fade, which replaces the tweens on the button's
 * transform and canvas group.
 */
namespace Gantrow.Game.Economy;

/// <summary>The colours of a claim button.</summary>
public sealed class ButtonRvClaimSettings : SOSingleton<ButtonRvClaimSettings>
{
    public Color buttonRvCLaimOulineColor = Color.White;
    public Color buttonRvCLaimTextColor = Color.White;
    public Color buttonRvCLaimMainColor = Color.Magenta;

    public override void INIT() => _instance = this;
}

/// <summary>A button of a popup that pays coins. The parts that it is given take the settings' colours.</summary>
public sealed class UIButtonClaim : Component
{
    const float FadeSeconds = 0.3f;
    const float ShownScale = 2;

    public required CanvasGroup canvasGroup;
    public Image? imageOutline;
    public Label? text;
    public Image? imageMain;

    public void Setup()
    {
        ButtonRvClaimSettings settings = ButtonRvClaimSettings.instance;
        imageOutline?.Color = settings.buttonRvCLaimOulineColor;
        text?.Color = settings.buttonRvCLaimTextColor;
        imageMain?.Color = settings.buttonRvCLaimMainColor;
        canvasGroup.Interactable = canvasGroup.BlocksRaycasts = true;
    }

    public void Show()
    {
        // Hide leaves the object inactive, so it is activated before the tweens start.
        SceneObject.SetActive(true);
        Transform.LocalScale = Vector3.Zero;
        Fade(shown: true);
    }

    /// <summary>
    /// Deactivates only when the alpha tween is complete, so that the fade is seen.
    /// </summary>
    public void Hide() => Fade(shown: false).OnComplete(() => SceneObject.SetActive(false));

    protected override void OnStart() => Setup();

    Tween Fade(bool shown)
    {
        canvasGroup.KillTweens();
        Transform.KillTweens();
        // Input switches at once and not with the fade, so a button on its way out takes no more
        // clicks.
        canvasGroup.Interactable = canvasGroup.BlocksRaycasts = shown;
        Transform.TweenScale(shown ? ShownScale : 0, FadeSeconds);
        return canvasGroup.TweenAlpha(shown ? 1 : 0, FadeSeconds);
    }
}
