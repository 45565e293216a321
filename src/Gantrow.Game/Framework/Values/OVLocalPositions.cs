/*
 * Remembers a transform's local position, Euler angles and scale, and can write them back to that
 * transform or to another; being local, they count from whatever parent the target has at that
 * time.
 */
namespace Gantrow.Game.Framework;

/// <summary>A remembered local placement.</summary>
public sealed class OVLocalPositions(Vector3 position, Vector3 eulerAngles, Vector3 scale)
{
    public Vector3 localPosition = position;
    public Vector3 localEulerAngles = eulerAngles;
    public Vector3 localScale = scale;

    public OVLocalPositions(Transform transform)
        : this(transform.LocalPosition, transform.LocalEulerAngles, transform.LocalScale) { }

    public void SetLocalPositions(Transform transform)
    {
        transform.LocalPosition = localPosition;
        transform.LocalEulerAngles = localEulerAngles;
        transform.LocalScale = localScale;
    }
}
