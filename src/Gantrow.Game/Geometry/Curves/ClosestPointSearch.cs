namespace Gantrow.Game.Geometry;

/// <summary>Finds where a built path comes nearest to a world position.</summary>
readonly struct ClosestPointSearch(BezierCurve path, Vector3 worldPosition, float prioritySideFactor)
{
    readonly Vector3 target = Vector3.Transform(worldPosition, path.worldToLocalMatrix);

    public BezierPos Sample(bool includeEnd)
    {
        BezierPos best = path.bezierList[0].startBezierPos, end = path.bezierList[^1].endBezierPos;
        float bestScore = float.PositiveInfinity;
        foreach (Bezier segment in path.bezierList)
        {
            for (int i = 0; i < segment.points.Count - 1; i++)
            {
                if (Score(segment.points[i]) is var score && score < bestScore)
                    (best, bestScore) = (segment.points[i], score);
            }
        }
        return includeEnd && Score(end) < bestScore ? end : best;
    }

    /// <summary>A new point, placed by where the target lies between the cross planes of two samples.</summary>
    public BezierPos Point()
    {
        // A node is two samples, the end of one segment and the start of the next; any other sample is both at once.
        BezierPos nearest = Sample(includeEnd: true), arriving = nearest, leaving = nearest;
        if (nearest.isControlPoint && nearest.t == 0 && (nearest.bezierIndex > 0 || path.loop))
            arriving = path.bezierList[nearest.bezierIndex > 0 ? nearest.bezierIndex - 1 : ^1].endBezierPos;
        else if (nearest.isControlPoint && nearest.t == 1 && path.loop)
            leaving = path.bezierList[0].startBezierPos;

        if (Ahead(leaving) > 0)
            return Toward(leaving, +1);
        if (Ahead(arriving) <= 0)
            return Toward(arriving, -1);

        // In the wedge outside a corner the point stays on the node and only its frame turns.
        BezierPos corner = nearest.Copy();
        corner.UpdateRotation(Quaternion.Mix(arriving.rotation, leaving.rotation, Share(arriving, leaving)));
        corner.forward = corner.rotation * Vector3.Forward;
        corner.prevBezierPos = corner.nextBezierPos = null;
        return corner;
    }

    BezierPos Toward(BezierPos sample, int way)
    {
        Bezier segment = path.bezierList[sample.bezierIndex];
        int neighbour = segment.points.IndexOf(sample) + way;
        if (neighbour < 0 || neighbour >= segment.points.Count)
            return sample.Copy();

        (BezierPos from, BezierPos to) =
            way > 0 ? (sample, segment.points[neighbour]) : (segment.points[neighbour], sample);
        float share = Share(from, to);
        var point = new BezierPos(from, to, share, float.Mix(from.totalDistance, to.totalDistance, share));
        point.position = BezierMaths.GetPosAtT(point.t, segment);
        return point;
    }

    float Score(BezierPos sample)
    {
        Vector3 offset = target - sample.position;
        return offset.LengthSquared() * (Vector3.Dot(offset, sample.normal) > 0 ? 1 : prioritySideFactor);
    }

    float Ahead(BezierPos sample) => Vector3.Dot(target - sample.position, sample.forward);

    float Share(BezierPos from, BezierPos to) =>
        float.ShareBetween(0, MathF.Abs(Ahead(from)) + MathF.Abs(Ahead(to)), MathF.Abs(Ahead(from)));
}
