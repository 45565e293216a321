namespace Gantrow.Engine.Physics;

/// <summary>How a body's weight lies about its object, along the object's own axes.</summary>
/// <param name="Center">The centre of mass.</param>
/// <param name="Inertia">About that centre, for each unit of mass.</param>
readonly record struct MassProperties(Vector3 Center, Vector3 Inertia)
{
    const float LeastInertia = 1e-3f;

    /// <summary>Takes each solid collider for the box around it, and a sphere for what it is.</summary>
    public static MassProperties Of(RigidBody body)
    {
        using var colliders = Scratch<Collider>.Rent();
        body.CollectInChildren(colliders.List);
        Quaternion undo = Quaternion.Conjugate(body.Rotation);
        Vector3 moment = default, spread = default;
        float total = 0;
        foreach (Collider collider in colliders.List)
        {
            if (!collider.Enabled || collider.IsTrigger || collider.AttachedBody != body)
                continue;
            collider.Place();
            ref readonly Solid solid = ref collider.Solid;
            Bounds box = solid.LocalBounds.Transformed(Matrix4x4.CreateFromQuaternion(undo * solid.Rotation)
                with
            { Translation = undo * (solid.Position - body.Position) });
            Vector3 size = box.Size, middle = box.Center;
            float weight = size.X * size.Y * size.Z + 1e-9f;
            total += weight;
            moment += middle * weight;
            spread += (middle * middle + size * size / (solid.IsSphere ? 20 : 12)) * weight;
        }
        if (total == 0)
            return new(body.CenterOfMass ?? default, new(0.1f));

        Vector3 center = moment / total;
        spread = spread / total - center * center;
        Vector3 inertia = new(spread.Y + spread.Z, spread.X + spread.Z, spread.X + spread.Y);
        return new(body.CenterOfMass ?? center, Vector3.Max(inertia, new(LeastInertia)));
    }
}
