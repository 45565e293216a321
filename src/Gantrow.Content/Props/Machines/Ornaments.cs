/*
 * Builds two pieces of scenery for beside the route, a windmill and a pile of toy blocks. Each
 * method returns a new root marked as a BackgroundElement, and LevelProps calls each once and
 * keeps the result. Both reach far below the sea, so no lower end shows.
 */
namespace Gantrow.Content;

/// <summary>Scenery that moves, or that stands a little differently every time.</summary>
static class Ornaments
{
    public static SceneObject Windmill()
    {
        WorldMaterials world = WorldMaterials.Shared;
        var root = new SceneObject("Windmill");
        root.Add<BackgroundElement>();
        root.AddMesh("Tower", new MeshBuilder()
            .Lathe([new(2.4f, MachineKit.Footing), new(2.4f, -2), new(3.6f, -0.8f), new(3.6f, 0), new(2.5f, 0),
                new(1.6f, 8.5f)], sides: 12)
            .Box(new(1.2f, 2.2f, 0.5f), 0.2f, at: new(0, 1.1f, -2.25f), color: Color.Hex(0x6F74B8))
            .Build("Mill"), world.Decor);
        root.AddMesh("Roof", new MeshBuilder().Cone(2.2f, 3, at: new(0, 10, 0), sides: 12).Build("Roof"), world.Accent);

        // The hub is a capsule laid along z, and the same blade is added four times, a quarter
        // turn apart. The sails are a mesh of their own because only they spin, not the tower or
        // roof.
        MeshBuilder sails = new MeshBuilder().Capsule(0.5f, 2, turn: new(90, 0, 0), sides: 8);
        for (int i = 0; i < 4; i++)
            sails.Prism([new(-0.12f, 0), new(0.12f, 0), new(0.12f, 1.2f), new(1.3f, 1.5f), new(1.5f, 5.2f),
                new(-0.12f, 5.2f)], 0.16f, turn: new(0, 0, 90 * i));
        root.AddMesh("Sails", sails.Build("Sails"), world.Accent, at: new(0, 8.2f, -2.5f))
            .Spin(Vector3.Forward, 35, eitherWay: true);

        // The ring's radius of 2.7 is just outside the tower's wall, about 2.5 here, so the mist
        // rises around the foot and not inside it.
        SceneObject mist = root.AddChild("Mist", at: new(0, 0.3f, 0));
        mist.Add(new ParticleSystem
        {
            Loops = true,
            Rate = 3,
            Shape = EmitterShape.Ring,
            Radius = 2.7f,
            Speed = 0.2f,
            Size = (1.2f, 2),
            Lifetime = 3,
            Softness = 0.6f,
            SizeOverLifetime = Curve.Smooth((0, 0), (0.4f, 1)),
            ColorOverLifetime = Gradient.FadeOut(Color.White.WithAlpha(0.7f), from: 0.5f),
        });
        mist.Add(new ParticleFadePlane
        {
            m_BlendDepth = 0.4f,
            m_CollisionDetection = ParticleFadePlane.CollisionDetection.OnlyOnce,
        });
        // Only the foot is solid: the box's upper face is at y 0, level with the ledge, and
        // nothing above it collides.
        root.Add(new BoxCollider { Center = new(0, -0.4f, 0), Size = new(6, 0.8f, 6) });
        return root;
    }

    public static SceneObject BlockPile()
    {
        const float Side = 4;
        WorldMaterials world = WorldMaterials.Shared;
        Mesh block = new MeshBuilder().Box(new(Side), 0.35f).Build("Block");
        var stars = new MeshBuilder();
        // One star for each upright face, none above or below. The centre lies on the face, 2 from
        // the middle, so half of the star's 0.2 thickness stands out.
        for (int face = 0; face < 4; face++)
            stars.Prism(Emblems.Star(1.3f), 0.2f, at: Quaternion.Euler(0, 90 * face, 0) * Vector3.Forward * Side / 2,
                turn: new(0, 90 * face, 0));
        Mesh emblem = stars.Build("Stars");
        Material[] paints = [world.Accent, world.Decor, world.Foliage];

        var root = new SceneObject("Block pile");
        root.Add<BackgroundElement>();
        for (int i = 0; i < 9; i++)
        {
            // Blocks are spaced by their own side, from y 6 down to -26. The remainders shift them
            // by 0 or 0.6 in x and 0 to 0.6 in z, so the pile looks uneven; block 5 is at (0.6,
            // -14, 0.6).
            SceneObject cube = root.AddMesh("Block", block, paints[i % 3],
                at: new(i % 2 * 0.6f, 6 - Side * i, i % 3 * 0.3f)).SceneObject;
            cube.Add<CubeRotateRandom>();
            // Only the top four, down to y -6, get stars. The stars take the first paint on a
            // block of the second and the second paint on the others, so they never match their
            // block. As children they turn with the cube.
            if (i < 4)
                cube.AddMesh("Stars", emblem, paints[i % 3 == 1 ? 0 : 1]);
        }
        return root;
    }
}
