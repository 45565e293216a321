/*
 * Runs the fever gauge as a state machine that OnUpdate drives. Add1Fever raises the points and
 * enters INCREMENT, where Climb moves the shown value after them; from there the gauge goes
 * through PAUSE to DECREMENT and, once faded out, to IDLE. A shown value above Full starts the
 * fever instead, at once or through ButtonFever's tap. From then on isInFever blocks points and
 * updates until OnFeverDone or Init empties the gauge. The shown value lives in the shared
 * FeverSettings, so Init has to zero it there.
 */
namespace Gantrow.Game.UI;

/// <summary>A gauge that fills with fever points and starts the fever when full. Left alone it pauses, then drains.</summary>
public sealed class UIPanelFever : UIPanelInterface
{
    const int FramesBetweenStates = 10;
    const float Full = 0.99f, NearlyEmpty = 0.03f;

    /// <summary>The shown value aims this far past the points, or it would never reach them.</summary>
    const float Overshoot = 0.1f;

    const float EmptyingSeconds = 0.3f;

    public required Image imageFill;
    public required Image imageBorder;
    public required Image imageBack;
    public required Label text;
    public required OVGameEvent onFeverTriggered;
    public ButtonFever? buttonFever;
    public required GlobalBool useFever;

    Vector3 defaultScale;
    float currentAlpha, currentTimeStamp, currentDecrementSpeed;
    int frameStamp = 30;

    public FEVER_STATE STATE { get; private set; } = FEVER_STATE.IDLE;

    /// <summary>The points, towards which the shown value climbs.</summary>
    public float currentAmount { get; private set; }

    public bool isEnabled { get; private set; }

    public bool isInFever { get; private set; }

    static FeverSettings Settings => FeverSettings.instance;

    CanvasGroup Group => container.canvasGroup;

    /// <summary>
    /// Needs the defaultScale that OnWake records, or the container would be scaled to zero. Tweens
    /// are killed first, so that an emptying begun by OnFeverDone does not run on into the reset
    /// gauge.
    /// </summary>
    public void Init()
    {
        Group.KillTweens();
        imageFill.KillTweens();
        Settings.currentValue = 0;
        Empty();
        container.Hide();
        container.Transform.LocalScale = defaultScale;
        // A level may end while the button still waits for its tap.
        buttonFever.OrNull()?.Desactivate();
        Setup();
    }

    public void Setup()
    {
        (imageBack.Color, imageBorder.Color, text.Color) = (Settings.feverBarBack, Settings.feverBarBorder, Settings.feverBarTextColor);
        imageFill.Sprite = Settings.gradientFever;
        buttonFever.OrNull()?.Setup(Settings);
        STATE = FEVER_STATE.IDLE;
    }

    public void OnGameStarted(bool started)
    {
        if (!started)
            Init();
    }

    public void OnLevelCompleted(int level, bool success, int score) => Init();

    public void ResetFrameStamp() => frameStamp = FramesBetweenStates;

    public void Add1Fever()
    {
        if (isInFever)
            return;
        currentAmount += Settings.incrementalValue;
        currentTimeStamp = Settings.timeStamp;
        // Nearly full counts as full. Left at 0.96, the shown value could stop climbing there,
        // short of Full, and no fever would start.
        if (currentAmount > Settings.acceptableValueToTriggerFever)
            currentAmount = 1;
        if (STATE == FEVER_STATE.INCREMENT)
            return;
        Enter(FEVER_STATE.INCREMENT);
        // Sets a floor for the first point after a rest: with an increment of 0.05, an empty gauge
        // would still go to 0.1.
        currentAmount = MathF.Max(currentAmount, Settings.giveALittleBitFeverAt0);
        currentDecrementSpeed = Settings.decrementalSpeed;
        isEnabled = true;
        container.Show(currentAlpha, false, false);
    }

    public void OnUpdate()
    {
        if (!isEnabled || isInFever)
            return;
        if (STATE == FEVER_STATE.INCREMENT)
            Climb();
        else if (STATE == FEVER_STATE.PAUSE)
            Pause();
        else if (STATE == FEVER_STATE.DECREMENT)
            Drain();
    }

