/*
 * Grows a scatter from one random point, trying new points around those already accepted. The
 * points, the growing list and the grid are shared by the local functions, and Accept updates all
 * three together. A point stays in the growing list until a whole round of tries around it fails,
 * and the sampling ends when that list is empty. The radius must be above zero, since the cell
 * size divides positions.
 */
namespace Gantrow.Game.Geometry;

/// <summary>
/// Fills a rectangle with random points, no two closer than a radius, by growing outward from a first one.
/// </summary>
static class PoissonDisc
{
    const int TriesPerPoint = 20;

    /// <summary>Points between (0, 0) and <paramref name="size"/>.</summary>
    public static List<Vector2> Sample(Vector2 size, float radius, SeededRandom random)
    {
        // A cell's diagonal is the radius, so it holds one point at most.
        float cell = radius / MathF.Sqrt(2);
        // The extra cell takes in the far edge: size 10 and radius 2 give 10 / 1.414 = 7.07, so
        // indices 0 to 7.
        var grid = new Vector2?[(int)(size.X / cell) + 1, (int)(size.Y / cell) + 1];
        List<Vector2> points = [], growing = [];

        Accept(size * new Vector2(random.Value, random.Value));
        while (growing.Count > 0)
        {
            int pick = random.Range(0, growing.Count);
            if (TryGrow(growing[pick]))
                continue;
            // Overwriting with the last entry avoids shifting the list; order is free because
            // picks are random.
            growing[pick] = growing[^1];
            growing.RemoveAt(growing.Count - 1);
        }
        return points;

        bool TryGrow(Vector2 from)
        {
            for (int i = 0; i < TriesPerPoint; i++)
            {
                (float sin, float cos) = MathF.SinCos(random.Value * MathF.Tau);
                Vector2 candidate = from + new Vector2(cos, sin) * radius * random.Range(1f, 2f);
                if (!new Rect(Vector2.Zero, size).Contains(candidate) || IsCrowded(candidate))
                    continue;
                Accept(candidate);
                return true;
            }
            return false;
        }

        bool IsCrowded(Vector2 point)
        {
            // Two cells each way are enough: a point three columns off is at least two cells, or
            // 1.41 radii, away.
            int column = (int)(point.X / cell), row = (int)(point.Y / cell);
            for (int x = Math.Max(column - 2, 0); x < Math.Min(column + 3, grid.GetLength(0)); x++)
            {
                for (int y = Math.Max(row - 2, 0); y < Math.Min(row + 3, grid.GetLength(1)); y++)
                {
                    if (grid[x, y] is { } other && Vector2.DistanceSquared(point, other) < radius * radius)
                        return true;
                }
            }
            return false;
        }

        void Accept(Vector2 point)
        {
            grid[(int)(point.X / cell), (int)(point.Y / cell)] = point;
            points.Add(point);
            growing.Add(point);
        }
    }
}
