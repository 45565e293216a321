namespace Gantrow.Engine.Maths;

/// <summary>Directions and measures in the game's space: left-handed, y up, z forward.</summary>
public static class Vectors
{
    /// <summary>A vector this short has no direction, and two points this close are the same point.</summary>
    public const float Epsilon = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => new(0, -1, 0);
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => new(-1, 0, 0);
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => new(0, 0, -1);

        /// <summary>The unit vector, or zero where <see cref="Vector3.Normalize"/> would give NaN.</summary>
        public Vector3 Normalized => vector.Length() is var length && length > Epsilon ? vector / length : default;

        /// <summary>The same vector without its height.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        public Vector2 XY => new(vector.X, vector.Y);

        public bool IsNear(Vector3 other) => Vector3.DistanceSquared(vector, other) < Epsilon * Epsilon;

        public Vector3 ClampedTo(float maxLength) =>
            vector.LengthSquared() > maxLength * maxLength ? vector.Normalized * maxLength : vector;

        public static Vector3 Mix(Vector3 from, Vector3 to, float share) => from + (to - from) * float.Clamp01(share);

        public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxStep) =>
            Vector3.Distance(current, target) <= maxStep ? target : current + (target - current).Normalized * maxStep;

        /// <summary>Unsigned, 0 to 180 degrees.</summary>
        public static float Angle(Vector3 a, Vector3 b) =>
            float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)));

        public static Vector3 ProjectOnPlane(Vector3 value, Vector3 normal)
        {
            Vector3 unit = normal.Normalized;
            return value - unit * Vector3.Dot(value, unit);
        }
    }

    extension(Vector2 vector)
    {
        public Vector2 Normalized => vector.Length() is var length && length > Epsilon ? vector / length : default;

        public Vector3 WithZ(float z = 0) => new(vector, z);

        public Vector2 ClampedTo(float maxLength) =>
            vector.LengthSquared() > maxLength * maxLength ? vector.Normalized * maxLength : vector;

        public static Vector2 Mix(Vector2 from, Vector2 to, float share) => from + (to - from) * float.Clamp01(share);
    }
}
