/*
 * Chooses which templates line a spline and turns each choice into a bent mesh, a renderer and a
 * collider object. FastInit calls UpdateMeshTemplates, CheckSplineLengthChange and UpdateMeshes in
 * that order, because each relies on what the earlier ones stored in the lengths, the template
 * indices and the stretch ratio. The lists of pieces run in parallel, so a piece has the same
 * index in each one that is filled. Collider objects get their mesh later, when UpdateColliders
 * reads sharedMeshes.
 */
namespace Gantrow.Game.Geometry;

// The three steps of a build: measure, stretch, place.
public sealed partial class MeshAlongSplineV2
{
    const float ShortestPiece = 0.05f;

    /// <summary>
    /// One length per entry of meshTemplates, with meshShift included but before stretching.
    /// </summary>
    List<float> lengths = [];
    float splineLength;

    /// <summary>The template of each piece.</summary>
    public IReadOnlyList<int> templateIndex { get; private set; } = [];

    public float stretchRatio { get; private set; } = 1;

    float Overlap => MathF.Max(-meshShift, 0);

    /// <summary>Measures the templates and chooses the pieces.</summary>
    public void UpdateMeshTemplates()
    {
        (lengths, templateIndex) = ([], []);
        splineLength = FindSpline()?.Length ?? 0;
        meshTemplates.RemoveAll(static template => !template.Exists());
        // The negated comparison refuses NaN as well as zero. After any refusal both lists stay
        // empty, so UpdateMeshes lays nothing.
        if (!(splineLength > 0) || float.IsInfinity(splineLength))
        {
            Log.Error($"{this} has no spline of any length to follow.");
        }
        else if (meshTemplates.Find(static template => template.GetInChildren<MeshRenderer>()?.Mesh is null) is { } bare)
        {
            Log.Error($"{this} cannot lay {bare.Name}, which shows no mesh.");
        }
        else
        {
            lengths = meshTemplates.ConvertAll(PieceLength);
            // Each length is already shortened by the overlap, but the last piece has no neighbour
            // to cover its end. Three meshes 2 long with a shift of -0.5 count 1.5 each, yet reach
            // 4.5 + 0.5 = 5, so one overlap is set aside here.
            templateIndex = PieceSequence.Fit(templateMode, lengths, splineLength - Overlap);
        }
    }

    /// <summary>
    /// The overlap is added back to get the laid extent: pieces of 1.5, 1.5 and 1.5 with an overlap
    /// of 0.5 on a spline of 10 give 10 / 5 = 2. Without pieces the ratio is 1, which also avoids
    /// dividing by zero.
    /// </summary>
    public void CheckSplineLengthChange() => stretchRatio = stretchMeshes && templateIndex.Count > 0
        ? splineLength / (templateIndex.Sum(template => lengths[template]) + Overlap)
        : 1;

    /// <summary>Makes the chosen pieces, or bends again those that are there.</summary>
    public void UpdateMeshes()
    {
        if (templateIndex.Count == 0 || !spline.Exists())
            return;
        // Sources are prepared once per template, in the order of meshTemplates, so pieces that
        // repeat a template share one.
        List<BendSource> sources = meshTemplates.ConvertAll(template => new BendSource(
            template.GetInChildren<MeshRenderer>()!.Mesh!,
            Orientation(template),
            StretchedScale * template.Transform.LocalScale));
        for (int piece = 0; piece < templateIndex.Count; piece++)
        {
            SceneObject template = meshTemplates[templateIndex[piece]];
            SplinePiece bender = PlaceBender(piece, template);
            Put(sharedMeshes, piece, bender.Bend(sources[templateIndex[piece]], spline, StartOf(piece)));
            PieceColliderContainer collider = PlaceCollider(piece, template, bender);
            if (!templateToAddOverMesh.Exists())
                continue;
            SceneObject holder = PlaceHolder(piece, templateToAddOverMesh);
            holder.Tag = template.Tag;
            bender.Transform.SetParent(holder.Transform);
            collider.Transform.SetParent(holder.Transform);
        }
    }

    /// <summary>The spline at the middle of a piece.</summary>
    public (Vector3 Position, Quaternion Rotation)? GetCurveSample(int index) =>
        spline?.SampleAt(StartOf(index) + (lengths[templateIndex[index]] - meshShift) * stretchRatio / 2);

