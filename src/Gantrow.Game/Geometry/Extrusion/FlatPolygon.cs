using System.Diagnostics.CodeAnalysis;
using NetTopologySuite.Geometries;
using NetTopologySuite.Operation.Valid;
using NetTopologySuite.Simplify;
using NetTopologySuite.Triangulate.Polygon;

namespace Gantrow.Game.Geometry;

/// <summary>An outline with holes, lying in some plane, and the triangles that fill it.</summary>
public sealed class FlatPolygon(List<Vector3> outside, List<List<Vector3>> holes)
{
    public List<Vector3> Outside { get; } = outside;

    public List<List<Vector3>> Holes { get; } = holes;

    /// <summary>Three corners that enclose something, with or without the first repeated, and no hole.</summary>
    public bool IsTriangle => Holes.Count == 0
        && (Outside.Count == 3 || Outside.Count == 4 && Outside[3].IsNear(Outside[0]))
        && NormalOf(Outside) != Vector3.Zero;

    /// <summary>The normal of the side from which the points run clockwise; zero when they enclose nothing.</summary>
    public static Vector3 NormalOf(List<Vector3> points)
    {
        Vector3 sum = default;
        for (int i = 1; i < points.Count - 1; i++)
            sum += Vector3.Cross(points[i] - points[0], points[i + 1] - points[0]);
        return sum.Normalized;
    }

    /// <summary>Without the points that lie within a tolerance of the line through their neighbours.</summary>
    public static List<Vector3> Simplified(List<Vector3> points, float tolerance)
    {
        if (tolerance <= 0 || NormalOf(points) is var normal && normal == Vector3.Zero)
            return [.. points];
        Dictionary<Coordinate, Vector3> originals = [];
        Coordinate[] flat = ConvertPoints(points, Quaternion.FromTo(normal, Vector3.Forward), originals);
        return [.. DouglasPeuckerLineSimplifier.Simplify(flat, tolerance, true).Select(point => originals[point])];
    }

    /// <summary>
    /// Fills the polygon with triangles that face along <paramref name="normal"/>, or says what is wrong with it.
    /// </summary>
    /// <param name="toPlane">Turns the polygon's plane onto x and y.</param>
    internal bool TryTriangulate(Vector3 normal, Quaternion toPlane, [NotNullWhen(true)] out Surface? face,
        out string fault)
    {
        face = null;
        fault = "its outline or a hole encloses nothing";
        Dictionary<Coordinate, Vector3> originals = [];
        Coordinate[][] rings =
            [.. Holes.Prepend(Outside).Select(ring => ConvertPoints([.. ring, .. ring.Take(1)], toPlane, originals))];
        if (normal == Vector3.Zero || rings.Any(ring => ring.Length < 4))
            return false;

        // The triangulator can hang on an invalid polygon.
        var polygon = new Polygon(new(rings[0]), [.. rings.Skip(1).Select(ring => new LinearRing(ring))]);
        if (new IsValidOp(polygon).ValidationError is { } error)
        {
            fault = $"{error.Message.ToLowerInvariant()} near {error.Coordinate}";
            return false;
        }

        face = new Surface();
        Dictionary<Coordinate, int> indices = [];
        foreach (var triangle in new ConstrainedDelaunayTriangulator(polygon).GetTriangles())
        {
            int[] corners = [.. Enumerable.Range(0, 3).Select(triangle.GetCoordinate).Select(IndexIn(face))];
            Vector3 a = face.Positions[corners[0]], b = face.Positions[corners[1]], c = face.Positions[corners[2]];
            if (Vector3.Dot(Vector3.Cross(b - a, c - a), normal) < 0)
                Array.Reverse(corners);
            face.Triangles.AddRange(corners);
        }
        return true;

        Func<Coordinate, int> IndexIn(Surface surface) => point => indices.TryGetValue(point, out int known)
            ? known
            : indices[point] = surface.AddVertex(originals[point], normal, Vector2.Zero);
    }

    /// <summary>The outline as one face, for a polygon that <see cref="IsTriangle"/>.</summary>
    internal Surface CreateTriangle(Vector3 normal)
    {
        var face = new Surface();
        foreach (Vector3 corner in Outside.Take(3))
            face.Triangles.Add(face.AddVertex(corner, normal));
        if (Vector3.Dot(NormalOf(Outside), normal) < 0)
            face.Triangles.Reverse();
        return face;
    }

    static Coordinate[] ConvertPoints(
        List<Vector3> points, Quaternion toPlane, Dictionary<Coordinate, Vector3> originals)
    {
        CoordinateList flat = [];
        foreach (Vector3 point in points)
        {
            Vector3 turned = toPlane * point;
            var coordinate = new Coordinate(turned.X, turned.Y);
            originals.TryAdd(coordinate, point);
            flat.Add(coordinate, allowRepeated: false);
        }
        return flat.ToCoordinateArray();
    }
}
