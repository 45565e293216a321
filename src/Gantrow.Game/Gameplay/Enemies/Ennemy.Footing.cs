namespace Gantrow.Game.Gameplay;

// Keeps the figure and its shadow on the ground, wherever the root is and whatever is left of the legs.
public sealed partial class Ennemy
{
    const float FastestFall = 60;
    const float SettleRate = 6;
    const float SettleReach = 0.5f;
    const float ShadowHeight = 0.1f;

    /// <summary>The root starts at the very feet, where a ray would begin inside the ground.</summary>
    const float StepHeight = 0.5f;

    static readonly LayerMask GroundLayer = LayerMask.Of(LayersInt.GROUND);

    /// <summary>The visible figure, which is moved up and down under the walking root.</summary>
    public required Transform ennemyRenderingRoot;

    /// <summary>The bone that clips raise to leave the ground on purpose, as in a hop.</summary>
    public Transform? leap;

    public required Transform shadow;

    int waitBeforeSnap = 4;
    float gravity;
    Vector3 lastPositionOnGround;

    protected override void OnStart() => StartRoutine(Arrive());

    IEnumerator<Wait> Arrive()
    {
        SettleBeforeFight();
        yield return Wait.Frame;
        yield return Wait.Frame;
        PlaceShadow();
    }

    Vector3? GroundBelow(float fromAbove, float reach) => PhysicsWorld.Raycast(
        position + Vector3.Up * fromAbove, Vector3.Down, out CastHit hit, reach, GroundLayer, hitTriggers: false)
        ? hit.Point
        : null;

    void SettleBeforeFight()
    {
        UpdateBounds();
        if (waitBeforeSnap > 0)
        {
            waitBeforeSnap--;
            return;
        }
        if (GroundBelow(fromAbove: 100, reach: 200) is not { Y: var ground })
            return;
        float clearance = enemyBounds.Min.Y - ground;
        float offset = clearance is > 0 and < SettleReach ? -clearance : ground - ennemyRenderingRoot.Position.Y;
        ennemyRenderingRoot.Position += Vector3.Up * float.Mix(0, offset, SettleRate * Time.Delta);
    }

    /// <summary>A figure under the ground is lifted at once; one above it falls.</summary>
    void KeepOnGround()
    {
        if (GroundBelow(StepHeight, reach: 50) is not { } ground)
            return;
        float leapt = leap is null ? 0 : leap.Position.Y - ennemyRenderingRoot.Position.Y;
        float toGround = ground.Y + leapt - enemyBounds.Min.Y;
        if (toGround >= -0.001f)
            gravity = 0;
        gravity = Math.Clamp(gravity + PhysicsWorld.Gravity.Y * Time.Delta, -FastestFall, 0);
        float move = gravity * Time.Delta;
        if (move < toGround)
            (move, gravity) = (toGround, 0);
        ennemyRenderingRoot.Position += Vector3.Up * move;
        PutShadowOn(ground);
    }

    void PlaceShadow() => PutShadowOn(GroundBelow(StepHeight, reach: 50) ?? ennemyRenderingRoot.Position);

    void PutShadowOn(Vector3 ground)
    {
        lastPositionOnGround = ground;
        shadow.Position = lastPositionOnGround + Vector3.Up * ShadowHeight;
    }
}
