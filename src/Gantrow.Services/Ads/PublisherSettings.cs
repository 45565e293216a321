namespace Gantrow.Services;

/// <summary>The options that a build hands to the publisher's services.</summary>
public sealed class PublisherSettings : DataAsset
{
    public const string ResourcePath = "PublisherSettings";

    public bool UseCrossPromo { get; set; }

    /// <summary>The http or https address that the corner menu opens. Without one its button is hidden.</summary>
    public string SocialPage { get; set; } = "";

    public List<string> RunningIosTests { get; set; } = [];
}
