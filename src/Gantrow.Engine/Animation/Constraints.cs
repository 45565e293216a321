namespace Gantrow.Engine.Animation;

/// <summary>The world axes about which a constraint may turn its object.</summary>
[Flags]
public enum RotationAxes
{
    None = 0, X = 1, Y = 2, Z = 4, All = X | Y | Z,
}

/// <summary>Eases its object after a target, once everything else has moved.</summary>
public sealed class SmoothFollowConstraint : Animated
{
    public Transform? Target { get; set; }

    /// <summary>Per second: after 1 / speed seconds, about a third of the gap is left. Infinity leaves no gap.</summary>
    public float PositionSpeed { get; set; } = 20;

    /// <inheritdoc cref="PositionSpeed"/>
    public float RotationSpeed { get; set; } = 20;

    /// <summary>About the other axes the object comes level.</summary>
    public RotationAxes RotationOutput { get; set; } = RotationAxes.All;

    internal override AnimationStage Stage => AnimationStage.Constraints;

    internal override void Advance() =>
        Follow(ShareAt(PositionSpeed), ShareAt(RotationSpeed));

    static float ShareAt(float speed) => float.IsInfinity(speed) ? 1 : 1 - MathF.Exp(-speed * Time.Delta);

    void Follow(float moveShare, float turnShare)
    {
        if (!Target.Exists())
            return;
        Vector3 angles = Target.EulerAngles;
        var wanted = Quaternion.Euler(
            (RotationOutput & RotationAxes.X) != 0 ? angles.X : 0,
            (RotationOutput & RotationAxes.Y) != 0 ? angles.Y : 0,
            (RotationOutput & RotationAxes.Z) != 0 ? angles.Z : 0);
        Transform.Position = Vector3.Mix(Transform.Position, Target.Position, moveShare);
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, wanted, turnShare);
    }
}

/// <summary>Keeps its object's forward axis on a target, while enabled.</summary>
public sealed class LookAtConstraint : Animated
{
    public Transform? Target { get; set; }

    internal override AnimationStage Stage => AnimationStage.Constraints;

    internal override void Advance()
    {
        if (Target.Exists())
            Transform.LookAt(Target.Position);
    }
}
