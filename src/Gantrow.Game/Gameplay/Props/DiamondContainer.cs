namespace Gantrow.Game.Gameplay;

/// <summary>A diamond that flies off, up and away from whatever touches it.</summary>
public sealed class DiamondContainer : Component
{
    const float LegLength = 100;
    const float LegSeconds = 2;

    /// <summary>The push seems to come from this far below the toucher.</summary>
    const float Lift = 3;

    public required Collider col;

    /// <summary>The model.</summary>
    public required Transform t;

    /// <summary>Where the model rests.</summary>
    public required Transform parent;

    bool alreadyAnimated;

    public void DOOnTriggerEnter(Collider other)
    {
        if (alreadyAnimated)
            return;
        alreadyAnimated = true;
        HapticHelper.Selection();
        col.Enabled = false;
        Vector3 away = (t.Position - (other.Transform.Position - other.Transform.Up * Lift)).Normalized;
        Transform.TweenPosition(away * LegLength, LegSeconds).Relative().Ease(Easing.Linear)
            .Loops(2, LoopKind.Incremental)
            .OnComplete(() =>
            {
                t.Position = parent.Position;
                SceneObject.SetActive(false);
            });
    }

    protected override void OnEnable()
    {
        alreadyAnimated = false;
        t.LocalRotation = Quaternion.Identity;
        t.LocalScale = new(1, 3, 1);
        t.Position = parent.Position;
    }
}

/// <summary>Tells a diamond what enters the trigger on this object.</summary>
public sealed class DiamondCollisionListener : Component, ITriggerListener
{
    public required DiamondContainer diamondContainer;

    public void OnTriggerEnter(Collider other) => diamondContainer.DOOnTriggerEnter(other);
}
