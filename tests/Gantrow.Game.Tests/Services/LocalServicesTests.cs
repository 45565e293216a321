using System.IO;
using System.Text;
using System.Text.Json;

namespace Gantrow.Game.Tests;

public sealed class LocalServicesTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance of the class for each test, so each gets its own
    /// host and none sees the listeners or files of another.
    /// </summary>
    readonly HeadlessHost host = new(new([]));

    public void Dispose() => host.Dispose();

    /// <summary>
    /// With no video to be had, the answer is still given, as not watched, and nothing is
    /// announced. An outcome left to the player counts as watched here, where nobody closes the
    /// video.
    /// </summary>
    [Theory]
    [InlineData(true, VideoOutcome.Watched, true, 2)]
    [InlineData(true, VideoOutcome.ClosedEarly, false, 2)]
    [InlineData(true, VideoOutcome.UpToThePlayer, true, 2)]
    [InlineData(false, VideoOutcome.Watched, false, 0)]
    public void A_video_is_answered_once_and_the_next_is_announced(bool available, VideoOutcome outcome, bool watched, int loaded)
    {
        // The game's time is stopped by the scale of 0 below, so the answer must come without
        // relying on it.
        LocalAds ads = LocalServices.Current.Ads;
        (ads.IsRewardedVideoAvailable, ads.VideoOutcome, Time.Scale) = (available, outcome, 0);
        (List<bool> answers, int announced) = ([], 0);
        ads.RewardedVideoLoaded.Add(() => announced++);

        ads.ShowRewardedVideo(answers.Add);
        host.Run(3);
        // The whole list is compared, so a second answer would fail as surely as a wrong one.
        Assert.Equal([watched], answers);
        Assert.Equal(loaded, announced);
    }

    [Fact]
    public void The_services_file_sets_videos_interstitials_and_the_cohort()
    {
        Write(ServiceSettings.FileName, """{"videos": false, "interstitials": true, "cohort": "B"}""");
        Assert.Equal((false, "B"), (ServiceHub.Ads.IsRewardedVideoAvailable, ServiceHub.Cohort.PlayerCohort));

        // The second comes too soon after the first, and the third is told not to mind.
        foreach ((bool ignoreConditions, bool shown) in new[] { (false, true), (false, false), (true, true) })
        {
            int completed = 0;
            ServiceHub.Ads.ShowInterstitial(() => completed++, ignoreConditions);
            // An interstitial that is shown completes only after some time, while one that is held
            // back completes at once, inside the call. That makes the count right after the call
            // tell the two apart.
            Assert.Equal(shown ? 0 : 1, completed);
            // Enough for a shown one to finish, yet short enough for the next to come too soon.
            // The count must be 1 either way, so a caller waiting for it always goes on, and only
            // once.
            host.Run(2.1f);
            Assert.Equal(1, completed);
        }
    }

    /// <summary>
    /// A byte order mark, comments and a trailing comma are accepted. A missing brace, a value that
    /// is not a string, a list or an empty file refuses the whole: in the fourth row even the sound
    /// value of HOSTAGE is not taken.
    /// </summary>
    [Theory]
    [InlineData("""{"HOSTAGE": "INACTIVE"}""", true)]
    [InlineData("\uFEFF{ // by hand\n \"HOSTAGE\": \"INACTIVE\", }", true)]
    [InlineData("""{"HOSTAGE": "INACTIVE" """, false)]
    [InlineData("""{"HOSTAGE": "INACTIVE", "USE_SHOP": false}""", false)]
    [InlineData("""["HOSTAGE"]""", false)]
    [InlineData("", false)]
    public void The_remote_file_overrides_single_keys_and_a_malformed_one_is_logged_and_ignored(string file, bool wellFormed)
    {
        Write(LocalRemoteConfig.FileName, file);
        LocalRemoteConfig config = LocalServices.Current.RemoteConfig;
        config.Defaults["HOSTAGE"] = config.Defaults["USE_SHOP"] = "VALIDATED";
        List<ConfigOrigin> fetched = [];
        config.FetchCompleted.Add(fetched.Add);
        config.Fetch();
        host.Step();

        Assert.Equal(wellFormed ? "INACTIVE" : "VALIDATED", config.GetString("HOSTAGE"));
        // A key absent from the file keeps its default, and one without a default gives an empty
        // text.
        Assert.Equal(("VALIDATED", ""), (config.GetString("USE_SHOP"), config.GetString("OTHER")));
        Assert.Equal([wellFormed ? ConfigOrigin.Remote : ConfigOrigin.Default], fetched);
        Assert.Equal(wellFormed ? 0 : 1, host.Warnings.Count(line => line.Contains(LocalRemoteConfig.FileName)));
    }

    [Fact]
    public void Analytics_are_a_JSON_line_each_while_the_player_and_the_disk_allow_it()
    {
        // JSON has no number for NaN, so it is expected as the text "NaN"; the line break must
        // stay escaped, or one event would take two lines.
        OVAnalytics.TrackCustomEvent("first", new() { ["text"] = "a\nb", ["flag"] = true, ["count"] = 3, ["odd"] = float.NaN }, "custom");
        host.Loop.Data.BeforeStep = (_, _) => throw new IOException("Disk full");
        OVAnalytics.TrackCustomEvent("refused");
        OVAnalytics.TrackCustomEvent("refused");
        // Two refused events, but a single warning, so a full disk does not flood the log.
        Assert.Single(host.Warnings);
        host.Loop.Data.BeforeStep = null;
        LocalServices.Current.Consent.AllowsAnalytics = false;
        OVAnalytics.TrackCustomEvent("unwanted");

        // Only one line in the file: neither the refused events nor the one sent without consent
        // left anything behind, even after the disk took writes again.
        JsonElement line = JsonElement.Parse(Assert.Single(File.ReadLines(host.Loop.Data.PathOf(LocalAnalytics.FileName))));
        Assert.Equal("first custom", $"{line.GetProperty("event")} {line.GetProperty("type")}");
        Assert.Equal("""{"text":"a\nb","flag":true,"count":3,"odd":"NaN"}""", line.GetProperty("properties").GetRawText());
    }

    void Write(string name, string text) => host.Loop.Data.Write(name, Encoding.UTF8.GetBytes(text));
}
