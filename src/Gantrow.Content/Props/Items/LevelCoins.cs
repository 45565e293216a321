/*
 * Makes four kinds of coin from one cached mesh and material, so a change to either shows in them
 * all. Gift is the bare coin with its collect event, and Floating wraps a Gift in a root and gives
 * it a layer, a collider and an item. Pooled and Loose build their own objects; Loose is a plain
 * physics body with no collect component.
 */
using static Gantrow.Content.ItemPaint;

namespace Gantrow.Content;

/// <summary>The gold coin: floating in a level, in a hostage's hands, or bursting from a chest.</summary>
static class LevelCoins
{
    const float Radius = 0.42f;

    static Material Shine => field ??= new() { Gloss = 0.9f, Glow = 0.55f };

    /// <summary>
    /// The layers are 0.13, 0.14 and 0.19 thick around one centre, so the inner ones show on both
    /// faces: the disc by 0.005, the star by a further 0.025.
    /// </summary>
    static Mesh Shape => field ??= new MeshBuilder()
        .Cylinder(Radius, 0.13f, 0.035f, turn: AlongZ, color: Gold, sides: 14)
        .Cylinder(Radius * 0.76f, 0.14f, turn: AlongZ, color: Color.Hex(0xF59A12), sides: 14)
        .Prism(Emblems.Star(Radius * 0.62f), 0.19f, color: Color.Hex(0xFFE97A))
        .Build("Coin");

    public static SceneObject Floating()
    {
        var root = new SceneObject("Coin") { Layer = LayersInt.COIN3D };
        NewCoin3D coin = Gift();
        SceneObject item = root.AddChild(coin.SceneObject);
        item.Layer = LayersInt.COIN3D;
        item.Transform.LocalPosition = new(0, 1.7f, 0);
        item.Transform.LocalScale = new(1.25f);
        item.Add(new BlobShadow { Radius = 0.4f });
        // The coin component has to be told of its collider here, because Gift leaves it unset.
        coin.collider = item.Add(new SphereCollider { Radius = Radius });
        item.Add(new CoinItem { itemType = ITEM_TYPE.COIN, coinRef = coin, orientObjectTowardsPlayerLerp = 0 });
        return root;
    }

    public static NewCoin3D Gift()
    {
        var root = new SceneObject("Coin");
        return root.Add(new NewCoin3D
        {
            coinTransform = root.AddMesh("Model", Shape, Shine).Transform,
            onCollectCoinEvent = Channels.Shared.CoinCollected,
        });
    }

    /// <summary>The coin of a layout, which enlarges it to the size of the others.</summary>
    public static Coin3D Pooled()
    {
        var root = new SceneObject("Pooled coin");
        root.AddMesh("Model", Shape, Shine, scale: new(1 / Coin3DSpawnable.CoinScale));
        return root.Add(new Coin3D { onCollectCoinEvent = Channels.Shared.CoinCollected });
    }

    public static RigidBody Loose()
    {
        var root = new SceneObject("Coin") { Layer = LayersInt.END };
        root.AddMesh("Model", Shape, Shine, scale: new(0.8f));
        root.Transform.LocalPosition = new(0, 1.5f, 0);
        // The scale is on the model and not the root, so the box is sized by hand: the coin is
        // 0.67 across at 0.8, the box 0.55.
        root.Add(new BoxCollider { Size = new(0.55f, 0.55f, 0.14f), Bounce = 0.4f });
        return root.Add(new RigidBody { Mass = 0.7f });
    }
}
