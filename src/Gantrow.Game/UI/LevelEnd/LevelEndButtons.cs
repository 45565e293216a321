namespace Gantrow.Game.UI;

/// <summary>A button of a level's end, which fades in and out.</summary>
public abstract class FadingButton : Component
{
    public required CanvasGroup canvasGroup;
    public required Image imageOutline;
    public required Image imageMain;

    /// <summary>The text or icon on the button.</summary>
    protected abstract Graphic Caption { get; }

    public void Setup()
    {
        ButtonNextLevelSettings settings = ButtonNextLevelSettings.instance;
        imageOutline.Color = settings.buttonNextLevelOulineColor;
        Caption.Color = settings.buttonNextLevelTextColor;
        imageMain.Color = settings.buttonNextLevelMainColor;
    }

    public virtual void Show()
    {
        SceneObject.SetActive(true);
        canvasGroup.KillTweens();
        canvasGroup.TweenAlpha(1, 0.5f);
        canvasGroup.Interactable = canvasGroup.BlocksRaycasts = true;
    }

    public void DOFadeOut()
    {
        canvasGroup.Interactable = canvasGroup.BlocksRaycasts = false;
        canvasGroup.TweenAlpha(0, 0.3f).OnComplete(() => SceneObject.SetActive(false));
    }

    protected override void OnStart() => Setup();
}

/// <summary>The button to the next level, or to another try.</summary>
public sealed class UIButtonNextLevel : FadingButton
{
    public required Label text;

    protected override Graphic Caption => text;

    public void Hide()
    {
        canvasGroup.KillTweens();
        DOFadeOut();
    }
}

/// <summary>The button that plays the level just won again.</summary>
public sealed class UIButtonReset : FadingButton
{
    public required GlobalBool useResetButton;
    public required Image imageIcon;
    public UIButtonNextLevel? buttonNextLevel;

    protected override Graphic Caption => imageIcon;

    public override void Show()
    {
        canvasGroup.Alpha = 0;
        base.Show();
    }

    /// <summary>Steps back a level, for the reload that the same click asks for.</summary>
    public void OnClicked()
    {
        CurrentLevel.instance.currentLevel--;
        Log.Info("to do to do to do");
    }

    public void OnClickedButtonNextLevel() => DOFadeOut();

    protected override void OnWake()
    {
        if (!useResetButton.value)
            SceneObject.Destroy();
    }
}

/// <summary>Marks the text of a "no thanks" button.</summary>
public sealed class ButtonNoThanksVisibility : Component
{
    public Label? text;
}
