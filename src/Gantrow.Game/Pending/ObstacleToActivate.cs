/*
 * Holds an obstacle's tutorial id, 0 unless set; activation leaves it unchanged.
 */
namespace Gantrow.Game.Gameplay;

public sealed class ObstacleToActivate : Component { public int obstacleIdForTuto; public void OnActivation() { } }
