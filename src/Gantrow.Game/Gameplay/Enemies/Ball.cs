namespace Gantrow.Game.Gameplay;

public enum BallType
{
    NORMAL,

    /// <summary>Tearing it off kills the whole enemy.</summary>
    WEAK_POINT,

    /// <summary>Darts bounce off.</summary>
    STRONG_POINT,
}

/// <summary>One sphere of an enemy. When it is torn off, all that hangs from it follows, one sphere after another.</summary>
public sealed class Ball : Component
{
    const int HeadshotPoints = 5;
    const float FlashSeconds = 0.5f;

    public int maxLife = 1;
    public List<Ball> directChildrenBalls = [];
    public required GlobalFloat ballPropagationDelay;
    public required GlobalFloat ballDestructionDelay;
    public required GlobalFloat ballMass;
    public required Collider ballCollider;
    public required Renderer ballRenderer;
    public float ballForceAttenuationFactor = 0.8f;
    public float upwardsDivider = 5;
    public Vector3 randomForce;
    public bool isHead;
    public BallType ballType;

    [NotAuthored] public bool alive;

    int currentLife;
    Ennemy? ennemy;
    Member? member;
    bool alreadyHit, hasDied;

    public bool Alive => alive;

    public Ennemy? EnnemyInstance => ennemy;

    public bool IsHead => isHead;

    /// <summary>A dart has stuck to it.</summary>
    public bool Touched { get; private set; }

    public void OnTouched() => Touched = true;

    /// <summary>Spheres take their colours from their shared materials alone.</summary>
    public void ChangeColor(Color color) { }

    /// <param name="force">The velocity that the torn sphere flies off with.</param>
    /// <param name="firstHit">Struck itself, rather than reached by a tear further up.</param>
    /// <param name="hooked">Makes no difference.</param>
    public void Hit(Vector3 force, bool firstHit, bool hooked)
    {
        if (--currentLife > 0 || alreadyHit)
            return;
        alreadyHit = true;
        if (ennemy.Exists() && (ennemy.NoMembersLeft || (firstHit && ballType == BallType.WEAK_POINT)))
        {
            // Or it would drop with the rest of the body, and not fly the way it was pulled.
            alive = false;
            ennemy.EnnemyDie();
        }
        Dying();
        BallDie(force, hooked);
        if (firstHit)
            member?.OnTorn();
        if (firstHit && isHead)
            PayHeadshot();
        this.After(ballPropagationDelay.value, () => Spread(force * ballForceAttenuationFactor)).Unscaled();
    }

    /// <summary>Counts this sphere and all that hangs from it as lost, before they are torn.</summary>
    public void Dying()
    {
        alive = false;
        // The spheres of a limb hang from one another both ways, so that it comes off whole wherever it is hit.
        foreach (Ball child in directChildrenBalls)
        {
            if (child.Exists() && child.alive)
                child.Dying();
        }
    }

    /// <summary>Leaves the body, and throws a copy of itself as debris.</summary>
    public void BallDie(Vector3 force, bool partThatWasHooked)
    {
        if (hasDied || !ennemy.Exists())
            return;
        hasDied = true;
        ennemy.RemoveBallFromEnemy(this);
        member?.PlayPS(force);

        Ball debris = this.Instantiate(Transform.Position, Transform.Rotation);
        ennemy.CleanGameItemsInBalls(debris.SceneObject, destroyAll: true);
        debris.Transform.LocalScale = Transform.WorldScale;
        SceneObject.SetActive(false);
        debris.Flash();
        debris.Fly(force);
        GantrowSounds.PlayBallBounce();
    }

    protected override void OnWake()
    {
        (currentLife, alive) = (maxLife, true);
        (ennemy, member) = (GetInParents<Ennemy>(), GetInParents<Member>());
        if (member is not { IsLowerLimb: true } lower)
            return;
        if (Ennemy.LimbsComeInHalves)
            directChildrenBalls.RemoveAll(child => !lower.balls.Contains(child));
        else
            member = lower.Transform.Parent?.GetInParents<Member>() ?? lower;
    }

    static void PayHeadshot()
    {
        IMenuManager.DOCongratsLONG(OVLocalizationManager.Translate("HEADSHOT"));
        GameManager.instance.AddPoint(HeadshotPoints);
        GantrowSounds.PlayHeadShot();
    }

    void Spread(Vector3 force)
    {
        HapticHelper.LightImpact();
        foreach (Ball child in directChildrenBalls)
            child.OrNull()?.Hit(force, firstHit: false, hooked: false);
    }

    void Flash()
    {
        Material own = ballRenderer.Material;
        Color former = own.Color;
        own.Color = GlobalVariables.instance.ennemyGameOverMaterial.Color;
        this.TweenValue(() => own.Color, former, FlashSeconds, color => own.Color = color).Ease(Easing.InSine);
    }

    void Fly(Vector3 force)
    {
        SceneObject.Layer = LayersInt.DEAD;
        Vector3 scatter = new Vector3(Chance.Range(-1f, 1f), Chance.Range(-1f, 1f), Chance.Range(-1f, 1f)) * randomForce;
        SceneObject.Add(new RigidBody { Mass = ballMass.value })
            .AddForce(force + Vector3.Up * force.Length() / upwardsDivider + scatter, ForceMode.VelocityChange);
        Transform.TweenScale(0, ballDestructionDelay.value).Ease(Easing.InCubic).OnComplete(SceneObject.Destroy);
    }
}
