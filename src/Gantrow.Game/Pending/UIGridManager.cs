/*
 * Gives UIProgression a second, sealed type that adds and overrides nothing.
 */
namespace Gantrow.Game.UI;

public sealed class UIGridManager : UIProgression;
