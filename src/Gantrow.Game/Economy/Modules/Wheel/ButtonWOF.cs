/*
 * Switches the start screen between a live wheel button and a resting tile, according to a
 * cooldown saved under SaveTimeWOF. OnClick asks the host to show the module and, only if it does,
 * restarts the cooldown. Refresh then sets both tiles from the cooldown, and it runs again when
 * the countdown ends or the component is enabled. OnWake builds the cooldown, so it has to run
 * before the rest.
 */
namespace Gantrow.Game.Economy;

/// <summary>The start screen's way to the wheel of fortune, which opens once every few hours.</summary>
public sealed class ButtonWOF : Component
{
    public const string SaveTimeWOF = "WOF_LAST_TIME";
    const string NextSpinIn = "Next spin in {0}";
    const float NoteSeconds = 2.5f;
    const float NudgeScale = 0.12f, NudgeSeconds = 0.35f;

    public required GlobalBool gameHasStarted;
    public required CanvasGroup m_CanvasGroup;
    public required Button m_Button;

    /// <summary>The wheel's place among the host's modules.</summary>
    public int m_IGButtonIndex;

    public float m_HoursDelay;

    /// <summary>Takes the button's place while the wheel rests.</summary>
    public UICountdown? countdown;

    /// <summary>Says for a moment, when the resting tile is tapped, how long the wheel still rests.</summary>
    public Label? timeLeftNote;

    Cooldown cooldown = null!;
    Tween? noteHiding;

    public void OnClick()
    {
        RVWrapper host = RVWrapper.Instance;
        if (!host.ShowFromIGButton(m_IGButtonIndex))
            return;
        // A host that refuses to show the module leaves the cooldown untouched, so the player
        // loses no spin.
        cooldown.Restart(host.rvModules![m_IGButtonIndex], Refresh);
        Refresh();
    }

    public void OnClickedWhileResting()
    {
        if (timeLeftNote is null || cooldown.IsOver)
            return;
        TimeSpan left = cooldown.Left;
        timeLeftNote.Text = OVLocalizationManager.Translate(NextSpinIn).Replace("{0}", InFull(left));
        SceneObject note = timeLeftNote.Transform.Parent?.SceneObject ?? timeLeftNote.SceneObject;
        note.SetActive(true);
        // Finishing the last punch first returns the note to its own scale, so that quick taps do
        // not add up.
        note.Transform.KillTweens(complete: true);
        note.Transform.PunchScale(new(NudgeScale, NudgeScale, 0), NudgeSeconds).Unscaled();
        // Without this, the timer of an earlier tap would hide the note before its full 2.5
        // seconds are over.
        noteHiding?.Kill();
        noteHiding = this.After(NoteSeconds, () => note.SetActive(false)).Unscaled();
    }

    public void ShowButton() => SceneObject.SetActive(!gameHasStarted.value);

    public void HideButton() => SceneObject.SetActive(false);

    protected override void OnWake()
    {
        cooldown = new(SaveTimeWOF, m_HoursDelay);
        countdown?.OnCountdownEnded += Refresh;
    }

    /// <summary>
    /// A missing settings instance counts as switched off.
    /// </summary>
    protected override void OnEnable()
    {
        if (ABTestHandlerInterfaceSO.instance is { USE_WHEEL_OF_FORTUNE: true })
            Refresh();
        else
            HideButton();
    }

    // Hours and minutes, or minutes and seconds in the last hour: "3h 59m", "2m".
    static string InFull(TimeSpan left)
    {
        // TotalHours keeps whole days in the count: 26 hours and 5 minutes give 26 and 5, where
        // Hours would give 2.
        TimeManager units = TimeManager.Instance;
        (int large, string largeUnit, int small, string smallUnit) = left.TotalHours >= 1
            ? ((int)left.TotalHours, units.suffixHours, left.Minutes, units.suffixMinutes)
            : (left.Minutes, units.suffixMinutes, left.Seconds, units.suffixSeconds);
        string whole = $"{large}{OVLocalizationManager.Translate(largeUnit)}";
        return small == 0 ? whole : $"{whole} {small}{OVLocalizationManager.Translate(smallUnit)}";
    }

    void Refresh()
    {
        bool isReady = cooldown.IsOver;
        if (isReady)
            timeLeftNote?.Transform.Parent?.SceneObject.SetActive(false);
        m_Button.SceneObject.SetActive(isReady);
        countdown?.SceneObject.SetActive(!isReady);
        if (isReady || countdown is null)
            return;
        // The countdown is reused, so its old end is cleared before the time left is added.
        countdown.ResetEndDate();
        countdown.AddTimeSpan(cooldown.Left);
        countdown.StartCountdown();
    }
}
