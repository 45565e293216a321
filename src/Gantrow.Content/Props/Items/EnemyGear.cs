/*
 * Builds two templates, one with three kinds of headgear and one with three things for the hand,
 * and hangs copies of them on an enemy's head and fist. Each kind is modelled in its own method
 * and passes through Piece, which gives it a collider, a body and a GameItem; Worn and Throwable
 * add what clothes and weapons need. Choice then gathers three of them under a MetaGameItem that
 * is set to pick at random.
 */
using static Gantrow.Content.ItemPaint;

namespace Gantrow.Content;

/// <summary>
/// What enemies wear and carry. Each piece is measured against the sphere that it hangs on, which is 1 across; the
/// level's balancing decides which enemies keep theirs.
/// </summary>
sealed class EnemyGear : AssetGroup<EnemyGear>
{
    /// <summary>From the fist: on along the forearm and away from the body, so that it shows in every pose.</summary>
    static readonly Vector3 ToolHead = new(0.8f, -1.2f, 1.5f);

    /// <summary>
    /// Built once for the group, and copied for each enemy.
    /// </summary>
    readonly SceneObject headGear = Choice("Head gear", META_GAME_ITEM_POSITION.HEAD, RoadCone(), HardHat(), SpinningCrown());
    readonly SceneObject handGear = Choice("Hand gear", META_GAME_ITEM_POSITION.HAND, Shield(), Mallet(), Mace());

    /// <summary>
    /// Each copy carries all three alternatives, so the choice is left to the enemy's own
    /// MetaGameItem.
    /// </summary>
    public void Equip(Ball head, Ball fist)
    {
        head.SceneObject.AddChild(headGear.Copy());
        fist.SceneObject.AddChild(handGear.Copy());
    }

    /// <summary>
    /// The pieces arrive inactive from Piece, so none is active merely by being gathered here.
    /// </summary>
    static SceneObject Choice(string name, META_GAME_ITEM_POSITION position, params GameItem[] items)
    {
        var root = new SceneObject(name);
        foreach (GameItem item in items)
            root.AddChild(item.SceneObject);
        root.Add(new MetaGameItem { gameItems = [.. items], randomItem = true, itemPosition = position });
        return root;
    }

    /// <summary>
    /// The white band follows the cone's slope about 0.01 outside it: at its lower edge the cone is
    /// 0.264 wide from the axis and the band 0.275.
    /// </summary>
    static GameItem RoadCone() => Worn("Road cone", size: new(0.8f, 1, 0.8f), center: new(0, 0.85f, 0), new MeshBuilder()
        .Box(new(0.95f, 0.1f, 0.95f), 0.04f, at: new(0, 0.38f, 0), color: Color.Hex(0xFF7A1A))
        .Cone(0.38f, 1, 0.07f, at: new(0, 0.9f, 0), color: Color.Hex(0xFF7A1A), sides: 12)
        .Cone(0.275f, 0.25f, 0.195f, at: new(0, 0.9f, 0), color: Color.White, sides: 12));

    /// <summary>
    /// The profile starts on the axis and then follows a quarter circle from the rim to the top,
    /// which closes the dome underneath. Its radius of 0.5 is that of the head.
    /// </summary>
    static GameItem HardHat() => Worn("Hard hat", size: new(1.1f, 0.5f, 1.15f), center: new(0, 0.48f, 0), new MeshBuilder()
        .Lathe([new(0, 0.25f), .. MeshBuilder.Arc(new(0, 0.25f), 0.5f, 0, 90, 4)], color: Warning, sides: 12)
        .Cylinder(0.6f, 0.06f, 0.02f, at: new(0, 0.27f, 0.07f), color: Warning, sides: 12)
        .Cylinder(0.13f, 0.14f, at: new(0, 0.5f, 0.43f), turn: AlongZ, color: Cream, sides: 8));

    static GameItem SpinningCrown()
    {
        MeshBuilder mesh = new MeshBuilder().Cone(0.36f, 0.3f, 0.43f, at: new(0, 0.52f, 0), color: Gold, sides: 12);
        // Steps of 72 degrees give five points, each with a ball near its tip.
        for (int yaw = 0; yaw < 360; yaw += 72)
        {
            Vector3 outward = Quaternion.Euler(0, yaw, 0) * Vector3.Forward;
            mesh.Cone(0.14f, 0.3f, at: outward * 0.33f + Vector3.Up * 0.8f, color: Gold, sides: 5)
                .Sphere(0.07f, at: outward * 0.33f + Vector3.Up * 0.96f, color: Danger, sides: 6);
        }
        GameItem crown = Worn("Crown", size: new(0.85f, 0.6f, 0.85f), center: new(0, 0.68f, 0), mesh);
        // Crown is handed the model's transform and not the root's, which holds the collider.
        crown.SceneObject.Add(new Crown { childTransform = crown._renderer!.Transform })
            .On(Channels.Shared.FrameWithFlag, static (spin, started) => spin.DoUpdate(started));
        return crown;
    }

