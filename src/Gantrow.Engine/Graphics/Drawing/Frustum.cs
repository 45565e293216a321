namespace Gantrow.Engine.Graphics;

/// <summary>The part of the world that a camera sees, with the eye at the origin.</summary>
readonly struct Frustum
{
    readonly Vector3 left, right, below, above, forward;
    readonly float farClip;

    public Frustum(Camera camera)
    {
        (Quaternion turn, Vector2 spread) = (camera.Transform.Rotation, camera.Spread);
        left = turn * new Vector3(-1, 0, -spread.X);
        right = turn * new Vector3(1, 0, -spread.X);
        below = turn * new Vector3(0, -1, -spread.Y);
        above = turn * new Vector3(0, 1, -spread.Y);
        forward = turn * Vector3.Forward;
        farClip = camera.FarClip;
    }

    public float DepthOf(Vector3 point) => Vector3.Dot(point, forward);

    /// <summary>False only for a box that is wholly out of sight, or that is not a number.</summary>
    public bool MaySee(Vector3 center, Vector3 extents) =>
        Nearest(left, center, extents) <= 0 && Nearest(right, center, extents) <= 0
        && Nearest(below, center, extents) <= 0 && Nearest(above, center, extents) <= 0
        && Nearest(-forward, center, extents) <= 0 && Nearest(forward, center, extents) <= farClip;

    static float Nearest(Vector3 outward, Vector3 center, Vector3 extents) =>
        Vector3.Dot(outward, center) - Vector3.Dot(Vector3.Abs(outward), extents);
}
