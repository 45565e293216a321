/*
 * Builds a gun from a fixed frame, a spring that changes shape and a drum. AddMechanism gives the
 * spring to the flex as its band and the drum's transform as its reel, and puts a small disc on
 * the nock so that it rides with the string. The drum hangs under OwnBody, which Launcher.Build
 * has set by then, so it makes way along with the body when a skin replaces it.
 */
namespace Gantrow.Content;

/// <summary>A spring gun with a ring for a muzzle and a drum that winds the rope in.</summary>
sealed class Harpoon() : Launcher("Harpoon",
    new(Main: Color.Hex(0x8B5CF6), Trim: Color.Hex(0x22D3C5), Accent: Color.Hex(0xFF6FB5), Glove: Color.Hex(0xFFD43B), Sleeve: Color.Hex(0x39406B)))
{
    protected override MeshBuilder Body() => new MeshBuilder()
        .Box(new(0.22f, 0.15f, 0.8f), 0.06f, at: new(0, -0.13f, 0.56f), color: Colors.Main)
        .Box(new(0.32f, 0.2f, 0.42f), 0.08f, at: new(0, -0.16f, 0.1f), color: Colors.Main);

    protected override void AddMechanism(SceneObject model, SceneObject nock, LauncherFlex flex)
    {
        // The ring circles the rail near the muzzle. Its opening, 0.15 - 0.042 = 0.108, is wider
        // than the dart's cup at 0.082.
        MeshBuilder frame = new MeshBuilder()
            .Torus(0.15f, 0.042f, at: new(0, 0, 0.93f), turn: AlongZ, color: Colors.Trim, sides: 20)
            .Sphere(0.04f, at: new(0, 0.2f, 0.93f), color: Colors.Accent, sides: 8);
        foreach (float side in (float[])[-1, 1])
        {
            // Turned along z, the outline's second number runs along the rail, so each wing sweeps
            // outward and back from the ring to a grip at x = 0.56.
            frame.Prism([new(side * 0.14f, 0.08f), new(side * 0.14f, -0.1f), new(side * 0.56f, -0.17f), new(side * 0.52f, -0.04f)],
                    0.05f, 0.018f, at: new(0, -0.06f, 0.95f), turn: AlongZ, color: Colors.Main)
                .Capsule(0.055f, 0.3f, at: new(side * 0.56f, -0.06f, 0.86f), turn: AlongZ, color: Colors.Accent, sides: 10);
        }
        model.AddMesh("Frame", frame.Build("Frame"), Plastic);
        nock.AddMesh("Nock", new MeshBuilder().Cylinder(0.07f, 0.03f, 0.012f, color: Colors.Accent, sides: 12).Build("Nock"), Plastic);
        // The one pose, shape 0, squeezes the spring's end back from 0.5 to 0.4.
        flex.band = model.AddMesh("Spring", Posable(Spring(Nock), Spring(Nock - 0.1f)), Plastic);
        flex.reel = OwnBody.AddMesh("Drum", Drum(), Plastic, at: new(0, -0.04f, 0.15f)).Transform;
    }

    /// <summary>
    /// Four turns of radius 0.05 from z = 0.25 to the given end. The 40 steps are fixed, so the two
    /// springs have matching vertices.
    /// </summary>
    static MeshBuilder Spring(float end) => new MeshBuilder().Tube(
        Sampled(40, t => new(0.05f * MathF.Cos(t * 4 * MathF.Tau), 0.05f * MathF.Sin(t * 4 * MathF.Tau), float.Lerp(0.25f, end, t))),
        0.012f, color: Cream, sides: 5);

    Mesh Drum()
    {
        var drum = new MeshBuilder();
        for (int coil = -2; coil <= 2; coil++)
            drum.Torus(0.075f, 0.022f, at: new(coil * 0.04f, 0, 0), turn: AlongX, color: Cream, sides: 10);
        foreach (float side in (float[])[-1, 1])
        {
            drum.Cylinder(0.12f, 0.04f, 0.014f, at: new(side * 0.12f, 0, 0), turn: AlongX, color: Colors.Trim);
            // The studs stand a quarter turn apart near the flange's edge, and without them the
            // drum's spin would hardly show.
            for (int stud = 0; stud < 4; stud++)
                drum.Sphere(0.027f, at: Quaternion.Euler(stud * 90, 0, 0) * new Vector3(side * 0.12f, 0.115f, 0), color: Colors.Accent, sides: 6);
        }
        return drum.Build("Drum");
    }
}
