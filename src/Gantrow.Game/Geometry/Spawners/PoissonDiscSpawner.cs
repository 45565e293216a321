namespace Gantrow.Game.Geometry;

/// <summary>Scatters points inside an outline, no two closer than a radius.</summary>
public sealed class PoissonDiscSpawner : OutlineSpawner
{
    /// <summary>The same seed gives the same scatter, and draws nothing from the generator that the rules use.</summary>
    public int seed;

    protected override IEnumerable<Vector3> Candidates(Rect box, float radius) =>
        PoissonDisc.Sample(box.Size, MathF.Max(radius, minimumRadius), new(seed))
            .Select(point => (box.Min + point).WithZ());
}
