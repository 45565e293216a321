/*
 * Turns a polygon into a child object holding a mesh and, for a solid, its colliders. Build
 * creates the child, has Triangulate fill the polygon, then uses that face as the mesh or hands it
 * to MakeSolid, which sweeps it through a list of placements. The fields planeNormal and rotation
 * are shared between calls, so a coarser collider outline is filled in the same plane as the
 * visible one. A polygon that cannot be filled leaves the renderer without a mesh, which callers
 * test for.
 */
namespace Gantrow.Game.Geometry;

// From a polygon to the built object: the face, the solid, the colliders.
public sealed partial class PolygonExtrusion
{
    /// <summary>A triangle gets a collider prism only when twice its area, squared, is above this.</summary>
    const float SmallestPrism = 0.1f;

    public void CalcPlaneNormal(FlatPolygon polygon) => planeNormal = FlatPolygon.NormalOf(polygon.Outside);

    /// <summary>Takes the normal of the first three points, on the side of a hint.</summary>
    public void CalcPlaneNormal(FlatPolygon polygon, Vector3 hint)
    {
        // Needs at least three points, as the indexing throws on fewer; later points have no say.
        Vector3 normal = VectorUtil.GetNormal(polygon.Outside[0], polygon.Outside[1], polygon.Outside[2]);
        planeNormal = Vector3.Dot(normal, hint) < 0 ? -normal : normal;
    }

    public void CalcRotation(FlatPolygon polygon)
    {
        // A normal set beforehand, as for ForcePlaneNormal, is kept, since only zero counts as not
        // yet known.
        if (planeNormal == Vector3.Zero)
            CalcPlaneNormal(polygon);
        rotation = Quaternion.FromTo(planeNormal, Vector3.Forward);
    }

    MeshRenderer Build(FlatPolygon polygon, Func<FlatPolygon?> colliderPolygon, Transform parent,
        ExtrusionSettings settings, BezierCurve? path)
    {
        // Inactive until the end, so that the renderer, body and colliders are in place before the
        // child goes live.
        SceneObject built = parent.SceneObject.AddChild(settings.MeshName, active: false);
        MeshRenderer renderer = newMeshFilter = built.Add(new MeshRenderer { SharedMaterial = settings.Material });
        if (Triangulate(polygon) is { } face)
        {
            // A triangle stays one-sided even with doubleSided set.
            if (!settings.Extrude)
                renderer.Mesh = (doubleSided && !polygon.IsTriangle ? WithBack(face) : face).ToMesh(settings.MeshName);
            else if (Placements(settings.Depth, path) is { Count: > 1 } placements)
                MakeSolid(renderer, face, colliderPolygon, placements, settings);
        }
        built.SetActive(true);
        return renderer;
    }

    void MakeSolid(MeshRenderer renderer, Surface face, Func<FlatPolygon?> colliderPolygon,
        List<Matrix4x4> placements, ExtrusionSettings settings)
    {
        SceneObject built = renderer.SceneObject;
        built.Layer = LayersInt.Named(settings.Layer);
        // Shifts the same way as a straight depth runs, against the normal: with normal (0, 0, 1),
        // a shift of 2 gives (0, 0, -2).
        built.Transform.LocalPosition = -planeNormal * shiftExtrusion;
        renderer.Mesh = NormalSmoothing.Smooth(Sweep.Through(face, placements), settings.SmoothingAngle)
            .ToMesh(settings.MeshName);
        if (settings.AddRigidBody)
            built.Add(new RigidBody { IsKinematic = kinematicRigidbody });
        if (!settings.AddCollider)
            return;

        // The rendered mesh serves unless a concave collider is to be split or simplified. Only
        // then is the outline read again, at the collider's tolerance, and KeepConcaveCollider
        // wins when both are set.
        if (settings.ConvexCollider || !settings.KeepConcaveCollider && !settings.SimplifyCollider)
        {
            AddCollider(Generated.CollisionOf(renderer.Mesh), settings.ConvexCollider);
        }
        else if (colliderPolygon() is { } coarse && Triangulate(coarse) is { } coarseFace)
        {
            IEnumerable<CollisionMesh> solids = settings.KeepConcaveCollider
                ? CreateConcaveMeshColliders(coarseFace, placements)
                : [CreateMeshCollider(coarseFace, placements)];
            foreach (CollisionMesh solid in solids)
                AddCollider(solid, convex: settings.KeepConcaveCollider);
        }

        void AddCollider(CollisionMesh? mesh, bool convex) =>
            built.Add(new MeshCollider { Mesh = mesh, IsConvex = convex });
    }

