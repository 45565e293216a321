namespace Gantrow.Game.Framework;

/// <summary>Small operations that every feature shares: panels, wrap-around lists, scale tweens, the running total.</summary>
public static class SUtil
{
    /// <summary>The rank that the rank bar has reached.</summary>
    public static int currentRanking = 1;

    /// <summary>Set by the five-second hold that restarts the game; nothing reads it.</summary>
    public static bool enableAspectRatioUtility;

    /// <summary>The running total that the rank bar shows.</summary>
    public static int cumulatedScore
    {
        get => Preferences.GetInt("cumulatedScore");
        set => StoreNow("cumulatedScore", value);
    }

    /// <summary>The total before the last addition, where the bar's fill starts.</summary>
    public static int cumulatedScore_previous
    {
        get => Preferences.GetInt("cumulatedScore_previous");
        set => StoreNow("cumulatedScore_previous", value);
    }

    /// <summary>Counts on from the start of the list when it runs out.</summary>
    public static T Get<T>(IReadOnlyList<T> list, int num) => list[num % list.Count];

    public static void EnableCG(CanvasGroup group, float alpha = 1, bool interactable = true, bool blocksRaycasts = true)
    {
        (group.Alpha, group.Interactable, group.BlocksRaycasts) = (alpha, interactable, blocksRaycasts);
        group.SceneObject.SetActive(true);
    }

    public static void DisableCG(CanvasGroup? group)
    {
        if (!group.Exists())
            return;
        (group.Alpha, group.Interactable, group.BlocksRaycasts) = (0, false, false);
        group.SceneObject.SetActive(false);
    }

    /// <summary>Fades a panel to <paramref name="alpha"/> in game time, calls back, and then hides it at once.</summary>
    public static void DisableCGWithAnim(CanvasGroup group, float duration, Action? callback, float alpha = 0,
        bool interactable = false) => group.TweenAlpha(alpha, duration).OnComplete(() =>
    {
        callback?.Invoke();
        DisableCG(group);
        group.KillTweens();
    });

    public static RectTransform? rectTransform(SceneElement component) => component.Get<RectTransform>();

    public static void DestroyIfInPlayMode(SceneObject? doomed) => doomed.OrNull()?.Destroy();

    public static void SetScale(Transform t, float scale) => t.LocalScale = new(scale);

    public static void SetScale(Transform t, float x, float y, float z) => t.LocalScale = new(x, y, z);

    public static void SetScaleX(Transform t, float x) => t.LocalScale = t.LocalScale with { X = x };

    public static void SetScaleY(Transform t, float y) => t.LocalScale = t.LocalScale with { Y = y };

    public static void SetScaleZ(Transform t, float z) => t.LocalScale = t.LocalScale with { Z = z };

    // Each of these stops the transform's tweens, jumps to the start value and tweens from there.

    public static Tween SetAndDoScale(Transform t, float scale, float scaleEnd, float duration, Action? OnCompleted) =>
        SetAndDoScale(t, scale, scaleEnd, duration, 0, OnCompleted);

    public static Tween SetAndDoScale(Transform t, float scale, float scaleEnd, float duration, float delay,
        Action? OnCompleted) => Rescale(t, SetScale, scale, scaleEnd, duration).Delay(delay).OnComplete(OnCompleted);

    public static Tween SetAndDoScaleX(Transform t, float x, float scaleEnd, float duration, Action? OnCompleted) =>
        SetAndDoScaleX(t, x, scaleEnd, duration, 0, OnCompleted);

    public static Tween SetAndDoScaleX(Transform t, float x, float scaleEnd, float duration, float delay,
        Action? OnCompleted) => Rescale(t, SetScaleX, x, scaleEnd, duration).Delay(delay).OnComplete(OnCompleted);

    public static Tween SetAndDoScaleY(Transform t, float y, float scaleEnd, float duration, Action? OnCompleted) =>
        SetAndDoScaleY(t, y, scaleEnd, duration, 0, OnCompleted);

    public static Tween SetAndDoScaleY(Transform t, float y, float scaleEnd, float duration, float delay,
        Action? OnCompleted) => Rescale(t, SetScaleY, y, scaleEnd, duration).Delay(delay).OnComplete(OnCompleted);

    public static Tween SetAndDoScaleZ(Transform t, float z, float scaleEnd, float duration, Action? OnCompleted) =>
        SetAndDoScaleZ(t, z, scaleEnd, duration, 0, OnCompleted);

    public static Tween SetAndDoScaleZ(Transform t, float z, float scaleEnd, float duration, float delay,
        Action? OnCompleted) => Rescale(t, SetScaleZ, z, scaleEnd, duration).Delay(delay).OnComplete(OnCompleted);

    static Tween Rescale(Transform target, Action<Transform, float> write, float from, float to, float seconds)
    {
        target.KillTweens();
        write(target, from);
        return target.TweenValue(from, to, seconds, scale => write(target, scale));
    }

    static void StoreNow(string key, int value)
    {
        Preferences.SetInt(key, value);
        Preferences.Save();
    }
}
