namespace Gantrow.Services;

/// <summary>The options that a build hands to the publisher's services.</summary>
public sealed class PublisherSettings : DataAsset
{
    public const string ResourcePath = "PublisherSettings";

    public bool UseCrossPromo { get; set; }

    public List<string> RunningIosTests { get; set; } = [];
}
