namespace Gantrow.Game.Geometry;

/// <summary>
/// Lays template meshes end to end along a spline, each bent to it and with a collider of its own. It is built while its
/// template is authored, so a level only copies the finished pieces.
/// </summary>
public sealed partial class MeshAlongSplineV2 : Component
{
    public float posPrecision = 0.5f;
    public float dirPrecision = 0.05f;

    /// <summary>The one on this object when left empty.</summary>
    public Spline? spline;

    public List<SceneObject> meshTemplates = [];
    public TEMPLATE_MODE templateMode;

    /// <summary>Each piece has its template's material when this is left empty.</summary>
    public Material? material;

    /// <summary>Added to every piece's length: a gap, or below 0 an overlap.</summary>
    public float meshShift;

    public Vector3 rotation;

    /// <summary>x is along the spline.</summary>
    public Vector3 scale = Vector3.One;

    public SingleLayer? layerForColliders = new();
    public string tagForCollider = Tags.Untagged;
    public string tagIfMeshShiftPositive = Tags.Untagged;

    /// <summary>Placed at the middle of each piece, which it then holds.</summary>
    public SceneObject? templateToAddOverMesh;

    public PhysicsMaterial? physicMaterial;

    /// <summary>Stretches the pieces to fill the spline exactly.</summary>
    public bool stretchMeshes;

    public bool convexColliders;
    public bool isTrigger;
    public bool castShadows;
    public bool receiveShadows = true;
    public bool copyLayerFromTemplate;
    public bool updateSpline;
    public bool isInit;

    /// <summary>Destroyed together with this component.</summary>
    public SceneObject? parentSpline;

    public required SplinePiece meshBenderTemplate;
    public required PieceColliderContainer meshColliderTemplate;

    // One entry for each piece. A copy knows only the objects that hold its pieces.
    public List<SceneObject?> objectsOverMesh = [];
    [NotAuthored] public List<Mesh?> sharedMeshes = [];
    [NotAuthored] public List<SplinePiece?> meshBender = [];
    [NotAuthored] public List<PieceColliderContainer?> meshCollider = [];
    [NotAuthored] public List<MeshRenderer?> renderers = [];

    Routine? collidersRoutine;

    /// <summary>The index of a mask's highest bit; 31 for an empty or negative mask.</summary>
    public static int ToLayer(int bitmask) => bitmask > 0 ? int.Log2(bitmask) : 31;

    /// <summary>The authoring build, which <see cref="updateSpline"/> asks for.</summary>
    public void OnTemplateOpened()
    {
        if (updateSpline)
            Init();
    }

    /// <summary>The first build; later calls do nothing.</summary>
    public void Init()
    {
        if (isInit)
            return;
        isInit = true;
        FastInit(updateColliders: true);
    }

    public void FastInit(bool updateColliders, SplinePiece? bender = null, PieceColliderContainer? collider = null)
    {
        bool live = SceneObject.Scene is not null;
        if (live && !SceneObject.IsActive)
            return;
        updateSpline = true;
        meshBenderTemplate = bender ?? meshBenderTemplate;
        meshColliderTemplate = collider ?? meshColliderTemplate;
        UpdateMeshTemplates();
        CheckSplineLengthChange();
        DestroyObjects(0);
        UpdateMeshes();

        collidersRoutine?.Stop();
        if (updateColliders && live)
            collidersRoutine = StartRoutine(UpdateCollidersRoutine());
        else if (updateColliders)
            UpdateColliders();
    }

    /// <summary>Takes another builder's line and settings, and builds.</summary>
    public void CopyBuilder(MeshAlongSplineV2 other, bool colliderUpdate)
    {
        if (other.FindSpline() is { } line)
            FindSpline()?.CopyNodesFrom(line);
        meshTemplates = [.. other.meshTemplates];
        (templateMode, material, meshShift) = (other.templateMode, other.material, other.meshShift);
        (rotation, scale, stretchMeshes) = (other.rotation, other.scale, other.stretchMeshes);
        (tagForCollider, tagIfMeshShiftPositive) = (other.tagForCollider, other.tagIfMeshShiftPositive);
        (layerForColliders, copyLayerFromTemplate) = (other.layerForColliders, other.copyLayerFromTemplate);
        (physicMaterial, convexColliders, isTrigger) = (other.physicMaterial, other.convexColliders, other.isTrigger);
        (castShadows, receiveShadows) = (other.castShadows, other.receiveShadows);
        (templateToAddOverMesh, updateSpline) = (other.templateToAddOverMesh, other.updateSpline);
        FastInit(colliderUpdate);
    }

