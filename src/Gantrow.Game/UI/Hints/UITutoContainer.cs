/*
 * Takes a hint box through showing, reading time and fading out. Activating the object runs
 * OnEnable, which picks a hint and listens for touches; Show adds the pulse and the routine that
 * sets canBeDisabled after two seconds. Touches before that reach Hide and are ignored. A later
 * one starts the fade, at whose end Close deactivates the object.
 */
namespace Gantrow.Game.UI;

/// <summary>A box with the next of a round of hints. Once it has been up long enough to read, a touch dismisses it.</summary>
public sealed class UITutoContainer : UIElement
{
    const float ReadingSeconds = 2;

    public required Label text;
    public required GlobalListString tutoTexts;
    public required GlobalBool useButtonToStart;
    public required GlobalBool showTuto;
    public required GlobalBool showTutoInEditor;
    public required Image imageBack;

    int tutoIndex;
    string _tutoText = "";
    bool canBeDisabled;
    bool touchEnabled;

    bool IsSuppressed => Application.IsAuthoring && !showTutoInEditor.value;

    public override void Show()
    {
        // Activation comes first, as it runs OnEnable, which picks the hint. Calling Show on a box
        // that is already up keeps its text.
        SceneObject.SetActive(!IsSuppressed);
        if (!SceneObject.IsActive)
            return;
        EnableTouch();
        canBeDisabled = false;
        StopRoutines();
        StartRoutine(LetItBeRead());
        StopTweens();
        canvasGroup.Alpha = 1;
        // The pulse is relative to the present scale and runs between 1 and 0.985. Without this
        // reset, each interrupted pulse would shift the next.
        imageBack.Transform.LocalScale = Vector3.One;
        imageBack.Transform.TweenScale(-0.015f, 0.5f).Relative().Ease(Easing.InBack).Loops(Tween.Forever, LoopKind.Yoyo);
    }

    public override void Hide()
    {
        if (!canBeDisabled)
            return;
        // Touches arrive every frame, and each would restart the one-second fade.
        DisableTouch();
        canvasGroup.KillTweens();
        canvasGroup.TweenAlpha(0, 1).OnComplete(Close);
    }

    public void ForceHideTuto()
    {
        canBeDisabled = true;
        StopTweens();
        // LetItBeRead would otherwise restore the alpha and the touch listener in the middle of
        // the fade.
        StopRoutines();
        Hide();
    }

    public void ForceHide() { }

    public void SetText()
    {
        // A box without hints of its own, such as the reason for a game over, keeps the text that it was given.
        if (tutoTexts.value.Count == 0)
            return;
        _tutoText = SUtil.Get(tutoTexts.value, tutoIndex++);
        text.Text = OVLocalizationManager.Translate(_tutoText);
    }

    public void SetText(string s) => text.Text = s;

    /// <summary>
    /// Returns the hint before translation; a text given through SetText(string) does not change
    /// it.
    /// </summary>
    public string GetTutoText() => _tutoText;

    public void OnClickedStart()
    {
        if (useButtonToStart.value && !IsSuppressed)
            Show();
    }

    public void GameHasStarted(bool started)
    {
        canvasGroup.KillTweens();
        canvasGroup.Alpha = 1;
    }

    public void OnLevelCompleted(int level, bool success, int score) => Close();

    public void EnableTouch() => Listen(true);

    public void DisableTouch() => Listen(false);

    protected override void OnWake()
    {
        if (!showTuto.value)
            SceneObject.Destroy();
    }

    protected override void OnEnable()
    {
        SetText();
        Listen(!IsSuppressed);
        if (IsSuppressed)
            SceneObject.SetActive(false);
    }

    protected override void OnDisable() => DisableTouch();

    IEnumerator<Wait> LetItBeRead()
    {
        // Unscaled time lets the wait run out even while the game's time is stopped.
        yield return Wait.UnscaledSeconds(ReadingSeconds);
        canvasGroup.Alpha = 1;
        EnableTouch();
        canBeDisabled = true;
    }

    void On_TouchDown(Finger finger) => Hide();

    // The update runs in every frame of a touch, those of the press and the release included.
    void Listen(bool listening)
    {
        // OnEnable and Show both ask to listen, and this check keeps the handler from being added
        // twice.
        if (touchEnabled == listening)
            return;
        touchEnabled = listening;
        if (listening)
            Touch.FingerUpdate.Add(On_TouchDown);
        else
            Touch.FingerUpdate.Remove(On_TouchDown);
    }

    void Close()
    {
        StopTweens();
        // Deactivating runs OnDisable, which removes the touch handler.
        SceneObject.SetActive(false);
    }

    void StopTweens()
    {
        canvasGroup.KillTweens();
        imageBack.Transform.KillTweens();
    }
}
