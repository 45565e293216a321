namespace Gantrow.Engine.Graphics;

/// <summary>One live particle, in the world or in its system's own space.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Lifetime;
    public float StartSize;
    public Color StartColor;

    /// <summary>In degrees, about the line of sight for a sprite and about <see cref="SpinAxis"/> for a mesh.</summary>
    public float Angle;

    public float Spin;
    public Vector3 SpinAxis;

    /// <summary>A world plane (normal, offset): the particle fades out as its height over it falls from 1 to 0.</summary>
    public Vector4 FadePlane;
}

/// <summary>A number drawn anew for each particle. Write a plain number, or a pair for a range.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw(SeededRandom random) => random.Range(Min, Max);
}

/// <summary>Where particles start, and which way they leave.</summary>
public enum EmitterShape
{
    /// <summary>Within the radius, outward in all directions.</summary>
    Sphere,

    /// <summary>On a disc of the radius, forward (along z) within the cone's angle.</summary>
    Cone,

    /// <summary>On a level circle of the radius, outward.</summary>
    Ring,
}
