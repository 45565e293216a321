namespace Gantrow.Game.Economy;

/// <summary>
/// The bar towards the next skin, on the collect popup. The step that fills it takes over from the popup: it banks the
/// level's coins and announces the skin.
/// </summary>
public sealed class SkinProgressionView : Component
{
    const int Steps = SkinProgressionManager.StepsNeeded;
    const float FillDelay = 0.5f, FillSeconds = 0.5f;

    public required SceneObject Root;
    public required Image ProgressImage;

    /// <summary>The skin's colours over its silhouette, which fill along with the bar.</summary>
    public required Image RevealImage;

    public List<Image> SkinImages = [];
    public required Label Text;
    public required OVGameEventSkin OnSkinProgressionReadyEvent;
    public required CanvasGroup ParentGroup;
    public required SceneObject FX;
    public required SceneObject ButtonsDock;
    public required RectTransform SkinDock;

    public void Refresh()
    {
        ButtonsDock.SetActive(true);
        Skin? next = SkinProgressionManager.GetNextSkin();
        Root.SetActive(next is not null);
        if (next is null)
            return;
        FX.SetActive(false);
        SkinImages.ForEach(image => image.Sprite = next.icon);

        int step = SkinProgressionManager._progress + 1;
        SkinProgressionManager.DoProgress();
        Show(0);
        this.TweenValue(0, 1, FillSeconds, Show).Delay(FillDelay);
        if (step == Steps)
            Finish(next);

        void Show(float _tweenProgress)
        {
            ProgressImage.FillAmount = RevealImage.FillAmount = FillAt(step) * _tweenProgress;
            Text.Text = $"{(int)((step - 1 + _tweenProgress) * 100 / Steps)}%";
        }
    }

    /// <summary>The first and last steps are drawn towards the middle, so that the bar never looks empty or full.</summary>
    static float FillAt(int step) => ((float)step / Steps) switch
    {
        < 0.15f => 0.2f,
        < 0.25f => 0.25f,
        >= 0.75f and < 0.85f => 0.75f,
        >= 0.85f and < 1 => 0.8f,
        var share => share,
    };

    void Finish(Skin skin)
    {
        ButtonsDock.SetActive(false);
        ParentGroup.Interactable = false;
        Debt coins = Debt.Owe(static () => RewardManager.instance?.BankCoinsEarned());
        this.Sequence()
            .InsertCall(1, Celebrate)
            .Insert(1, SkinDock.Transform.PunchScale(new(0.1f), 0.5f))
            .Insert(2, ParentGroup.TweenAlpha(0, 0.3f))
            .OnComplete(() =>
            {
                coins.Pay();
                OnSkinProgressionReadyEvent.Raise(skin);
            });
    }

    void Celebrate()
    {
        FX.SetActive(true);
        SoundManager.PlayFX(SoundFX.SOUND_UPGRADE);
    }
}
