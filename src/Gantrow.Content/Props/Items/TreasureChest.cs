/*
 * Builds the chest as a root with the colliders and the ChestItem, and below it a model with the
 * parts that ChestAnimation handles: the lid, two planks and two sets of sparkles, besides a
 * template for loose coins. Make calls the helpers inside the initialisers, so a part exists
 * before the component that refers to it. The helpers place their parts relative to the model,
 * whose origin is on the ground under the middle of the trunk.
 */
using static Gantrow.Content.ItemPaint;

namespace Gantrow.Content;

/// <summary>The chest at the end of a bonus level.</summary>
static class TreasureChest
{
    const float Width = 2.8f, Height = 1.3f, Depth = 1.8f;

    static readonly Color Lacquer = Color.Hex(0x8B5CF6);

    public static SceneObject Make()
    {
        var root = new SceneObject("Chest") { Layer = LayersInt.OBSTACLE };
        // The lid is a half-round of about Depth / 2, so the closed chest is 1.3 + 0.9 = 2.2 high.
        var size = new Vector3(Width, Height + Depth / 2, Depth);
        root.Add(new BoxCollider { Size = size, Center = Vector3.Up * size.Y / 2 });
        // Shares the solid box's centre and is larger by 0.2 on each side, so whatever approaches
        // meets the trigger before the solid box.
        root.Add(new BoxCollider { Size = size + Vector3.One * 0.4f, Center = Vector3.Up * size.Y / 2, IsTrigger = true });
        root.AddChild("Shadow", new(0, 0.3f, 0)).Add(new BlobShadow { Radius = 2.3f });

        SceneObject model = root.AddMesh("Model", Trunk(), Toy).SceneObject;
        root.Add(new ChestItem
        {
            pullActionNeeded = true,
            orientObjectTowardsPlayerLerp = 0,
            tutoHandPosition = root.AddChild("Hint", new(0, 1.1f, Depth / 2)).Transform,
            chestAnimation = model.Add(new ChestAnimation
            {
                chestTop = model.AddMesh("Lid", Lid(), Toy, at: new(0, Height, -Depth / 2)).Transform,
                chestPieces = [AddBar(model, 16), AddBar(model, -16)],
                coin3DTemplate = LevelCoins.Loose(),
                openSparkles = AddSparkles(model, "Opening sparkles", burst: 30, rate: 0),
                sparkles = AddSparkles(model, "Sparkles", burst: 0, rate: 30),
                onCollectCoinEvent = Channels.Shared.CoinCollected,
            }),
        });
        return root;
    }

    static Mesh Trunk()
    {
        MeshBuilder mesh = new MeshBuilder()
            .Box(new(Width - 0.1f, Height, Depth - 0.1f), 0.1f, at: new(0, Height / 2, 0), color: Lacquer)
            .Box(new(Width + 0.06f, 0.2f, Depth + 0.06f), at: new(0, Height - 0.08f, 0), color: Gold)
            .Box(new(Width + 0.06f, 0.2f, Depth + 0.06f), at: new(0, 0.1f, 0), color: Gold)
            .Ellipsoid(new(1.15f, 0.35f, 0.7f), at: new(0, Height, 0), color: Warning, sides: 12);
        foreach (float x in (float[])[-1.05f, 1.05f])
            mesh.Box(new(0.3f, Height - 0.1f, Depth + 0.02f), at: new(x, Height / 2, 0), color: Gold);
        return mesh.Build("Chest");
    }

    /// <summary>Its origin is the hinge.</summary>
    static Mesh Lid()
    {
        // Vault adds to this builder, so its calls have to come before the Build below. The lid
        // reaches from the hinge at z = 0 forward to Depth, and Make sets it on the trunk's back
        // edge at -0.9, so it closes over the whole trunk.
        MeshBuilder mesh = new MeshBuilder();
        // The gold straps have a radius of 0.92 against 0.85 for the lacquer, and so stand out by
        // 0.07.
        Vault(Depth / 2 - 0.05f, Width - 0.1f, x: 0, Lacquer);
        Vault(Depth / 2 + 0.02f, 0.3f, x: -1.05f, Gold);
        Vault(Depth / 2 + 0.02f, 0.3f, x: 1.05f, Gold);
        return mesh
            .Box(new(0.62f, 0.7f, 0.2f), 0.08f, at: new(0, 0.1f, Depth + 0.02f), color: Gold)
            .Prism(Emblems.Star(0.22f), 0.06f, at: new(0, 0.12f, Depth + 0.13f), color: Danger)
            .Build("Chest lid");

        // A half disc drawn in x and y and given its width along z; the quarter turn then lays
        // that width along the chest's x.
        void Vault(float radius, float width, float x, Color color) => mesh.Prism(
            [.. MeshBuilder.Arc(default, radius, 0, 180, 8)], width, 0.04f, at: new(x, 0, Depth / 2), turn: new(0, 90, 0), color: color);
    }

    static Transform AddBar(SceneObject model, float slant)
    {
        var size = new Vector3(2.3f, 0.26f, 0.1f);
        // The slant also sets the planks apart in depth: 16 and -16 give 0.064 and -0.064, so
        // their centres are 0.128 apart. That is more than their thickness of 0.1, and the crossed
        // planks do not cut into each other.
        SceneObject bar = model.AddMesh("Plank", new MeshBuilder().Box(size, 0.04f, color: Wood).Build("Plank"), Toy,
            at: new(0, 0.58f, Depth / 2 + 0.12f + slant / 250), turn: new(0, 0, slant)).SceneObject;
        bar.Layer = LayersInt.END;
        bar.Add(new BoxCollider { Size = size });
        return bar.Transform;
    }

    static SceneObject AddSparkles(SceneObject model, string name, int burst, float rate)
    {
        SceneObject sparkles = model.AddChild(name, new(0, Height, 0), active: false);
        // The cone opens along +z, and this turns it to point up.
        sparkles.Transform.LocalEulerAngles = new(-90, 0, 0);
        // The rate decides the kind: at 0 the system gives its burst once and stops, and above 0
        // it loops. Make uses a burst of 30 for the opening and a rate of 30 for the steady
        // sparkle.
        sparkles.Add(new ParticleSystem
        {
            Burst = burst,
            Rate = rate,
            Loops = rate > 0,
            Shape = EmitterShape.Cone,
            ConeAngle = 40,
            Radius = 0.7f,
            Speed = (3, 8),
            Drag = 1.5f,
            Lifetime = (0.6f, 1.1f),
            Size = (0.15f, 0.3f),
            Spin = (90, 300),
            Mesh = new MeshBuilder().Prism(Emblems.Star(0.7f), 0.15f).Build("Sparkle"),
            SharedMaterial = Material.Unlit(Color.White),
            ColorChoices = [Warning, Cream, Color.White],
            SizeOverLifetime = Curve.Smooth((0, 0.4f), (0.2f, 1), (1, 0)),
        });
        return sparkles;
    }
}
