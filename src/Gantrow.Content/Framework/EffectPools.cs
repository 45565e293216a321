/*
 * Puts an OVPoolManager into a scene together with its effect templates. The boost effect is built
 * here in code, while the other four templates come from ItemEffects.Shared. A second scene object
 * carries the handler that answers SceneWillReload.
 */
namespace Gantrow.Content;

/// <summary>The pool manager with the game's effects.</summary>
static class EffectPools
{
    public static void AddTo(Scene scene)
    {
        scene.Add("Pool manager").Add(new OVPoolManager
        {
            boostFXTemplate = Boost(),
            brokenBoxTemplate = ItemEffects.Shared.BrokenBox,
            explosion01FXTemplate = ItemEffects.Shared.Explosion01,
            explosion02FXTemplate = ItemEffects.Shared.Explosion02,
            smoke01FXTemplate = ItemEffects.Shared.Smoke,
        });
        // The listener is passed in, so Wiring uses it in place of the
        // OVGameEventListener_OnMainSceneWillBeReloaded that it would pick for this channel.
        scene.Add("Pool manager events").Add<OVPoolManagerEventHandler>()
            .On(Channels.Shared.SceneWillReload, new SOGameEventListener_OVPoolManager(),
                static handler => handler.MainSceneWillBeReloaded());
    }

    /// <summary>A ring of streaks that rise and fade, in the colour that it is spawned with.</summary>
    static TimedFXPoolObject Boost()
    {
        var effect = new SceneObject("Boost");
        SceneObject streaks = effect.AddChild("Streaks");
        streaks.Transform.LocalEulerAngles = new(-90, 0, 0);
        // At a rate of 45 and lifetimes of 0.35 to 0.6, about 21 streaks are alive at a time (45 ×
        // 0.475).
        streaks.Add(new ParticleSystem
        {
            Loops = true,
            Duration = 1,
            Rate = 45,
            Shape = EmitterShape.Cone,
            ConeAngle = 6,
            Radius = 0.8f,
            Lifetime = new(0.35f, 0.6f),
            Speed = new(4, 7),
            Size = new(0.08f, 0.16f),
            Stretch = 0.08f,
            Softness = 0.6f,
            ColorOverLifetime = Gradient.FadeOut(Color.White),
        });
        return effect.Add<TimedFXPoolObject>();
    }
}
