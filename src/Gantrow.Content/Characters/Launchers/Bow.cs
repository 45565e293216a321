/*
 * Draws the stock in Body, and the limbs with their string as one mesh that changes shape. Drawn
 * makes that mesh for a given draw, and Posable turns several draws into a rest shape and blend
 * shapes. AddMechanism hands the renderer to the flex and to BowRopeAnim, which is told of each
 * thrown dart through the DartThrown channel.
 */
namespace Gantrow.Content;

/// <summary>A long recurved bow, held at a slant.</summary>
sealed class Bow() : Launcher("Bow",
    new(Main: Color.Hex(0x35C46A), Trim: Color.Hex(0xB9713A), Accent: Color.Hex(0xFFD43B), Glove: Color.Hex(0xF2B27A), Sleeve: Color.Hex(0x1E9152)))
{
    const float Slant = 24;
    /// <summary>
    /// Index into the blend shapes made in AddMechanism, where 2 is the pose drawn to 0.45.
    /// Reordering the poses there means changing this too.
    /// </summary>
    const int StrainShape = 2;

    protected override MeshBuilder Body() => new MeshBuilder()
        .Tube([new(0, -0.14f, -0.1f), new(0, -0.13f, 0.4f), new(0, -0.11f, 0.95f)], 0.11f, 0.05f, color: Colors.Trim, sides: 12)
        .Sphere(0.11f, at: new(0, -0.14f, -0.1f), color: Colors.Trim, sides: 12)
        .Torus(0.1f, 0.022f, at: new(0, -0.135f, 0.08f), turn: AlongZ, color: Cream, sides: 12)
        .Torus(0.078f, 0.022f, at: new(0, -0.13f, 0.42f), turn: AlongZ, color: Cream, sides: 12)
        .Ellipsoid(new(0.1f, 0.035f, 0.16f), at: new(0, -0.035f, 0.24f), color: Colors.Main, sides: 12)
        .Sphere(0.04f, at: new(0, 0, 0.2f), color: Colors.Accent, sides: 10);

    protected override void AddMechanism(SceneObject model, SceneObject nock, LauncherFlex flex)
    {
        Mesh mesh = Posable(Drawn(0), Drawn(1), Drawn(-0.25f), Drawn(0.45f));
        // The slant turns about z, and the string's centre lies on that axis, so tilting the bow
        // leaves the string on the rail. Shape 0, the full draw, starts at full weight.
        MeshRenderer bow = model.AddMesh("Bow", mesh, Plastic, turn: new(0, 0, Slant));
        bow.SetBlendWeight(0, 100);
        (flex.band, flex.strainShape) = (bow, StrainShape);
        model.Add(new BowRopeAnim { bowModel = bow }).On(Channels.Shared.DartThrown, static anim => anim.shootEvent());
    }

    /// <param name="draw">0 at rest, 1 with the string at the dart's tail.</param>
    MeshBuilder Drawn(float draw)
    {
        MeshBuilder mesh = new MeshBuilder()
            .Capsule(0.068f, 0.32f, at: new(0, -0.09f, 0.9f), turn: AlongX, color: Colors.Trim, sides: 10);
        // A draw of 0 puts the string at z = 0.8, 1 at 0.5, and the overshoot of -0.25 at 0.875,
        // beyond rest.
        var center = new Vector3(0, 0, float.Lerp(0.8f, Nock, draw));
        foreach (float side in (float[])[-1, 1])
        {
            // The point count does not depend on draw, as blend shapes need matching vertices.
            // Drawing pulls the tip in from x = 0.78 to 0.74 and back by 0.08.
            Vector3[] limb = Sampled(12, t => new(
                side * (0.12f + t * (0.66f - 0.04f * draw)),
                -0.09f * (1 - t),
                0.9f + 0.13f * MathF.Sin(t * 1.6f * MathF.PI) - t * t * (0.02f + 0.08f * draw)));
            mesh.Tube(limb, 0.056f, 0.026f, color: Colors.Main, sides: 8)
                .Sphere(0.068f, at: limb[1], color: Colors.Accent, sides: 8)
                .Ellipsoid(new(0.085f, 0.04f, 0.048f), at: limb[^1], turn: new(0, side * -35, 0), color: Colors.Accent, sides: 8)
                .Tube([limb[^2], center], 0.01f, color: Cream, sides: 5);
        }
        return mesh.Sphere(0.03f, at: center, color: Colors.Accent, sides: 8);
    }
}
