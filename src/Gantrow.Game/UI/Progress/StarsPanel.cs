/*
 * Counts stars in halves from 0 to 6 and draws the count on three star elements. fullAtStart picks
 * the direction: Add1Half works when it is off, Remove1Half when it is on, and the other call does
 * nothing. Whole-star amounts are broken into such halves, and reaching either end raises an
 * event. Showing and hiding is kept apart from counting.
 */
namespace Gantrow.Game.UI;

/// <summary>Three stars, counted in halves. The settings say whether they are earned, or start full and are lost.</summary>
public sealed class StarsPanel : Component
{
    const int AllHalves = 6;
    const float SecondsBetweenStars = 0.15f;

    public required Canvas _canvas;
    public required OVGameEvent starsFullEvent;
    public required OVGameEvent starsEmptyEvent;
    public List<StarElement> starElements = [];
    public required CanvasGroup canvasGroup;

    public int count { get; private set; }

    static StarPanelSettings Settings => StarPanelSettings.instance;

    public void Init()
    {
        starElements.ForEach(static star => star.Init());
        // Init leaves the yellow images empty even when the count starts at six; Show is what
        // fills them.
        count = Settings.fullAtStart ? AllHalves : 0;
    }

    public void OnGameManagerStarted() => Init();

    public void OnGameHasStarted(bool started) { }

    public void OnLevelCompleted(int level, bool success, int score) { }

    public void Show()
    {
        // SetShown resets the scale to 1, so the configured scale has to be set after it.
        SetShown(true);
        Transform.LocalScale = Settings.scale.value;
        for (int k = 0; k < starElements.Count; k++)
            starElements[k].Show(k * SecondsBetweenStars);
    }

    public void Hide()
    {
        Transform.KillTweens();
        Transform.TweenScaleX(0, 1).OnComplete(HIDE_STAR_PANEL_EVENT);
    }

    public void SHOW_STAR_PANEL_EVENT() => SetShown(true);

    public void HIDE_STAR_PANEL_EVENT() => SetShown(false);

    /// <summary>Counts again from nothing; a star that is already full stays full.</summary>
    public void DO_FORCE_STAR_VALUE_EVENT(float forcedValue)
    {
        // A panel that starts full takes no adds, and would be left with nothing to lose.
        if (!Settings.fullAtStart)
            count = 0;
        DO_ADD_STARS_EVENT(forcedValue);
    }

    public void DO_ADD_STARS_EVENT(float valueToAdd)
    {
        Transform.KillTweens();
        AddStars(valueToAdd);
    }

    public void AddStars(float count)
    {
        // Fractions round up to the next half: 1.25 stars is 2.5 halves and adds three. Negative
        // amounts add nothing.
        for (int half = 0; half < MathF.Min(count * 2, AllHalves); half++)
            Add1Half();
    }

    public void RemoveStars(float count)
    {
        for (int half = 0; half < MathF.Min(count * 2, AllHalves); half++)
            Remove1Half();
    }

    public void Add1Half()
    {
        if (Settings.fullAtStart || count >= AllHalves)
            return;
        count++;
        // At a count of 3, star 0 gets 2 halves and star 1 gets 1.
        for (int k = 0; 2 * k < count; k++)
            starElements[k].SetValue(Math.Min(count - 2 * k, 2));
        if (count == AllHalves)
            starsFullEvent.Raise();
    }

    public void Remove1Half()
    {
        if (!Settings.fullAtStart || count <= 0)
            return;
        count--;
        // The count is lowered first, so it points at the star that loses the half: from 6 to 5,
        // star 2 gets 1; from 5 to 4, it gets 0.
        starElements[count / 2].SetValue(count % 2);
        if (count == 0)
            starsEmptyEvent.Raise();
    }

    public void Add1HalfStar() => Add1Half();

    public void Remove1HalfStar() => Remove1Half();

    protected override void OnWake() => (_canvas.Enabled, canvasGroup.Alpha) = (false, 0);

    void SetShown(bool shown)
    {
        // Stops a Hide still under way, which would otherwise close a panel that has just been
        // shown again.
        Transform.KillTweens();
        _canvas.Enabled = shown;
        canvasGroup.Alpha = shown ? 1 : 0;
        // Hide shrinks the width alone, so all axes are set here, to 1 when shown and 0 when
        // hidden.
        Transform.LocalScale = new(canvasGroup.Alpha);
        starElements.ForEach(star => star.SceneObject.SetActive(shown));
    }
}
