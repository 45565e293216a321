namespace Gantrow.Content;

/// <summary>The colours of a launcher's plastic, and of the arms that hold it.</summary>
sealed record LauncherColors(Color Main, Color Trim, Color Accent, Color Glove, Color Sleeve);

/// <summary>
/// A launcher in three parts: a body, a mechanism on top of it, and two hands. The dart on the rail lies along the z
/// axis with its cup at <see cref="Muzzle"/>. Every body fits the same room, so any body suits any mechanism: from
/// z = -0.1 to the muzzle, 0.16 to either side, and below y = -0.05 wherever z is above 0.3.
/// </summary>
abstract class Launcher(string name, LauncherColors colors)
{
    public const float Muzzle = 1;

    /// <summary>Where the tail of the dart on the rail rests.</summary>
    protected const float Nock = Muzzle - Darts.Length;

    protected static readonly Vector3 AlongZ = new(90, 0, 0), AlongX = new(0, 0, 90);
    protected static readonly Color Ink = Color.Hex(0x39406B), Cream = Color.Hex(0xFFF6E3);

    public string Name => name;

    protected LauncherColors Colors => colors;

    protected Material Plastic { get; } = NewPlastic();

    /// <summary>The body and whatever else makes way for a skin.</summary>
    protected SceneObject OwnBody { get; private set; } = null!;

    public static Material NewPlastic() => new() { Gloss = 0.65f, Glow = 0.2f };

    /// <summary>Builds the launcher under its flexing model, and returns what shivers like a string at a shot.</summary>
    public Transform Build(LauncherFlex flex)
    {
        SceneObject model = flex.model.SceneObject;
        SceneObject socket = model.AddChild("Body socket");
        OwnBody = socket.AddMesh("Body", Body().Build($"{name} body"), Plastic).SceneObject;
        socket.Add(new SkinSetter { parent = socket.Transform, ownModel = OwnBody });
        model.AddMesh("Hands", Hands.Holding(colors), new() { Gloss = 0.15f, Glow = 0.25f });
        model.AddMesh("Rack", Rack(), Plastic);

        // The string's travel is its local height, so its rig lies with y along the rail.
        SceneObject rig = model.AddChild("String rig");
        rig.Transform.LocalEulerAngles = AlongZ;
        SceneObject nock = rig.AddChild("String", new(0, Nock, 0));
        AddMechanism(model, nock, flex);
        return nock.Transform;
    }

    /// <summary>The place of a dart's cup: the first on the rail, the others in turn on either side.</summary>
    public static (Vector3 At, Vector3 Turn, float Scale) Slot(int index)
    {
        if (index == 0)
            return (new(0, 0, Muzzle), new(0, 180, 0), 1);
        float side = index % 2 == 1 ? -1 : 1;
        int rank = (index - 1) / 2;
        return (new(side * (0.24f + rank * 0.16f), -0.07f, 0.8f - rank * 0.04f), new(8, 180 + side * (9 + rank * 7), 0), 0.85f);
    }

    protected abstract MeshBuilder Body();

    protected abstract void AddMechanism(SceneObject model, SceneObject nock, LauncherFlex flex);

    /// <summary>A mesh with one blend shape for each pose; all must have been built the same way.</summary>
    protected static Mesh Posable(MeshBuilder rest, params MeshBuilder[] poses)
    {
        Mesh mesh = rest.Build("Band");
        foreach (MeshBuilder pose in poses)
            mesh.BlendShapes.Add(new([.. pose.Build().Positions.Zip(mesh.Positions, (to, from) => to - from)]));
        return mesh;
    }

    protected static Vector3[] Sampled(int steps, Func<float, Vector3> at) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => at((float)i / steps))];

    Mesh Rack() => new MeshBuilder()
        .Box(new(0.56f, 0.05f, 0.1f), 0.022f, at: new(0, -0.145f, 0.57f), color: colors.Trim)
        .Build("Rack");
}
