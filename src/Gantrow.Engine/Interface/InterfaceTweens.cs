namespace Gantrow.Engine.Interface;

/// <summary>Tweens of interface things. The receiver owns its tween, except that a rectangle's belong to its transform.</summary>
public static class InterfaceTweens
{
    public static Tween TweenAlpha(this CanvasGroup group, float to, float seconds) =>
        group.TweenValue(() => group.Alpha, to, seconds, alpha => group.Alpha = alpha);

    public static Tween TweenAlpha(this Graphic graphic, float to, float seconds) =>
        graphic.TweenValue(() => graphic.Alpha, to, seconds, alpha => graphic.Alpha = alpha);

    public static Tween TweenColor(this Graphic graphic, Color to, float seconds) =>
        graphic.TweenValue(() => graphic.Color, to, seconds, color => graphic.Color = color);

    public static Tween TweenFill(this Image image, float to, float seconds) =>
        image.TweenValue(() => image.FillAmount, to, seconds, amount => image.FillAmount = amount);

    public static Tween TweenAnchoredPosition(this RectTransform rect, Vector2 to, float seconds) =>
        rect.Transform.TweenValue(() => rect.AnchoredPosition, to, seconds, position => rect.AnchoredPosition = position);

    public static Tween TweenSizeDelta(this RectTransform rect, Vector2 to, float seconds) =>
        rect.Transform.TweenValue(() => rect.SizeDelta, to, seconds, size => rect.SizeDelta = size);
}
