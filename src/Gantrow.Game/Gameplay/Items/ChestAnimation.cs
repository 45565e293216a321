/*
 * Runs a chest from its idle bobbing to the win through a chain of timed steps. OpenChest starts
 * Burst after 0.25 seconds, which throws up the coins and stores them in coinList; 2 seconds later
 * SendCoins flies them to the player. The level is won when the last coin lands, or at once if
 * there are no coins or no player is found.
 */
namespace Gantrow.Game.Gameplay;

/// <summary>The chest bobs until it is opened; then its coins burst out and fly to the player, which wins the level.</summary>
public sealed class ChestAnimation : Component
{
    const float FlightSeconds = 1;

    public required Transform chestTop;

    /// <summary>Planks that fly off when it opens.</summary>
    public List<Transform> chestPieces = [];

    public required RigidBody coin3DTemplate;
    public required SceneObject openSparkles;
    public required SceneObject sparkles;
    public required OVGameEvent onCollectCoinEvent;
    public int numberOfCoins = 20;

    readonly List<RigidBody> coinList = [];
    Vector3 localScale;

    /// <param name="numberOfCoins">Above 0, replaces the authored number.</param>
    public void OpenChest(int numberOfCoins)
    {
        openSparkles.SetActive(true);
        if (numberOfCoins > 0)
            this.numberOfCoins = numberOfCoins;
        // Stopping the bob leaves the chest squashed at some point of its cycle, so the scale
        // saved on waking is put back.
        Transform.KillTweens();
        Transform.LocalScale = localScale;
        chestTop.TweenLocalRotation(Quaternion.Euler(-150, 0, 0), 1).Ease(Easing.OutBounce);
        foreach (Transform plank in chestPieces)
            plank.SceneObject.Add<RigidBody>().AddForce(new(0, 10, 0), ForceMode.Impulse);

        // Without coins there would be no last landing to win the level.
        if (this.numberOfCoins > 0)
            this.After(0.25f, Burst).Unscaled();
        else
            Win();
    }

    protected override void OnWake()
    {
        localScale = Transform.LocalScale;
        Transform.TweenScale(localScale * new Vector3(1.2f, 0.8f, 1.2f), 0.5f)
            .Ease(Easing.InOutSine).Loops(Tween.Forever, LoopKind.Yoyo);
    }

    static void Win() => GameManager.instance.OnSuccess();

    void Burst()
    {
        sparkles.SetActive(true);
        for (int i = 0; i < numberOfCoins; i++)
        {
            // With 20 coins the last sound comes after 19 × 0.075 = 1.425 seconds, before the
            // coins set off at 2.
            this.After(i * 0.075f, static () => SoundManager.PlayFX("SOUND_COIN")).Unscaled();
            RigidBody coin = coin3DTemplate.Instantiate(Transform);
            coin.Transform.LocalPosition += new Vector3(Chance.Range(-0.25f, 0.25f), Chance.Value, Chance.Range(-0.25f, 0.25f));
            coin.Transform.EulerAngles = new(Chance.Range(0, 360), Chance.Range(0, 360), Chance.Range(0, 360));
            // The upward part of the impulse lies between 6 and 10 and the sideways part is at
            // most 2, so the coins go up more than out.
            coin.AddForce((Chance.OnUnitSphere + Vector3.Up * 4) * 2, ForceMode.Impulse);
            coinList.Add(coin);
        }
        this.After(2, SendCoins).Unscaled();
    }

    void SendCoins()
    {
        if (SceneManager.Find<Player>() is { } player)
        {
            for (int i = 0; i < coinList.Count; i++)
                Fly(coinList[i], player.Transform.Position, delay: i * 0.01f);
            return;
        }
        // Raised once per coin, so listeners get the same count as when the coins fly.
        coinList.ForEach(_ => onCollectCoinEvent.Raise());
        HapticHelper.MediumImpact();
        Win();
    }

    void Fly(RigidBody body, Vector3 to, float delay)
    {
        // Takes the coin away from physics, which would otherwise pull against the tweens.
        body.IsKinematic = true;
        Transform coin = body.Transform;
        Vector3 from = coin.Position, lift = Vector3.Up * (Chance.Range(0, 2) + 3);
        // Both middle points share one random lift of at least 3, so the coins' arcs differ in
        // height.
        Vector3[] arc = [from, Vector3.Lerp(from, to, 0.3f) + lift, Vector3.Lerp(from, to, 0.6f) + lift, to];
        coin.TweenScale(1, FlightSeconds).Delay(delay).Ease(Easing.InQuad);
        coin.TweenRotation(Quaternion.Identity, FlightSeconds).Delay(delay).Ease(Easing.InQuad);
        coin.TweenPath(arc, FlightSeconds, PathShape.CatmullRom).Delay(delay).Ease(Easing.InQuad).OnComplete(() =>
        {
            coin.SceneObject.SetActive(false);
            HapticHelper.MediumImpact();
            onCollectCoinEvent.Raise();
            // The last coin in the list has the longest delay and the same flight time, so it
            // lands last. Changing the delays in SendCoins could win the level with coins still in
            // the air.
            if (body == coinList[^1])
                Win();
        });
    }
}
