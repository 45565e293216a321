namespace Gantrow.Game.UI;

/// <summary>Marks an object as a diamond.</summary>
public sealed class Diamond : Component;
