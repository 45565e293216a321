/*
 * Picks a random texture for an event of the race and plays it as a scale animation on one shared
 * transform. The start, rank and finish handlers choose a list from the config and hand it to
 * Show, which ends the sequence in progress before it begins the next. Between faces the transform
 * rests at scale zero.
 */
namespace TarvexPulse;

/// <summary>The faces that a race shows, by what has just happened.</summary>
public sealed class SmileyConfig : DataAsset
{
    public List<Texture> OpponentGetFirstSmileys = [], PlayerGetFirstSmileys = [], GameStartedSmileys = [];
}

/// <summary>Pops a face over the race as the ranks change: it springs up, stays two seconds and shrinks away.</summary>
public sealed class SmileyManager : Component
{
    const float GrowSeconds = 0.2f, SettleSeconds = 0.1f, StaySeconds = 2, ShrinkSeconds = 0.2f, Overshoot = 1.1f;

    public required SmileyConfig Config;

    /// <summary>Shows the face as its material's texture.</summary>
    public required MeshRenderer SpriteRenderer;

    public required Transform AnimatedTr;

    public bool _playerReachedLine;

    Sequence? sequence;
    Camera? mainCamera;

    public void OnRankChanged(int rank)
    {
        if (rank == 2)
            Show(Config.OpponentGetFirstSmileys);
        else if (rank == 1)
            Show(Config.PlayerGetFirstSmileys);
    }

    public void OnGameStarted() => Show(Config.GameStartedSmileys);

    public void OnFinished(bool isPlayer)
    {
        // Nothing here lowers the flag again, so opponents who finish after the player bring up no
        // face.
        if (isPlayer)
            _playerReachedLine = true;
        else if (!_playerReachedLine)
            Show(Config.OpponentGetFirstSmileys);
    }

    protected override void OnWake()
    {
        AnimatedTr.LocalScale = Vector3.Zero;
        mainCamera = Camera.Main;
    }

    protected override void OnFrame()
    {
        if (mainCamera.Exists())
            AnimatedTr.LookAt(mainCamera.Transform.Position);
    }

    void Show(List<Texture> smileys)
    {
        // An empty list leaves a face that is already showing to run its course.
        if (smileys.Count == 0)
            return;
        // Both sequences would drive the same scale, so the old one must end before the reset to
        // zero.
        sequence?.Complete();
        SpriteRenderer.Material.Texture = smileys[Chance.Range(0, smileys.Count)];
        AnimatedTr.LocalScale = Vector3.Zero;
        // From 0 to 1.1 in 0.2 seconds, back to 1 in 0.1, held for 2 and gone in 0.2: 2.5 seconds
        // in all.
        sequence = this.Sequence()
            .Append(AnimatedTr.TweenScale(Overshoot, GrowSeconds).Ease(Easing.InBack))
            .Append(AnimatedTr.TweenScale(1, SettleSeconds).Ease(Easing.OutBack))
            .AppendInterval(StaySeconds)
            .Append(AnimatedTr.TweenScale(0, ShrinkSeconds));
    }
}
