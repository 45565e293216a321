/*
 * Reports a member as untouched and wholly alive, at a ratio of 1.
 */
namespace Gantrow.Game.Gameplay;

public sealed class Member : Component { public bool Touched => false; public float AliveRatio() => 1; }
