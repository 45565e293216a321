namespace Gantrow.Game.UI;

/// <summary>Swells and shrinks its object for as long as it is enabled, to call for attention.</summary>
public abstract class Pulse : OVBehaviour
{
    const float HalfSeconds = 0.3f;

    Vector3 defaultScale;
    Tween? tweener;

    /// <summary>The scale at the far end of the pulse, as a share of the object's own.</summary>
    protected abstract float Reach { get; }

    protected override void OnWake() => defaultScale = Transform.LocalScale == Vector3.Zero ? Vector3.One : Transform.LocalScale;

    protected override void OnEnable()
    {
        Transform.LocalScale = defaultScale;
        tweener = Transform.TweenScale(defaultScale * Reach, HalfSeconds).Loops(Tween.Forever, LoopKind.Yoyo);
    }

    // The menus outlast the levels, between which every tween is killed.
    protected override void OnFrame()
    {
        if (tweener is { IsActive: false } && !Transform.IsTweening)
            OnEnable();
    }

    protected override void OnDisable()
    {
        tweener?.Kill();
        Transform.LocalScale = defaultScale;
    }
}

/// <summary>A pulse outwards.</summary>
public sealed class ButtonAnimationScale : Pulse
{
    protected override float Reach => 1.1f;
}

/// <summary>A pulse inwards, which takes the object over from any other tween.</summary>
public class ButtonScaleAnim : Pulse
{
    public float scaleTo = 0.95f;

    protected override float Reach => scaleTo;

    protected override void OnEnable()
    {
        Transform.KillTweens();
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        Transform.KillTweens();
        base.OnDisable();
    }
}

/// <inheritdoc/>
public sealed class AnimButton : ButtonScaleAnim;

/// <summary>Marks an image as one that calls for attention. It does nothing to it.</summary>
public sealed class ImageBlink : Component
{
    public Image? image;
}
