namespace Gantrow.Game.Gameplay;

/// <summary>The aim line, with a cursor at its end that keeps its size on the screen.</summary>
/// <typeparam name="T">The kind of target that it reports near its end.</typeparam>
public abstract class Laser<T> : Component where T : Component
{
    const float Reach = 1000;
    const float LengthWithoutHit = 500;

    public required LineRenderer lineRenderer;
    public required SceneObject cursor;
    public LockedCanvas? lockedCanvas;
    public float refDistance = 5.5f;
    public float refCursorScale = 0.07f;
    public float refSphereRadius = 1;
    public float refDistanceRadius = 22.53f;

    readonly List<Collider> overlaps = [];
    readonly List<T> targets = [];
    Vector3 sphereOrigin;

    public bool IsOn { get; private set; }

    public void TurnOn(bool on)
    {
        lineRenderer.Enabled = on;
        cursor.SetActive(on);
        IsOn = on;
    }

    public void Toggle() => TurnOn(!IsOn);

    public Vector3 HitPoint() => sphereOrigin;

    /// <summary>Puts a marker on a target; null for a laser that has no marker.</summary>
    public LockedCanvas? Lock(Lockable target)
    {
        LockedCanvas? marker = lockedCanvas?.Instantiate(target.Transform);
        marker?.Toggle(true);
        marker?.Animate();
        return marker;
    }

    /// <summary>Draws the line and lists the targets near its end, once per collider. The list is reused.</summary>
    public List<T> UpdateAim(Vector3 origin, Vector3 aimDir, LayerMask layerMask)
    {
        var aim = new Ray(origin, aimDir);
        sphereOrigin = PhysicsWorld.Raycast(aim, out CastHit hit, Reach, layerMask, hitTriggers: false) ? hit.Point : aim.At(LengthWithoutHit);
        float distance = Vector3.Distance(origin, sphereOrigin);
        lineRenderer.SetPoint(0, origin);
        lineRenderer.SetPoint(1, sphereOrigin);
        cursor.Transform.Position = sphereOrigin;
        cursor.Transform.LocalScale = new(distance / refDistance * refCursorScale);

        targets.Clear();
        PhysicsWorld.OverlapSphere(sphereOrigin, distance / refDistanceRadius * refSphereRadius, layerMask, overlaps);
        foreach (Collider collider in overlaps)
        {
            if (collider.Transform.Root.Get<T>() is { } target)
                targets.Add(target);
        }
        return targets;
    }

    protected override void OnWake()
    {
        Transform line = lineRenderer.Transform;
        line.SetParent(null);
        (line.LocalPosition, line.LocalRotation, line.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
    }
}

public sealed class LaserEnnemy : Laser<Ennemy>;
