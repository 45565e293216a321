namespace Gantrow.Content;

/// <summary>What every hostage's gift has in common.</summary>
sealed class HostageSettings : NamedAssets<HostageSettings>
{
    public GlobalInt Coins { get; } = new() { value = 5 };
    public GlobalBool ShowsOneCoinOnly { get; } = new();
    public GlobalBool ComesToPlayer { get; } = new() { value = true };
    public GlobalFloat RunSpeed { get; } = new() { value = 11 };

    /// <summary>Near enough to fill the view, and far enough aside for the player to walk past.</summary>
    public GlobalFloat DistanceFromPlayer { get; } = new() { value = 6 };

    public GlobalFloat GivingSeconds { get; } = new() { value = 0.55f };
    public GlobalFloat ThrowSeconds { get; } = new() { value = 0.5f };
    public GlobalFloat CoinFlightSeconds { get; } = new() { value = 0.55f };
}
