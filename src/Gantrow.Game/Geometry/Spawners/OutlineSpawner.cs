namespace Gantrow.Game.Geometry;

/// <summary>Fills a closed outline, in its x and y, with points for dressing a level. It acts only when asked.</summary>
public abstract class OutlineSpawner : Component
{
    const float LongestRay = 100;

    public BezierCurve? bezierPath;
    public float radiusBetweenPoints = 1;
    public float minimumRadius = 0.05f;

    /// <summary>Drops each point onto what lies below it, and leaves it out when nothing does.</summary>
    public bool useRaycastToSpawn;

    /// <summary>Its length is how far back from the point the ray starts.</summary>
    public Vector3 raycastDirection = new(0, -10, 0);

    public LayerMask layersToSpawn;
    public LayerMask layersToAvoid;

    /// <summary>How near to something avoided a point may lie.</summary>
    public float radiusToTest = 0.25f;

    /// <summary>The result, in the space of <see cref="parentTransform"/>.</summary>
    public List<Vector3> pointList = [];

    public Transform? parentTransform;

    public static Vector2[] ConvertArray(IEnumerable<Vector3> points) => [.. points.Select(point => point.XY)];

    /// <summary>By the even-odd rule.</summary>
    public static bool ContainsPoint(Vector2[] polygon, Vector2 point)
    {
        bool inside = false;
        for (int i = 0, j = polygon.Length - 1; i < polygon.Length; j = i++)
        {
            Vector2 a = polygon[i], b = polygon[j];
            if (a.Y <= point.Y != b.Y <= point.Y && point.X < a.X + (point.Y - a.Y) * (b.X - a.X) / (b.Y - a.Y))
                inside = !inside;
        }
        return inside;
    }

    /// <summary>Works out and stores <see cref="pointList"/>; null for an outline that encloses nothing.</summary>
    public List<Vector3>? GetPositionsInsidePolygon(BezierCurve? bezier, float radius, Transform? parent)
    {
        if (bezier.OrNull()?.GetBezierPointList(BEZIER_POINT_TYPE.GLOBAL_POSITION) is not { } samples)
            return null;
        parentTransform = parent ?? Transform;
        Vector2[] outline = ConvertArray(samples.Select(bezier!.Transform.InverseTransformPoint));
        var box = new Rect(outline.Aggregate(Vector2.Min), outline.Aggregate(Vector2.Max));
        if (box.Width == 0 || box.Height == 0)
            return null;

        pointList = [];
        foreach (Vector3 candidate in Candidates(box, radius).Where(candidate => ContainsPoint(outline, candidate.XY)))
        {
            if (Settle(bezier.Transform.TransformPoint(candidate)) is { } point)
                pointList.Add(parentTransform.InverseTransformPoint(point));
        }
        return pointList;
    }

    /// <summary>Points that cover a box in the outline's space.</summary>
    protected abstract IEnumerable<Vector3> Candidates(Rect box, float radius);

    Vector3? Settle(Vector3 point)
    {
        if (useRaycastToSpawn)
        {
            var ray = new Ray(point - raycastDirection, raycastDirection);
            if (!PhysicsWorld.Raycast(ray, out CastHit hit, LongestRay, layersToSpawn))
                return null;
            point = hit.Point;
        }
        return PhysicsWorld.OverlapSphere(point, radiusToTest, layersToAvoid).Count > 0 ? null : point;
    }
}
