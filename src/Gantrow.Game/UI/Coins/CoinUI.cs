namespace Gantrow.Game.UI;

/// <summary>A coin of the interface: it pops up, waits spinning, flies to the counter and goes back to its pool.</summary>
public sealed class CoinUI : RewardTemplate
{
    const float Scatter = 2 * Canvas.Unit;
    const float WaveStep = 0.05f, WaveSeconds = 0.7f;
    const float TravelSeconds = 0.5f;
    const float LandedScale = 0.15f;

    public required RectTransform rect;

    /// <summary>The child that carries the picture.</summary>
    public required Transform coinRenderer;

    public SceneObject? particle;

    /// <summary>Whether the current phase, appearing or travelling, has ended.</summary>
    public bool isCompleted { get; private set; }

    public bool IsMoving { get; private set; }

    /// <summary>Seconds before the travel starts.</summary>
    public float delay { get; private set; }

    /// <param name="forceStartPos">Whether it appears around the start; otherwise around the middle of the screen.</param>
    public void DOScale(RectTransform startT, RectTransform targetT, int i, Action? callback, bool forceStartPos)
    {
        isCompleted = IsMoving = false;
        particle?.SetActive(false);
        coinRenderer.KillTweens();
        (coinRenderer.LocalPosition, coinRenderer.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        Vector3 spin = new(OVRandom.RandomRange(90, 360), OVRandom.RandomRange(90, 360), OVRandom.RandomRange(90, 360));
        coinRenderer.TweenTurn(spin, 1).Ease(Easing.Linear).Loops(Tween.Forever, LoopKind.Incremental);

        Vector3 centre = forceStartPos ? startT.Transform.Position : (Screen.Size / 2).WithZ();
        Transform.Position = centre + (Chance.InsideUnitCircle * Scatter).WithZ();
        float seconds = OVRandom.GetRandom100("COINUI") * 0.005f;
        Transform.LocalScale = Vector3.Zero;
        Transform.Sequence().Append(Transform.TweenScale(2, seconds)).Append(Transform.TweenScale(1, seconds)).OnComplete(() =>
        {
            isCompleted = true;
            callback?.Invoke();
        });
    }

    /// <param name="i">Its number in the batch, which leaves as a wave.</param>
    public void DOMove(RectTransform startT, RectTransform targetT, int i, Action? callback)
    {
        (isCompleted, IsMoving) = (false, true);
        // It may be sent off before it has finished appearing.
        Transform.KillTweens();
        delay = WaveSeconds - MathF.Abs(i * WaveStep % (2 * WaveSeconds) - WaveSeconds);
        const float half = TravelSeconds / 2;
        coinRenderer.TweenLocalX(OVRandom.RandomRange(-1f, 1f) * Canvas.Unit, half)
            .Delay(delay).Loops(2, LoopKind.Yoyo).Ease(Easing.Linear);
        Transform.TweenPosition(targetT.Transform.Position, TravelSeconds).Delay(delay)
            .OnStart(() => Transform.TweenScale(LandedScale, half).Delay(half).Ease(Easing.Linear))
            .OnComplete(() => Land(callback));
    }

    public override void OnDespawned() => Stop();

    protected override void OnDisable() => Stop();

    void Land(Action? callback)
    {
        HapticHelper.LightImpact();
        isCompleted = true;
        callback?.Invoke();
        SoundManager.PlayFX(SoundFX.SOUND_COIN);
        ReturnToPool();
    }

    void Stop()
    {
        coinRenderer.KillTweens();
        Transform.KillTweens();
        rect.KillTweens();
    }
}
