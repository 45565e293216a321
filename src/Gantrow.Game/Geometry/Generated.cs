namespace Gantrow.Game.Geometry;

/// <summary>The objects that the shaping tools make, in a live scene or while a template is authored.</summary>
static class Generated
{
    public static CollisionMesh? CollisionOf(Mesh? mesh) =>
        mesh is { Triangles.Length: > 0 } ? new(mesh.Positions, mesh.Triangles) : null;

    /// <summary>
    /// Destroys an element's object; in a template at once, since it may be copied before the frame ends.
    /// </summary>
    public static void Discard(SceneElement? element)
    {
        if (!element.Exists())
            return;
        if (element.SceneObject.Scene is null)
            element.SceneObject.DestroyNow();
        else
            element.SceneObject.Destroy();
    }
}
