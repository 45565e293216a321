namespace Gantrow.Game.Economy;

/// <summary>Makes a rising number throb and clink, at a pace that the ear can follow.</summary>
public sealed class CountUpTick : Component
{
    const float Seconds = 0.05f;

    public void Play()
    {
        if (Transform.IsTweening)
            return;
        SoundManager.PlayFX(SoundFX.SOUND_COIN);
        Transform.LocalScale = Vector3.One;
        Transform.TweenScale(1.15f, Seconds).Loops(2, LoopKind.Yoyo).Unscaled();
    }
}
