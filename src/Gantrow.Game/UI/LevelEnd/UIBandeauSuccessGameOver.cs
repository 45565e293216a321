namespace Gantrow.Game.UI;

/// <summary>The banner across the screen that announces a win, a loss or a bonus level.</summary>
public sealed class UIBandeauSuccessGameOver : Component
{
    const float SlideDistance = 2000;
    const float BonusReflectionsX = -263.93f;

    public required Image imagePanel;
    public required Image imagePanelBorder;
    public required Label text;
    public required RectTransform reflectImagesParent;
    public bool isBonusBandeauAtStart;

    public string bandeauBonustext => MenuManagerSettings.instance.bandeauBonusText;

    /// <summary>Springs something up from nothing to its full size.</summary>
    public static void Pop(Transform popped)
    {
        popped.KillTweens();
        popped.LocalScale = Vector3.Zero;
        popped.TweenScale(1, 1).Ease(Easing.OutElastic);
    }

    public void Paint(Color main, Color border, Color lettering, float tilt)
    {
        (imagePanel.Color, imagePanelBorder.Color, text.Color) = (main, border, lettering);
        Transform.LocalEulerAngles = new(0, 0, tilt);
    }

    /// <summary>Brings the text in from the left, and the reflections from the right to where they rest.</summary>
    public void SlideIn(float reflectionsX)
    {
        Slide(text.Transform, 0, -SlideDistance);
        Slide(reflectImagesParent.Transform, reflectionsX, SlideDistance);
    }

    /// <summary>The bonus banner's entrance.</summary>
    public void Unfold()
    {
        CanvasGroup group = Require<CanvasGroup>();
        group.KillTweens();
        group.Alpha = 1;
        Pop(Transform);
        SlideIn(BonusReflectionsX);
    }

    /// <summary>The bonus banner's exit.</summary>
    public void FoldAway()
    {
        Transform.KillTweens();
        text.Transform.KillTweens();
        Require<CanvasGroup>().TweenAlpha(0, 0.48f).Ease(Easing.OutBack);
        Transform.TweenScaleY(0, 0.5f).Ease(Easing.OutBack).OnComplete(() => SceneObject.SetActive(false));
    }

    protected override void OnStart()
    {
        if (isBonusBandeauAtStart)
            text.Text = OVLocalizationManager.Translate(bandeauBonustext);
    }

    protected override void OnEnable() => ResetScale();

    protected override void OnDisable() => ResetScale();

    static void Slide(Transform part, float restX, float offset)
    {
        part.KillTweens();
        part.LocalPosition = new(restX + offset, 0, 0);
        part.TweenLocalX(restX, 1).Ease(Easing.OutBack).Delay(0.15f);
    }

    void ResetScale()
    {
        Transform.KillTweens();
        Transform.LocalScale = Vector3.One;
    }
}