    /// <summary>Takes a skin's parts as the templates of the next build.</summary>
    public void UpdateSkin(ElementSkinUpgrade skin)
    {
        meshTemplates = [.. skin.armsObjects];
        scale = skin.armScale;
        for (int i = 0; i < meshTemplates.Count && skin.armsMaterials.Count > 0; i++)
        {
            Material look = skin.armsMaterials[i % skin.armsMaterials.Count];
            if (skin.armsColors.Count > 0)
                (look = look.Copy()).Color = skin.armsColors[i % skin.armsColors.Count];
            meshTemplates[i].Get<MeshRenderer>()?.SharedMaterial = look;
        }
    }

    /// <summary>Snaps the nodes toward zero onto a level grid, for the next build.</summary>
    public void ApplyGrid()
    {
        if (FindSpline() is { } line)
            line.nodes = line.nodes.ConvertAll(node =>
                new SplineNode(Snap(node.Position, posPrecision), Snap(node.Direction, dirPrecision)));

        static Vector3 Snap(Vector3 value, float step) =>
            step > 0 ? Vector3.Truncate(value.Flat / step) * step : value.Flat;
    }

    public void UpdateColliders()
    {
        if (meshCollider.Count != meshBender.Count)
            return;
        foreach ((PieceColliderContainer? collider, Mesh? mesh) in meshCollider.Zip(sharedMeshes))
        {
            if (!collider.Exists() || mesh is null)
                continue;
            collider.sharedMesh = Generated.CollisionOf(mesh);
            (collider.convex, collider.isTrigger) = (convexColliders, isTrigger);
        }
    }

    /// <summary>
    /// With 0 destroys every piece. Any other index keeps that many, and strips the rest of their components.
    /// </summary>
    public void DestroyObjects(int index)
    {
        DestroyObject(sharedMeshes, index, static _ => { });
        DestroyObject(objectsOverMesh, index, Generated.Discard);
        DestroyObject(meshCollider, index, Remove);
        DestroyObject(meshBender, index, Remove);
        DestroyObject(renderers, index, Remove);

        void Remove(Component? component)
        {
            if (index == 0)
                Generated.Discard(component);
            else
                component.OrNull()?.DestroyComponent();
        }
    }

    /// <summary>Takes away the mesh and the collider of the piece that a collider object belongs to.</summary>
    public void DestroySharedMeshAndCollider(SceneObject colliderObject)
    {
        if (colliderObject.Get<PieceColliderContainer>() is not { id: var piece } || piece >= meshCollider.Count)
            return;
        renderers[piece].OrNull()?.Mesh = null;
        sharedMeshes[piece] = null;
        Generated.Discard(meshCollider[piece]);
        meshCollider[piece] = null;
    }

    public void DestroyParentSpline()
    {
        Generated.Discard(parentSpline);
        parentSpline = null;
    }

    protected override void OnEnable()
    {
        if (isInit)
            collidersRoutine = StartRoutine(UpdateCollidersRoutine());
    }

    protected override void OnDisable()
    {
        isInit = false;
        DestroyObjects(0);
        StopRoutines();
    }

    protected override void OnDestroy()
    {
        DestroyObjects(0);
        DestroyParentSpline();
    }

    static void DestroyObject<T>(List<T> list, int kept, Action<T> destroy)
    {
        for (; list.Count > Math.Max(kept, 0); list.RemoveAt(list.Count - 1))
            destroy(list[^1]);
    }

    IEnumerator<Wait> UpdateCollidersRoutine()
    {
        yield return Wait.Frame;
        UpdateColliders();
    }

    Spline? FindSpline() => spline = spline.OrNull() ?? Get<Spline>();
}
