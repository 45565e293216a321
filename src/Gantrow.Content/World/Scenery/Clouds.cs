namespace Gantrow.Content;

/// <summary>Puffy clouds, high and far enough to be seen from the side wherever the player stands.</summary>
sealed class Clouds : AssetGroup<Clouds>
{
    const int Count = 22;

    readonly Mesh[] shapes =
    [
        Cloud((-9, 4.5f), (-3, 7.5f), (5, 6), (11, 3.8f)),
        Cloud((-6, 4), (0, 6.5f), (6.5f, 4.6f)),
    ];

    /// <summary>Rings a route with clouds that show it their long sides.</summary>
    public void Surround(SceneObject parent, Bounds route, SeededRandom random)
    {
        for (int i = 0; i < Count; i++)
        {
            var turn = new Vector3(0, (i + random.Value) * 360 / Count, 0);
            Vector3 reach = route.Extents + new Vector3(random.Range(120f, 160f));
            Vector3 at = route.Center + Quaternion.Euler(turn) * Vector3.Forward * reach;
            at.Y = i % 2 == 0 ? random.Range(35f, 60f) : random.Range(70f, 115f);
            parent.AddMesh("Cloud", random.Pick(shapes), WorldMaterials.Shared.Cloud, at, turn, new(random.Range(1.2f, 2)));
        }
    }

    /// <summary>
    /// A ball seen from below and from the side, where its outline is the curve from bottom to top: that keeps its
    /// steps, and only eight sides go round.
    /// </summary>
    static readonly Mesh Puff = new MeshBuilder().Lathe([.. MeshBuilder.Arc(default, 1, -90, 90, 6)], sides: 8).Build();

    /// <summary>Puffs in a row, with their bottoms level.</summary>
    static Mesh Cloud(params (float X, float Radius)[] puffs) => puffs
        .Aggregate(new MeshBuilder(), (builder, puff) => builder.Add(Puff, new(puff.X, puff.Radius * 0.6f, 0),
            scale: new Vector3(1, 0.8f, 0.9f) * puff.Radius))
        .Build("Cloud");
}
