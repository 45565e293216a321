/*
 * Builds a crossbow whose limbs are separate objects that can turn, unlike the bent meshes of the
 * bow and slingshot. AddMechanism puts a sled on the nock and hangs each limb from a hinge, with a
 * cord from the limb's tip to the nock. Moving the nock or turning a limb therefore moves the
 * cords' ends. Whole merges the body and both limbs into one fixed mesh instead, without string or
 * hands.
 */
namespace Gantrow.Content;

/// <summary>The first launcher: two hinged limbs, and a string drawn back to the dart's tail.</summary>
sealed class Crossbow() : Launcher("Crossbow",
    new(Main: Color.Hex(0xFF8A1F), Trim: Color.Hex(0x2F7BF5), Accent: Color.Hex(0xFFD43B), Glove: Color.Hex(0xFFFFFF), Sleeve: Color.Hex(0x2F7BF5)))
{
    static readonly Vector3 LimbTip = new(0.56f, 0.03f, -0.1f);

    /// <summary>The body with its limbs, as one piece for the shop to show.</summary>
    public Mesh Whole() => Body()
        .Add(Limb(), at: new(0.11f, -0.1f, 0.9f), scale: new(0.6f))
        .Add(Limb(), at: new(-0.11f, -0.1f, 0.9f), scale: new(-0.6f, 0.6f, 0.6f))
        .Build(Name);

    protected override MeshBuilder Body() => new MeshBuilder()
        .Box(new(0.19f, 0.16f, 0.72f), 0.05f, at: new(0, -0.13f, 0.6f), color: Colors.Main)
        .Box(new(0.07f, 0.03f, 0.52f), 0.012f, at: new(0, -0.05f, 0.66f), color: Ink)
        .Box(new(0.29f, 0.24f, 0.46f), 0.085f, at: new(0, -0.11f, 0.16f), color: Colors.Main)
        .Box(new(0.1f, 0.05f, 0.4f), 0.024f, at: new(0, -0.005f, 0.14f), color: Cream)
        .Box(new(0.31f, 0.2f, 0.07f), 0.034f, at: new(0, -0.115f, 0.05f), color: Colors.Trim)
        .Cylinder(0.042f, 0.04f, 0.014f, at: new(0, 0.03f, 0.24f), color: Colors.Accent, sides: 12);

    protected override void AddMechanism(SceneObject model, SceneObject nock, LauncherFlex flex)
    {
        model.AddMesh("Yoke", new MeshBuilder()
            .Box(new(0.3f, 0.1f, 0.14f), 0.04f, at: new(0, -0.1f, 0.93f), color: Colors.Trim).Build("Yoke"), Plastic);
        // A child of the nock, so it travels with the string. The nock's y runs along the rail,
        // which makes 0.05 the sled's length and 0.07 its height.
        nock.AddMesh("Sled", new MeshBuilder().Box(new(0.11f, 0.05f, 0.07f), 0.02f, color: Colors.Trim).Build("Sled"), Plastic);

        Mesh limb = Limb();
        flex.limbs = [AddLimb(side: 1), AddLimb(side: -1)];

        Transform AddLimb(float side)
        {
            // The left hinge is the right one mirrored, so that the same turn bends both backward.
            SceneObject hinge = model.AddChild("Hinge", new(side * 0.11f, -0.04f, 0.94f));
            // Half a turn about z flips both x and y, so the left mesh and tip are also flipped in
            // y to stand upright again. The left tip, (0.56, -0.03, -0.1) under its hinge, ends up
            // at (-0.56, 0.03, -0.1) from it.
            hinge.Transform.LocalEulerAngles = new(0, 0, side < 0 ? 180 : 0);
            SceneObject arm = hinge.AddChild("Limb");
            arm.AddMesh("Mesh", new MeshBuilder().Add(limb, scale: new(1, side, 1)).Build("Limb"), Plastic);
            Transform tip = arm.AddChild("Tip", LimbTip with { Y = LimbTip.Y * side }).Transform;
            model.AddChild("Cord").Add(new CurvedLine
            {
                PointObjects = [tip, nock.Transform],
                SegmentsPerSpan = 1,
                Width = 0.02f,
                SharedMaterial = Material.Lit(Cream),
            });
            // The flex gets the arm and not the hinge, so turning a limb leaves the hinge's half
            // turn intact.
            return arm.Transform;
        }
    }

    /// <summary>
    /// The limb runs from the hinge at the origin to LimbTip and bulges forward between them:
    /// halfway along, z is -0.05 + 0.11 = 0.06.
    /// </summary>
    Mesh Limb() => new MeshBuilder()
        .Tube(Sampled(8, t => LimbTip * t + Vector3.Forward * 0.11f * MathF.Sin(t * MathF.PI)), 0.062f, 0.036f, color: Colors.Trim, sides: 10)
        .Cylinder(0.07f, 0.13f, 0.025f, color: Ink, sides: 12)
        .Sphere(0.066f, at: LimbTip, color: Colors.Main, sides: 12)
        .Build();
}
