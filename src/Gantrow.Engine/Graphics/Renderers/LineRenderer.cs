namespace Gantrow.Engine.Graphics;

/// <summary>Draws a round cord through a list of points.</summary>
public class LineRenderer : Renderer
{
    public List<Vector3> Points { get; set; } = [];

    /// <summary>Whether the points are world positions, or relative to the object.</summary>
    public bool UsesWorldSpace { get; set; } = true;

    public bool Loops { get; set; }

    /// <summary>In world units.</summary>
    public float Width { get; set; } = 0.05f;

    /// <summary>The width at the last point, if it differs.</summary>
    public float? EndWidth { get; set; }

    public override Bounds Bounds
    {
        get
        {
            UpdatePoints();
            var bounds = Bounds.Around(Points.Count == 0 ? Transform.Position : WorldPoint(0), Vector3.Zero);
            for (int i = 0; i < Points.Count; i++)
                bounds = bounds.Including(Bounds.Around(WorldPoint(i), new(Width)));
            return bounds;
        }
    }

    public void SetPoints(params ReadOnlySpan<Vector3> points)
    {
        Points.Clear();
        Points.AddRange(points);
    }

    /// <summary>Sets one point; the line grows to have it.</summary>
    public void SetPoint(int index, Vector3 point)
    {
        while (Points.Count <= index)
            Points.Add(point);
        Points[index] = point;
    }

    internal override void Draw(ViewBuilder view)
    {
        if (SharedMaterial is not { } material)
            return;
        UpdatePoints();
        int segments = Loops ? Points.Count : Points.Count - 1;
        for (int i = 0; i < segments; i++)
        {
            float width = float.Mix(Width, EndWidth ?? Width, (i + 0.5f) / segments);
            view.AddCord(WorldPoint(i), WorldPoint((i + 1) % Points.Count), width, material, ColorWith(material));
        }
        if (segments > 0 && !Loops && !material.IsTransparent)
        {
            Cap(WorldPoint(0), Width);
            Cap(WorldPoint(segments), EndWidth ?? Width);
        }

        void Cap(Vector3 end, float width) =>
            view.Add(Mesh.Sphere, material, Matrix4x4.CreateScale(width) with { Translation = end }, ColorWith(material));
    }

    /// <summary>Brings the points up to date, just before they are read.</summary>
    private protected virtual void UpdatePoints() { }

    Vector3 WorldPoint(int index) => UsesWorldSpace ? Points[index] : Transform.TransformPoint(Points[index]);
}
