namespace Gantrow.Engine.Interface;

/// <summary>A convex outline, anticlockwise, that can be cut down. It is reused, so drawing allocates nothing.</summary>
sealed class Polygon
{
    List<Vector2> spare = [];

    public List<Vector2> Points { get; private set; } = [];

    /// <summary>Points on a corner of a given radius, in screen units, that look like a curve.</summary>
    public static int CornerSteps(float radius) => radius <= 0 ? 0 : Math.Clamp((int)(MathF.Sqrt(radius) * 1.3f), 3, 24);

    public static float FittedRadius(Rect rect, float radius) =>
        MathF.Max(0, MathF.Min(radius, MathF.Min(rect.Width, rect.Height) / 2));

    /// <summary>Point <paramref name="index"/> of the 4 × (steps + 1) around a rounded rectangle.</summary>
    public static Vector2 RimPoint(Rect rect, float radius, int steps, int index)
    {
        (int corner, int step) = Math.DivRem(index, steps + 1);
        corner %= 4;
        var centre = new Vector2(
            corner is 0 or 3 ? rect.Max.X - radius : rect.Min.X + radius,
            corner < 2 ? rect.Max.Y - radius : rect.Min.Y + radius);
        (float sin, float cos) = float.SinCosPi((corner + (steps == 0 ? 0 : (float)step / steps)) / 2);
        return centre + new Vector2(cos, sin) * radius;
    }

    public Polygon SetTo(Rect rect, float radius = 0)
    {
        Points.Clear();
        if (rect.Width <= 0 || rect.Height <= 0)
            return this;
        radius = FittedRadius(rect, radius);
        int steps = CornerSteps(radius);
        for (int i = 0; i < 4 * (steps + 1); i++)
            Points.Add(RimPoint(rect, radius, steps, i));
        return this;
    }

    public Polygon SetTo(params ReadOnlySpan<Vector2> points)
    {
        Points.Clear();
        Points.AddRange(points);
        return this;
    }

    public void Transform(Matrix3x2 matrix)
    {
        for (int i = 0; i < Points.Count; i++)
            Points[i] = Vector2.Transform(Points[i], matrix);
        if (matrix.GetDeterminant() < 0)
            Points.Reverse();
        DropRepeats();
    }

    /// <summary>Keeps the side of a line that the normal points to.</summary>
    public void Cut(Vector2 through, Vector2 normal)
    {
        spare.Clear();
        for (int i = 0; i < Points.Count; i++)
        {
            (Vector2 from, Vector2 to) = (Points[i], Points[(i + 1) % Points.Count]);
            (float fromSide, float toSide) = (Vector2.Dot(from - through, normal), Vector2.Dot(to - through, normal));
            if (fromSide >= 0)
                spare.Add(from);
            if (fromSide >= 0 != toSide >= 0)
                spare.Add(Vector2.Lerp(from, to, fromSide / (fromSide - toSide)));
        }
        (Points, spare) = (spare, Points);
    }

    public void CutTo(Polygon window)
    {
        if (window.Points.Count < 3)
            Points.Clear();
        for (int i = 0; i < window.Points.Count && Points.Count > 0; i++)
            Cut(window.Points[i], -window.Outward(i));
        DropRepeats();
    }

    /// <summary>The unit normal of the edge that starts at a point.</summary>
    public Vector2 Outward(int index)
    {
        Vector2 edge = (Points[(index + 1) % Points.Count] - Points[index]).Normalized;
        return new(edge.Y, -edge.X);
    }

    // An edge without length has no normal.
    void DropRepeats()
    {
        for (int i = Points.Count - 1; i >= 0 && Points.Count > 1; i--)
        {
            if (Vector2.DistanceSquared(Points[i], Points[(i + 1) % Points.Count]) < 0.01f)
                Points.RemoveAt(i);
        }
    }
}
