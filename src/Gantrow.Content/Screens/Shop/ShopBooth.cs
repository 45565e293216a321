/*
 * Builds a small set under the shop's object: a camera that films into a texture, a still
 * pedestal, and a turntable with an empty placeholder for the skin. AddTo returns the camera, the
 * placeholder and the confetti, which ShopScreen passes on to the view. The camera starts
 * inactive, so it films nothing until it is switched on.
 */
namespace Gantrow.Content;

/// <summary>The turntable on which the shop films the skin in use, far from any level.</summary>
sealed record ShopBooth(Camera Camera, Transform Placeholder, ParticleSystem Confetti)
{
    /// <summary>
    /// The size of the texture and also of the picture that shows it on the shop screen, so the
    /// preview keeps its proportions.
    /// </summary>
    public const int Width = 1080, Height = 680;

    public static ShopBooth AddTo(SceneObject parent)
    {
        SceneObject booth = parent.AddChild("Booth", new(0, -1500, 0));
        SceneObject lens = booth.AddChild("Camera", new(0, 0.56f, -2.3f), active: false);
        // Looking down 14 degrees over a distance of 2.3 lowers the view by about 0.57, so from a
        // height of 0.56 the camera aims almost exactly at the booth's origin.
        lens.Transform.LocalEulerAngles = new(14, 0, 0);
        Camera camera = lens.Add(new Camera
        {
            TargetTexture = new(Width, Height, "Shop preview"),
            Backdrop = Backdrop.Color,
            FieldOfView = 28,
            FarClip = 10,
        });
        booth.AddMesh("Pedestal", new MeshBuilder()
            .Cylinder(0.52f, 0.06f, 0.02f, at: new(0, -0.325f, 0), color: Theme.Coins, sides: 40)
            .Cylinder(0.46f, 0.05f, 0.015f, at: new(0, -0.285f, 0), sides: 40)
            .Build("Pedestal"), Material.Lit(Color.White));

        SceneObject table = booth.AddChild("Turntable");
        table.Transform.LocalEulerAngles = new(0, 60, 0);
        table.Add(new RotateObjectUnscaled { speed = -45, rotateAxis = Vector3.Up });
        // A skin's origin is at its rear end; this puts its middle on the axis.
        SceneObject placeholder = table.AddChild("Placeholder", new(0, 0.2f, -0.47f));
        // The offset of 0.47 cancels the placeholder's -0.47 and centres the shadow on the axis.
        // Its height is 0.2 - 0.456 = -0.256, just over the pedestal's upper step. As the
        // placeholder's child it turns with the skin, while the pedestal stands still.
        placeholder.AddMesh("Shadow", new MeshBuilder().Cylinder(1, 0.002f, sides: 28).Build("Shadow"),
            Material.Unlit(Color.Hex(0xD5DAF0)), at: new(0, -0.456f, 0.47f), scale: new(0.16f, 1, 0.4f));
        return new(camera, placeholder.Transform, AddConfetti(booth));
    }

    static ParticleSystem AddConfetti(SceneObject booth) => booth.AddChild("Confetti").Add(new ParticleSystem
    {
        PlaysOnEnable = false,
        UsesWorldSpace = false,
        Burst = 140,
        Shape = EmitterShape.Sphere,
        Radius = 0.15f,
        Speed = new(1, 3.2f),
        Drag = 2.6f,
        GravityMultiplier = 0.045f,
        Lifetime = new(1.2f, 2),
        Size = new(0.03f, 0.055f),
        Spin = new(200, 600),
        Mesh = new MeshBuilder().Box(new(1, 0.6f, 0.08f), bevel: 0).Build("Confetto"),
        SharedMaterial = new() { Glow = 0.7f },
        ColorChoices = [Theme.Gold, Theme.Alert, Theme.Go, Theme.Video, Color.White],
    });
}
