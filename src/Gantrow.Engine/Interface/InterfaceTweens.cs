/*
 * Hands TweenValue a getter and a setter for one property, so the tweened values pass through that
 * property's own setter.
 */
namespace Gantrow.Engine.Interface;

/// <summary>Tweens of interface things. The receiver owns its tween.</summary>
public static class InterfaceTweens
{
    public static Tween TweenAlpha(this CanvasGroup group, float to, float seconds) =>
        group.TweenValue(() => group.Alpha, to, seconds, alpha => group.Alpha = alpha);

    public static Tween TweenAlpha(this Graphic graphic, float to, float seconds) =>
        graphic.TweenValue(() => graphic.Alpha, to, seconds, alpha => graphic.Alpha = alpha);

    /// <summary>
    /// The setter clamps, so values beyond 0 to 1 stop at the limit.
    /// </summary>
    public static Tween TweenFill(this Image image, float to, float seconds) =>
        image.TweenValue(() => image.FillAmount, to, seconds, amount => image.FillAmount = amount);
}
