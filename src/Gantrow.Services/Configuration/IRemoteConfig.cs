namespace Gantrow.Services;

public enum ConfigOrigin
{
    Default = 0,
    Cached = 1,
    Remote = 2,
}

/// <summary>Texts by key that can be changed without a new build.</summary>
public interface IRemoteConfig
{
    /// <summary>Raised on a later frame for each <see cref="Fetch"/>, with where the values came from.</summary>
    Response<ConfigOrigin> FetchCompleted { get; }

    string EnvironmentId { get; set; }

    void Fetch();

    string GetString(string key, string fallback = "");
}

/// <summary>The test group that the publisher has put this player in.</summary>
public interface ICohort
{
    /// <summary>Empty for a player in no group.</summary>
    string PlayerCohort { get; set; }
}
