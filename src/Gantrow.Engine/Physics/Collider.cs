namespace Gantrow.Engine.Physics;

/// <summary>
/// A shape that follows its object, however that is moved, on the object's layer. It belongs to the nearest body on
/// or above the object, and without one it is scenery.
/// </summary>
public abstract class Collider : Component
{
    HashSet<Collider>? ignored;
    Solid solid;
    Bounds bounds;
    uint placedVersion;

    private protected Collider() { }

    /// <summary>A trigger reports what enters it and stops nothing.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>From 0 to 1; the livelier of two colliders decides.</summary>
    public float Bounce { get; set; }

    /// <summary>Two colliders rub with the mean of theirs.</summary>
    public float Friction { get; set; } = 0.6f;

    public Vector3 Center { get; set => Reshape(ref field, value); }

    public RigidBody? AttachedBody => GetInParents<RigidBody>();

    /// <summary>The box around it in the world, as it stands now.</summary>
    public Bounds Bounds
    {
        get
        {
            Place();
            return bounds;
        }
    }

    /// <summary>New whenever it joins the world or another body, so that whatever it touches is met afresh.</summary>
    internal int Id { get; set; }

    internal int ListedLayer { get; set; }

    internal int Slot { get; set; } = -1;

    /// <summary><see cref="AttachedBody"/> as of the present physics step.</summary>
    internal RigidBody? Body { get; set; }

    /// <summary>Rises with every change of place or shape.</summary>
    internal int Placements { get; private set; }

    /// <summary>As last placed.</summary>
    internal ref readonly Solid Solid => ref solid;

    internal bool Ignores(Collider other) => ignored?.Contains(other) == true;

    internal void SetIgnored(Collider other, bool ignore) => _ = ignore ? (ignored ??= []).Add(other) : ignored?.Remove(other);

    /// <summary>Catches up with the object.</summary>
    internal void Place()
    {
        Transform transform = Transform;
        if (transform.Version == placedVersion)
            return;
        placedVersion = transform.Version;
        Placements++;
        solid = Shape(transform.WorldScale);
        (solid.Position, solid.Rotation) = (transform.TransformPoint(Center), transform.Rotation);
        bounds = solid.Bounds;
        if (Slot >= 0)
            GameLoop.Current.Physics.Colliders.Moved(this, bounds);
    }

    protected override void OnEnable()
    {
        placedVersion = 0;
        GameLoop.Current.Physics.Add(this);
    }

    protected override void OnDisable() => GameLoop.Current.Physics.Remove(this);

    internal override void OnLayerChanged()
    {
        if (Slot < 0)
            return;
        placedVersion = 0;
        GameLoop.Current.Physics.Colliders.Relist(this);
    }

    private protected abstract Solid Shape(Vector3 scale);

    private protected void Reshape<T>(ref T measure, T value) => (measure, placedVersion) = (value, 0);
}

public sealed class SphereCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override Solid Shape(Vector3 scale)
    {
        scale = Vector3.Abs(scale);
        return new() { Radius = Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)) };
    }
}

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    private protected override Solid Shape(Vector3 scale) => new() { Extents = Vector3.Abs(Size * scale) / 2 };
}

/// <summary>Stands along its object's y axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>From end to end, the caps included.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 2;

    private protected override Solid Shape(Vector3 scale)
    {
        scale = Vector3.Abs(scale);
        float radius = Radius * MathF.Max(scale.X, scale.Z);
        return new() { Radius = radius, Extents = new(0, MathF.Max(Height * scale.Y / 2 - radius, 0), 0) };
    }
}

/// <summary>Two-sided triangles, or the hull around them. Two that are not convex never meet.</summary>
public sealed class MeshCollider : Collider
{
    public CollisionMesh? Mesh { get; set => Reshape(ref field, value); }

    public bool IsConvex { get; set => Reshape(ref field, value); }

    private protected override Solid Shape(Vector3 scale) =>
        new() { Mesh = Mesh ?? CollisionMesh.Empty, Extents = scale, IsHollow = !IsConvex || Mesh is null };
}
