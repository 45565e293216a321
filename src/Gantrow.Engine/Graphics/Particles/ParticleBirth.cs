/*
 * Launch picks a start and a unit heading in the system's own space; Next moves them into the
 * world if needed and draws the rest. The order of draws matters, since all share one generator.
 */
namespace Gantrow.Engine.Graphics;

/// <summary>Draws a new particle from a system's authored ranges.</summary>
static class ParticleBirth
{
    public static Particle Next(ParticleSystem system, SeededRandom random, float scale)
    {
        (Vector3 position, Vector3 heading) = Launch(system, random);
        // A local particle is scaled later, when its place and size are read, so scaling it here
        // would count twice.
        if (system.UsesWorldSpace)
            (position, heading) = (system.Transform.TransformPoint(position), system.Transform.TransformDirection(heading));
        else
            scale = 1;
        float spin = system.Spin.Draw(random);
        // Age starts at 0. Lifetime is kept above zero because age is divided by it, and the fade
        // plane (0, 0, 0, 1) gives height 1 everywhere, so nothing fades.
        return new Particle
        {
            Position = position,
            Velocity = heading * (system.Speed.Draw(random) * scale),
            Lifetime = MathF.Max(system.Lifetime.Draw(random), Vectors.Epsilon),
            StartSize = system.Size.Draw(random) * scale,
            StartColor =
                system.StartColor * (system.ColorChoices.Length > 0 ? random.Pick(system.ColorChoices) : Color.White),
            Angle = spin == 0 ? 0 : random.Range(0f, 360f),
            Spin = random.Value < 0.5f ? spin : -spin,
            SpinAxis = random.OnUnitSphere,
            FadePlane = Vector4.UnitW,
        };
    }

    static (Vector3 Position, Vector3 Heading) Launch(ParticleSystem system, SeededRandom random)
    {
        switch (system.Shape)
        {
            case EmitterShape.Cone:
                // The further out the spot, the wider the lean: at 25 degrees, a spot halfway to
                // the rim leaves at 12.5.
                Vector2 spot = random.InsideUnitCircle;
                (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(system.ConeAngle) * spot.Length());
                return ((spot * system.Radius).WithZ(), (spot.Normalized * sin).WithZ(cos));
            case EmitterShape.Ring:
                Vector3 outward = random.OnUnitSphere.Flat.Normalized;
                return (outward * system.Radius, outward);
            default:
                // The heading comes from the unscaled point, so a radius of 0 still sends
                // particles in all directions.
                Vector3 inside = random.InsideUnitSphere;
                return (inside * system.Radius, inside.Normalized);
        }
    }
}
