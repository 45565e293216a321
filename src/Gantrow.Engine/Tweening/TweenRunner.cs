/*
 * Holds the running tweens and advances them once per Run. The Tween constructor adds each one,
 * and killing only sets a flag, so the list shrinks nowhere but at the end of Run. Callbacks can
 * therefore add or kill tweens while Run or End walks the list by index.
 */
namespace Gantrow.Engine.Tweening;

sealed class TweenRunner
{
    readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void KillAll() => tweens.ForEach(static tween => tween.Kill());

    public bool Moves(SceneElement owner)
    {
        foreach (Tween tween in tweens)
        {
            if (tween.Owner == owner && tween.IsActive)
                return true;
        }
        return false;
    }

    public void End(SceneElement owner, bool complete)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i].Owner != owner || tweens[i].IsInSequence)
                continue;
            // Completing has to come first, because Seek ignores a killed tween.
            if (complete)
                tweens[i].Complete();
            tweens[i].Kill();
        }
    }

    public void Run()
    {
        // A tween made by another's callback waits for the next frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            Tween tween = tweens[i];
            // A sequence seeks its own parts, so advancing them here too would drive them from two
            // clocks.
            if (tween.IsInSequence || !tween.IsActive)
                continue;
            try
            {
                tween.Advance(tween.IsUnscaled ? Time.UnscaledDelta : Time.Delta);
            }
            catch (Exception exception)
            {
                tween.Kill();
                Log.Exception(exception, $"Tween of {tween.Owner?.ToString() ?? "the application"}");
            }
        }
        tweens.RemoveAll(static tween => tween.IsInSequence || !tween.IsActive);
    }
}
