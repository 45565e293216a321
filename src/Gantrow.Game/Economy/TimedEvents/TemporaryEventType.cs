namespace Gantrow.Game.Economy;

/// <summary>The kinds of short timed bonus.</summary>
public enum TemporaryEventType { GOLD_BONUS, SPEED_BONUS, FREE_SKIN, NONE }
