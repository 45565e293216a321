/*
 * Builds the templates for a whole crate, a stack of three and the planks of a broken one. Single
 * makes the crate from the mesh of Shape, in a fine and a coarse version; Stack copies a crate it
 * is given; Broken builds twelve loose planks on the sides of a box of the same size. The crate's
 * root lies at its foot, but the broken box's root lies at its middle, which matters when one
 * takes the other's place.
 */
namespace Gantrow.Content;

/// <summary>The wooden box that a dart smashes, and what is left of it.</summary>
static class Crates
{
    /// <summary>
    /// The stack's offsets, the planks' heights and the length of the braces are plain numbers
    /// fitted to this size, and need changing with it.
    /// </summary>
    const float Side = 1.4f;

    static readonly Color Frame = new(0.72f, 0.62f, 0.55f);

    /// <summary>Beyond about 25 units, a box with sharp-edged bars stands in.</summary>
    const float CoarseBelowShare = 0.05f;

    /// <summary>The turns that take the front of a box to each of its six sides.</summary>
    static readonly Vector3[] Sides = [new(0, 0, 0), new(0, 90, 0), new(0, 180, 0), new(0, 270, 0), new(90, 0, 0), new(270, 0, 0)];

    public static SceneObject Single()
    {
        var root = new SceneObject("Crate") { Layer = LayersInt.OBSTACLE };
        // Raised by half a side, 0.7, so that the crate stands on its root.
        SceneObject box = root.AddChild("BrastleCube_Spheres", new(0, Side / 2, 0));
        box.Add(new BoxCollider { Size = new(Side) });
        box.Add(new BlobShadow { Radius = 1.15f });
        box.Add(new GameItem
        {
            _renderer = box.Add(new MeshRenderer(
                Shape(coarse: false).WithLowerDetail(CoarseBelowShare, Shape(coarse: true)), WorldMaterials.Shared.Box)),
            rigidbody = box.Add(new RigidBody { Mass = 0.4f }),
            orientObjectTowardsPlayerLerp = 0,
            // Yanked instead of smashed, it tears off what it hits on the way.
            doDamage = 15,
            canDoDamageByItself = true,
            minimumVelocityForDamage = 12,
        });
        return root;
    }

    /// <summary>
    /// Places copies, so the crate passed in stays free for other uses.
    /// </summary>
    public static SceneObject Stack(SceneObject crate)
    {
        var stack = new SceneObject("Crate stack");
        // The lower two are 1.6 apart, which leaves them clear of each other even when turned by 6
        // and -5 degrees; the third rests on them at 1.4.
        foreach ((float x, float y, float yaw) in (ReadOnlySpan<(float, float, float)>)[(-0.8f, 0, 6), (0.8f, 0, -5), (0, Side, 12)])
        {
            Transform placed = stack.AddChild(crate.Copy()).Transform;
            (placed.LocalPosition, placed.LocalEulerAngles) = (new(x, y, 0), new(0, yaw, 0));
        }
        return stack;
    }

    public static BrokenBox Broken()
    {
        // On this layer the planks meet the ground, obstacles and each other, but neither darts
        // nor enemies.
        var root = new SceneObject("Broken box") { Layer = LayersInt.ObstacleExploded };
        var size = new Vector3(Side - 0.3f, 0.5f, 0.12f);
        Mesh plank = new MeshBuilder().Box(size, 0.04f).Build("Plank");
        List<RigidBody> planks = [];
        foreach (Vector3 side in Sides)
        {
            foreach (float y in (float[])[-0.28f, 0.28f])
            {
                // The same turn moves the plank to its side and faces it outwards: (0, 0.28, 0.63)
                // turned by 90 about y becomes (0.63, 0.28, 0). Its outer face lies at 0.69, just
                // inside the crate's 0.7.
                SceneObject piece = root.AddMesh("Plank", plank, WorldMaterials.Shared.Box,
                    at: Quaternion.Euler(side) * new Vector3(0, y, Side / 2 - 0.07f), turn: side).SceneObject;
                piece.Add(new BoxCollider { Size = size, Bounce = 0.3f });
                planks.Add(piece.Add(new RigidBody { Mass = 0.05f, LinearDamping = 2.5f }));
            }
        }
        return root.Add(new BrokenBox { rigidbodies = [.. planks], scatter = 8, destroyTimer = 1.2f, destroySpeed = 0.6f, prepoolTotal = 1 });
    }

    /// <summary>
    /// The core is 1.28 across, so its faces lie at 0.64 and the frame's bars stand out from them.
    /// </summary>
    static Mesh Shape(bool coarse)
    {
        const float Edge = Side / 2 - 0.1f;
        MeshBuilder mesh = new MeshBuilder { IsCoarse = coarse }.Box(new(Side - 0.12f), 0);
        foreach ((float a, float b) in (ReadOnlySpan<(float, float)>)[(-Edge, -Edge), (-Edge, Edge), (Edge, -Edge), (Edge, Edge)])
        {
            // The bars along x reach 0.71 and the others 0.705, so that their faces do not flicker
            // in one plane where they cross.
            mesh.Box(new(Side, 0.22f, 0.22f), 0.04f, at: new(0, a, b), color: Frame)
                .Box(new(0.21f, Side - 0.3f, 0.21f), 0, at: new(a, 0, b), color: Frame)
                .Box(new(0.21f, 0.21f, Side - 0.3f), 0, at: new(a, b, 0), color: Frame);
        }
        // Each slab runs right through the core and shows as a brace on two opposite faces, at
        // 0.68: above the core, below the frame. Its ends reach about 0.62 and stay hidden inside.
        return mesh
            .Box(new(1.55f, 0.2f, Side - 0.04f), 0, turn: new(0, 0, 45), color: Frame)
            .Box(new(Side - 0.04f, 0.2f, 1.55f), 0, turn: new(45, 0, 0), color: Frame)
            .Build("Crate");
    }
}
