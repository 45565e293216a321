/*
 * Holds the settings of a tween as public fields with defaults, beside an empty component; no
 * method here reads them.
 */
namespace Fennick;

/// <summary>Settings of a looping tween that nothing plays any more.</summary>
public sealed class TweenModifier : Component
{
    public float moveDistance = 1, moveCoef = 1.5f;
    public Vector3 moveFactor = Vector3.One;
    public float duration = 1;
    public int loops = Tween.Forever;
    public LoopKind loopType = LoopKind.Yoyo;
    public Vector2 delayMinMax;
    public Easing easing;
    public bool useAnimationCurve;
    public Curve animationCurve = Curve.Linear(0, 1);
    public bool relative = true;
    /// <summary>
    /// By default the minimum lies above the maximum, so no distance falls between them.
    /// </summary>
    public float distMin = 1e12f, distMax;
    public List<Component> tweens = [];
}

public sealed class TweenCallBack : Component;
