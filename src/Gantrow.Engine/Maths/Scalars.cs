namespace Gantrow.Engine.Maths;

/// <summary>What the game asks of a single number. <c>Mix</c> is the interpolation that clamps.</summary>
public static class Scalars
{
    extension(float)
    {
        public static float Clamp01(float value) => value < 0 ? 0 : value > 1 ? 1 : value;

        public static float Mix(float from, float to, float share) => from + (to - from) * Clamp01(share);

        /// <summary>Where a value lies between two others, from 0 to 1; 0 when the two are equal.</summary>
        public static float ShareBetween(float from, float to, float value) =>
            from == to ? 0 : Clamp01((value - from) / (to - from));

        public static float MoveTowards(float current, float target, float maxStep) =>
            MathF.Abs(target - current) <= maxStep ? target : current + MathF.CopySign(1, target - current) * maxStep;

        /// <summary>Wraps a value into 0..length.</summary>
        public static float Repeat(float value, float length) =>
            Math.Clamp(value - MathF.Floor(value / length) * length, 0, length);

        /// <summary>The shortest signed turn between two angles, in degrees.</summary>
        public static float DeltaAngle(float from, float to)
        {
            float turn = Repeat(to - from, 360);
            return turn > 180 ? turn - 360 : turn;
        }

        /// <summary>Halves go to the even neighbour.</summary>
        public static int RoundToInt(float value) => (int)MathF.Round(value);

        public static int FloorToInt(float value) => (int)MathF.Floor(value);

        public static int CeilingToInt(float value) => (int)MathF.Ceiling(value);
    }

    extension(int count)
    {
        /// <summary>The count raised by some, stopping at the largest int rather than wrapping round.</summary>
        public int CountedOn(int more = 1) => (int)Math.Clamp((long)count + more, int.MinValue, int.MaxValue);
    }
}
