/*
 * Mirrors a source's built mesh under this component's own object. It registers with the source on
 * waking; the source then calls EraseClones before each rebuild and BuildClones once it has a
 * mesh.
 */
namespace Gantrow.Game.Geometry;

/// <summary>Shows what a <see cref="PolygonExtrusion"/> has built at a place of its own, sharing the mesh.</summary>
public sealed class PolygonExtrusionClone : Component
{
    /// <summary>
    /// If this is pointed elsewhere, the old source drops the clone at its next build; if it is
    /// null, a source still listing the clone fills itself in when erasing.
    /// </summary>
    public PolygonExtrusion? polygonExtrusionHoleSource;
    public List<SceneObject> goClones = [];

    public void BuildClones(params IEnumerable<MeshRenderer> originals)
    {
        // Comes before the source check, so a clone without a source ends up empty.
        EraseClones();
        if (!polygonExtrusionHoleSource.Exists())
            return;
        foreach (MeshRenderer original in originals.Where(original => original.Exists() && original.Mesh is not null))
        {
            var copy = new SceneObject($"clone_{goClones.Count}") { Layer = original.SceneObject.Layer };
            // Local values keep the original's offset from its parent, including any extrusion
            // shift, relative to this object.
            copy.Transform.LocalPosition = original.Transform.LocalPosition;
            copy.Transform.LocalRotation = original.Transform.LocalRotation;
            copy.Transform.LocalScale = original.Transform.LocalScale;
            copy.Add(new MeshRenderer
            {
                Mesh = original.Mesh,
                SharedMaterial = original.SharedMaterial,
                CastsShadows = original.CastsShadows,
                ReceivesShadows = original.ReceivesShadows,
            });
            if (original.Get<MeshCollider>() is { } collider)
            {
                copy.Add(new MeshCollider
                {
                    Mesh = collider.Mesh,
                    IsConvex = collider.IsConvex,
                    Friction = collider.Friction,
                    Bounce = collider.Bounce,
                });
            }
            goClones.Add(SceneObject.AddChild(copy));
        }
    }

    public void EraseClones()
    {
        goClones.ForEach(Generated.Discard);
        // An empty list restarts the numbering at clone_0.
        goClones = [];
    }

    // Every clone wakes before its source starts and builds.
    protected override void OnWake() => polygonExtrusionHoleSource.OrNull()?.AddClone(this);

    protected override void OnDestroy()
    {
        polygonExtrusionHoleSource.OrNull()?.RemoveClone(this);
        EraseClones();
    }
}
