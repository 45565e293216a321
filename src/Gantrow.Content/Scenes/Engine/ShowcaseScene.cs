/*
 * Sets up a test yard with lit meshes, balls, a rope, particles, a second camera and a small panel
 * of controls, and writes window events to the log. Author first adds WindowReport to the yard,
 * because AddPanel looks it up in the scene to tie its listeners to it. AddPreview returns the
 * texture that its camera draws into, and AddPanel shows that texture as a picture. The log texts
 * are what an outside test can wait for, so changing one means changing the test too.
 */
using System.Globalization;

namespace Gantrow.Content;

/// <summary>
/// A little of everything that the engine draws. It logs what reaches it from the window, so that a test can drive the
/// real program from outside.
/// </summary>
public static class ShowcaseScene
{
    public const string Name = "Showcase";

    const int PreviewLayer = 31;

    static readonly Color Ink = Color.Hex(0x23224A);

    public static SceneDefinition Definition => new(Name, Author);

    static void Author(Scene scene)
    {
        SceneObject yard = TestYard.AddTo(scene, width: 6);
        yard.Add<WindowReport>();
        AddSpheres(yard);
        AddShapes(yard);
        AddRope(yard);
        AddParticles(yard);
        // AddPreview is an argument, so it runs before AddPanel and the texture is ready when the
        // panel is built.
        AddPanel(scene, AddPreview(scene));
    }

    static void AddSpheres(SceneObject yard)
    {
        var face = Material.Lit(Color.Hex(0xF5484F), gloss: 0.9f);
        face.Overlay = Art.Get("Demo/Smile");
        yard.AddMesh("Head", Mesh.Sphere, face, at: new(0, 1.6f, 9), turn: new(0, 180, 0), scale: new(2))
            .SceneObject.Add(new BlobShadow { Radius = 0.5f });

        uint[] colors = [0xFFC62E, 0x3ED47A, 0x8E5BF0, 0xFFFFFF, 0x2F8FF2];
        for (int i = 0; i < 10; i++)
        {
            var material = Material.Lit(Color.Hex(colors[i % colors.Length]), gloss: 0.9f);
            // Five balls to a row, each 0.5 higher than the one before, so no two start at the
            // same height. The integer division picks the row and the remainder staggers it: ball
            // 7 starts at (0, 7.5, 7.8).
            var at = new Vector3(i % 5 * 0.95f - 1.9f, 4 + i * 0.5f, 6.4f + i / 5 * 1.1f + i % 2 * 0.3f);
            TestYard.AddBall(yard, material, at, 0.6f).CastsShadows = true;
        }
    }

    static void AddShapes(SceneObject yard)
    {
        // From 90 to 414 degrees is nine gaps of 36, which makes ten points. The even ones, at
        // 0.9, are the five tips and the odd ones, at 0.45, the notches. Stopping 36 degrees short
        // of a full turn avoids repeating the first point.
        Vector2[] star =
            [.. MeshBuilder.Arc(default, 1, 90, 414, 9).Select((point, i) => point * (i % 2 == 0 ? 0.9f : 0.45f))];
        // All the shapes go into one mesh and carry their colours in it, which is why the material
        // below is white. The cone stands on the box, whose top is at 1.4, and the capsule on the
        // cylinder at 1.5.
        Mesh shapes = new MeshBuilder()
            .Box(new(1.4f), 0.14f, at: new(-2, 0.7f, 0), turn: new(0, 25, 0), color: Color.Hex(0xF09A3E))
            .Cone(0.5f, 1.1f, at: new(-2, 1.95f, 0), color: Color.Hex(0xFF6FB1))
            .Cylinder(0.65f, 1.5f, 0.1f, at: new(2, 0.75f, 0), color: Color.Hex(0x3ED47A))
            .Capsule(0.35f, 1.3f, at: new(2, 2.15f, 0), color: Color.White)
            .Torus(1.5f, 0.22f, at: new(0, 5, 6), turn: new(90, 0, 0), color: Color.Hex(0xFF6FB1), sides: 24)
            .Prism(star, 0.4f, 0.1f, at: new(0, 5, 6), turn: new(0, 20, 0), color: Color.Hex(0xFFC62E))
            .Tube([.. MeshBuilder.Arc(default, 2.7f, 0, 180, 12).Select(point => point.WithZ(6))], 0.2f, color: Color.White)
            .Build("Shapes");
        yard.AddMesh("Shapes", shapes, Material.Lit(Color.White, gloss: 0.5f), at: new(0, 0, 11));
    }

    static void AddRope(SceneObject yard)
    {
        Vector3[] points = [new(0.7f, 1.9f, 1.6f), new(0.8f, 1.2f, 4.5f), new(0.55f, 1.2f, 8.3f)];
        // The line takes transforms, not positions, so each point becomes an object in the yard.
        yard.AddChild("Rope").Add(new CurvedLine
        {
            PointObjects = [.. points.Select(point => yard.AddChild("Point", point).Transform)],
            SharedMaterial = Material.Lit(Color.Hex(0x20C9C0)),
            Width = 0.08f,
        });
    }