    /// <summary>
    /// Sets isInFever even while the button waits for its tap, so that further points are refused
    /// and the gauge stays filled. With a button, the event is raised by OnClickedTriggerButton;
    /// without one, it is raised here.
    /// </summary>
    public void FeverTriggeredLogic()
    {
        (imageFill.FillAmount, STATE, isInFever) = (1, FEVER_STATE.IN_FEVER, true);
        Settings.currentValue = currentAmount = 0;
        if (Settings.triggerFeverWithButton && buttonFever.Exists())
        {
            buttonFever.Activate(OnClickedTriggerButton);
            Group.TweenAlpha(0, Settings.fadeSpeed);
            return;
        }
        container.Transform.TweenScale(1.2f, 0.15f).Relative().Loops(2, LoopKind.Yoyo)
            .OnComplete(() => container.Transform.LocalScale = defaultScale);
        onFeverTriggered.Raise();
    }

    public void OnClickedTriggerButton()
    {
        onFeverTriggered.Raise();
        isInFever = true;
        buttonFever.OrNull()?.Desactivate();
    }

    public void OnFeverDone()
    {
        Settings.currentValue = currentAmount = 0;
        Group.TweenAlpha(0, EmptyingSeconds);
        // Empty clears isInFever only when the fill has run down, so points are refused until
        // then.
        imageFill.TweenFill(0, EmptyingSeconds).OnComplete(Empty);
    }

    protected override void OnWake()
    {
        defaultScale = container.Transform.LocalScale;
        container.Hide();
        // Either object may be destroyed here, which is why later uses of the button check that it
        // still exists.
        if (!useFever.value)
            SceneObject.Destroy();
        else if (!Settings.triggerFeverWithButton)
            buttonFever?.SceneObject.Destroy();
    }

    protected override void OnStart() => Init();

    void Empty()
    {
        imageFill.FillAmount = currentAmount = currentAlpha = 0;
        isEnabled = isInFever = false;
    }

    void Climb()
    {
        if (Settings.currentValue > Full)
        {
            FeverTriggeredLogic();
        }
        else
        {
            // With 0.25 points the value heads for 0.35 and stops at the first frame in which it
            // has reached 0.25.
            if (Settings.currentValue < currentAmount)
                Settings.currentValue = float.Lerp(Settings.currentValue, currentAmount + Overshoot, Settings.incrementalSmoothSpeed * Time.Delta);
            else
                CountDownTo(FEVER_STATE.PAUSE);
            imageFill.FillAmount = Settings.currentValue;
        }
        if (currentAlpha < 1)
            Fade(1);
    }

    void Pause()
    {
        Group.Alpha = currentAlpha = 1;
        // Dividing by the setting is what squares the pause: 0.5 counts down at 2 per second and
        // is gone after 0.25 seconds.
        currentTimeStamp -= Time.Delta / Settings.timeStamp;
        if (currentTimeStamp <= 0)
            CountDownTo(FEVER_STATE.DECREMENT);
    }

    void Drain()
    {
        if (Settings.currentValue < 0)
        {
            imageFill.FillAmount = Settings.currentValue = currentAmount = 0;
            return;
        }
        // The points sink with the shown value, so new ones add to what is left: 0.25 on top of
        // 0.4 gives 0.65. At the default settings, the first second drains about 0.15.
        imageFill.FillAmount = currentAmount = Settings.currentValue -= currentDecrementSpeed * Time.Delta;
        currentDecrementSpeed += Settings.decrementalSpeedAcceleration * Time.Delta;
        if (Settings.currentValue <= NearlyEmpty)
            Fade(-1);
        // The countdown to IDLE begins only when the gauge is fully transparent.
        if (currentAlpha > 0 || !CountDownTo(FEVER_STATE.IDLE))
            return;
        (isEnabled, currentAlpha) = (false, 0);
        container.Hide();
    }

    /// <summary>
    /// The clamp ends a fade at exactly 0 or 1, which the tests of currentAlpha in Climb and Drain
    /// rely on.
    /// </summary>
    void Fade(int direction) => Group.Alpha = currentAlpha = float.Clamp01(currentAlpha + direction * Time.Delta / Settings.fadeSpeed);

    /// <summary>
    /// Spends one of the frames that Enter grants: ten calls return false, and the eleventh changes
    /// the state and returns true.
    /// </summary>
    bool CountDownTo(FEVER_STATE next)
    {
        if (frameStamp-- > 0)
            return false;
        Enter(next);
        return true;
    }

    void Enter(FEVER_STATE next)
    {
        ResetFrameStamp();
        STATE = next;
    }
}
