namespace Gantrow.Game.Economy;

/// <summary>
/// A line under the shop's pages that says in words, for a while after a tap on a locked skin, how the skins of the page
/// on show are won. What stands there at other times gives way to it.
/// </summary>
public sealed class LockedSkinAnswer : Component
{
    const float FadeSeconds = 0.2f, ReadSeconds = 3.5f;

    public required CanvasGroup canvasGroup;
    public required Label text;
    public CanvasGroup? givesWayTo;

    public void Say(string words)
    {
        text.Text = words;
        this.KillTweens();
        this.After(ReadSeconds, () => Hush());
        Fade(canvasGroup, 1);
        Fade(givesWayTo, 0);
    }

    public void Hush(bool atOnce = false)
    {
        this.KillTweens();
        Fade(canvasGroup, 0, atOnce);
        Fade(givesWayTo, 1, atOnce);
    }

    static void Fade(CanvasGroup? group, float alpha, bool atOnce = false)
    {
        if (!group.Exists())
            return;
        group.KillTweens();
        if (atOnce)
            group.Alpha = alpha;
        else
            group.TweenAlpha(alpha, FadeSeconds);
    }
}
