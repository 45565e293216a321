namespace Gantrow.Game.Gameplay;

public enum MemberType
{
    Head, LeftArmUp, RightArmUp, LeftLegUp, RightLegUp, Torso, LeftArmDown, RightArmDown, LeftLegDown, RightLegDown,
}

/// <summary>One part of an enemy's body: the spheres that count for it, and the burst when the first of them goes.</summary>
public sealed class Member : Component
{
    public MemberType memberType;
    public List<Ball> balls = [];
    public ParticleSystem? deadPS;

    /// <summary>Raised the first time that the player tears at it; a lower limb counts for the upper.</summary>
    public OVGameEvent? onTorn;

    ParticleSystem? PS;
    bool psPlayedOnce, wasTorn;

    public MemberType MemberTypeInstance => memberType;

    public int BallsCount { get; private set; }

    public bool Touched => balls.Exists(static ball => ball.Touched);

    internal bool IsLowerLimb => memberType >= MemberType.LeftArmDown;

    bool IsUpperLimb => memberType is >= MemberType.LeftArmUp and <= MemberType.RightLegUp;

    /// <summary>0 for a member without spheres.</summary>
    public float AliveRatio()
    {
        int alive = 0;
        foreach (Ball ball in balls)
            alive += ball.alive ? 1 : 0;
        return (float)alive / Math.Max(BallsCount, 1);
    }

    /// <summary>Lets every sphere that still stands drop.</summary>
    public void MemberDie()
    {
        foreach (Ball ball in balls)
        {
            if (ball.alive)
                ball.BallDie(default, partThatWasHooked: false);
        }
    }

    public void OnTorn()
    {
        if (wasTorn)
            return;
        wasTorn = true;
        onTorn?.Raise();
        if (IsLowerLimb)
            Transform.Parent?.GetInParents<Member>()?.OnTorn();
    }

    public void PlayPS(Vector3 force)
    {
        if (psPlayedOnce || !PS.Exists())
            return;
        psPlayedOnce = true;
        PS.Transform.SetParent(null);
        PS.Transform.Forward = force;
        PS.Play();
    }

    protected override void OnWake()
    {
        if (IsUpperLimb && !Ennemy.LimbsComeInHalves && GetAllInChildren<Member>().Find(other => other != this) is { } lower)
            balls.AddRange(lower.balls);
        balls.RemoveAll(static ball => !ball.Exists() || !ball.SceneObject.IsActive);
        BallsCount = balls.Count;
        PS = deadPS?.Instantiate(Transform.Position, Quaternion.Identity, Transform);
    }
}
