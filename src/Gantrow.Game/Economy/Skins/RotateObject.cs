namespace Gantrow.Game.Economy;

/// <summary>Turns its object without end about an axis of its own, in game time.</summary>
public class RotateObject : Component
{
    /// <summary>Degrees a second.</summary>
    public float speed = 25;

    public Vector3 rotateAxis = new(-1, 1, 1);

    protected virtual float Seconds => Time.Delta;

    protected override void OnFrame() =>
        Transform.LocalRotation =
            Quaternion.Normalize(Transform.LocalRotation * Quaternion.AngleAxis(speed * Seconds, rotateAxis));
}

/// <summary>The same, whatever the time scale.</summary>
public sealed class RotateObjectUnscaled : RotateObject
{
    protected override float Seconds => Time.UnscaledDelta;
}
