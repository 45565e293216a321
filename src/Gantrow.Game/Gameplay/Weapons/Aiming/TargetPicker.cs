namespace Gantrow.Game.Gameplay;

/// <summary>Decides what a tap meant: what it lies on, what it nearly lies on, or from the ground the nearest enemy.</summary>
static class TargetPicker
{
    /// <summary>How far off a shot at nothing is aimed.</summary>
    public const float FarAway = 500;

    const float Reach = 1000;

    static int ItemLayers => 1 << LayersInt.COIN3D | 1 << LayersInt.OBSTACLE
        | (ABTestHandlerSO.instance.DIFFI_TAKE_WEAPON ? 0 : 1 << LayersInt.WEAPON);

    static bool AimsForThePlayer => !ABTestHandlerSO.instance.DISABLE_AUTO_SHOOT
        && !(ABTestHandlerSO.instance.NO_AUTOSHOOT_TUTO && CurrentLevel.Get() < 2);

    public static Vector3? Pick(Ray tap, Vector3 eye, float forgiveness, CameraLookAtNextEnnemy enemies)
    {
        int targets = ItemLayers | 1 << LayersInt.ENNEMY;
        if (PhysicsWorld.Raycast(tap, out CastHit hit, Reach, targets, hitTriggers: false)
            || PhysicsWorld.SphereCast(tap, forgiveness, out hit, Reach, targets, hitTriggers: false))
        {
            return hit.Point;
        }

        bool onGround = PhysicsWorld.Raycast(tap, out hit, Reach, ItemLayers | 1 << LayersInt.GROUND, hitTriggers: false)
            && hit.Collider.SceneObject.Layer == LayersInt.GROUND;
        if (!onGround || !AimsForThePlayer || enemies.ClosestEnnemy() is not { } enemy)
            return null;
        return PhysicsWorld.Raycast(new(eye, enemy.LookAt() - eye), out hit, Reach, targets, hitTriggers: false) ? hit.Point : null;
    }
}
