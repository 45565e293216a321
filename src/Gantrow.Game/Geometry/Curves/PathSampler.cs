namespace Gantrow.Game.Geometry;

/// <summary>
/// One walk along a path's segments that leaves framed, linked samples at a repeating pattern of spacings.
/// </summary>
sealed class PathSampler(BezierCurve path, IReadOnlyList<float> spacings, bool stretch)
{
    /// <summary>A sample within this share of a step from a node gives way to the node.</summary>
    const float SnapShare = 0.01f;

    readonly List<Bezier> segments = path.bezierList;
    readonly List<BezierPos> samples = [];
    int spacingIndex;
    float lengthBehind;

    /// <summary>
    /// Fills each segment's points, and returns the path's: a node is among them only where the spacing restarts.
    /// </summary>
    public List<BezierPos> Sample()
    {
        float[] factors = StretchFactors();
        float? carried = null;
        for (int i = 0; i < segments.Count; i++)
        {
            carried = SampleSegment(i, factors[i], carried);
            PathFrames.UpdateForceRotation(segments[i], path.loop && i == segments.Count - 1, path.Transform.Rotation);
            lengthBehind += segments[i].curveLength;
            spacingIndex++;
        }
        if (path.loop)
            CloseLoop();
        else
            segments[^1].endNode.UpdateTangent(samples[^1]);
        return samples;
    }

    /// <returns>How far into the next segment its first sample lies, or null when the spacing restarts.</returns>
    float? SampleSegment(int index, float factor, float? carried)
    {
        Bezier segment = segments[index];
        float length = segment.curveLength;
        BezierPos? previousEnd = index > 0 ? segments[index - 1].endBezierPos : null;
        BeginSegment(index, previousEnd);

        float step = Spacing * factor, distance = carried ?? step;
        while (length - distance >= SnapShare * step)
        {
            samples.Add(Append(index, BezierMaths.FindTValue(distance, segment), distance));
            spacingIndex++;
            step = Spacing * factor;
            distance += step;
        }

        BezierPos end = Append(index, 1, length);
        end.isControlPoint = true;
        previousEnd?.nextBezierPos = segment.points[1];
        if (MathF.Abs(distance - length) >= SnapShare * step && !EndsRun(index))
            return distance - length;
        samples.Add(end);
        end.nextBezierPos = end;
        return null;
    }

    float Spacing => spacings[spacingIndex % spacings.Count];

    bool EndsRun(int index) => segments[index].endNode.hardEdge || index == segments.Count - 1;

    void BeginSegment(int index, BezierPos? previousEnd)
    {
        Bezier segment = segments[index];
        BezierPos start = path.PointOn(index, 0, 0, lengthBehind);
        if (previousEnd is null)
        {
            PathFrames.FrameFirst(path, start, segment.startNode);
            samples.Add(start);
        }
        else
        {
            PathFrames.FrameAfter(path, start, previousEnd);
        }
        start.prevBezierPos = previousEnd ?? start;
        start.isControlPoint = true;
        segment.Reset();
        segment.points.Add(start);
        segment.startNode.UpdateTangent(start);
    }

    BezierPos Append(int index, float t, float distance)
    {
        BezierPos last = segments[index].points[^1], point = path.PointOn(index, t, distance, lengthBehind + distance);
        PathFrames.FrameAfter(path, point, last);
        point.prevBezierPos = last;
        last.nextBezierPos = point;
        segments[index].points.Add(point);
        return point;
    }

    // The closing point lies on the first one, so it stays linked but is not listed.
    void CloseLoop()
    {
        BezierPos closing = samples[^1];
        samples.RemoveAt(samples.Count - 1);
        samples[^1].nextBezierPos = closing;
        samples[0].prevBezierPos = closing.prevBezierPos = samples[^1];
        closing.nextBezierPos = segments[0].points[1];
    }

    /// <summary>
    /// Per segment, what makes whole patterns fill its run between hard edges; infinite where none fits.
    /// </summary>
    float[] StretchFactors()
    {
        float[] factors = new float[segments.Count];
        float pattern = spacings.Sum(), run = 0;
        for (int i = 0, first = 0; i < segments.Count; i++)
        {
            run += segments[i].curveLength;
            if (!EndsRun(i))
                continue;
            // Rounded first, so that an error in the last digit of a length does not decide a tie.
            int patterns = float.RoundToInt(MathF.Round(run / pattern, 4));
            float fit = patterns == 0 ? float.PositiveInfinity : run / patterns / pattern;
            factors.AsSpan(first..(i + 1)).Fill(stretch ? fit : 1);
            (first, run) = (i + 1, 0);
        }
        return factors;
    }
}