    Vector3 StretchedScale => scale with { X = scale.X * stretchRatio };

    float StartOf(int piece) => templateIndex.Take(piece).Sum(template => lengths[template]) * stretchRatio;

    Quaternion Orientation(SceneObject template) => template.Transform.LocalRotation * Quaternion.Euler(rotation);

    float PieceLength(SceneObject template)
    {
        Vector3 size = template.GetInChildren<MeshRenderer>()!.Mesh!.Bounds.Size;
        // Picks the mesh's size along the turned x axis: a quarter turn about y makes a mesh of
        // size (1, 1, 4) count as 4 long.
        float extent = Vector3.Dot(size, Vector3.Abs(Orientation(template) * Vector3.Right));
        // The shift is added after scaling, so it is in the spline's units. The minimum keeps a
        // large overlap from giving a zero or negative length.
        return MathF.Max(extent * scale.X * template.Transform.LocalScale.X + meshShift, ShortestPiece);
    }

    SplinePiece PlaceBender(int piece, SceneObject template)
    {
        SplinePiece bender = Reuse(meshBender, piece, meshBenderTemplate, Transform);
        if (copyLayerFromTemplate)
            bender.SceneObject.Layer = template.Layer;
        MeshRenderer renderer = bender.Require<MeshRenderer>();
        renderer.SharedMaterial = material ?? template.GetInChildren<MeshRenderer>()!.SharedMaterial;
        (renderer.CastsShadows, renderer.ReceivesShadows) = (castShadows, receiveShadows);
        Put(renderers, piece, renderer);
        return bender;
    }

    PieceColliderContainer PlaceCollider(int piece, SceneObject template, SplinePiece bender)
    {
        // The id set below is how DestroySharedMeshAndCollider finds the piece again from its
        // collider object.
        PieceColliderContainer collider = Reuse(meshCollider, piece, meshColliderTemplate, bender.Transform);
        (collider.id, collider.convex, collider.isTrigger) = (piece, convexColliders, isTrigger);
        // The template's own friction and bounce win, then physicMaterial, then whatever the
        // collider object already had.
        collider.sharedMaterial = template.GetInChildren<Collider>() is { } own
            ? new(own.Friction, own.Bounce)
            : physicMaterial ?? collider.sharedMaterial;
        if (layerForColliders is not null)
            collider.SceneObject.Layer = layerForColliders.layerIndex;
        collider.SceneObject.Tag = meshShift > 0 ? tagIfMeshShiftPositive : tagForCollider;
        return collider;
    }

    SceneObject PlaceHolder(int piece, SceneObject template)
    {
        SceneObject holder = Reuse(objectsOverMesh, piece, template, Transform);
        holder.Transform.LocalPosition = GetCurveSample(piece)?.Position ?? default;
        // Undoing the builder's rotation leaves the holder level with the world axes. Its scale is
        // therefore turned to match: under a quarter turn about y, (2, 1, 3) becomes (3, 1, 2),
        // and Abs drops the signs that turning brings.
        holder.Transform.LocalRotation = Quaternion.Conjugate(Transform.Rotation);
        holder.Transform.LocalScale = Vector3.Abs(Transform.Rotation * StretchedScale);
        return holder;
    }

    /// <summary>The piece's entry, made from the template if it has none, at the parent's own placement.</summary>
    static T Reuse<T>(List<T?> list, int piece, T template, Transform parent) where T : SceneElement
    {
        // An index past the end and a destroyed entry both count as missing. A reused element may
        // still hang under a holder, so its parent and placement are reset as well.
        T element = list.ElementAtOrDefault(piece).OrNull() ?? template.Instantiate(parent);
        Put(list, piece, element);
        element.Transform.SetParent(parent);
        element.Transform.LocalPosition = Vector3.Zero;
        element.Transform.LocalRotation = Quaternion.Identity;
        element.Transform.LocalScale = Vector3.One;
        return element;
    }

    static void Put<T>(List<T> list, int piece, T entry)
    {
        // A new entry goes to the end, so pieces must be put in rising order without gaps for list
        // positions to match piece numbers.
        if (piece < list.Count)
            list[piece] = entry;
        else
            list.Add(entry);
    }
}
