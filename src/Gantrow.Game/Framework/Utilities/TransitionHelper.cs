namespace Gantrow.Game.Framework;

/// <summary>A timed change as a routine.</summary>
public static class TransitionHelper
{
    /// <summary>Passes the share of game time gone by at each frame, then 1, and then calls back.</summary>
    public static IEnumerator<Wait> Transition(float totalTime, Action<float> transition, Action? callback = null)
    {
        float start = Time.Now;
        while (totalTime > 0 && Time.Now <= start + totalTime)
        {
            transition((Time.Now - start) / totalTime);
            yield return Wait.Frame;
        }
        transition(1);
        callback?.Invoke();
    }
}
