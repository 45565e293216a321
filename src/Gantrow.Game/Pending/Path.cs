/*
 * Takes a request to check for an alternative path and changes nothing.
 */
namespace Gantrow.Game.Gameplay;

public sealed class Path : Component { public void CheckForAlternativePath() { } }
