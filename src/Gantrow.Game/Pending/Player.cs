/*
 * Looks up the player's CameraLookAtNextEnnemy at each read instead of keeping a reference.
 */
namespace Gantrow.Game.Gameplay;

public sealed class Player : Component { public CameraLookAtNextEnnemy LookAtNextEnnemy => Require<CameraLookAtNextEnnemy>(); }
