namespace Gantrow.Playtest;

/// <summary>The circumstances in which a session boots the game.</summary>
public sealed record SessionOptions
{
    public HeadlessOptions Host { get; init; } = new();

    /// <summary>What the host runs; without it, the whole game. A screen shown before the game can start has its own.</summary>
    public GameDefinition? Game { get; init; }

    /// <summary>The level to boot at; without one, the stored level.</summary>
    public int? Level { get; init; }

    /// <summary>Switches to turn on or off, by way of the player's remote configuration file.</summary>
    public IReadOnlyDictionary<string, bool> Switches { get; init; } = new Dictionary<string, bool>();

    /// <summary>Runs before the first scene opens: the place to fill the stores, set a service or change a setting.</summary>
    public Action? Arrange { get; init; }

    public SessionOptions With(string switchName, bool on) =>
        this with { Switches = new Dictionary<string, bool>(Switches) { [switchName] = on } };
}
