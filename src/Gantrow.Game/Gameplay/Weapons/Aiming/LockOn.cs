namespace Gantrow.Game.Gameplay;

/// <summary>A target that a laser can put its marker on.</summary>
public sealed class Lockable : Component
{
    public Vector3 center;
    public Vector3 size;
    public Collider? col;

    public bool NoCollider => !col.Exists();

    public Bounds GetBounds() => col.OrNull()?.Bounds ?? Bounds.Around(center, size);
}

/// <summary>The marker on a locked target: it closes in, then pulses.</summary>
public sealed class LockedCanvas : Component
{
    const float Seconds = 0.3f;

    public float outCursorScale = 1;
    public float minCursorScale = 0.025f;
    public float maxCursorScale = 0.035f;
    public required SceneObject lockedImage;
    public Vector3 localPos;

    Tween? animate;

    public void Toggle(bool show) => lockedImage.SetActive(show);

    public void Animate()
    {
        Transform.KillTweens();
        (Transform.LocalScale, Transform.LocalPosition) = (new(outCursorScale), localPos);
        animate = Transform.TweenScale(minCursorScale, Seconds).Unscaled()
            .OnComplete(() => Transform.TweenScale(maxCursorScale, Seconds).Loops(Tween.Forever, LoopKind.Yoyo).Unscaled());
    }

    /// <summary>Stops the closing in; a pulse that has begun goes on.</summary>
    public void StopAnimate() => animate?.Kill();
}
