/*
 * Draws a mesh at its object's transform, bent by blend-shape weights once one has been set.
 * Bounds and Draw both read Shown, which gives the plain mesh or a copy that Blend rebuilds only
 * after a weight or the mesh changes. AddMesh hangs such a renderer on a new child object.
 */
namespace Gantrow.Engine.Graphics;

/// <summary>Draws a mesh. Renderers that share a mesh are drawn together, whatever their colours.</summary>
public sealed class MeshRenderer : Renderer
{
    const float FullWeight = 100;

    [Authored] float[]? weights;
    Mesh? blended, blendedFrom;
    bool weightsChanged;

    public MeshRenderer() { }

    public MeshRenderer(Mesh? mesh, Material? material) => (Mesh, SharedMaterial) = (mesh, material);

    public Mesh? Mesh { get; set; }

    public override Bounds Bounds => (Shown?.Bounds ?? default).Transformed(Transform.LocalToWorld);

    Mesh? Shown => weights is null || Mesh is null ? Mesh : Blend(Mesh, weights);

    public float GetBlendWeight(int shape) => shape < weights?.Length ? weights[shape] : 0;

    /// <summary>At 100 the mesh takes the shape in full; weights outside 0 to 100 overshoot.</summary>
    public void SetBlendWeight(int shape, float weight)
    {
        // Slots opened by growing hold 0, so setting shape 2 first leaves shapes 0 and 1 without
        // effect.
        if (weights is null || shape >= weights.Length)
            Array.Resize(ref weights, shape + 1);
        weights[shape] = weight;
        weightsChanged = true;
    }

    internal override void Draw(ViewBuilder view)
    {
        if (Shown is { } mesh && SharedMaterial is { } material)
            view.Add(mesh, material, Transform.LocalToWorld, ColorWith(material));
    }

    Mesh Blend(Mesh source, float[] weights)
    {
        // The source may be shared, so only a copy is bent; a new copy has no weights applied yet,
        // which forces the flag on.
        if (blended is null || blendedFrom != source)
            (blended, blendedFrom, weightsChanged) = (source.Copy(), source, true);
        if (!weightsChanged)
            return blended;
        weightsChanged = false;

        Vector3[] positions = blended.Positions;
        // Starting from the source's positions keeps earlier blends from adding up.
        source.Positions.CopyTo(positions, 0);
        for (int shape = 0; shape < Math.Min(weights.Length, source.BlendShapes.Count); shape++)
        {
            Vector3[] offsets = source.BlendShapes[shape].Offsets;
            // A weight of 50 adds half of each offset, 150 one and a half.
            for (int i = 0; i < positions.Length; i++)
                positions[i] += offsets[i] * (weights[shape] / FullWeight);
        }
        blended.Positions = positions;
        return blended;
    }
}

public static class MeshAuthoring
{
    /// <summary>Adds a child object that shows a mesh, turned by Euler angles.</summary>
    public static MeshRenderer AddMesh(this SceneObject parent, string name, Mesh mesh, Material material,
        Vector3 at = default, Vector3 turn = default, Vector3? scale = null)
    {
        SceneObject child = parent.AddChild(name, at);
        child.Transform.LocalEulerAngles = turn;
        // A default vector is zero and would shrink the mesh to a point, so an omitted scale
        // arrives as null.
        child.Transform.LocalScale = scale ?? Vector3.One;
        return child.Add(new MeshRenderer(mesh, material));
    }
}
