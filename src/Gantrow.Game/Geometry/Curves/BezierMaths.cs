namespace Gantrow.Game.Geometry;

/// <summary>Points, derivatives and arc length of one cubic segment, by its parameter t from 0 to 1.</summary>
public static class BezierMaths
{
    const int SimpsonIntervals = 20;
    const int MostNewtonSteps = 1001;
    const float NewtonTolerance = 0.001f;

    public static Vector3 GetPosAtT(float t, Bezier segment) => DeCasteljausAlgorithm(t, segment);

    public static Vector3 DeCasteljausAlgorithm(float t, Bezier segment)
    {
        float u = 1 - t;
        return u * u * u * segment.p0 + 3 * u * u * t * segment.p1 + 3 * u * t * t * segment.p2 + t * t * t * segment.p3;
    }

    /// <summary>
    /// The first derivative. Where a handle lies on its node it vanishes, and the way between the handles stands in.
    /// </summary>
    public static Vector3 DeCasteljausAlgorithmDerivative(float t, Bezier segment) =>
        t == 0 && segment.p0.IsNear(segment.p1) || t == 1 && segment.p2.IsNear(segment.p3)
            ? segment.p2 - segment.p1
            : Derivative(t, segment.p0, segment.p1, segment.p2, segment.p3);

    /// <summary>The first derivative, taken just inside an end whose handle lies on its node.</summary>
    public static Vector3 DeCasteljausAlgorithmDerivative(float t, Vector3 a, Vector3 b, Vector3 c, Vector3 d) =>
        Derivative(t == 0 && a.IsNear(b) ? 0.0001f : t == 1 && c.IsNear(d) ? 0.999f : t, a, b, c, d);

    /// <summary>The unit tangent.</summary>
    public static Vector3 GetVelocity(float t, Bezier segment) => DeCasteljausAlgorithmDerivative(t, segment).Normalized;

    /// <inheritdoc cref="GetVelocity(float, Bezier)"/>
    public static Vector3 GetVelocity(float t, Vector3 a, Vector3 b, Vector3 c, Vector3 d) =>
        DeCasteljausAlgorithmDerivative(t, a, b, c, d).Normalized;

    public static Vector3 GetSecondDerivativeVec(float t, Bezier segment) =>
        6 * (segment.p0 - 2 * segment.p1 + segment.p2)
        + 6 * t * (3 * (segment.p1 - segment.p2) + segment.p3 - segment.p0);

    /// <summary>The true speed, zero at a corner: the stand-in tangent there would add 3 % to a straight edge.</summary>
    public static float GetArcLengthIntegrand(float t, Bezier segment) =>
        Derivative(t, segment.p0, segment.p1, segment.p2, segment.p3).Length();

    public static float GetLengthSimpsons(Bezier segment, int resolution = SimpsonIntervals) =>
        GetLengthSimpsons(0, 1, segment, resolution);

    public static float GetLengthSimpsons(float tStart, float tEnd, Bezier segment, int resolution = SimpsonIntervals)
    {
        float step = (tEnd - tStart) / resolution;
        float sum = GetArcLengthIntegrand(tStart, segment) + GetArcLengthIntegrand(tEnd, segment);
        for (int i = 1; i < resolution; i++)
            sum += (i % 2 == 1 ? 4 : 2) * GetArcLengthIntegrand(tStart + i * step, segment);
        return sum * step / 3;
    }

    /// <summary>The parameter at an arc length from the start of a measured segment, by Newton's method.</summary>
    public static float FindTValue(float distance, Bezier segment)
    {
        float guess = segment.curveLength > 0 ? distance / segment.curveLength : 0, t = guess;
        for (int i = 0; i < MostNewtonSteps && GetArcLengthIntegrand(t, segment) is var speed and > 0; i++)
        {
            float correction = (GetLengthSimpsons(0, t, segment) - distance) / speed;
            if (MathF.Abs(correction) < NewtonTolerance)
                break;
            t -= correction;
        }
        return t is >= 0 and <= 1 ? t : guess;
    }

    /// <summary>The parameter at an arc length from the start of a sampled segment, read between its samples.</summary>
    public static float Find_t_From_Distance_Fast(float distance, Bezier segment)
    {
        for (int i = 1; i < segment.points.Count; i++)
        {
            BezierPos before = segment.points[i - 1], after = segment.points[i];
            if (distance <= after.distance)
                return float.Mix(before.t, after.t, float.ShareBetween(before.distance, after.distance, distance));
        }
        return distance <= 0 ? 0 : 1;
    }

    static Vector3 Derivative(float t, Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        float u = 1 - t;
        return 3 * u * u * (b - a) + 6 * u * t * (c - b) + 3 * t * t * (d - c);
    }
}
