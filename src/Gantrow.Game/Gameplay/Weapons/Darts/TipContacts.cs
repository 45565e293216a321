/*
 * Turns one contact into the dart's next state, writing straight into the Tip that created it. Tip
 * calls Dispatch only while the dart is in flight and holds nothing. Spheres and grabbable items
 * are recorded as attachments, which shuts out further contacts and keeps the dart from giving up;
 * most else makes it rebound and hands it back to the weapon. A dart that sticks is placed first,
 * then parented, and last the body that was hit is jolted.
 */
namespace Gantrow.Game.Gameplay;

/// <summary>What a dart does with the first thing that it meets, sorted by that thing's layer.</summary>
readonly struct TipContacts(Tip tip, Collider other, Vector3 point, Vector3 normal, bool fromRaycast)
{
    /// <summary>A box with this in its name can be smashed.</summary>
    const string BreakableName = "BrastleCube_Spheres";

    /// <summary>
    /// Still the direction of flight after RideOn has stopped the body, since the stored velocity
    /// changes only at the next physics step.
    /// </summary>
    Vector3 Heading => tip.LastFrameVelocity.Normalized;

    public void Dispatch()
    {
        switch (other.SceneObject.Layer)
        {
            case LayersInt.OBSTACLE or LayersInt.WEAPON or LayersInt.COIN3D:
                MeetItem(other.GetInParents<GameItem>());
                break;
            case LayersInt.ENNEMY:
                MeetSphere(other.Get<Ball>());
                break;
            case var layer:
                tip.Rebound();
                if (layer == LayersInt.HOSTAGE)
                    other.AttachedBody?.Get<Hostage>()?.OnDeath();
                HapticHelper.LightImpact();
                break;
        }
    }

    void MeetSphere(Ball? ball)
    {
        if (ball is { ballType: BallType.STRONG_POINT })
        {
            tip.Transform.KillTweens();
            tip.Rebound();
            GantrowSounds.PlayEnvironnementStructureHit();
            HapticHelper.Warning();
            return;
        }
        // Without a Ball nothing is attached and the dart stays in flight, so a later contact can
        // still count.
        if (ball is not null)
            StickTo(ball);
        HapticHelper.LightImpact();
    }

    void StickTo(Ball ball)
    {
        tip.Transform.KillTweens();
        tip.Shooter.PlayFX_TOVRICK_TOUCH_ENNEMY();
        tip.attachedBall = ball;
        ball.OnTouched();
        tip.attachedEnemy = ball.EnnemyInstance;
        if (tip.attachedEnemy is { } enemy)
        {
            enemy.Hit(point, tip.LastFrameVelocity);
            enemy.connectedToPlayer = true;
        }

        tip.SceneObject.Layer = LayersInt.DEADBULLET;
        if (fromRaycast)
        {
            Place(point, normal);
        }
        else
        {
            // A physical contact is moved to the side that faces the hook: with a scale of 1, half
            // a unit from the centre. The forward axis points outward, back along the rope.
            Vector3 center = ball.Transform.Position, toHook = (tip.HookInstance.Transform.Position - center).Normalized;
            Place(center + toHook * ball.Transform.WorldScale.X / 2, toHook);
        }
        tip.RideOn(ball.Transform);
        React(ball);
    }

    void MeetItem(GameItem? item)
    {
        tip.gameItem = item;
        tip.rb.Velocity = Vector3.Zero;
        tip.SceneObject.Layer = LayersInt.DEADBULLET;
        if (item is null or { dontGrabItem: true })
        {
            // The item is told before Rebound, which clears the dart's reference to it.
            item?.OnGameItemCollisionWithTovrick(tip.Shooter, tip);
            tip.Rebound();
            HapticHelper.LightImpact();
            return;
        }

        tip.attachedToObject = true;
        tip.attachedObject = other.GetInParents<RigidBody>();
        tip.Transform.KillTweens();
        if (item.itemType == ITEM_TYPE.COIN)
        {
            Spear(item);
        }
        else
        {
            bool breakable = item.itemType == ITEM_TYPE.BOX && item.Name.Contains(BreakableName, StringComparison.Ordinal);
            if (breakable)
                GantrowSounds.PlayEnvironnementBoxHit();
            item.OnGameItemCollisionWithTovrick(tip.Shooter, tip);
            if (breakable && ABTestHandlerSO.instance.DESTROY_BOX)
            {
                Smash(item.Transform);
                return;
            }
            StickTo(item);
        }
        React(item);
        // The pull still takes effect after a delay: by default 0.5 s, or 0.125 s for a coin.
        if (!item.WaitsForPull)
            tip.PullObject();
        HapticHelper.LightImpact();
    }

    /// <summary>The dart carries a coin, where it would ride on anything else.</summary>
    void Spear(GameItem coin)
    {
        Place(point, normal);
        coin.OnGameItemCollisionWithTovrick(tip.Shooter, tip);
        // FlyHome steers only a body that is not kinematic. Retract frees the dart from its own
        // parent but not the coin from the dart, so the coin comes along.
        tip.rb.IsKinematic = false;
        coin.Transform.Forward = -tip.Transform.Forward;
        coin.Transform.SetParent(tip.Transform);
    }

    void Smash(Transform box)
    {
        box.SceneObject.SetActive(false);
        OVPoolManager.instance.SpawnBrokenBox(box.Parent, box.Position, box.Rotation, box.LocalScale)
            .Init(Heading * tip.pullForce * 4, -1, -1);
        // Also clears the attachment that MeetItem has just recorded, so the dart does not hold on
        // to the hidden box.
        tip.Rebound();
        HapticHelper.MediumImpact();
    }

    void StickTo(GameItem item)
    {
        Place(point, fromRaycast ? normal : tip.Transform.Forward);
        // Looked up before the item may be unparented below, after which the enemy could no longer
        // be found above it.
        tip.attachedEnemy = item.GetInParents<Ennemy>();
        if (item.itemType != ITEM_TYPE.BOX)
            tip.attachedEnemy?.OnGameItemGrabbed(item, tip);

        // An item that needs a pull and has a kinematic body stays fixed for now; ItemPull frees
        // it later. Any other comes off at once, provided that a body was found.
        bool comesLoose = !item.pullActionNeeded || item.rigidbody is not { IsKinematic: true };
        if (comesLoose && tip.attachedObject is { } body)
        {
            body.IsKinematic = false;
            body.Velocity = Vector3.Zero;
            item.Transform.SetParent(null);
        }
        tip.RideOn(item.Transform);
        tip.attachedEnemy?.connectedToPlayer = true;
    }

    void Place(Vector3 position, Vector3 forward) => (tip.Transform.Position, tip.Transform.Forward) = (position, forward);

    void React(Component hit)
    {
        // May be null, in which case Jolt does nothing. An item that has just come loose no longer
        // has its former parents to search. The reactor is kept because Strain tugs at it every
        // late frame.
        tip.hitReactor = hit.GetInParents<HitReactor>();
        tip.Jolt(Heading);
    }
}
