/*
 * Joins the weapon to a flying dart and draws the rope between them. Shots, pulls and retraction
 * go straight to the Tip, which needs the HookInstance set in OnWake. UpdatePullingRatio sets
 * tension and colour at once, whereas ResetPulling only raises a flag that the late frames work
 * off. Each late frame strains the held target and then places the rope's three points, until
 * DeleteAll ends the shot.
 */
namespace Gantrow.Game.Gameplay;

/// <summary>One shot: the rope's anchor at the muzzle, the dart at its other end, and the rope between them.</summary>
public sealed class Hook : Component
{
    const float Slack = 0.1f;
    const float RelaxRate = 6;
    const float TautenSeconds = 0.25f;

    public required Tip tip;
    public required Transform point1;
    public required Transform point2;
    public required Transform point3;
    public required CurvedLine ropeLine;

    Material curvedLineMaterial = null!;
    Transform? customRopeTransform;
    Vector3? centerPos;
    float ropeLerp = Slack;
    float currentPoolingRatio;
    bool resetPulling;

    [NotAuthored] public Weapon? WeaponInstance { get; set; }

    public bool AttachedToEnnemy => tip.AttachedToEnnemy;

    public bool AttachedToObject => tip.AttachedToObject;

    public bool AttachedToGameItem => tip.AttachedToGameItem;

    public GameItem? AttachedGameItem => tip.AttachedGameItem;

    public Color RopeColor => curvedLineMaterial.Color;

    public void Shoot(PlayerShoot playerShoot, Vector3 aimDir, Transform tovrickDummy, Action nextShootActivation,
        Action addTovrickBack, GameItem? gameItem) =>
        tip.Shoot(playerShoot, aimDir, tovrickDummy, nextShootActivation, addTovrickBack, gameItem);

    public void Retract() => tip.Retract();

    public void PullEnnemy() => tip.PullEnnemy();

    public void PullObject() => tip.PullObject();

    public void CustomRopePosition(bool use, Transform? start) => customRopeTransform = use ? start : null;

    public void UpdatePullingRatio(float pullingRatio, float pullingReaction)
    {
        resetPulling = false;
        currentPoolingRatio = pullingRatio;
        // The rope is straight at half tension: 0.25 gives 0.5, and 0.5 or more gives 1. The tint
        // uses the plain ratio, so full red comes only at 1.
        ropeLerp = Math.Clamp(2 * pullingRatio, Slack, 1);
        Tint();
    }

    public void ResetPulling() => resetPulling = true;

    /// <summary>Takes hook, rope and dart away.</summary>
    public void DeleteAll()
    {
        // The rope is unparented on waking and the dart when shot, so destroying the hook alone
        // would leave both behind.
        WeaponInstance?.Forget(this);
        Remove(tip.SceneObject);
        Remove(ropeLine.SceneObject);
        Remove(SceneObject);
    }

    public void DestroyAll() => DeleteAll();

    public void OnGameOver() => DeleteAll();

    public void OnSuccess() => DeleteAll();

    /// <summary>Tightens the rope by itself, as it yanks an item.</summary>
    internal void Tauten() => this.TweenValue(0, 1, TautenSeconds, ratio => UpdatePullingRatio(ratio, 0));

    protected override void OnWake()
    {
        tip.HookInstance = this;
        ropeLine.Transform.SetParent(null);
        curvedLineMaterial = ropeLine.Material;
        Tint();
    }

    // Late, so that both ends have finished moving.
    protected override void OnLateFrame()
    {
        // What the dart stuck to has been taken out of the level, and the dart with it.
        if (!tip.SceneObject.IsActive)
        {
            // DeleteAll does not give the dart back, so this must come first. It does nothing if
            // the dart was returned earlier.
            tip.ReturnToMagazine();
            DeleteAll();
            return;
        }
        if (resetPulling)
            Relax();
        tip.Strain(currentPoolingRatio);

        Vector3 start = (customRopeTransform ?? Transform).Position, end = tip.TipStart.Position;
        // At the slackest, 0.1, the middle hangs 0.9 units below the straight line; at 1 it lies
        // on it.
        Vector3 sagged = (start + end) / 2 + Vector3.Down * (1 - ropeLerp);
        // The first frame takes the sagged point as it is. After that a slack rope trails behind,
        // covering about a tenth of the gap per frame at 60 frames per second, and a taut one
        // follows at once.
        centerPos = Vector3.Mix(centerPos ?? sagged, sagged, ropeLerp * 60 * Time.Delta);
        (point1.Position, point2.Position, point3.Position) = (start, centerPos.Value, end);
    }

    static void Remove(SceneObject part)
    {
        // Several events can end a shot, so a part may already be gone.
        if (!part.Exists())
            return;
        part.SetActive(false);
        part.Destroy();
    }

    void Relax()
    {
        currentPoolingRatio = float.Mix(currentPoolingRatio, 0, Time.Delta * RelaxRate);
        ropeLerp = float.Mix(ropeLerp, Slack, Time.Delta * RelaxRate);
        // The mix only ever approaches its goal, so the last thousandth is skipped to end the
        // relaxing.
        if (ropeLerp <= Slack + 0.001f)
            (currentPoolingRatio, ropeLerp, resetPulling) = (0, Slack, false);
        Tint();
    }

    void Tint() => curvedLineMaterial.Color = Color.Mix(Color.White, Color.Red, currentPoolingRatio);
}