    Surface? Triangulate(FlatPolygon polygon)
    {
        // Identity means not yet computed. A plane already facing forward yields identity again,
        // so repeating the work changes nothing.
        if (rotation.IsIdentity)
            CalcRotation(polygon);
        Surface? face = polygon.IsTriangle ? polygon.CreateTriangle(planeNormal) : null;
        if (face is null && !polygon.TryTriangulate(planeNormal, rotation, out face, out string fault))
        {
            Log.Error($"{this} cannot be filled: {fault}.");
            return null;
        }

        // Both axes are divided by the larger extent, so that a texture keeps its proportions.
        Vector2 min = face.Positions.Aggregate(Vector3.Min).XY, size = face.Positions.Aggregate(Vector3.Max).XY - min;
        // A face 4 wide and 2 high gets u from 0 to 1 and v from 0 to 0.5.
        for (int i = 0; i < face.Positions.Count; i++)
            face.Uvs[i] = (face.Positions[i].XY - min) / MathF.Max(size.X, size.Y);
        return face;
    }

    List<Matrix4x4> Placements(float depth, BezierCurve? path)
    {
        if (path is null)
            return [Matrix4x4.Identity, Matrix4x4.CreateTranslation(-planeNormal * depth)];
        path.CurveExtraction();
        // The left factor acts first, so the face is turned about its own origin and then moved to
        // the sample.
        return path.bezierPosList.ConvertAll(static sample =>
            Matrix4x4.CreateFromQuaternion(sample.rotation) * Matrix4x4.CreateTranslation(sample.position));
    }

    static CollisionMesh CreateMeshCollider(Surface face, List<Matrix4x4> placements)
    {
        Surface solid = Sweep.Through(face, placements);
        return new(solid.Positions, solid.Triangles);
    }

    /// <summary>A prism for each triangle and each step of the way, so that they follow a swept solid too.</summary>
    static IEnumerable<CollisionMesh> CreateConcaveMeshColliders(Surface face, List<Matrix4x4> placements)
    {
        for (int i = 0; i < face.Triangles.Count; i += 3)
        {
            Vector3 a = face.Corner(i), b = face.Corner(i + 1), c = face.Corner(i + 2);
            // Legs of 0.5 and 0.5 at a right angle give 0.25, squared 0.0625, and are skipped;
            // legs of 1 and 0.5 give 0.25 and pass.
            if (Vector3.Cross(b - a, c - a).LengthSquared() <= SmallestPrism)
                continue;
            for (int step = 1; step < placements.Count; step++)
                yield return Sweep.Prism([a, b, c], placements[step - 1], placements[step]);
        }
    }

    static Surface WithBack(Surface face)
    {
        // Taken before the loop, because AddVertex lengthens the list being read.
        int count = face.Positions.Count;
        for (int i = 0; i < count; i++)
            face.AddVertex(face.Positions[i], -face.Normals[i], face.Uvs[i]);
        // Reading the indices backwards flips the winding: with three vertices, 0, 1, 2 becomes 5,
        // 4, 3. The copy is complete before the list grows.
        face.Triangles.AddRange([.. Enumerable.Reverse(face.Triangles).Select(index => index + count)]);
        return face;
    }
}
