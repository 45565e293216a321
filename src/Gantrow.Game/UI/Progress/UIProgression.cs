/*
 * Holds what the displays of progress share: the current step, the completed flag, the bar's
 * entrance and exit, and the two labels. Init clears the state and ends in the virtual Setup, so a
 * subclass paints itself after the reset. OnGameHasStarted opens or closes the bar if the settings
 * ask for it, and OnScoreUpdated rewrites and pulses the score. The methods that move progress are
 * empty here, and a subclass overrides those it supports. Both labels are optional, hence the null
 * checks.
 */
using System.Globalization;

namespace Gantrow.Game.UI;

/// <summary>The base of the displays of a level's progress. It also owns the level label and the score label.</summary>
public abstract class UIProgression : OVBehaviour
{
    const float ScaleSeconds = 0.5f;
    const float ScaleDelay = 0.15f;
    const float FadeSeconds = 0.3f;

    public GlobalObject? uiProgressionBarRoundLeftGO;
    public GlobalObject? uiProgressionBarRoundRightGO;
    public required OVGameEvent barTweenScaleInStart;
    public required OVGameEvent barTweenScaleInEnd;
    public required OVGameEvent barTweenScaleOutStart;
    public required OVGameEvent barTweenScaleOutEnd;
    public required GlobalBool displayTextScore;
    public required GlobalVector3 textScoreAnchoredPosition;
    public required GlobalVector3 textScorePosition;
    public required OVGameEvent progressionCompletedEvent;
    public CanvasGroup? canvasGroup;
    public required RectTransform containerBar;
    public Label? textLevel;
    public Label? textScore;

    Tween? scorePulse;

    /// <summary>Once set, the display ignores further progress until the next <see cref="Init"/>.</summary>
    public bool completed { get; protected set; }

    public int currentStep { get; protected set; }

    public int steps { get; protected set; }

    public bool tweenScaleTextScoreIsTweening => scorePulse is { IsActive: true };

    public MenuManagerSettings settings => MenuManagerSettings.instance;

    public PROGRESSION_BAR_TYPE PROGRESSION_BAR_TYPE => settings.PROGRESSION_BAR_TYPE;

    /// <summary>The score label, unless the level shows no display.</summary>
    Label? LiveScore => PROGRESSION_BAR_TYPE == PROGRESSION_BAR_TYPE.NOTHING ? null : textScore;

    /// <summary>"LEVEL 7", in the player's language.</summary>
    public static string LevelText(int level) =>
        string.Format(CultureInfo.InvariantCulture, OVLocalizationManager.Translate("LEVEL {0}"), level);

    public virtual void Init(int currentLevel, int steps)
    {
        (completed, currentStep, this.steps) = (false, 0, steps);
        textLevel?.Text = LevelText(currentLevel);
        // Undoes the shrink to zero that OnGameHasStarted plays on this label when a game ends.
        textLevel?.Transform.LocalScale = Vector3.One;
        textScore?.SceneObject.SetActive(false);
        // A lost level resets the score without telling anyone.
        textScore?.Text = $"{Score.value}";
        Setup();
    }

    /// <summary>
    /// The label is switched off only when the fade completes. ShowTextScore kills that fade, so a
    /// hide overtaken by a show does not switch it off.
    /// </summary>
    public virtual void HideTextScore() => FadeScoreTo(0)?.OnComplete(() => textScore?.SceneObject.SetActive(false));

    public virtual void ShowTextScore()
    {
        textScore?.SceneObject.SetActive(true);
        FadeScoreTo(1);
    }

    public virtual void Setup()
    {
        textLevel?.Color = settings.textLevelColor;
        textScore?.Color = settings.textScoreColor;
    }

    /// <summary>
    /// A display answers only the overloads it overrides: the grid takes whole steps, so a float
    /// passed to Increment or ForceProgression does nothing there.
    /// </summary>
    public virtual void Increment(float pourcentToAdd) { }

