namespace Gantrow.Game.UI;

/// <summary>
/// Covers the start-up chain. Its bar creeps until the first scene change with the publisher wrapper present, then
/// races; at the change after that the page destroys its parent, which must survive scene loads until then.
/// </summary>
public sealed class UILoadingPage : Component
{
    public const float FirstFill = 0.05f;

    const float SlowSeconds = 10, FastSeconds = 2;
    const float TopSpeed = 10, SpeedUpSeconds = 0.3f;

    public required OVGameEvent onLoadingPageFillAmountImageDone;
    public required OVGameEvent onLoadingPageStartAnim;
    public required GlobalBool useLogo;
    public required GlobalBool useLoadingPage;
    public required MenuManagerSettings settings;
    public required CanvasGroup CanvasGroup;
    public required Image background;
    public required Image fillImage;
    public required SceneObject LOGO;

    Tween? race;

    /// <summary>While the page covers the start-up chain.</summary>
    public static bool IsUp { get; private set; }

    protected override void OnWake() => fillImage.FillAmount = FirstFill;

    protected override void OnEnable() => IsUp = true;

    protected override void OnStart()
    {
        if (!useLoadingPage.value)
        {
            SUtil.DestroyIfInPlayMode(SceneObject);
            return;
        }
        SceneManager.ActiveSceneChanged += OnActiveSceneChanged;
        SUtil.EnableCG(CanvasGroup);
        StartRoutine(Creep());
    }

    // The picture stands still while a scene opens, so the last one before the page goes should show a full bar.
    protected override void OnLateFrame()
    {
        if (SceneManager.IsLoadDue)
            race?.Complete();
    }

    protected override void OnDisable()
    {
        IsUp = false;
        SceneManager.ActiveSceneChanged -= OnActiveSceneChanged;
    }

    IEnumerator<Wait> Creep()
    {
        yield return Wait.Frame;
        background.Color = settings.loadingPageBackgroundColor;
        LOGO.SetActive(useLogo.value);
        if (race is not null)
            yield break;
        fillImage.FillAmount = FirstFill;
        Fill(SlowSeconds);
    }

    void OnActiveSceneChanged(Scene former, Scene next)
    {
        if (race is not null)
        {
            SceneObject.SetActive(false);
            fillImage.KillTweens();
            (Transform.Parent ?? Transform).SceneObject.Destroy();
            return;
        }
        Log.Info("UILoadingPage SceneManagerOnactiveSceneChanged1");
        if (OVHexalon.isInit)
            Race();
    }

    void Race()
    {
        Tween tween = race = Fill(FastSeconds).OnStart(onLoadingPageStartAnim.Raise).OnComplete(() =>
        {
            Log.Info("UiLoadingPage onLoadingPageFillAmountImageDone.Raise");
            onLoadingPageFillAmountImageDone.Raise();
        });
        fillImage.TweenValue(1, TopSpeed, SpeedUpSeconds, speed => tween.Speed = speed).Ease(Easing.Linear).Unscaled();
    }

    Tween Fill(float seconds)
    {
        fillImage.KillTweens();
        return fillImage.TweenFill(1, seconds).Ease(Easing.Linear).Unscaled();
    }
}
