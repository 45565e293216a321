/*
 * Hangs the head, arms and legs from the body, so that moving or turning the body carries them
 * all. Each part's origin is its joint, with the mesh offset from it, which lets HostageClips pose
 * the figure by turning parts found by the names below.
 */
namespace Gantrow.Content;

/// <summary>Builds a hostage's body from its look: about 2.8 tall, feet at the origin, facing +z.</summary>
static class HostageFigure
{
    public const string Body = "Body", Head = "Head", Face = "Face";
    public const string LeftArm = "Left arm", RightArm = "Right arm", LeftLeg = "Left leg", RightLeg = "Right leg";

    const float HipHeight = 0.85f;

    public static void AddTo(SceneObject hostage, HostageLook look, Material cloth, Material face)
    {
        Color skin = Color.Hex(look.Skin), top = Color.Hex(look.Top), legs = Color.Hex(look.Legs);
        MeshBuilder trunk = new MeshBuilder()
            .Lathe([new(0, -0.2f), new(0.3f, -0.16f), new(0.43f, -0.04f), new(0.45f, 0.08f)], color: legs)
            .Lathe([new(0.45f, 0.08f), new(0.43f, 0.35f), new(0.39f, 0.62f), new(0.3f, 0.8f), new(0, 0.92f)],
                color: top);
        // The outfit goes into the trunk's own builder before Build, so it becomes part of that
        // mesh and moves with it.
        look.Outfit(trunk);
        SceneObject body = hostage.AddMesh(Body, trunk.Build(look.Name), cloth, at: new(0, HipHeight, 0)).SceneObject;

        // The ears join the hair because the skull wears the face material instead of cloth.
        MeshBuilder hair = new MeshBuilder()
            .Sphere(0.12f, at: new(0.54f, -0.05f, 0), color: skin, sides: 8)
            .Sphere(0.12f, at: new(-0.54f, -0.05f, 0), color: skin, sides: 8);
        look.Hair(hair);
        // The origin is the neck; the meshes sit 0.44 above it, so the head tips from there.
        SceneObject head = body.AddChild(Head, at: new(0, 0.88f, 0));
        head.AddMesh("Hair", hair.Build("Hair"), cloth, at: new(0, 0.44f, 0));
        Mesh skull = new MeshBuilder().Ellipsoid(new(0.55f, 0.5f, 0.5f), color: skin, sides: 20).Build("Face");
        head.AddMesh(Face, skull, face, at: new(0, 0.44f, 0));

        Mesh arm = new MeshBuilder()
            .Capsule(0.14f, 0.75f, at: new(0, -0.26f, 0), color: top, sides: 8)
            .Sphere(0.16f, at: new(0, -0.7f, 0), color: skin, sides: 8)
            .Build("Arm");
        body.AddMesh(LeftArm, arm, cloth, at: new(-0.42f, 0.68f, 0));
        body.AddMesh(RightArm, arm, cloth, at: new(0.42f, 0.68f, 0));

        // The shoe's height takes HipHeight off again, since the leg starts at the hip: its middle
        // lies 0.13 above the ground.
        Mesh leg = new MeshBuilder()
            .Capsule(0.17f, 0.85f, at: new(0, -0.33f, 0), color: legs, sides: 8)
            .Ellipsoid(new(0.2f, 0.14f, 0.3f), at: new(0, 0.13f - HipHeight, 0.08f), color: Color.Hex(look.Shoes),
                sides: 8)
            .Build("Leg");
        body.AddMesh(LeftLeg, leg, cloth, at: new(-0.21f, 0, 0));
        body.AddMesh(RightLeg, leg, cloth, at: new(0.21f, 0, 0));
    }
}
