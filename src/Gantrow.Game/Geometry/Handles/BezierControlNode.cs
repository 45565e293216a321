namespace Gantrow.Game.Geometry;

/// <summary>The outgoing or incoming handle of a <see cref="BezierNode"/>, as a child object of it.</summary>
public sealed class BezierControlNode : Component
{
    public BezierNode? bezierNode;
    public Color color = Color.Green;

    /// <summary>The placement at waking.</summary>
    [NotAuthored] public OVLocalPositions? posRotScale;

    public void UpdatePosition(float x, float y, float z, float scale) => UpdatePosition(new Vector3(x, y, z) * scale);

    public void UpdatePosition(Vector3 position) => Transform.LocalPosition = position;

    protected override void OnWake() => posRotScale = new(Transform);
}
