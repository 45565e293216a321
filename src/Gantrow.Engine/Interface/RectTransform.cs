namespace Gantrow.Engine.Interface;

/// <summary>
/// Gives an object a rectangle, anchored in its parent's. The place itself stays in the <see cref="Transform"/>, so
/// a world position on a canvas is a screen position and any transform tween moves interface things too.
/// </summary>
public sealed class RectTransform : Component
{
    static readonly Vector2 Middle = new(0.5f);

    [Authored] Vector2 anchorMin = Middle;
    [Authored] Vector2 anchorMax = Middle;
    [Authored] Vector2 pivot = Middle;
    [Authored] Vector2 sizeDelta = new(100);
    [Authored] Vector2 size = new(100);

    // Where the anchors put the pivot, in the parent's space, when the parent was last looked at.
    [Authored] Vector2 anchorPoint;

    /// <summary>The lower left anchor, as a share of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    /// <summary>The point that the object is placed, turned and scaled by, as a share of its own rectangle.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Change(ref sizeDelta, value);
    }

    public Vector2 Size
    {
        get => size;
        set => SizeDelta = value - ParentRect.Size * (anchorMax - anchorMin);
    }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => Transform.LocalPosition.XY - anchorPoint;
        set => Transform.LocalPosition = (anchorPoint + value).WithZ(Transform.LocalPosition.Z);
    }

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Rect => new(-size * pivot, size * (Vector2.One - pivot));

    /// <summary>The upright box that encloses the rectangle on the screen.</summary>
    public Rect ScreenRect
    {
        get
        {
            Bounds bounds = new Bounds(Rect.Min.WithZ(), Rect.Max.WithZ()).Transformed(Transform.LocalToWorld);
            return new(bounds.Min.XY, bounds.Max.XY);
        }
    }

    internal Matrix3x2 LocalToScreen
    {
        get
        {
            ref readonly Matrix4x4 world = ref Transform.LocalToWorld;
            return new(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        }
    }

    Rect ParentRect => Transform.Parent?.Get<RectTransform>()?.Rect
        ?? (Get<Canvas>() is null ? default : new Rect(Vector2.Zero, Screen.Size));

    /// <summary>Pins the rectangle to one point of its parent.</summary>
    public void Place(Vector2 anchor, Vector2 position, Vector2 size)
    {
        (anchorMin, anchorMax, sizeDelta) = (anchor, anchor, size);
        Follow();
        AnchoredPosition = position;
    }

    /// <summary>Makes the rectangle fill its parent, less a margin.</summary>
    public void Stretch(Margins margins = default)
    {
        (anchorMin, anchorMax, sizeDelta) = (Vector2.Zero, Vector2.One, -margins.Size);
        Follow();
        AnchoredPosition = new Vector2(margins.Left, margins.Bottom) - margins.Size * pivot;
    }

    /// <summary>False while the object is scaled to nothing.</summary>
    public bool TryScreenToLocal(Vector2 screenPoint, out Vector2 local)
    {
        bool invertible = Matrix3x2.Invert(LocalToScreen, out Matrix3x2 toLocal);
        local = invertible ? Vector2.Transform(screenPoint, toLocal) : default;
        return invertible;
    }

    public bool Contains(Vector2 screenPoint) => TryScreenToLocal(screenPoint, out Vector2 local) && Rect.Contains(local);

    internal override void OnParentChanged(bool keptWorldPlacement) => Follow(keepPlace: keptWorldPlacement);

    void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;
        setting = value;
        Follow();
    }

    /// <summary>Takes up the parent's present rectangle, and hands the change down.</summary>
    void Follow(bool keepPlace = false)
    {
        Rect parent = ParentRect;
        Vector2 point = parent.Min + parent.Size * (anchorMin + (anchorMax - anchorMin) * pivot);
        if (!keepPlace && point != anchorPoint)
            Transform.LocalPosition += (point - anchorPoint).WithZ();
        anchorPoint = point;
        size = parent.Size * (anchorMax - anchorMin) + sizeDelta;
        foreach (Transform child in Transform.children)
            child.Get<RectTransform>()?.Follow();
    }
}

/// <summary>Space left free inside the edges of a rectangle.</summary>
public readonly record struct Margins(float Left, float Top, float Right, float Bottom)
{
    public Margins(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }

    /// <summary>Left and right together, and top and bottom together.</summary>
    public Vector2 Size => new(Left + Right, Top + Bottom);

    public static implicit operator Margins(float all) => new(all, all);

    public Rect Inside(Rect rect) => new(rect.Min + new Vector2(Left, Bottom), rect.Max - new Vector2(Right, Top));
}

public static class RectTransforms
{
    extension(SceneElement element)
    {
        /// <summary>The object's rectangle; it is given one if it has none.</summary>
        public RectTransform RectTransform => element.SceneObject.GetOrAdd<RectTransform>();
    }
}
