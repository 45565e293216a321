using System.IO;
using System.Text.Json;

namespace Gantrow.Services;

/// <summary>What the player may choose in a file: <c>{"videos": false, "interstitials": true, "cohort": "B"}</c>.</summary>
public sealed class ServiceSettings : ICohort
{
    public const string FileName = "services.json";

    /// <summary>Whether rewarded videos are available at launch.</summary>
    public bool VideosAvailable { get; private set; } = true;

    /// <summary>Whether an interstitial shows a card instead of completing at once.</summary>
    public bool ShowInterstitials { get; set; }

    public string PlayerCohort { get; set; } = "";

    internal static ServiceSettings Load() => PlayerFile.Read(FileName, From) ?? new();

    static ServiceSettings From(IEnumerable<JsonProperty> entries)
    {
        var settings = new ServiceSettings();
        foreach (JsonProperty entry in entries)
        {
            switch (entry.Name)
            {
                case "videos": settings.VideosAvailable = PlayerFile.Flag(entry); break;
                case "interstitials": settings.ShowInterstitials = PlayerFile.Flag(entry); break;
                case "cohort": settings.PlayerCohort = PlayerFile.Text(entry); break;
                default:
                    throw new InvalidDataException($"{Log.Quote(entry.Name)} is not one of videos, interstitials and cohort.");
            }
        }
        return settings;
    }
}
