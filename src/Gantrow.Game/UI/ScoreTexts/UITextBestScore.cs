namespace Gantrow.Game.UI;

/// <summary>The best score with its crown, folded away while a level is played.</summary>
public sealed class UITextBestScore : Component
{
    public required CanvasGroup canvasGroup;
    public required Label textBestScore;
    public required Image imageCrown;
    public required GlobalBool displayTextScore;

    public MenuManagerSettings settings => MenuManagerSettings.instance;

    public void OnGameManagerStarted()
    {
        int best = BestScore.Get();
        // A best that could not be read shows as 0, rather than as if the player had never played.
        SetShown(best > 0 || BestScore.IsUnread);
        textBestScore.Text = $"{best}";
    }

    public void OnLevelCompleted(int level, bool isSuccess, int score)
    {
        if (isSuccess)
            canvasGroup.Alpha = 0;
        textBestScore.Text = $"{Math.Max(BestScore.Get(), score)}";
    }

    public void OnGameStarted(bool isStarted)
    {
        Log.Info("best score on game started");
        if (isStarted)
            SUtil.SetAndDoScaleX(Transform, 1, 0, 0.3f, null);
        else
            SUtil.SetAndDoScaleX(Transform, 0, 1, 0.5f, 1.2f, null);
    }

    protected override void OnWake()
    {
        canvasGroup.Interactable = canvasGroup.BlocksRaycasts = false;
        SetShown(false);
        if (!displayTextScore.value)
            SceneObject.Destroy();
    }

    protected override void OnStart() => OnGameManagerStarted();

    void SetShown(bool shown)
    {
        canvasGroup.Alpha = shown ? 1 : 0;
        textBestScore.SceneObject.SetActive(shown);
        imageCrown.SceneObject.SetActive(shown);
    }
}
