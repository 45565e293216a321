/// <summary>Small sums and switches carried over from an earlier game.</summary>
public static class MiscUtils
{
    public const string NightModeKey = "isNightMode";

    /// <summary>Kept in the preferences as 1 or 0; any other number reads as off.</summary>
    public static bool isNightMode
    {
        get => Preferences.GetInt(NightModeKey) == 1;
        set => Preferences.SetInt(NightModeKey, value ? 1 : 0);
    }

    public static Vector3 Divide(Vector3 a, Vector3 b) => a / b;

    /// <summary>Whether the target lies behind the transform, or beside it.</summary>
    public static bool IsBehind(Transform target, Transform transform) =>
        Vector3.Dot(Direction(transform.Position, target.Position), transform.Forward) <= 0;

    /// <summary>The same, with the point itself taken as the way ahead.</summary>
    public static bool IsBehind(Vector3 target, Vector3 point) => Vector3.Dot(Direction(point, target), point) <= 0;

    public static void Enable(CanvasGroup group) => (group.Alpha, group.Interactable, group.BlocksRaycasts) = (1, true, true);

    public static void Disable(CanvasGroup group) => (group.Alpha, group.Interactable, group.BlocksRaycasts) = (0, false, false);

    static Vector3 Direction(Vector3 from, Vector3 to) => (to - from).Normalized;
}
