namespace Gantrow.Engine.Interface;

/// <summary>
/// A sheet of interface over the world. A canvas with no rectangle above it is as large as the screen. Disabling a
/// canvas hides everything below it and lets presses through, while those objects go on running.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>The pixels in one unit, for motions of interface things that are given in world units.</summary>
    public const float Unit = 100;

    static readonly List<Canvas> Awake = [];

    uint parentVersion;

    // The band that this canvas last made room for.
    float roomMade;

    /// <summary>Higher is drawn later and pressed first. A nested canvas needs <see cref="OverrideSorting"/>.</summary>
    public int SortOrder { get; set; }

    /// <summary>Lifts a nested canvas out of its parent's drawing order and out of any mask above it.</summary>
    public bool OverrideSorting { get; set; }

    /// <summary>When set, the canvas shows only while this camera runs.</summary>
    public Camera? Camera { get; set; }

    /// <summary>Among canvases of one sort order, the more distant lies behind.</summary>
    public float PlaneDistance { get; set; }

    /// <summary>
    /// The height of a band along the top of the screen, kept for what must be read over every screen. Every other root
    /// canvas is drawn a little smaller below it, laid out as before on a sheet a little wider than the screen, so that
    /// the band covers none of it and nothing in it comes closer together.
    /// </summary>
    public static float TopBand
    {
        get;
        set
        {
            field = value;
            // At once, so that no press lands where something stood a frame ago.
            foreach (Canvas canvas in Awake)
                canvas.MakeRoom();
        }
    }

    /// <summary>Drawn at full size, over the band: what the band is kept for.</summary>
    public bool FillsTopBand { get; set; }

    /// <summary>In the order in which they woke.</summary>
    internal static IReadOnlyList<Canvas> All => Awake;

    internal bool IsShown => IsRunning && Camera.OrNull() is not { IsRunning: false };

    internal bool IsRoot => Transform.Parent?.GetInParents<Canvas>() is null;

    /// <summary>Lays everything out now, instead of at the end of the frame.</summary>
    public static void ForceUpdate() => Layout.ArrangeAll();

    protected override void OnWake()
    {
        Awake.Add(this);
        if (Transform.Parent?.Get<RectTransform>() is null)
            this.RectTransform.Stretch();
        OnFrame();
    }

    protected override void OnEnable() => MakeRoom();

    // A canvas may belong to something in the world, but must not travel with it.
    protected override void OnFrame()
    {
        MakeRoom();
        if (Transform.Parent is not { } parent || parent.Version == parentVersion || parent.Get<RectTransform>() is not null)
            return;
        parentVersion = parent.Version;
        Transform.Position = Middle.WithZ();
        Transform.Rotation = Quaternion.Identity;
    }

    // The centre of the screen, or of what the band leaves of it.
    Vector2 Middle => new(Screen.Size.X / 2, (Screen.Size.Y - roomMade) / 2);

    void MakeRoom()
    {
        float band = FillsTopBand || Transform.Parent?.Get<RectTransform>() is not null ? 0 : float.Clamp(TopBand, 0, Screen.Size.Y / 2);
        if (band == roomMade)
            return;
        roomMade = band;
        float scale = (Screen.Size.Y - band) / Screen.Size.Y;
        this.RectTransform.SizeDelta = new(Screen.Size.X / scale - Screen.Size.X, 0);
        Transform.LocalScale = new(scale, scale, 1);
        Transform.Position = Middle.WithZ(Transform.Position.Z);
    }

    protected override void OnDestroy() => Awake.Remove(this);
}

/// <summary>Fades, locks or lets presses through everything on and below its object.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha
    {
        get;
        set => field = float.Clamp01(value);
    } = 1;

    public bool Interactable { get; set; } = true;

    /// <summary>Whether presses stop here. A group that is faded out still stops them.</summary>
    public bool BlocksRaycasts { get; set; } = true;
}

/// <summary>Shows what is below its object only inside the object's rectangle, rounded like its image if it has one.</summary>
public sealed class Mask : Component;
