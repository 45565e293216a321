/*
 * Marks an object as a waypoint, with no data or behaviour of its own.
 */
namespace Gantrow.Game.Gameplay;

public sealed class Waypoint : Component;
