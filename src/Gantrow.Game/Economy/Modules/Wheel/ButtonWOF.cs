namespace Gantrow.Game.Economy;

/// <summary>The start screen's way to the wheel of fortune, which opens once every few hours.</summary>
public sealed class ButtonWOF : Component
{
    public const string SaveTimeWOF = "WOF_LAST_TIME";

    public required GlobalBool gameHasStarted;
    public required CanvasGroup m_CanvasGroup;
    public required Button m_Button;

    /// <summary>The wheel's place among the host's modules.</summary>
    public int m_IGButtonIndex;

    public float m_HoursDelay;

    /// <summary>Takes the button's place while the wheel rests.</summary>
    public UICountdown? countdown;

    Cooldown cooldown = null!;

    public void OnClick()
    {
        RVWrapper host = RVWrapper.Instance;
        if (!host.ShowFromIGButton(m_IGButtonIndex))
            return;
        cooldown.Restart(host.rvModules![m_IGButtonIndex], Refresh);
        Refresh();
    }

    public void ShowButton() => SceneObject.SetActive(!gameHasStarted.value);

    public void HideButton() => SceneObject.SetActive(false);

    protected override void OnWake()
    {
        cooldown = new(SaveTimeWOF, m_HoursDelay);
        countdown?.OnCountdownEnded += Refresh;
    }

    protected override void OnEnable()
    {
        if (ABTestHandlerInterfaceSO.instance is { USE_WHEEL_OF_FORTUNE: true })
            Refresh();
        else
            HideButton();
    }

    void Refresh()
    {
        bool isReady = cooldown.IsOver;
        m_Button.SceneObject.SetActive(isReady);
        countdown?.SceneObject.SetActive(!isReady);
        if (isReady || countdown is null)
            return;
        countdown.ResetEndDate();
        countdown.AddTimeSpan(cooldown.Left);
        countdown.StartCountdown();
    }
}
