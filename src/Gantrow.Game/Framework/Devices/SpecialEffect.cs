/*
 * Deactivates its whole object whenever it is enabled on an old device; without an assigned flag
 * it disables only itself on waking.
 */
namespace Gantrow.Game.Framework;

/// <summary>An effect that old devices go without.</summary>
public sealed class SpecialEffect : Component
{
    public GlobalBool? isOldDevice;

    protected override void OnWake() => Enabled &= isOldDevice is not null;

    protected override void OnEnable()
    {
        if (isOldDevice is { value: true })
            SceneObject.SetActive(false);
    }
}
