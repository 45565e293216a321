/*
 * Draws level progress as a single fill from 0 to 1; the plain and race variants supply the
 * colours and choose whether to tween. Relative changes are turned into an absolute target and go
 * through ForceProgression(float), which either tweens the fill or goes straight to Arrive. Arrive
 * draws the target and, at the end of the bar, completes it. _currentProgression holds the target,
 * not the drawn fill, which lags behind while a tween runs. Once completed is set, new targets are
 * ignored.
 */
namespace Gantrow.Game.UI;

/// <summary>A bar that fills smoothly from this level's cap to the next one's.</summary>
public abstract class ContinuousBar : UIProgression
{
    public required Image fillImage;
    public required Image imageRoundLeft;
    public required Image imageRoundLeftBorder;
    public required Image imageRoundRight;
    public required Image imageRoundRightBorder;
    public required Image imageFillBorder;
    public required Label textCurrentLevel;
    public required Label textNextLevel;
    public required GlobalBool forceFillImageProgressionToOneWhenSuccess;

    float _currentProgression;
    Tween? tweenFillImage;

    protected abstract bool UsesTween { get; }

    protected abstract Color SuccessColor { get; }

    public override void Init(int currentLevel, int steps)
    {
        _currentProgression = 0;
        base.Init(currentLevel, steps);
        // The old tween is stopped before the fill is cleared; left running, it would go on
        // drawing the last level's progress over the new one.
        tweenFillImage?.Kill();
        fillImage.FillAmount = 0;
        textCurrentLevel.Text = $"{currentLevel}";
        textNextLevel.Text = $"{currentLevel + 1}";
    }

    /// <summary>
    /// The sum starts from the target, not from the drawn fill, so two calls of 0.1 during one
    /// tween still move the goal by 0.2. It stops at 0 below; a sum above 1 is brought back to a
    /// full bar by Arrive.
    /// </summary>
    public override void Increment(float pourcentToAdd) => ForceProgression(MathF.Max(0, _currentProgression + pourcentToAdd));

    public override void Increment() => Increment(1f / steps);

    public override void ForceProgression(float currentProgression)
    {
        // It is told every frame, also while the player stands still.
        if (completed || (currentProgression == _currentProgression && tweenFillImage is { IsActive: true } or { IsComplete: true }))
            return;
        _currentProgression = currentProgression;
        // Two tweens at once would both write the fill, so the newest target replaces the one
        // under way.
        tweenFillImage?.Kill();
        // The tween fills a whole bar in a second.
        float seconds = currentProgression - fillImage.FillAmount;
        if (UsesTween)
            tweenFillImage = fillImage.TweenFill(currentProgression, seconds).Ease(Easing.Linear).OnComplete(Arrive);
        else
            Arrive();
    }

    /// <summary>
    /// The integer counts whole bars, not steps: 1 is the end of the bar.
    /// </summary>
    public override void ForceProgression(int currentProgressionInt) => ForceProgression((float)currentProgressionInt);

    public override void DecrementProgression(float amount) => Increment(-amount);

    public override void DecrementProgression(int amount) => DecrementProgression((float)amount);

    public override void OnLevelCompleted(int level, bool success, int score)
    {
        if (!success)
            return;
        // Set even when the fill is not forced, so that later targets are ignored; a tween already
        // under way may still run to its end.
        completed = true;
        if (!forceFillImageProgressionToOneWhenSuccess.value)
            return;
        tweenFillImage?.Kill();
        fillImage.FillAmount = 1;
        imageRoundRight.Color = SuccessColor;
    }

    protected override void OnStart()
    {
        uiProgressionBarRoundLeftGO?.value = imageRoundLeft.Transform.Parent?.SceneObject;
        uiProgressionBarRoundRightGO?.value = imageRoundRight.Transform.Parent?.SceneObject;
        // Draws the stored target rather than zero, so progress set before the start is kept.
        fillImage.FillAmount = _currentProgression;
    }

    void Arrive()
    {
        // Forty steps of a fortieth must add up to the end.
        const float roundingSlack = 1e-5f;
        fillImage.FillAmount = _currentProgression;
        // With this slack a sum of 0.999995 counts as the end, while 0.9999 does not.
        if (_currentProgression < 1 - roundingSlack)
            return;
        fillImage.FillAmount = 1;
        Complete();
        imageRoundRight.Color = SuccessColor;
    }
}

/// <summary>The plain bar, in the colours of the level's sky.</summary>
public sealed class FillImage : ContinuousBar
{
    protected override bool UsesTween => ProgressBarSettings.instance.useTweenToAnimProgressionBar;

    protected override Color SuccessColor => ProgressBarSettings.instance.colorCircle;

    public override void Setup()
    {
        base.Setup();
        fillImage.Color = imageRoundLeft.Color = SuccessColor;
        // The right cap wears the outline colour until the bar is full; its change to SuccessColor
        // marks the end as reached.
        imageRoundRight.Color = imageRoundLeftBorder.Color = imageRoundRightBorder.Color = imageFillBorder.Color =
            ProgressBarSettings.instance.colorCircleOutline;
    }
}

/// <summary>The bar of a race, in one colour.</summary>
public sealed class FillImageRace : ContinuousBar
{
    protected override bool UsesTween => ProgressBarRaceSettings.instance.useTweenToAnimProgressionBar;

    protected override Color SuccessColor => ProgressBarRaceSettings.instance.colorCircle;

    public override void Setup()
    {
        base.Setup();
        fillImage.Color = imageRoundLeft.Color = imageRoundRight.Color = SuccessColor;
    }
}
