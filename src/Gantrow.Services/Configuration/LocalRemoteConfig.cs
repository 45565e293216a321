namespace Gantrow.Services;

/// <summary>The shipped defaults, overridden key by key by a file such as <c>{"HOSTAGE": "INACTIVE"}</c>.</summary>
public sealed class LocalRemoteConfig : IRemoteConfig
{
    public const string FileName = "remote-config.json";

    readonly Dictionary<string, string>? overrides = PlayerFile.Read(FileName, entries => entries.ToDictionary(
        entry => entry.Name, entry => PlayerFile.Text(entry)));

    /// <summary>What the game ships with; content fills it before the first scene opens.</summary>
    public Dictionary<string, string> Defaults { get; } = [];

    public Response<ConfigOrigin> FetchCompleted { get; } = new();

    public string EnvironmentId { get; set; } = "";

    public void Fetch() =>
        NextFrame.Run(() => FetchCompleted.Invoke(overrides is null ? ConfigOrigin.Default : ConfigOrigin.Remote));

    public string GetString(string key, string fallback = "") =>
        overrides?.GetValueOrDefault(key) ?? Defaults.GetValueOrDefault(key, fallback);
}
