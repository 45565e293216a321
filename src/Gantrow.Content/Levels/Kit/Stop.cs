namespace Gantrow.Content;

/// <summary>Casts a stop. Places are so far to the player's right (x) and ahead of him (z), and everything faces him.</summary>
sealed class Stop(Path stop, Arena arena, float side)
{
    static ItemProps Items => ItemProps.Shared;

    public Stop Walker(float x, float z) => Enemy(EnemyTemplates.Shared.Walker, x, z);

    public Stop Sentry(float x, float z) => Enemy(EnemyTemplates.Shared.Sentry, x, z);

    public Stop Runt(float x, float z) => Enemy(EnemyTemplates.Shared.Runt, x, z);

    public Stop Brute(float x, float z) => Enemy(EnemyTemplates.Shared.Brute, x, z);

    public Stop Enemy(Ennemy template, float x, float z) => Put(template, x, z);

    public Stop Hostage(float x, float z) => Put(HostageTemplates.Shared.Group, x, z);

    public Stop Crate(float x, float z) => Put(Items.Crate, x, z);

    public Stop Crates(float x, float z) => Put(Items.CrateStack, x, z);

    /// <summary>A coin to spear.</summary>
    public Stop Coin(float x, float z, float lift = 0) => Put(Items.Coin, x, z, lift);

    public Stop Barrel(float x, float z) => Put(Items.Barrel, x, z);

    public Stop Bomb(float x, float z) => Put(Items.Bomb, x, z);

    /// <summary>One of the traps, which need an arena as narrow as <see cref="Arena.Bridge"/>.</summary>
    public Stop Trap(SceneObject trap, float z) => Put(trap, 0, z);

    /// <summary>Stands on the right, even in a mirrored portion, and needs an arena as narrow as the traps do.</summary>
    public Stop Crane()
    {
        LevelProps.Shared.Crane.Instantiate(stop.Transform);
        return this;
    }

    /// <summary>Comes down on the right, even in a mirrored portion, and needs <see cref="Arena.Hall"/>.</summary>
    public Stop Escalator(int riders)
    {
        Escalators.AddTo(stop, [.. Enumerable.Repeat(EnemyTemplates.Shared.Walker, riders)]);
        return this;
    }

    public Stop Put(SceneElement template, float x, float z, float lift = 0)
    {
        Add(template, x, z, lift);
        return this;
    }

    /// <summary>As <see cref="Put"/>, answering with the copy.</summary>
    public T Add<T>(T template, float x, float z, float lift = 0) where T : SceneElement
    {
        T copy = template.Copy();
        copy.Transform.LocalPosition = new(x * side, arena.HeightAt(z) + lift, z);
        copy.Transform.LocalEulerAngles = new(0, 180, 0);
        stop.SceneObject.AddChild(copy.SceneObject);
        return copy;
    }

    /// <summary>A sign for the main route on the right, and one for the branch on the left.</summary>
    public void Signs(float apart, float ahead)
    {
        SignItem main = Add(ItemProps.Sign(pointsLeft: side < 0), apart, ahead);
        SignItem branch = Add(ItemProps.Sign(pointsLeft: side > 0), -apart, ahead);
        branch.alternativePath = true;
        (main.otherSignToTest, branch.otherSignToTest) = ([branch], [main]);
    }
}
