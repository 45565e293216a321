/*
 * Builds both hands, their sleeves and the handlebar as one mesh, coloured by the launcher that is
 * held. RightHand models one side about its own origin, and Holding places it and mirrors it for
 * the left.
 */
namespace Gantrow.Content;

/// <summary>Two gloved hands on the handlebar at the back of a launcher.</summary>
static class Hands
{
    static readonly Vector3 AlongZ = new(90, 0, 0), AlongX = new(0, 0, 90);

    public static Mesh Holding(LauncherColors colors)
    {
        // The tilt and offset are baked into the mesh first, so the negative x scale below mirrors
        // the placed hand across the launcher's middle and both sides match.
        Mesh right = new MeshBuilder().Add(RightHand(colors), at: new(0.29f, -0.13f, 0.25f), turn: new(-8, -14, -14)).Build();
        return new MeshBuilder().Add(right).Add(right, scale: new(-1, 1, 1)).Build("Hands");
    }

    static Mesh RightHand(LauncherColors colors)
    {
        MeshBuilder hand = new MeshBuilder()
            .Cylinder(0.035f, 0.36f, at: new(-0.05f, -0.02f, 0.02f), turn: AlongX, color: colors.Trim, sides: 8)
            .Sphere(0.05f, at: new(0.135f, -0.02f, 0.02f), color: colors.Accent, sides: 10)
            .Ellipsoid(new(0.1f, 0.065f, 0.105f), at: new(0, 0.015f, -0.055f), color: colors.Glove, sides: 12)
            .Capsule(0.031f, 0.14f, at: new(-0.095f, -0.005f, -0.045f), turn: new(90, -45, 0), color: colors.Glove, sides: 8)
            .Torus(0.068f, 0.027f, at: new(0.008f, 0.005f, -0.155f), turn: AlongZ, color: Color.White, sides: 12)
            .Cone(0.125f, 0.7f, topRadius: 0.078f, at: new(0.02f, 0, -0.52f), turn: AlongZ, color: colors.Sleeve, sides: 12);
        for (int finger = 0; finger < 4; finger++)
        {
            // The four fingers sit at x = -0.068, -0.022, 0.024 and 0.07. The same x sets their
            // yaw, about -4 to 4 degrees, so they fan out slightly.
            float x = -0.068f + finger * 0.046f;
            hand.Capsule(0.028f, 0.125f, at: new(x, 0.035f, 0.025f), turn: new(100, x * 60, 0), color: colors.Glove, sides: 8)
                .Sphere(0.027f, at: new(x * 1.05f, -0.008f, 0.07f), color: colors.Glove, sides: 6);
        }
        return hand.Build();
    }
}
