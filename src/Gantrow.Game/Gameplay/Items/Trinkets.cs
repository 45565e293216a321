namespace Gantrow.Game.Gameplay;

/// <summary>A coin that hides when something on the post-processing layer passes over it.</summary>
public sealed class Coin : Component, ITriggerListener
{
    public float rotationSpeed = 1;
    [NotAuthored] public Tween? tween;

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Layer != LayersInt.PostProcessing)
            return;
        tween?.Kill();
        SceneObject.SetActive(false);
    }

    protected override void OnDestroy() => tween?.Kill();
}

/// <summary>Spins a crown on its wearer's head.</summary>
public sealed class Crown : Component
{
    public required Transform childTransform;

    /// <summary>Degrees per sixtieth of a second.</summary>
    public float speed = 2;

    public void DoUpdate(bool gameHasStarted) => childTransform.Rotate(new(0, speed * 60 * Time.Delta, 0));
}

/// <summary>Marks something that stands in the way.</summary>
public sealed class Obstacle : Component;
