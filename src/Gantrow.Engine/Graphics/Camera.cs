namespace Gantrow.Engine.Graphics;

/// <summary>What a camera puts behind the things it draws.</summary>
public enum Backdrop
{
    Sky,

    /// <summary>Its background colour, which may be clear when it draws into a texture.</summary>
    Color,

    /// <summary>Whatever was drawn before it.</summary>
    None,
}

/// <summary>
/// Looks along its object's z. Screen points are in the game's screen units and viewport points from 0 to 1, both from
/// the bottom left; the z of either is the distance in front of the camera. The object's scale is ignored.
/// </summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    static readonly List<Camera> running = [];

    /// <summary>The running camera whose object is tagged <see cref="MainTag"/>, or null.</summary>
    public static Camera? Main => running.Find(static camera => camera.SceneObject.Tag == MainTag);

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float NearClip { get; set; } = 0.1f;

    public float FarClip { get; set; } = 1000;

    /// <summary>The layers that it draws.</summary>
    public LayerMask CullingMask { get; set; } = LayerMask.All;

    public Backdrop Backdrop { get; set; }

    public Color BackgroundColor { get; set; } = Color.Clear;

    /// <summary>Draws here instead of on the screen.</summary>
    public RenderTexture? TargetTexture { get; set; }

    /// <summary>Draws after the interface instead of before it, as for confetti; use it with no backdrop.</summary>
    public bool DrawsOverInterface { get; set; }

    /// <summary>Cameras with a lower order draw first.</summary>
    public int Order { get; set; }

    public Vector2 PixelSize => TargetTexture?.Size ?? Screen.Size;

    internal static List<Camera> Running => running;

    /// <summary>Fog belongs to the world: a preview in a texture, or confetti over the interface, is clear of it.</summary>
    internal bool SeesFog => RenderSettings.Fog && TargetTexture is null && !DrawsOverInterface;

    /// <summary>Half the width and height of the view at a distance of 1.</summary>
    internal Vector2 Spread =>
        new Vector2(PixelSize.X / PixelSize.Y, 1) * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        Vector3 local = Transform.InverseTransformDirection(world - Transform.Position);
        Vector2 offCentre = local.Z == 0 ? Vector2.Zero : local.XY / (Spread * local.Z);
        return ((offCentre + Vector2.One) / 2).WithZ(local.Z);
    }

    public Vector3 ViewportToWorldPoint(Vector3 viewport) => Transform.Position + Toward(viewport.XY) * viewport.Z;

    public Vector3 WorldToScreenPoint(Vector3 world) => WorldToViewportPoint(world) * PixelSize.WithZ(1);

    public Vector3 ScreenToWorldPoint(Vector3 screen) => ViewportToWorldPoint(screen / PixelSize.WithZ(1));

    /// <summary>Starts on the near clip plane.</summary>
    public Ray ViewportPointToRay(Vector2 viewport) =>
        new(ViewportToWorldPoint(viewport.WithZ(NearClip)), Toward(viewport));

    /// <inheritdoc cref="ViewportPointToRay"/>
    public Ray ScreenPointToRay(Vector2 screen) => ViewportPointToRay(screen / PixelSize);

    protected override void OnEnable() => running.Add(this);

    protected override void OnDisable() => running.Remove(this);

    Vector3 Toward(Vector2 viewport) => Transform.TransformDirection(((viewport * 2 - Vector2.One) * Spread).WithZ(1));
}
