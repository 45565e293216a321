namespace Gantrow.Content;

/// <summary>Puffy clouds, high above everything else.</summary>
sealed class Clouds : AssetGroup<Clouds>
{
    const float Reach = 230;
    const float Spacing = 85;

    readonly Mesh[] shapes =
    [
        Cloud((-9, 4.5f), (-3, 7.5f), (5, 6), (11, 3.8f)),
        Cloud((-6, 4), (0, 6.5f), (6.5f, 4.6f)),
    ];

    public void Scatter(SceneObject parent, Bounds over, SeededRandom random)
    {
        for (float z = over.Min.Z; z < over.Max.Z + Reach; z += Spacing)
        {
            for (float x = over.Min.X - Reach; x < over.Max.X + Reach; x += Spacing)
            {
                var at = new Vector3(x + random.Range(0, Spacing), random.Range(55f, 100f), z + random.Range(0, Spacing));
                parent.AddMesh("Cloud", random.Pick(shapes), WorldMaterials.Shared.Cloud, at,
                    new(0, random.Range(-30f, 30f), 0), new(random.Range(0.9f, 1.5f)));
            }
        }
    }

    /// <summary>Puffs in a row, with their bottoms level.</summary>
    static Mesh Cloud(params (float X, float Radius)[] puffs) => puffs
        .Aggregate(new MeshBuilder(), (builder, puff) => builder.Ellipsoid(
            new Vector3(1, 0.8f, 0.9f) * puff.Radius, new(puff.X, puff.Radius * 0.6f, 0), sides: 10))
        .Build("Cloud");
}
