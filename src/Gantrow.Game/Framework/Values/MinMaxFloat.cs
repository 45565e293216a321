namespace Gantrow.Game.Framework;

/// <summary>An authored range.</summary>
public record struct MinMaxFloat(float min, float max);