    static void AddParticles(SceneObject yard)
    {
        SceneObject fountain = yard.AddChild("Fountain", at: new(-2, 2.5f, 11));
        // Forward is turned upwards so that the cone of particles rises like a fountain.
        fountain.Transform.Forward = Vector3.Up;
        fountain.Add(new ParticleSystem
        {
            Loops = true,
            Rate = 40,
            Shape = EmitterShape.Cone,
            ConeAngle = 16,
            Speed = (6, 8),
            Size = (0.15f, 0.3f),
            GravityMultiplier = 0.4f,
            Lifetime = 1.4f,
            ColorOverLifetime = Gradient.FadeOut(Color.Hex(0xFFF23C), from: 0.7f),
        });
    }

    /// <summary>
    /// Films a cone with a second camera into a texture. The two cameras have opposite masks: the
    /// main one leaves out layer 31 and the preview one sees nothing else, so neither picture shows
    /// the other's objects.
    /// </summary>
    static RenderTexture AddPreview(Scene scene)
    {
        var picture = new RenderTexture(256, 256);
        var booths = LayerMask.Of(PreviewLayer);
        // The main camera has to be looked up before the booth adds its own, while the search
        // can't find the wrong one.
        scene.Require<Camera>().CullingMask = ~booths;
        SceneObject booth = scene.Add("Preview");
        booth.Layer = PreviewLayer;
        booth.Add(new Camera { TargetTexture = picture, Backdrop = Backdrop.Color, CullingMask = booths });
        booth.AddMesh("Cone", new MeshBuilder().Cone(0.7f, 1.4f, sides: 24).Build(),
            Material.Lit(Color.Hex(0xFF8A1E), 0.6f), at: new(0, 0, 2.2f));
        return picture;
    }

    /// <summary>
    /// Builds the panel from bare components. Places are measured from the panel's centre: the
    /// preview covers x -438 to -182, the entry -170 to 110 and the button 130 to 410, so they
    /// don't overlap within the 920 width.
    /// </summary>
    static void AddPanel(Scene scene, RenderTexture preview)
    {
        var lettering = new TextStyle { Size = 64, OutlineWidth = 0.12f, OutlineColor = Ink };
        SceneObject canvas = scene.Add("Canvas");
        canvas.Add<Canvas>();
        SceneObject panel = Element(canvas, "Panel", new(0, -730), new(920, 340));
        panel.Add(new Image { Color = Color.Hex(0x4B4FC4), CornerRadius = 48 });
        Element(panel, "Title", new(110, 90), new(620, 100)).Add(new Label { Text = "Gantrow", Style = lettering });
        // The element is 256 square like the texture, so the preview keeps its proportions.
        Element(panel, "Preview", new(-310, 0), new(256, 256)).Add(new Image { Sprite = preview });

        SceneObject button = Element(panel, "Button", new(270, -60), new(280, 130));
        button.Add(new Image { Color = Color.Hex(0x3ED47A), CornerRadius = 36 });
        // The report only serves as the listener's owner here and the handler ignores it. Without
        // a WindowReport in the scene this lookup has nothing to find.
        button.Add<Button>().Clicked.Add(scene.Require<WindowReport>(), static _ => Log.Info("Button clicked"));
        Element(button, "Caption", default, new(260, 110)).Add(new Label { Text = "OK", Style = lettering });

        SceneObject field = Element(panel, "Entry", new(-30, -60), new(280, 130));
        field.Add(new Image { Color = Ink, CornerRadius = 36 });
        // The entry's label is created inside the initializer, so the entry has something to write
        // in from the start. The text is logged when editing ends, not at each key.
        field.Add(new TextEntry { Label = Element(field, "Text", default, new(260, 110)).Add<Label>() })
            .EditEnded.Add(scene.Require<WindowReport>(), static (_, text) => Log.Info($"Typed {text}"));
    }

    /// <summary>
    /// Anchors a child at the middle of its parent, so a default position means centred.
    /// </summary>
    static SceneObject Element(SceneObject parent, string name, Vector2 at, Vector2 size)
    {
        SceneObject element = parent.AddChild(name);
        element.RectTransform.Place(new(0.5f), at, size);
        return element;
    }

    sealed class WindowReport : Component
    {
        protected override void OnFrame()
        {
            // The equality makes this a single line in the log, and leaves the scene a few frames
            // to settle first. It would never appear if the component started after frame 10.
            if (Time.FrameCount == 10)
                Log.Info("Showcase ready");
            if (Pointer.WentDown)
                Log.Info(string.Create(CultureInfo.InvariantCulture,
                    $"Pressed at {Pointer.Position.X:F0} {Pointer.Position.Y:F0}"));
        }

        protected override void OnApplicationPause(bool paused) =>
            Log.Info(paused ? "Showcase paused" : "Showcase resumed");

        protected override void OnApplicationQuit() => Log.Info("Showcase quit");
    }
}
