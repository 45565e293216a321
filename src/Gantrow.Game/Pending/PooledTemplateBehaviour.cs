/*
 * Serves as a base for components that get a ReturnToPool call, which leaves the object as it is.
 */
namespace Gantrow.Game.Framework;

public class PooledTemplateBehaviour : Component { public void ReturnToPool() { } }
