namespace Gantrow.Engine.Animation;

/// <summary>
/// Hangs a character's bones on springs. A blow swings and stretches the bone that was hit, and less and less each
/// bone above it. It works through the <see cref="FullBodyIK"/> on the same object.
/// </summary>
public sealed class HitReaction : Component
{
    const float LongestSubstep = 1 / 120f;
    const float Falloff = 0.55f;
    const float WidestSwing = 1.5f;

    readonly List<Spring> springs = [];

    /// <summary>The bones that give way, parents before children.</summary>
    public List<Transform> Bones { get; set; } = [];

    /// <summary>In radians per second.</summary>
    public float Frequency { get; set; } = 11;

    /// <summary>1 comes back without overshooting.</summary>
    public float Damping { get; set; } = 0.35f;

    /// <summary>Radians per second of swing for each unit of force.</summary>
    public float Swing { get; set; } = 1;

    /// <summary>Units per second of stretch for each unit of force.</summary>
    public float Stretch { get; set; } = 0.2f;

    public void Hit(Collider collider, Vector3 force, Vector3 point) => Spread(collider, force, point, held: false);

    /// <summary>Keeps a bone where a blow of this force would swing it at the most; call it every frame.</summary>
    public void Hold(Collider collider, Vector3 force) => Spread(collider, force, collider.Transform.Position, held: true);

    internal void Apply(FullBodyIK solver, float seconds)
    {
        int substeps = Math.Max(1, float.CeilingToInt(seconds / LongestSubstep));
        foreach (Spring spring in springs)
        {
            if (spring.IsAtRest || !spring.Bone.Exists())
                continue;
            for (int i = 0; i < substeps; i++)
            {
                spring.Turn.Advance(this, seconds / substeps);
                spring.Shift.Advance(this, seconds / substeps);
            }
            spring.Turn.Pull = spring.Shift.Pull = default;
            Vector3 turn = spring.Turn.Offset.ClampedTo(WidestSwing);
            solver.Bend(spring.Bone, Quaternion.AngleAxis(float.RadiansToDegrees(turn.Length()), turn), spring.Shift.Offset);
        }
    }

    void Spread(Collider collider, Vector3 force, Vector3 point, bool held)
    {
        if (!float.IsFinite(force.LengthSquared()) || !collider.Exists())
            return;
        for (int i = springs.Count; i < Bones.Count; i++)
            springs.Add(new(Bones[i]));
        // Taken toward the collider, so that a blow on the very joint still has a lever.
        Vector3 struck = (point + collider.Transform.Position) / 2;
        for (int i = springs.Count - 1; i >= 0; i--)
        {
            Spring spring = springs[i];
            if (!collider.Transform.IsWithin(spring.Bone))
                continue;
            Vector3 turn = Vector3.Cross((struck - spring.Bone.Position).Normalized, force) * Swing;
            spring.Turn.Add(turn, held, Frequency);
            spring.Shift.Add(force * Stretch, held, Frequency);
            force *= Falloff;
        }
    }

    sealed class Spring(Transform bone)
    {
        public Oscillator Turn, Shift;

        public Transform Bone => bone;

        public bool IsAtRest => Turn.IsAtRest && Shift.IsAtRest;
    }

    struct Oscillator
    {
        public Vector3 Offset, Speed, Pull;

        public readonly bool IsAtRest => Offset.LengthSquared() + Speed.LengthSquared() + Pull.LengthSquared() < 1e-6f;

        public void Add(Vector3 kick, bool held, float frequency)
        {
            if (held)
                Pull += kick / frequency;
            else
                Speed += kick;
        }

        public void Advance(HitReaction tuning, float seconds)
        {
            Speed += tuning.Frequency * seconds * (tuning.Frequency * (Pull - Offset) - 2 * tuning.Damping * Speed);
            Offset += Speed * seconds;
        }
    }
}
