/*
 * Hides the flag at wake by turning it aside and scaling it to zero, then on the first SHOW
 * restores its size and swings it round in half a second.
 */
namespace Gantrow.Game.UI;

/// <summary>A small flag that swings into sight once.</summary>
public sealed class Flag : OVBehaviour
{
    /// <summary>In degrees about the forward axis.</summary>
    public float rotationHidded, rotationShowned;

    public required Transform transformToAnimate;

    public bool isShowned { get; private set; }

    public void SHOW()
    {
        // Nothing sets this back to false, so repeated calls cannot restart the swing.
        if (isShowned)
            return;
        isShowned = true;
        transformToAnimate.LocalScale = Vector3.One;
        transformToAnimate.TweenRotation(Quaternion.Euler(0, 0, rotationShowned), 0.5f);
    }

    protected override void OnWake()
    {
        // Levelled first, because the next rotation is absolute and turning a parent afterwards
        // would carry its child along.
        Transform.Rotation = Quaternion.Identity;
        transformToAnimate.Rotation = Quaternion.Euler(0, 0, rotationHidded);
        transformToAnimate.LocalScale = Vector3.Zero;
    }
}
