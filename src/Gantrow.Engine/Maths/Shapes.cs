/*
 * Supplies the ray, box, rectangle and plane arithmetic behind spatial queries. Operations that
 * change a box hand back a new one and leave the old as it was. Borders belong to a shape, so
 * boxes that only touch overlap and a point on an edge is contained. Boxes and rectangles expect
 * Min at or below Max on each axis, which callers must keep.
 */
namespace Gantrow.Engine.Maths;

/// <summary>A half-line with a direction of unit length.</summary>
public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; } = origin;
    /// <summary>
    /// A direction too short to normalise becomes zero, and At then stays at the origin.
    /// </summary>
    public Vector3 Direction { get; } = direction.Normalized;

    public Vector3 At(float distance) => Origin + Direction * distance;
}

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;
    public Vector3 Extents => Size / 2;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public bool Overlaps(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    public bool Contains(Vector3 point) => Vector3.Clamp(point, Min, Max) == point;

    /// <summary>The box that encloses this one after it is moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        Vector3 extents = Extents;
        // Each matrix row is where a local axis lands; absolute values add up the three at their
        // farthest corner. A unit cube turned 45 degrees about y reaches 0.5 * 0.707 twice along
        // x, so its new width is about 1.414.
        Vector3 reach = Vector3.Abs(matrix.X.AsVector3()) * extents.X
            + Vector3.Abs(matrix.Y.AsVector3()) * extents.Y
            + Vector3.Abs(matrix.Z.AsVector3()) * extents.Z;
        return Around(Vector3.Transform(Center, matrix), reach * 2);
    }
}

/// <summary>An axis-aligned rectangle; y points up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Center => (Min + Max) / 2;
    public Vector2 Size => Max - Min;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;
}

public static class Planes
{
    extension(Plane plane)
    {
        /// <summary>The plane through a point whose positive side is where the normal points.</summary>
        public static Plane Through(Vector3 point, Vector3 normal) =>
            new(normal.Normalized, -Vector3.Dot(normal.Normalized, point));

        public float DistanceTo(Vector3 point) => Plane.DotCoordinate(plane, point);

        public bool IsOnPositiveSide(Vector3 point) => plane.DistanceTo(point) > 0;

        public Vector3 ClosestPoint(Vector3 point) => point - plane.Normal * plane.DistanceTo(point);

        public bool Raycast(Ray ray, out float distance)
        {
            float approach = Vector3.Dot(ray.Direction, plane.Normal);
            // From 5 above the plane, straight down, -5 / -1 gives 5. A nearly parallel ray gets
            // 0, which counts as a miss, as does a plane behind the origin or one the origin lies
            // on.
            distance = MathF.Abs(approach) < Vectors.Epsilon ? 0 : -plane.DistanceTo(ray.Origin) / approach;
            return distance > 0;
        }
    }
}
