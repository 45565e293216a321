namespace TarvexPulse;

/// <summary>A coin that once rose out of the track; touching it does nothing now.</summary>
public sealed class CoinButtonScript : Component, ITriggerListener
{
    public bool _activated;
    public float yShift = -1;

    public void OnTriggerEnter(Collider other) { }
}

public class DailyChallengeBase : Component;

public sealed class DailyChallengeManager : DailyChallengeBase
{
    public void OnDrawInSameLevelDone() { }
}

public sealed class PlayerPhysicSelector : Component;