    /// <summary>
    /// The smaller a layer, the thicker it is, 0.25, 0.32 and 0.45, so that each shows through the
    /// one around it. It takes none of the settings for throwing.
    /// </summary>
    static GameItem Shield()
    {
        var center = new Vector3(0, 0.5f, 0.75f);
        return Piece("Shield", ITEM_TYPE.WEAPON, size: new(2.7f, 2.7f, 0.35f), center, new MeshBuilder()
            .Cylinder(1.4f, 0.25f, 0.08f, at: center, turn: AlongZ, color: Steel)
            .Cylinder(1.15f, 0.32f, at: center, turn: AlongZ, color: DarkWood)
            .Prism(Emblems.Star(0.85f), 0.45f, at: center, color: Warning));
    }

    /// <summary>
    /// The handle starts 0.3 of the way behind the fist, so that the hand closes around it and not
    /// its end.
    /// </summary>
    static GameItem Mallet() => Throwable("Mallet", size: new(2.1f, 1.3f, 1.3f), new MeshBuilder()
        .Tube([-ToolHead * 0.3f, ToolHead], 0.17f, color: Wood, sides: 6)
        .Cylinder(0.62f, 1.5f, at: ToolHead, turn: AlongX, color: Warning, sides: 10)
        .Cylinder(0.72f, 0.4f, 0.12f, at: ToolHead + Vector3.Right * 0.85f, turn: AlongX, color: Danger, sides: 10)
        .Cylinder(0.72f, 0.4f, 0.12f, at: ToolHead + Vector3.Left * 0.85f, turn: AlongX, color: Danger, sides: 10));

    static GameItem Mace()
    {
        MeshBuilder mesh = new MeshBuilder()
            .Tube([-ToolHead * 0.3f, ToolHead], 0.17f, color: Wood, sides: 6)
            .Sphere(0.75f, at: ToolHead, color: Ink, sides: 10);
        // Six turns point a spike along each axis, both ways. A spike spans 0.65 to 1.15 from the
        // middle, so its foot is sunk 0.1 into the ball of 0.75.
        foreach (Vector3 turn in (Vector3[])[new(0, 0, 0), new(180, 0, 0), new(90, 0, 0), new(270, 0, 0), new(0, 0, 90), new(0, 0, 270)])
            mesh.Cone(0.3f, 0.5f, 0.06f, ToolHead + Quaternion.Euler(turn) * Vector3.Up * 0.9f, turn, Warning, sides: 6);
        return Throwable("Mace", size: new(1.6f), mesh);
    }

    static GameItem Worn(string name, Vector3 size, Vector3 center, MeshBuilder mesh)
    {
        GameItem item = Piece(name, ITEM_TYPE.CLOTH, size, center, mesh);
        item.moveIKLeftHand = true;
        return item;
    }

    /// <summary>A pull brings it onto the launcher, and thrown back it kills.</summary>
    static GameItem Throwable(string name, Vector3 size, MeshBuilder mesh)
    {
        const float HeldScale = 0.16f;
        // The collider is centred on the head of the tool; the handle adds nothing to it.
        GameItem item = Piece(name, ITEM_TYPE.WEAPON, size, ToolHead, mesh);
        (item.grabItemToThrowIt, item.canDoDamageWhileGrabbing, item.doDamage) = (true, false, 40);
        (item.grabbedItemScaled, item.grabbedItemRot) = (new(HeldScale), new(0, 0, 180));
        // Needs the rotation set above. It cancels the head's own offset, so that the head and not
        // the fist's end sits at the grip, 0.5 * 0.16 = 0.08 above it. The half turn makes the
        // head's offset (-0.8, 1.2, 1.5), and the position comes to (0.128, -0.112, -0.24).
        item.grabbedItemPos = (Vector3.Up * 0.5f - Quaternion.Euler(item.grabbedItemRot) * ToolHead) * HeldScale;
        (item.changeLayerOnGrab, item.layerOnGrab) = (true, LayersName.OBSTACLE);
        return item;
    }

    /// <summary>
    /// The body is kinematic, so the piece moves with what it hangs on instead of falling. Its
    /// collider sits on the root beside the GameItem, and the model is a child, which lets the
    /// crown move without it.
    /// </summary>
    static GameItem Piece(string name, ITEM_TYPE type, Vector3 size, Vector3 center, MeshBuilder mesh)
    {
        var root = new SceneObject(name, active: false) { Layer = LayersInt.WEAPON };
        root.Add(new BoxCollider { Size = size, Center = center, Bounce = 0.3f });
        return root.Add(new GameItem
        {
            itemType = type,
            _renderer = root.AddMesh("Model", mesh.Build(name), Toy),
            rigidbody = root.Add(new RigidBody { IsKinematic = true, Mass = 0.2f }),
            pullActionNeeded = true,
            orientObjectTowardsPlayerLerp = 0,
        });
    }
}
