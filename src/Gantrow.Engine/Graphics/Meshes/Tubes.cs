/*
 * Sweeps a circle along a path of at least two points, joining each ring of vertices to the one
 * before and closing both ends with flat caps. One orientation is carried through the loop, so the
 * points must be visited in order.
 */
namespace Gantrow.Engine.Graphics;

/// <summary>Pipes along a path, with rings carried from point to point so that they never twist.</summary>
static class Tubes
{
    public static Mesh Make(IReadOnlyList<Vector3> path, float startRadius, float endRadius, int sides)
    {
        var builder = new MeshBuilder();
        var frame = Quaternion.LookRotation(path[1] - path[0]);
        int previous = 0;
        for (int i = 0; i < path.Count; i++)
        {
            Vector3 arriving = (path[i] - path[Math.Max(i - 1, 0)]).Normalized;
            Vector3 leaving = (path[Math.Min(i + 1, path.Count - 1)] - path[i]).Normalized;
            // Turns the last frame only as far as the new direction asks, so side 0 of one ring
            // lines up with side 0 of the next.
            frame = Quaternion.FromTo(frame * Vector3.Forward, arriving + leaving) * frame;
            float share = (float)i / (path.Count - 1), radius = float.Lerp(startRadius, endRadius, share);

            int[] ring = Ring(path[i], radius, share, null);
            for (int side = 0; i > 0 && side < sides; side++)
                builder.Face(previous + side, previous + side + 1, ring[side + 1], ring[side]);
            previous = ring[0];
            // A cap repeats the ring with its own flat normal, leaving out the seam's duplicate
            // vertex.
            if (i == 0 || i == path.Count - 1)
                builder.Face(Ring(path[i], radius, share, i == 0 ? -leaving : arriving).AsSpan(0, sides));
        }
        return builder.Build();

        int[] Ring(Vector3 center, float radius, float share, Vector3? capNormal)
        {
            // The extra vertex lies on the first but has u = 1, so the texture does not run
            // backwards across the last side.
            var ring = new int[sides + 1];
            for (int side = 0; side <= sides; side++)
            {
                (float sin, float cos) = float.SinCosPi(2f * side / sides);
                Vector3 outward = frame * new Vector3(cos, sin, 0);
                ring[side] =
                    builder.Vertex(center + outward * radius, capNormal ?? outward, new((float)side / sides, share));
            }
            return ring;
        }
    }
}
