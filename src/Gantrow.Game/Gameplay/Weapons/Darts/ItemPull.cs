namespace Gantrow.Game.Gameplay;

/// <summary>What a pull does to the item on a dart: yanks it toward the player, or brings it onto the weapon.</summary>
static class ItemPull
{
    const float YankPerPullForce = 5;
    const float YankLift = 5;
    const float RideSeconds = 1;
    const float GrabSeconds = 0.25f;

    public static void Run(Tip tip, GameItem item, Vector3 direction)
    {
        HapticHelper.MediumImpact();
        if (tip.Shooter.isGrabbingGameItemToThrow)
            item.grabItemToThrowIt = false;
        (tip.attachedEnemy ?? item.GetInParents<Ennemy>())?.connectedToPlayer = false;

        tip.Shooter.IgnoreCollisionsWith(item.colliders);
        tip.col.Enabled = false;
        if (item.grabItemToThrowIt)
            Grab(tip, item);
        else
            Yank(tip, item, direction);
        tip.ReturnToMagazine();
        tip.HookInstance.Tauten();
        tip.retracting = true;
        tip.ClearAttachments();
    }

    static void Yank(Tip tip, GameItem item, Vector3 direction)
    {
        item.OnSimpleGrab();
        RigidBody? body = tip.attachedObject.OrNull();
        bool tornLoose = item.pullActionNeeded && body is { IsKinematic: true };
        item.pullActionNeeded = false;
        if (tornLoose)
        {
            body!.IsKinematic = false;
            item.Transform.SetParent(null);
        }
        if (body is not null && item.itemType != ITEM_TYPE.COIN)
        {
            float lift = item.itemType == ITEM_TYPE.BOX ? 2 * YankLift : YankLift;
            body.Velocity = direction * tip.pullForce * YankPerPullForce + Vector3.Up * lift;
        }

        // The dart rides along on a loose item for a while; from anything else it flies home at once.
        if (tornLoose || body is null || item.itemType == ITEM_TYPE.COIN)
            tip.Retract();
        else
            tip.After(RideSeconds, tip.Retract);
    }

    static void Grab(Tip tip, GameItem item)
    {
        WakeBodiesAround(item);
        item.DisableColliders();
        item.pullActionNeeded = false;
        item.rigidbody?.IsKinematic = true;
        item.originalScale = item.Transform.WorldScale;
        item.OnGrabbingGameItem();
        PlayerShoot shooter = tip.Shooter;
        shooter.GrabGameItemOnWeapon(item);

        tip.rb.IsKinematic = true;
        item.Transform.TweenLocalRotation(Quaternion.Euler(item.grabbedItemRot), GrabSeconds).Ease(Easing.Linear);
        item.Transform.TweenScale(item.grabbedItemScaled, GrabSeconds).Ease(Easing.Linear);
        item.Transform.TweenLocalPosition(item.grabbedItemPos, GrabSeconds).Ease(Easing.Linear);
        // The shooter's own call: whatever becomes of the item's tweens, the weapon must not wait for ever.
        shooter.After(GrabSeconds, () =>
        {
            tip.OrNull()?.Retract();
            shooter.ActivateGameItem();
        });
    }

    /// <summary>What rested on the item must notice that it is gone.</summary>
    static void WakeBodiesAround(GameItem item)
    {
        if (item.colliders is not [var first, ..])
            return;
        List<Collider> around = [];
        PhysicsWorld.OverlapSphere(item.Transform.Position, first.Bounds.Size.Length() / 2, LayerMask.All, around);
        foreach (Collider collider in around)
            collider.GetInParents<RigidBody>()?.WakeUp();
    }
}
