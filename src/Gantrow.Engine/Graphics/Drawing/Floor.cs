namespace Gantrow.Engine.Graphics;

/// <summary>Where shadows land.</summary>
static class Floor
{
    public static bool TryFindUnder(Vector3 caster, float reach, out Vector3 point, out Vector3 normal)
    {
        // PENDING graphics: cast against fixed colliders
        (point, normal) = (caster with { Y = 0 }, Vector3.Up);
        return caster.Y > -0.5f && caster.Y < reach;
    }
}
