namespace Gantrow.Game.Gameplay;

/// <summary>The numbers of the physics layers.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int PostProcessing = 8;
    public const int COIN3D = 9;
    public const int PLAYER = 10;
    public const int ENNEMY = 11;
    public const int GROUND = 12;

    /// <summary>Obstacles and grabbable items.</summary>
    public const int OBSTACLE = 13;

    /// <summary>A dart in flight.</summary>
    public const int BULLET = 14;

    public const int PLAYERDETECTIONZONE = 15;
    public const int HOSTAGE = 16;
    public const int RETICLE = 17;

    /// <summary>What is left of a dead enemy, and other debris.</summary>
    public const int DEAD = 18;

    public const int LINE = 19;

    /// <summary>A dart after its first contact.</summary>
    public const int DEADBULLET = 20;

    /// <summary>Things that enemies wear and carry.</summary>
    public const int WEAPON = 21;

    public const int DESTROYER = 22;

    /// <summary>The number of the layer with a name as it is spelt here.</summary>
    public static int Named(string name) => typeof(Layers).GetField(name)?.GetRawConstantValue() as int?
        ?? throw new ArgumentException($"There is no layer named {name}.", nameof(name));
}
