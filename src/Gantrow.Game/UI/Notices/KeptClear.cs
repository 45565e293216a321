namespace Gantrow.Game.UI;

/// <summary>Marks what a notice over the screens must never cover: a popup's title, a counter.</summary>
public sealed class KeptClear : Component;
