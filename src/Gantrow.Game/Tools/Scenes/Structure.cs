namespace Gantrow.Game.Tools;

/// <summary>Falls apart into its triangles when it is tapped, unless the interface took the press.</summary>
public sealed class Structure : Component
{
    const float Reach = 500;

    protected override void OnFrame()
    {
        if (!Pointer.WentDown || PointerDispatch.PressIsOnInterface || Camera.Main is not { } eye)
            return;
        if (PhysicsWorld.Raycast(eye.ScreenPointToRay(Pointer.Position), out CastHit hit, Reach, LayerMask.All, hitTriggers: false)
            && hit.Collider.SceneObject == SceneObject)
            MeshTriangulator.Triangulate(Transform);
    }
}

/// <summary>What the shatter test once meant to keep of its pieces; nothing fills or reads it.</summary>
public sealed class ExplosionObject
{
    public List<BoxCollider> boxes = [];
    public List<RigidBody> rigs = [];
    public List<MeshRenderer> mehFilters = [];
    public List<MeshRenderer> renderers = [];
}
