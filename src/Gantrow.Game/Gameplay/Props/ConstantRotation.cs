namespace Gantrow.Game.Gameplay;

/// <summary>Keeps its object turning about one of its own axes.</summary>
public sealed class ConstantRotation : Component
{
    /// <summary>In degrees per second.</summary>
    public float rotSpeed;

    public Vector3 axis;
    public bool rot;
    public bool randomizeDirection;

    public void Go() => rot = true;

    public void Stop() => rot = false;

    public void SetSpeed(float degreesPerSecond) => rotSpeed = degreesPerSecond;

    public void ONPhysicsStep(bool gameHasStarted)
    {
        if (rot)
            Transform.Rotate(axis * (rotSpeed * Time.Delta));
    }

    protected override void OnEnable()
    {
        if (randomizeDirection && Chance.Value < 0.5f)
            rotSpeed = -rotSpeed;
    }
}
