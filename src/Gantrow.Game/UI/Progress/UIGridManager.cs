/*
 * Shows progress through a level as a row of cells that light up one by one. Increment,
 * ForceProgression and DecrementProgression pass a step to GoToStep, which lights or clears cells
 * until the row matches currentStep. Reaching the last cell runs SetCompleted and raises
 * progressionCompletedEvent, while a level reported as won runs SetCompleted alone. Init has to
 * come first, since it fills list, from which the steps and the wave are worked out.
 */
namespace Gantrow.Game.UI;

/// <summary>A row of cells between two caps, one lit at each step.</summary>
public sealed class UIGridManager : UIProgression
{
    const float PulseSeconds = 0.12f;
    const float WaveSecondsPerCell = 0.06f;

    public List<GridProgressionElement> gridProgressionElements = [];
    public required OVGameEventBool OnGridProgressionStepCompleted;
    public required Image imageRoundLeft;
    public required Image imageRoundLeftBorder;
    public required Image imageRoundRight;
    public required Image imageRoundRightBorder;
    public required Image imageLineBackground;
    public required Label textCurrentLevel;
    public required Label textNextLevel;
    public required GridLayout gridLayoutGroup;

    /// <summary>The cells in use in this level.</summary>
    public List<GridProgressionElement> list { get; private set; } = [];

    ProgressBarGridSettings Look => settings.progressBarGridSettings;

    public override void Init(int currentLevel, int steps)
    {
        // The base resets the step and calls Setup, which drops cells that no longer exist. Only
        // then can Take count off usable ones; with fewer cells than steps, list is shorter, and
        // its length decides completion.
        base.Init(currentLevel, steps);
        textCurrentLevel.Text = $"{currentLevel}";
        textNextLevel.Text = $"{currentLevel + 1}";
        list = [.. gridProgressionElements.Take(steps)];
        foreach (GridProgressionElement cell in gridProgressionElements)
        {
            // The cells are reused from level to level, so lit ones are cleared here and those
            // beyond the level's steps are hidden.
            cell.SetDefault();
            cell.SetActive(list.Contains(cell));
        }
    }

    public override void Setup()
    {
        base.Setup();
        gridProgressionElements.RemoveAll(static cell => !cell.Exists());
        imageLineBackground.Color = Look.colorLineBackground;
        gridProgressionElements.ForEach(cell => cell.imageLineBackground.Color = Look.colorLineBackground);
        (imageRoundLeft.Color, imageRoundLeftBorder.Color) = (Look.colorCircleStart, Look.colorCircleOutlineStart);
        (imageRoundRight.Color, imageRoundRightBorder.Color) = (Look.colorCircle, Look.colorCircleOutline);
    }

    public override void Increment(bool isPerfect)
    {
        if (completed)
            return;
        // Raised before the move, so a listener that reads currentStep still sees the old step.
        OnGridProgressionStepCompleted.Raise(isPerfect);
        GoToStep(currentStep + 1, isPerfect);
    }

    public override void Increment() => Increment(false);

    public override void ForceProgression(int currentProgressionInt)
    {
        if (completed)
            return;
        GoToStep(currentProgressionInt);
        SendStepProgressionEvent();
    }

    public override void DecrementProgression(int amount)
    {
        GoToStep(currentStep - amount);
        SendStepProgressionEvent();
    }

    public override void DecrementProgression(float amount) => DecrementProgression((int)amount);

    public override void OnLevelCompleted(int level, bool success, int score)
    {
        if (success)
            SetCompleted();
    }

    public override void OnGameHasStarted(bool gameHasStarted)
    {
        base.OnGameHasStarted(gameHasStarted);
        for (int i = 0; gameHasStarted && i < list.Count; i++)
        {
            list[i].SetDefault();
            Pulse(list[i].imageFillLOCKED.Transform, place: i + 1);
        }
    }

    public void SetCompleted()
    {
        completed = true;
        Pulse(imageRoundLeft.Transform, place: 0);
        for (int i = 0; i < list.Count; i++)
        {
            list[i].SetActivated();
            Pulse(list[i].imageBorderUNLOCKED.Transform, place: i + 1);
        }
        // The right cap swells together with the last cell: with 5 cells both wait 5 * 0.06 = 0.3
        // seconds. Its new colours last until Setup paints it again.
        Pulse(imageRoundRight.Transform, place: list.Count);
        (imageRoundRight.Color, imageRoundRightBorder.Color) = (Look.colorCircleStart, Look.colorCircleOutlineStart);
    }

    public void SendStepProgressionEvent() => ServiceHub.Progression.TrackProgression(ProgressionStatus.Undefined,
        Application.Version, $"{OVAnalytics.FiveDigits(CurrentLevel.Get())}_step{OVAnalytics.FiveDigits(currentStep)}");

    public void DOScale(Transform t)
    {
        t.KillTweens();
        t.TweenScale(0.25f, PulseSeconds).OnComplete(() => t.TweenScale(1, PulseSeconds));
    }

    public void SetColorRoundLeft(Color color) => imageRoundLeft.Color = color;

    public void SetColorRoundRight(Color color) => imageRoundRight.Color = color;

    public void DOListUpdateLogic() { }

    /// <param name="place">How far along the wave, which runs from left to right.</param>
    static void Pulse(Transform target, int place)
    {
        // A wave can start while another runs. Starting again from a scale of one makes the yoyo
        // end there too, not at a half-swollen size.
        target.KillTweens();
        target.LocalScale = Vector3.One;
        target.TweenScale(1.25f, PulseSeconds).Loops(2, LoopKind.Yoyo).Delay(place * WaveSecondsPerCell);
    }

    void GoToStep(int step, bool isPerfect = false)
    {
        currentStep = step;
        // Only cells whose state differs are touched. Going from step 1 to 3 lights cells 1 and 2;
        // going back to 1 clears them.
        for (int i = 0; i < list.Count; i++)
        {
            bool isLit = list[i].state == GridProgressionElement.STATE.ACTIVATED;
            if (i < currentStep && !isLit)
                Light(i, isPerfect);
            else if (i >= currentStep && isLit)
                list[i].SetDefault();
        }
        if (currentStep < list.Count)
            return;
        SetCompleted();
        progressionCompletedEvent.Raise();
    }

    void Light(int index, bool isPerfect)
    {
        list[index].SetActivated();
        // Orders up to two cells ahead but stops short of the last one. With 5 cells, lighting
        // cell 1 gives cells 2 and 3 the orders 0 and 1, while lighting cell 2 reaches cell 3
        // alone.
        for (int ahead = 1; ahead <= 2 && index + ahead < list.Count - 1; ahead++)
            list[index + ahead].SetOrder(ahead - 1);
        // A jump can light several cells at once; only the newest gets the animation and the star.
        if (index + 1 != currentStep)
            return;
        DOScale(list[index].imageFillUNLOCKED.Transform);
        if (isPerfect)
            list[index].ActivateStar(true);
    }
}
