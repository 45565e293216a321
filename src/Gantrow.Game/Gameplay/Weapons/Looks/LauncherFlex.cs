namespace Gantrow.Game.Gameplay;

/// <summary>
/// Makes a launcher strain with the rope and kick with a shot. The strain follows the tension on a spring, so that
/// everything twangs when it is let go.
/// </summary>
public sealed class LauncherFlex : Component
{
    const float Stiffness = 420;
    const float Damping = 17;
    const float LongestStep = 1 / 120f;
    const float ShotImpulse = -22;
    const float KickFadeRate = 13;

    public required Weapon weapon;

    /// <summary>Thrown back by a shot.</summary>
    public required Transform model;

    public float kickDistance = 0.1f;

    /// <summary>Each turns about its own y axis, by <see cref="limbDegrees"/> at full strain.</summary>
    public Transform[] limbs = [];

    public float limbDegrees = 22;

    /// <summary>Takes its blend shape <see cref="strainShape"/> in full at full strain.</summary>
    public MeshRenderer? band;

    public int strainShape;

    /// <summary>Winds about its own x axis as the strain rises.</summary>
    public Transform? reel;

    public float reelDegrees = 300;

    float strain, strainSpeed, kick;

    public void OnShot()
    {
        kick = 1;
        strainSpeed = ShotImpulse;
    }

    protected override void OnFrame()
    {
        float before = strain;
        for (float left = Time.Delta; left > 0; left -= LongestStep)
        {
            float step = MathF.Min(left, LongestStep);
            strainSpeed += ((weapon.Tension - strain) * Stiffness - strainSpeed * Damping) * step;
            strain += strainSpeed * step;
        }
        kick *= MathF.Exp(-KickFadeRate * Time.Delta);
        model.LocalPosition = Vector3.Back * kick * kickDistance;
        if (MathF.Abs(strain - before) > 1e-5f)
            Bend();
    }

    void Bend()
    {
        foreach (Transform limb in limbs)
            limb.LocalRotation = Quaternion.Euler(0, strain * limbDegrees, 0);
        band?.SetBlendWeight(strainShape, strain * 100);
        reel?.LocalRotation = Quaternion.Euler(-strain * reelDegrees, 0, 0);
    }
}
