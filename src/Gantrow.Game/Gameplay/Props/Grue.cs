namespace Gantrow.Game.Gameplay;

/// <summary>A crane. Once its ball is hit it runs along a path, and then every rope is pulled back.</summary>
public sealed class Grue : Component
{
    const float RunSeconds = 2;

    public Color ropeColor = Color.Black;
    public required LineRenderer ropeRenderer;
    public required Transform grueBall;
    public required Transform ropeEnd;
    public required Transform ropeStart;
    public required Transform rotatingPart;
    public Transform[] path = [];

    public void OnGameItemCollided()
    {
        // A second dart must not start a second run that fights the first.
        if (!grueBall.Exists() || grueBall.IsTweening)
            return;
        grueBall.TweenPath(path.Select(point => point.Position with { Y = grueBall.Position.Y }), RunSeconds)
            .Ease(Easing.Linear)
            .OnComplete(static () => GameManager.instance.PLAYER!._playerShoot.PullEnnemies());
    }

    protected override void OnWake()
    {
        ropeRenderer.ColorOverride = ropeColor;
        ropeRenderer.UsesWorldSpace = true;
    }

    protected override void OnLateFrame()
    {
        if (!grueBall.Exists())
            return;
        rotatingPart.LookAt(grueBall.Position with { Y = rotatingPart.Position.Y });
        ropeRenderer.SetPoints(ropeStart.Position, ropeEnd.Position);
    }
}
