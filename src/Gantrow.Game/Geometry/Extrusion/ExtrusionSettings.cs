namespace Gantrow.Game.Geometry;

/// <summary>
/// The settings of one build from lists of points; each stands for a field of <see cref="PolygonExtrusion"/>.
/// </summary>
public sealed record ExtrusionSettings
{
    public string MeshName { get; init; } = "extrusion";
    public float Simplify { get; init; }
    public float SmoothingAngle { get; init; } = 60;
    public Material? Material { get; init; }
    public bool Extrude { get; init; }
    public float Depth { get; init; }
    public bool AddCollider { get; init; } = true;
    public bool ConvexCollider { get; init; } = true;
    public bool KeepConcaveCollider { get; init; }
    public bool SimplifyCollider { get; init; }
    public float SimplifyColliderCurve { get; init; } = 0.5f;
    public string Layer { get; init; } = LayersName.Default;
    public bool AddRigidBody { get; init; }

    /// <summary>The face looks against the parent's forward, whichever way its outline runs.</summary>
    public bool ForcePlaneNormal { get; init; }
}
