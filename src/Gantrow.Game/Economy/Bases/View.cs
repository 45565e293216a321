/*
 * Fades a screen's canvas group by comparing game time with the moment the transition began. Show
 * and Hide only start a transition and raise their events at once; OnFrame then moves the opacity,
 * and at the end restores input if the screen is visible and raises OnTransitionFinished. Waking
 * calls Init, so a screen starts hidden.
 */
using System.Runtime.CompilerServices;

namespace Gantrow.Game.Economy;

public delegate void StateEvent();

/// <summary>A screen that fades in and out in game time, and takes input only once it is fully shown.</summary>
public abstract class View<T> : SingletonMB<T> where T : Component
{
    public float m_FadeInDuration = 0.3f;
    public float m_FadeOutDuration = 0.3f;
    public required CanvasGroup m_Group;

    float m_StartTime;
    float m_Duration;
    bool m_InTransition;

    public event StateEvent? OnHide;

    public event StateEvent? OnShow;

    public event StateEvent? OnTransitionFinished;

    /// <summary>Where the last transition was heading.</summary>
    public bool m_Visible { get; private set; }

    public virtual void Init()
    {
        m_Visible = false;
        m_Group.Alpha = 0;
        TakeInput(false);
    }

    /// <param name="callerFilePath">Tells the analytics who opened the screen.</param>
    public virtual void Show([CallerFilePath] string callerFilePath = "")
    {
        Transition(true);
        OnShow?.Invoke();
    }

    public virtual void Hide()
    {
        if (m_Visible)
            Transition(false);
        // Raised even if the screen was hidden already, when no fade runs.
        OnHide?.Invoke();
    }

    public void Transition(bool visible)
    {
        m_Visible = visible;
        m_StartTime = Time.Now;
        m_InTransition = true;
        m_Duration = visible ? m_FadeInDuration : m_FadeOutDuration;
        TakeInput(false);
    }

    protected override void OnWake() => Init();

    protected override void OnFrame()
    {
        if (!m_InTransition)
            return;
        // With a fade of 0.3 s, 0.15 s gives 0.5. A duration of 0 or less finishes on the next
        // frame without dividing.
        float share = m_Duration > 0 ? MathF.Min((Time.Now - m_StartTime) / m_Duration, 1) : 1;
        m_Group.Alpha = m_Visible ? share : 1 - share;
        if (share < 1)
            return;
        // Cleared before the event, so that a listener can start another transition without having
        // it cancelled here.
        m_InTransition = false;
        TakeInput(m_Visible);
        OnTransitionFinished?.Invoke();
    }

    void TakeInput(bool take) => m_Group.Interactable = m_Group.BlocksRaycasts = take;
}
