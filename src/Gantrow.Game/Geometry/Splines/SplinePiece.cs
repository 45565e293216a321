namespace Gantrow.Game.Geometry;

/// <summary>One copy of a mesh bent along a stretch of a spline, shown by the renderer on this object.</summary>
public sealed class SplinePiece : Component
{
    public Mesh? Result { get; private set; }

    public Mesh Bend(BendSource source, Spline spline, float start)
    {
        Result = source.Bend(Name, 1, along => spline.SampleAt(start + along) ?? (Vector3.Zero, Quaternion.Identity));
        Require<MeshRenderer>().Mesh = Result;
        return Result;
    }
}
