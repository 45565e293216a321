namespace Gantrow.Game.Gameplay;

/// <summary>The sea under every level, which lasts for the whole run.</summary>
public sealed class WaterSingleton : Component
{
    public const float Height = -20.7f;

    public static WaterSingleton? instance;

    protected override void OnWake()
    {
        instance = this;
        SceneObject.SurviveSceneLoads();
        Transform.LocalScale = Vector3.One;
        Transform.Position = new(0, Height, 0);
    }
}
