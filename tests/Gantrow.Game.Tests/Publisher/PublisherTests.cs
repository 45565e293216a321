/*
 * Checks the publisher's side of the game: interstitials, level reports, saved counters, online
 * state and the wrapper that holds them. Each test starts the game at the start screen, calls
 * OVHexalon or raises a channel, and reads the outcome from the local services, the preferences or
 * the shared globals. Many of these values are static or saved, so tests compare with the value at
 * the start or clear the events first.
 */
using Gantrow.Content;

namespace Gantrow.Game.Tests;

public sealed class PublisherTests
{
    static LocalServices Local => LocalServices.Current;

    /// <summary>
    /// An advert is requested unless the play scene's flag is off, or the level is 1 while
    /// NO_FS_LVL_1 is on. The callback and the counter do not depend on that: each goes up by one
    /// in all four cases.
    /// </summary>
    [Theory]
    [InlineData(1, true, true, false)]
    [InlineData(1, false, true, true)]
    [InlineData(2, true, true, true)]
    [InlineData(2, true, false, false)]
    public void An_interstitial_is_counted_and_completes_whether_or_not_the_gate_lets_it_through(
        int level, bool noneInLevelOne, bool playSceneHasWoken, bool asked)
    {
        using var game = TestGame.AtStartScreen(level, null, ("NO_FS_LVL_1", noneInLevelOne));
        AdsUtils.canShowAdsBecauseWeAreNotInPortionEnd = playSceneHasWoken;
        int completed = 0;
        OVHexalon.ShowInterstitial(() => completed++);

        Assert.Equal((1, 1), (completed, Globals.Shared.InterstitialCount.value));
        Assert.Equal(asked, Local.Ads.Requests.Any(request => request.Kind == AdKind.Interstitial));
    }

    /// <summary>
    /// Levels are padded to five digits and longer ones stay whole. A win gives two reports, a loss
    /// only the progression. A score of -4 becomes 0 in game_finished and in the high score, and is
    /// left out of the progression.
    /// </summary>
    [Theory]
    [InlineData(3, true, 12, "game_finished 00003 True 12|progression Complete 1.0.0 00003 12")]
    [InlineData(100000, true, -4, "game_finished 100000 True 0|progression Complete 1.0.0 100000")]
    [InlineData(3, false, 0, "progression Fail 1.0.0 00003 0")]
    public void A_level_s_end_is_reported_by_its_outcome(int level, bool won, int score, string reports)
    {
        using var game = TestGame.AtStartScreen();
        // Drops what the start of the game reported, so that only the reports of the level's end
        // are compared.
        Local.Analytics.Events.Clear();
        game.Find<OVHexalon>().OnLevelCompleted(level, won, score);

        Assert.Equal(reports.Replace("1.0.0", Application.Version), string.Join('|', Local.Analytics.Events
            .Select(entry => $"{entry.Name} {string.Join(' ', entry.Properties.Values)}")));
        Assert.Equal(Math.Max(score, 0), Preferences.GetFloat("OVHexalon_HighScore"));
    }

    [Fact]
    public void The_game_count_the_high_score_and_the_win_ratio_outlast_the_run()
    {
        using var game = TestGame.AtStartScreen();
        int started = OVAnalytics.gameCount;
        OVHexalon.OnGameStarted(1);
        Assert.Equal(started + 1, OVAnalytics.gameCount);
        foreach ((bool won, int score) in new[] { (true, 5), (false, 9), (false, 2) })
            Channels.Shared.LevelCompleted.Raise(1, won, score);

        using TestGame again = game.Restart();
        // Reaching the start screen adds the same number of games in each run. If that is 1, the
        // first run saves 1 + 1 = 2 and the restarted one arrives at 3 = 2 * 1 + 1.
        Assert.Equal(2 * started + 1, OVAnalytics.gameCount);
        // One win and two losses give -1. The high score is the 9 from a lost level, which the
        // later 2 does not lower.
        Assert.Equal((9f, -1), (Preferences.GetFloat("OVHexalon_HighScore"), WinLoseRatioManager.GetRatio()));
    }

    [Fact]
    public void The_game_counts_as_offline_until_a_connection_is_verified()
    {
        using var game = TestGame.AtStartScreen();
        GlobalBool online = PublisherAssets.Shared.InternetStatus;
        Assert.False(online.value);
        // The error comes after the verified state, so the loop also checks that the game goes
        // offline again.
        foreach (ConnectionStatus status in new[] { ConnectionStatus.PendingVerification, ConnectionStatus.NetVerified, ConnectionStatus.Error })
        {
            Local.Connection.Status = status;
            Assert.Equal(status == ConnectionStatus.NetVerified, online.value);
        }
    }

    [Fact]
    public void A_second_wrapper_resets_the_counters_and_leaves_the_first_in_charge()
    {
        using var game = TestGame.AtStartScreen();
        (OVHexalon first, WinLoseRatioManager ratio) = (game.Find<OVHexalon>(), game.Find<WinLoseRatioManager>());
        // Raises the counter to 1, so that the reset by the second wrapper can be seen.
        OVHexalon.ShowInterstitial();
        PublisherSetup.AddWrapper(SceneManager.ActiveScene).SetActive(true);
        game.Step(2);

        // The search includes inactive objects, so the second wrapper's copy must be gone and not
        // just switched off.
        Assert.Same(first, Assert.Single(SceneManager.FindAll<OVHexalon>(includeInactive: true)));
        Assert.Same(ratio, WinLoseRatioManager.instance);
        Assert.True(OVAnalytics.instance.Exists());
        Assert.Equal(0, Globals.Shared.InterstitialCount.value);
        // The second wrapper must not ask for another banner.
        Assert.Single(Local.Ads.Requests, request => request.Kind == AdKind.Banner);
    }
}
