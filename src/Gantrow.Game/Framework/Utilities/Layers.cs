namespace Gantrow.Game.Framework;

/// <summary>The layers, by number.</summary>
public static class LayersInt
{
    public const int Default = 0;
    public const int TransparentFX = 1;
    public const int IgnoreRaycast = 2;
    public const int Water = 4;
    public const int UI = 5;
    public const int PostProcessing = 8;
    public const int COIN3D = 9;
    public const int PLAYER = 10;
    public const int ENNEMY = 11;
    public const int GROUND = 12;
    public const int OBSTACLE = 13; // Obstacles and grabbable items.
    public const int BULLET = 14; // A dart in flight.
    public const int PLAYERDETECTIONZONE = 15;
    public const int HOSTAGE = 16;
    public const int RETICLE = 17;
    public const int DEAD = 18; // What is left of a dead enemy, and other debris.
    public const int LINE = 19;
    public const int DEADBULLET = 20; // A dart after its first contact.
    public const int WEAPON = 21; // Things that enemies wear and carry.
    public const int DESTROYER = 22;
    public const int ObstacleExploded = 23;
    public const int END = 24;

    /// <summary>The bumpers that keep enemies apart.</summary>
    public const int Crowd = 25;

    /// <summary>The number of the layer with one of the names in <see cref="LayersName"/>.</summary>
    public static int Named(string name) =>
        typeof(LayersInt).GetField(name.Replace(" ", ""))?.GetRawConstantValue() as int?
        ?? throw new ArgumentException($"There is no layer named {name}.", nameof(name));
}

/// <summary>The layers, by name.</summary>
public static class LayersName
{
    public const string Default = "Default";
    public const string TransparentFX = "TransparentFX";
    public const string IgnoreRaycast = "Ignore Raycast";
    public const string Water = "Water";
    public const string UI = "UI";
    public const string PostProcessing = "PostProcessing";
    public const string COIN3D = "COIN3D";
    public const string PLAYER = "PLAYER";
    public const string ENNEMY = "ENNEMY";
    public const string GROUND = "GROUND";
    public const string OBSTACLE = "OBSTACLE";
    public const string BULLET = "BULLET";
    public const string PLAYERDETECTIONZONE = "PLAYERDETECTIONZONE";
    public const string HOSTAGE = "HOSTAGE";
    public const string RETICLE = "RETICLE";
    public const string DEAD = "DEAD";
    public const string LINE = "LINE";
    public const string DEADBULLET = "DEADBULLET";
    public const string WEAPON = "WEAPON";
    public const string DESTROYER = "DESTROYER";
    public const string ObstacleExploded = "ObstacleExploded";
    public const string END = "END";
    public const string Crowd = "Crowd";
}
