namespace Gantrow.Content;

/// <summary>The settings and stored counts of the publisher wrapper. A stored value's name is part of its key.</summary>
sealed class PublisherAssets : NamedAssets<PublisherAssets>
{
    // Both profiles step the physics alike, so that a slow machine plays the same game.
    public OVHexalonSettings Settings { get; } = new()
    {
        _nameDefault = "Gantrow",
        _60fps = new() { maximumDeltaTime = 0.1f },
        _30fps = new() { maximumDeltaTime = 0.1f, targetFrameRate = 30 },
    };

    public GlobalPrefsInt GameCount { get; } = new() { Name = "GAME_COUNT" };
    public GlobalPrefsInt GameStart { get; } = new() { Name = "GAME_START" };
    public GlobalPrefsInt WinLoseRatio { get; } = new();
    public GlobalBool InternetStatus { get; } = new();
}