    public virtual void Increment(bool isPerfect) { }

    public virtual void Increment() { }

    public virtual void ForceProgression(float currentProgression) { }

    public virtual void ForceProgression(int currentProgressionInt) { }

    public virtual void DecrementProgression(int amount) { }

    public virtual void DecrementProgression(float amount) { }

    public virtual void OnLevelCompleted(int level, bool success, int score) { }

    public virtual void DOSetupForBonusLevel() { }

    public virtual void OnGameManagerStarted()
    {
        containerBar.Transform.KillTweens();
        // A bar that waits for the game starts at zero width but full height; otherwise it has its
        // full size at once. OnEnable comes through here too.
        containerBar.Transform.LocalScale = new(settings.showProgressionWhenGameHasStarted ? 0 : 1, 1, 1);
    }

    public virtual void OnGameHasStarted(bool isStarted)
    {
        if (!settings.showProgressionWhenGameHasStarted)
            return;
        Transform bar = containerBar.Transform;
        // A killed tween does not complete, so a bar turned round half-way raises the start event
        // of both directions but the end event of the second only.
        bar.KillTweens();
        if (isStarted)
        {
            barTweenScaleInStart.Raise();
            bar.TweenScale(1, ScaleSeconds).Ease(Easing.OutBounce).Delay(ScaleDelay).OnComplete(barTweenScaleInEnd.Raise);
            return;
        }
        textLevel?.Transform.TweenScale(0, ScaleSeconds).Ease(Easing.InBack).Delay(ScaleDelay);
        barTweenScaleOutStart.Raise();
        bar.TweenScale(0, ScaleSeconds).Ease(Easing.InBack).Delay(ScaleDelay).OnComplete(barTweenScaleOutEnd.Raise);
    }

    public void OnScoreUpdated()
    {
        if (LiveScore is not { } label)
            return;
        label.Text = $"{Score.value}";
        // The new number is already on the label. A pulse lasts 2 * 0.1 = 0.2 seconds, and points
        // that arrive within it do not restart it.
        if (tweenScaleTextScoreIsTweening)
            return;
        label.Transform.LocalScale = Vector3.One;
        scorePulse = label.Transform.TweenScale(1.2f, 0.1f).Loops(2, LoopKind.Yoyo).Unscaled();
    }

    public void DOOnStart()
    {
        if (LiveScore is not null)
            FadeScoreTo(1);
    }

    public void On_TouchStart()
    {
        if (displayTextScore.value)
            textScore?.TweenAlpha(1, 1);
        else
            textScore?.SceneObject.SetActive(false);
    }

    protected override void OnWake()
    {
        textLevel?.SceneObject.SetActive(!settings.USE_GRID_STEP_BONUS.value);
        if (textScore is null)
            return;
        textScore.Text = $"{Score.value}";
        textScore.SceneObject.SetActive(displayTextScore.value);
        // Stores where the label sits in shared values; without a label they are left untouched.
        textScoreAnchoredPosition.value = textScore.RectTransform.AnchoredPosition.WithZ();
        textScorePosition.value = textScore.Transform.Position;
        LiveScore?.Alpha = 0;
    }

    protected override void OnEnable() => OnGameManagerStarted();

    /// <summary>Marks the display as complete and says so.</summary>
    protected void Complete()
    {
        // Set before the event goes out, so a listener already reads true.
        completed = true;
        progressionCompletedEvent.Raise();
    }

    Tween? FadeScoreTo(float alpha)
    {
        // The fade runs on the label and the pulse on its transform, so both are stopped. The
        // scale goes back to one because a killed pulse can leave it part of the way to 1.2.
        textScore?.KillTweens();
        textScore?.Transform.KillTweens();
        textScore?.Transform.LocalScale = Vector3.One;
        return textScore?.TweenAlpha(alpha, FadeSeconds).Unscaled();
    }
}
