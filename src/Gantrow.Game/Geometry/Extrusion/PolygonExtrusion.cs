namespace Gantrow.Game.Geometry;

/// <summary>
/// Fills a closed outline with holes, on a child object: as a flat face, or as a solid with colliders. It sits where the
/// outline's object does. An outline that cannot be filled is reported and leaves the child empty.
/// </summary>
public sealed partial class PolygonExtrusion : Component
{
    public BezierCurve? outsideBezierCurve;
    public BezierCurve?[] holeBezierCurves = [];
    public string meshName = "extrusion";

    /// <summary>How far the mesh may stray from the outline to save points.</summary>
    public float simplifyCurve;

    public float meshSmoothingAngle = 60;
    public Material? polygonMaterial;

    /// <summary>Makes a solid. The colliders, the layer, the body and the shift all need it.</summary>
    public bool extrudeMesh;

    public float extrusionDepth;
    public float shiftExtrusion;

    /// <summary>A path to sweep the face along, in place of the straight depth.</summary>
    public BezierCurve? extrusionCurve;

    public bool addMeshCollider = true;
    public bool convexCollider = true;

    /// <summary>
    /// Without <see cref="convexCollider"/>: one convex prism for each triangle, as a moving body needs.
    /// </summary>
    public bool keepConcaveCollider;

    public bool simplifyCollider;
    public float simplifyColliderCurve = 0.5f;
    public string layer = LayersName.Default;
    public bool doubleSided;
    public bool addRigidBody;
    public bool kinematicRigidbody;
    public bool createMeshAtStart;

    /// <summary>The built object; a copy of a template that was built while authored gets it ready made.</summary>
    public MeshRenderer? newMeshFilter;

    // The first triangulation fixes the plane.
    [NotAuthored] public Vector3 planeNormal;
    [NotAuthored] public Quaternion rotation = Quaternion.Identity;

    readonly List<PolygonExtrusionClone> polygonExtrusionClones = [];

    public void CreateMesh()
    {
        EraseMesh();
        if (ReadCurves(simplifyCurve) is not { } polygon)
            return;
        doubleSided &= !extrudeMesh;
        var settings = new ExtrusionSettings
        {
            MeshName = meshName,
            SmoothingAngle = meshSmoothingAngle,
            Material = polygonMaterial,
            Extrude = extrudeMesh,
            Depth = extrusionDepth,
            AddCollider = addMeshCollider,
            ConvexCollider = convexCollider,
            KeepConcaveCollider = keepConcaveCollider,
            SimplifyCollider = simplifyCollider,
            Layer = layer,
            AddRigidBody = addRigidBody,
        };
        Build(polygon, () => ReadCurves(simplifyColliderCurve), Transform, settings, extrusionCurve.OrNull());

        polygonExtrusionClones.RemoveAll(clone => !clone.Exists() || clone.polygonExtrusionHoleSource != this);
        if (newMeshFilter?.Mesh is not null)
            polygonExtrusionClones.ForEach(clone => clone.BuildClones(newMeshFilter));
    }

    /// <summary>
    /// Builds one more object from lists of points in the parent's space; null when they cannot be filled.
    /// </summary>
    public SceneObject? CreateMesh(
        List<Vector3> outsidePoints, List<List<Vector3>>? holesPoints, Transform? parent, ExtrusionSettings settings)
    {
        parent ??= Transform;
        if (settings.ForcePlaneNormal)
            planeNormal = -parent.Forward;
        MeshRenderer built =
            Build(Read(settings.Simplify), () => Read(settings.SimplifyColliderCurve), parent, settings, path: null);
        if (built.Mesh is not null)
            return built.SceneObject;
        Generated.Discard(built);
        return null;

        FlatPolygon Read(float tolerance) => new(
            FlatPolygon.Simplified(outsidePoints, Scaled(tolerance, parent)),
            holesPoints?.ConvertAll(hole => FlatPolygon.Simplified(hole, Scaled(tolerance, parent))) ?? []);
    }

    public void EraseMesh()
    {
        Generated.Discard(newMeshFilter);
        newMeshFilter = null;
        foreach (PolygonExtrusionClone clone in polygonExtrusionClones.Where(clone => clone.Exists()))
        {
            clone.EraseClones();
            clone.polygonExtrusionHoleSource ??= this;
        }
    }

    public void AddClone(PolygonExtrusionClone clone)
    {
        if (!polygonExtrusionClones.Contains(clone))
            polygonExtrusionClones.Add(clone);
    }

    public void RemoveClone(PolygonExtrusionClone clone) => polygonExtrusionClones.Remove(clone);

    public void OnTemplateOpened()
    {
        if (createMeshAtStart)
            CreateMesh();
    }

    public void OnTemplateClosing() => EraseMesh();

    protected override void OnStart() => OnTemplateOpened();

    /// <summary>The outline and its holes in the outline's space; null without a usable outline.</summary>
    FlatPolygon? ReadCurves(float tolerance)
    {
        if (outsideBezierCurve.OrNull()?.GetBezierPointList(BEZIER_POINT_TYPE.POSITION) is not { } outline)
            return null;
        tolerance = Scaled(tolerance, Transform);
        Matrix4x4 toOutline = outsideBezierCurve!.worldToLocalMatrix;
        IEnumerable<List<Vector3>> holes = holeBezierCurves
            .Select(hole => hole.OrNull()?.GetBezierPointList(BEZIER_POINT_TYPE.GLOBAL_POSITION))
            .OfType<List<Vector3>>()
            .Select(hole =>
                FlatPolygon.Simplified(hole, tolerance).ConvertAll(point => Vector3.Transform(point, toOutline)));
        return new(FlatPolygon.Simplified(outline, tolerance), [.. holes]);
    }

    static float Scaled(float tolerance, Transform space) =>
        tolerance * (space.WorldScale.X == 0 ? 1 : space.WorldScale.X);
}
