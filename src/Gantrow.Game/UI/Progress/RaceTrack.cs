namespace Gantrow.Game.UI;

/// <summary>Places the markers of the player and the opponents along a track, by shares that others write.</summary>
public sealed class UIRaceProgressionManager : OVBehaviour
{
    public required GlobalInt totalOpponentRacerCount;
    public required UIRaceProgression _progressionPlayer;
    public List<UIRaceProgression> _progressionChallengers = [];
    public required GlobalFloat _progressionPourcentPlayer;
    public required GlobalListFloat _progressionPourcentChallengers;

    /// <summary>The ends of the track, in the markers' space.</summary>
    public required Transform refPos0, refPos1;

    bool isFirstEnabled = true;
    Vector3 pos0, distance;

    int Opponents => Math.Min(totalOpponentRacerCount.value, _progressionChallengers.Count);

    public void Init()
    {
        pos0 = refPos0.LocalPosition;
        distance = new(refPos1.LocalPosition.X - pos0.X, 0, 0);
        InitRacer();
    }

    public void InitRacer()
    {
        _progressionPourcentChallengers.value = [.. new float[totalOpponentRacerCount.value]];
        _progressionPourcentPlayer.value = 0;
        for (int i = 0; i < _progressionChallengers.Count; i++)
            _progressionChallengers[i].SetActive(i < Opponents);
        if (Opponents > 0)
            localPosition = pos0;
        SetUIPosition();
    }

    public void OnGameManagerStarted() => InitRacer();

    public void OnUpdate(bool gameHasStarted)
    {
        if (gameHasStarted)
            SetUIPosition();
    }

    public void SetUIPosition()
    {
        List<float> shares = _progressionPourcentChallengers.value;
        for (int i = 0; i < Opponents; i++)
            shares[i] = Place(_progressionChallengers[i], shares[i]);
        _progressionPourcentPlayer.value = Place(_progressionPlayer, _progressionPourcentPlayer.value);
    }

    protected override void OnEnable()
    {
        if (isFirstEnabled)
            Init();
        isFirstEnabled = false;
    }

    float Place(UIRaceProgression marker, float share)
    {
        share = MathF.Min(share, 1);
        marker.localPosition = pos0 + share * distance;
        return share;
    }
}

/// <summary>A marker on the race track.</summary>
public sealed class UIRaceProgression : OVBehaviour;

/// <summary>Writes the race's shares: the player's from the route, each opponent's from a steady pace.</summary>
public sealed class RacePace : Component
{
    public required GlobalFloat player;
    public required GlobalListFloat opponents;

    /// <summary>How long each opponent takes over a level.</summary>
    public required float[] secondsPerLevel;

    public void Follow(float share)
    {
        player.value = share;
        for (int i = 0; i < opponents.value.Count; i++)
            opponents.value[i] += Time.Delta / SUtil.Get(secondsPerLevel, i);
    }
}
