namespace Gantrow.Content;

/// <summary>A piece of scenery being shaped: one mesh for each paint, so that the palette can recolour them apart.</summary>
sealed class Model(string name, bool isCoarse = false)
{
    public static readonly Color Shaded = Color.Hex(0xD2D0E4);
    public static readonly Color Dark = Color.Hex(0x3B3F6B);
    public static readonly Color Steel = Color.Hex(0x7C86B4);
    public static readonly Color Wood = Color.Hex(0xB97A4B);
    public static readonly Color Gold = Color.Hex(0xFFC426);
    public static readonly Color Glass = Color.Hex(0xFFF3B0);

    /// <summary>How much the play scene's camera sees from top to bottom, one unit ahead.</summary>
    const float ViewHeightAtOne = 1.83f;

    Mesh[]? meshes;

    public MeshBuilder Decor { get; } = new() { IsCoarse = isCoarse };

    public MeshBuilder Accent { get; } = new() { IsCoarse = isCoarse };

    public MeshBuilder Foliage { get; } = new() { IsCoarse = isCoarse };

    /// <summary>Keeps the colours it is given.</summary>
    public MeshBuilder Plain { get; } = new() { IsCoarse = isCoarse };

    MeshBuilder[] Builders => [Decor, Accent, Foliage, Plain];

    /// <summary>Built when first needed; shapes added after that are not shown.</summary>
    Mesh[] Meshes => meshes ??= [.. Builders.Select(builder => builder.Build(name))];

    public static Model Of(string name, Action<Model> shape)
    {
        var model = new Model(name);
        shape(model);
        return model;
    }

    /// <summary>
    /// The same, with a coarse copy of the shape standing in beyond some distance. Pick it far enough that the bevels
    /// and sides the copy leaves off span less than a pixel there.
    /// </summary>
    public static Model Of(string name, Action<Model> shape, float coarseBeyond)
    {
        var coarse = new Model(name, isCoarse: true);
        shape(coarse);
        return Of(name, shape).Beyond(coarseBeyond, coarse);
    }

    /// <summary>Merges another model into this one.</summary>
    public void Add(Model part, Vector3 at = default, float yaw = 0, float pitch = 0)
    {
        foreach ((MeshBuilder builder, Mesh mesh) in Builders.Zip(part.Meshes))
            builder.Add(mesh, at, new(pitch, yaw, 0));
    }

    /// <summary>Has a simpler model, in the same paints, stand in for this one beyond some distance.</summary>
    public Model Beyond(float distance, Model simpler)
    {
        foreach ((Mesh mesh, Mesh standIn) in Meshes.Zip(simpler.Meshes).Where(pair => pair.Second.Triangles.Length > 0))
            StandIn(mesh, standIn, distance);
        return this;
    }

    /// <summary>Has a simpler mesh stand in for one beyond some distance in the play scene.</summary>
    public static Mesh StandIn(Mesh mesh, Mesh simpler, float beyond) =>
        mesh.WithLowerDetail(mesh.Bounds.Size.Length() / (beyond * ViewHeightAtOne), simpler);

    /// <summary>Shows the model as a new child of an object.</summary>
    public SceneObject AddTo(SceneObject parent, Vector3 at = default, float yaw = 0, float scale = 1)
    {
        WorldMaterials world = WorldMaterials.Shared;
        Material[] paints = [world.Decor, world.Accent, world.Foliage, world.Plain];
        SceneObject shown = parent.AddChild(name, at);
        shown.Transform.LocalEulerAngles = new(0, yaw, 0);
        shown.Transform.LocalScale = new(scale);
        foreach ((Mesh mesh, Material paint) in Meshes.Zip(paints).Where(part => part.First.Triangles.Length > 0))
            shown.Add(new MeshRenderer(mesh, paint));
        return shown;
    }
}
