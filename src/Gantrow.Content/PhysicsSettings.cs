using static Gantrow.Game.Framework.LayersInt;

namespace Gantrow.Content;

/// <summary>Gravity, and which layers meet in contacts and triggers. Casts choose their own layers.</summary>
public static class PhysicsSettings
{
    public static void Apply()
    {
        // Twice the earth's: at the size of our toys anything less looks like the moon.
        PhysicsWorld.Gravity = new(0, -19.62f, 0);
        foreach (int layer in LayerMask.All)
            PhysicsWorld.SetLayersMeet(layer, LayerMask.All, false);

        Meet(BULLET, with: [COIN3D, ENNEMY, GROUND, OBSTACLE, HOSTAGE, WEAPON]);
        Meet(PLAYER, with: [Default, COIN3D, ENNEMY, OBSTACLE, WEAPON, PLAYERDETECTIONZONE]);
        Meet(ENNEMY, with: [OBSTACLE, WEAPON, DESTROYER, PLAYERDETECTIONZONE]);
        Meet(Crowd, with: [Crowd, PLAYER]);
        Meet(DEAD, with: [PLAYER]);
        Meet(OBSTACLE, with: [Default, COIN3D, OBSTACLE, WEAPON, DESTROYER, DEAD, ObstacleExploded]);
        Meet(GROUND, with: [Default, COIN3D, OBSTACLE, HOSTAGE, WEAPON, DEAD, ObstacleExploded, END]);
        Meet(Default, with: [Default, COIN3D, WEAPON, END]);
        Meet(COIN3D, with: [COIN3D, PostProcessing]);
        foreach (int loose in (int[])[WEAPON, DEAD, ObstacleExploded, END])
            Meet(loose, with: [loose]);
    }

    static void Meet(int layer, ReadOnlySpan<int> with) => PhysicsWorld.SetLayersMeet(layer, LayerMask.Of(with), true);
}
