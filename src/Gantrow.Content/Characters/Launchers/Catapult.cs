/*
 * Builds the handle in Body, a rigid fork, and a separate mesh of two bands and a pouch that
 * changes shape. Bands makes each pose by displacing the same straight tubes, and Posable stores
 * the differences as blend shapes. The flex and the Slingshot component share that one renderer,
 * and Slingshot is told of each thrown dart through the DartThrown channel.
 */
namespace Gantrow.Content;

/// <summary>A slingshot: a fat fork, two rubber bands and a pouch.</summary>
sealed class Catapult() : Launcher("Slingshot",
    new(Main: Color.Hex(0xF5484F), Trim: Color.Hex(0xFFC92E), Accent: Color.Hex(0x2CC7E8), Glove: Color.Hex(0x9A6240), Sleeve: Color.Hex(0xFFC92E)))
{
    /// <summary>
    /// Index of the last pose given to Posable in AddMechanism, with the pouch 0.2 behind its
    /// resting place.
    /// </summary>
    const int StrainShape = 2;

    static readonly Vector3 Prong = new(0.36f, 0.17f, 0.92f);

    protected override MeshBuilder Body() => new MeshBuilder()
        .Capsule(0.075f, 0.85f, at: new(0, -0.2f, 0.56f), turn: AlongZ, color: Cream, sides: 12)
        .Ellipsoid(new(0.16f, 0.12f, 0.25f), at: new(0, -0.13f, 0.13f), color: Colors.Main)
        .Prism(Emblems.Star(0.085f), 0.04f, 0.008f, at: new(0, -0.012f, 0.15f), turn: AlongZ, color: Colors.Trim);

    protected override void AddMechanism(SceneObject model, SceneObject nock, LauncherFlex flex)
    {
        var fork = new MeshBuilder().Sphere(0.1f, at: new(0, -0.2f, Prong.Z), color: Colors.Main, sides: 12);
        foreach (float side in (float[])[-1, 1])
        {
            Vector3 top = Prong with { X = Prong.X * side };
            // A quarter of an ellipse: it leaves the handle's end level at (0, -0.2) and arrives
            // upright at x = 0.36, y = 0.2.
            fork.Tube(Sampled(8, t => new(top.X * MathF.Sin(t * MathF.PI / 2), -0.2f + 0.4f * (1 - MathF.Cos(t * MathF.PI / 2)), top.Z)),
                    0.075f, 0.055f, color: Colors.Main, sides: 10)
                .Sphere(0.078f, at: top + Vector3.Up * 0.06f, color: Colors.Trim, sides: 12)
                .Torus(0.06f, 0.025f, at: top + Vector3.Down * 0.04f, color: Colors.Accent, sides: 10);
        }
        model.AddMesh("Fork", fork.Build("Fork"), Plastic);

        // At rest the pouch sits at the dart's tail. Shape 0 throws it forward to 1.15, past the
        // muzzle, shape 1 ripples the bands in place, and shape 2 pulls the pouch farther back.
        Mesh mesh = Posable(Bands(Nock, 0), Bands(1.15f, 0), Bands(Nock, 0.09f), Bands(Nock - 0.2f, 0));
        MeshRenderer bands = model.AddMesh("Bands", mesh, Plastic);
        (flex.band, flex.strainShape) = (bands, StrainShape);
        model.Add(new Slingshot { slingShot = bands }).On(Channels.Shared.DartThrown, static sling => sling.shootEvent());
    }

    MeshBuilder Bands(float pouch, float slap)
    {
        MeshBuilder mesh = new MeshBuilder()
            .Ellipsoid(new(0.085f, 0.06f, 0.035f), at: new(0, 0, pouch - 0.02f), color: Ink, sides: 10);
        foreach (float side in (float[])[-1, 1])
        {
            // Along the same line in every pose, so that the tube's rings do not twist from one to the next.
            Vector3 from = new(Prong.X * side, Prong.Y - 0.04f, Prong.Z), rest = new(0.06f * side, 0, Nock - 0.01f);
            Mesh band = new MeshBuilder().Tube(Sampled(6, t => Vector3.Lerp(from, rest, t)), 0.024f, color: Colors.Accent, sides: 6).Build();
            band.Positions = Array.ConvertAll(band.Positions, position =>
            {
                // The share t runs from 0 at the prong to 1 at the pouch, measured by x, which no
                // pose changes. The ripple is zero at both ends and the middle, and the shift
                // along z grows with t, so the prong end stays fixed. With the pouch at 1.15, a
                // point halfway along moves 0.325 forward and the pouch end 0.65.
                float t = float.ShareBetween(from.X, rest.X, position.X);
                return position + new Vector3(0, slap * MathF.Sin(t * MathF.Tau), (pouch - Nock) * t);
            });
            mesh.Add(band);
        }
        return mesh;
    }
}
