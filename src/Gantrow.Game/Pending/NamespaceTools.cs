namespace Gantrow.Game.Tools;

/// <summary>Holds the namespace open until the test tools live in it.</summary>
public static class PendingTools;
