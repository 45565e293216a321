/*
 * Takes word of a hostage's death without changing any state.
 */
namespace Gantrow.Game.Gameplay;

public sealed class Hostage : Component { public void OnDeath() { } }
