/*
 * Takes a captive from its call for help to its gift or its death. DOWake shows the help bubble
 * and clears the coins around it; OnDeath plays the death and ends the game. OfferGiftToPlayer
 * makes it immortal, then reports at once, runs up or throws, depending on the shared settings.
 * Both ways of giving let the coins grow during an animation, then leave the flight to
 * HostageGift, whose end hides the bubble and calls the caller back.
 */
namespace Gantrow.Game.Gameplay;

/// <summary>A captive at a fight stop. Hitting it loses the level; clearing the stop earns its gift of coins.</summary>
public sealed class Hostage : Component
{
    const float CoinClearingRadius = 5;

    public required Animator animator;
    public bool highHeelWalk;
    public required GlobalInt numberOfCoins;

    /// <summary>Where a running hostage stops.</summary>
    public required GlobalFloat distanceFromPlayer;

    public required GlobalFloat givingAnimationDuration;
    public required GlobalFloat hostageSpeed;
    public required GlobalFloat coinTravelTime;
    public required GlobalFloat throwAnimationDuration;
    public required SceneObject helpBubble;
    public required SceneObject thanksBubble;
    public required NewCoin3D coinTemplate;
    public required Transform coinSpawn;
    public float coinTravelMiddlePointHeight = 0.5f;
    public float coinScaleFactor = 1;
    public required GlobalBool showOneCoinOnly;
    public float coinMargin = 0.5f;

    /// <summary>Runs up to the player with the gift, instead of throwing it from the spot.</summary>
    public required GlobalBool hostageComeToUs;

    /// <summary>
    /// Once set, OnDeath does nothing. OfferGiftToPlayer sets it, so a late hit cannot lose a stop
    /// that is already cleared.
    /// </summary>
    public bool isImmortal;
    public RigidBody? rigidbody;

    public bool Active => SceneObject.IsActive;

    public void DOWake()
    {
        ShowBubble(helpBubble);
        rigidbody ??= Get<RigidBody>();
        DisableCoinsOnMyPath();
        // Again, for coins that only appear when the level starts.
        this.After(0.02f, DisableCoinsOnMyPath).Unscaled();
    }

    public void RotateTowards(Vector3 target) => Transform.LookAt(target);

    public void OnDeath()
    {
        if (isImmortal)
            return;
        DoDeadAnimation();
        ShowBubble(null);
        GameManager.instance.OnGameOver(null);
    }

    /// <summary>Thanks the player and hands over the coins, then reports; not at all once the game is over.</summary>
    public void OfferGiftToPlayer(Action onGiftGiven)
    {
        if (GameManager.instance.gameOver)
            return;
        isImmortal = true;
        ShowBubble(thanksBubble);
        GantrowSounds.PlayThankYou();
        Player player = GameManager.instance.PLAYER!;
        player.BeginOfferingGift();

        // The thanks are said once the coins have come; with none to give, the bubble stays.
        Action given = () =>
        {
            ShowBubble(null);
            onGiftGiven();
        };
        // Without coins the callback runs before this method returns; otherwise it comes later,
        // when the flight ends.
        if (numberOfCoins.Get() <= 0)
            onGiftGiven();
        else if (hostageComeToUs.Get())
            RunUpAndGive(player.Transform, given);
        else
            Throw(player.Transform, given);
    }

    /// <summary>Removes the coins that would tempt a shot at the hostage.</summary>
    public void DisableCoinsOnMyPath()
    {
        // The first pass goes by item type through everything under the same path; a hostage
        // outside a path skips it.
        foreach (GameItem item in GetInParents<PathParabola>()?.GetAllInChildren<GameItem>() ?? [])
        {
            if (item.itemType == ITEM_TYPE.COIN)
                Remove(item.SceneObject);
        }
        // The second pass goes by distance, and so also finds coins that do not belong to the
        // path.
        var coins = LayerMask.Of(LayersInt.COIN3D);
        foreach (Collider collider in PhysicsWorld.OverlapSphere(Transform.Position, CoinClearingRadius, coins))
        {
            // The collider's own object must carry the coin component; anything else on that layer
            // stays.
            if (collider.Get<NewCoin3D>() is not null)
                Remove(collider.SceneObject);
        }

        static void Remove(SceneObject coin)
        {
            coin.SetActive(false);
            coin.Destroy();
        }
    }

    public void DoIdleAnim() => animator.Play("WaitingIdle");

    public void DoThrowAnimation() => animator.Play("Throw");

    public void DoWaveAnimation() => animator.Play("Waving");

    public void DoRunAnimation() => animator.Play("Run");

    public void DoWalkAnimation() => animator.Play(highHeelWalk ? "HeelWalk" : "Walk");

    public void DoDeadAnimation() => animator.Play("Die");

    public void DoGiveAnimation() => animator.Play("Give");

    protected override void OnDisable()
    {
        // Tweens are started on two owners: the run on the transform, the delays and the coin
        // flights on this component. Both have to be stopped.
        this.KillTweens();
        Transform.KillTweens();
    }

    void RunUpAndGive(Transform player, Action onGiftGiven)
    {
        // Taking the player's position at the hostage's own height keeps the run level. The target
        // then lies distanceFromPlayer short of it: from (0, 0, 0) to a player at (0, 1, 10) with
        // a distance of 2, it is (0, 0, 8), which at a speed of 4 takes 2 seconds. It is worked
        // out once, so a player who moves meanwhile is not followed.
        Vector3 beside = player.Position with { Y = Transform.Position.Y };
        Vector3 target = beside - (beside - Transform.Position).Normalized * distanceFromPlayer.Get();
        DoRunAnimation();
        Transform.TweenPosition(target, Vector3.Distance(Transform.Position, target) / hostageSpeed.Get())
            .Ease(Easing.Linear)
            .OnComplete(() =>
            {
                // Created only on arrival, since the coins appear at coinSpawn and would otherwise
                // be seen during the run. They finish growing just as the giving animation ends
                // and Show sends them off.
                var gift = new HostageGift(this, player, onGiftGiven);
                gift.CreateCoins(givingAnimationDuration.Get(), doScale: true);
                DoGiveAnimation();
                this.After(givingAnimationDuration.Get(), gift.Show).Unscaled();
            });
    }

    void Throw(Transform player, Action onGiftGiven)
    {
        var gift = new HostageGift(this, player, onGiftGiven);
        gift.CreateCoins(throwAnimationDuration.Get(), doScale: true);
        DoThrowAnimation();
        this.After(throwAnimationDuration.Get(), () =>
        {
            // Detached before the flight, so that the throwing hand no longer carries the coins
            // along while their path is tweened.
            gift.LetGo();
            gift.Show();
        }).Unscaled();
    }

    /// <summary>
    /// At most one bubble shows at a time; null hides both.
    /// </summary>
    void ShowBubble(SceneObject? bubble)
    {
        helpBubble.SetActive(bubble == helpBubble);
        thanksBubble.SetActive(bubble == thanksBubble);
    }
}
