namespace Gantrow.Game.UI;

/// <summary>The rank bar: it counts up to the running total, through ranks that each take a little more than the last.</summary>
public sealed class Progression : Component
{
    const float FillSeconds = 2;

    public int target = 1000;
    public int targetProgression = 200;
    public required CanvasGroup canvasGroupParent;
    public required Label textRanking;
    public required Label textRankingProgression;
    public required Image fillImage;

    public int rank { get; private set; }

    /// <summary>The score within the present rank.</summary>
    public float rest { get; private set; }

    /// <summary>The size of the present rank.</summary>
    public float nextRank { get; private set; }

    public bool IsEnabled
    {
        get => canvasGroupParent.SceneObject.IsActive;
        set => canvasGroupParent.SceneObject.SetActive(value);
    }

    public int GetRealTargetForRanking(int r) => r <= 0 ? 0 : target + (r - 1) * targetProgression;

    public void DOFill(Action? callback)
    {
        // It may have been faded out after the level before.
        canvasGroupParent.KillTweens();
        canvasGroupParent.Alpha = 1;
        this.KillTweens();
        rank = SUtil.currentRanking;
        Show(SUtil.cumulatedScore_previous);
        this.TweenValue(SUtil.cumulatedScore_previous, SUtil.cumulatedScore, FillSeconds, Show).Ease(Easing.InQuad).OnComplete(() =>
        {
            SUtil.currentRanking = rank;
            callback?.Invoke();
        });
    }

    public void OnClickedStart() => canvasGroupParent.TweenAlpha(0, 1).OnComplete(() => IsEnabled = false);

    void Show(float total)
    {
        int before = rank;
        for ((rank, rest) = (1, total); rest >= GetRealTargetForRanking(rank); rank++)
            rest -= GetRealTargetForRanking(rank);
        nextRank = GetRealTargetForRanking(rank);
        fillImage.FillAmount = rest / nextRank;
        textRanking.Text = string.Format(null, OVLocalizationManager.Translate("Rank {0}"), rank);
        textRankingProgression.Text = $"{(int)rest} / {(int)nextRank}";
        if (rank != before)
            SUtil.SetAndDoScale(textRanking.Transform, 1, 1.2f, 0.1f, null).Loops(2, LoopKind.Yoyo);
    }
}
