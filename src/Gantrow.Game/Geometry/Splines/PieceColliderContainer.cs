namespace Gantrow.Game.Geometry;

/// <summary>How a collider rubs and bounces.</summary>
public readonly record struct PhysicsMaterial(float Friction, float Bounce);

/// <summary>The collider of one piece of a <see cref="MeshAlongSplineV2"/>.</summary>
public sealed class PieceColliderContainer : Component
{
    /// <summary>The index of the piece.</summary>
    public int id;

    public required MeshCollider meshCollider;

    public CollisionMesh? sharedMesh
    {
        get => meshCollider.Mesh;
        set => meshCollider.Mesh = value;
    }

    public bool convex
    {
        get => meshCollider.IsConvex;
        set => meshCollider.IsConvex = value;
    }

    public bool isTrigger
    {
        get => meshCollider.IsTrigger;
        set => meshCollider.IsTrigger = value;
    }

    public PhysicsMaterial sharedMaterial
    {
        get => new(meshCollider.Friction, meshCollider.Bounce);
        set => (meshCollider.Friction, meshCollider.Bounce) = value;
    }
}
