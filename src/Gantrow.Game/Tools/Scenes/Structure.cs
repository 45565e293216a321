namespace Gantrow.Game.Tools;

/// <summary>Falls apart into its triangles when it is tapped.</summary>
public sealed class Structure : Component
{
    const float Reach = 500;

    protected override void OnFrame()
    {
        if (!Pointer.WentDown || Camera.Main is not { } eye)
            return;
        if (PhysicsWorld.Raycast(eye.ScreenPointToRay(Pointer.Position), out CastHit hit, Reach, LayerMask.All, hitTriggers: false)
            && hit.Collider.SceneObject == SceneObject)
            MeshTriangulator.Triangulate(Transform);
    }
}
