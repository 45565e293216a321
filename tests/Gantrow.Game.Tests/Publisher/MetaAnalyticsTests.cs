/*
 * Checks what the analytics report when a module opens, pays out and closes. Stall is a small
 * module that raises the events on demand; the reports are read back from the local analytics
 * service in the order they were made. The first test runs in a started game, while the second
 * builds only a headless host, so that the module exists before the bootstrapper that has to find
 * it.
 */
namespace Gantrow.Game.Tests;

public sealed class MetaAnalyticsTests
{
    /// <summary>
    /// Filters the service's events anew at each reading, so it includes what was reported since
    /// the last one.
    /// </summary>
    static IEnumerable<AnalyticsEvent> Reports => LocalServices.Current.Analytics.Events.Where(entry => entry.Type == "meta");

    /// <summary>
    /// Expects two openings with an id each. Show without an argument names this test class as the
    /// source; a path is cut down to its file name. The unwatched video leaves no report, and
    /// neither does the Hide after the module was disabled.
    /// </summary>
    [Fact]
    public void Each_opening_has_its_own_id_which_what_follows_carries()
    {
        using var game = TestGame.AtStartScreen();
        Stall stall = AddStall();
        stall.Show();
        stall.Hide();
        stall.Show(@"C:\Game\WOFButton.cs");
        stall.Reward(watched: false);
        stall.Reward(watched: true);
        stall.Enabled = false;
        stall.Hide();

        // Distinct keeps the order of first appearance, so ids[0] belongs to the first opening and
        // ids[1] to the second. If both shared an id, reading ids[1] would throw.
        object[] ids = [.. Reports.Select(entry => entry.Properties["module_open_id"]).Distinct()];
        Assert.Equal(
            [
                $"meta_rvm_open module_name=Stall module_open_id={ids[0]} module_open_count=1 source=MetaAnalyticsTests",
                $"meta_rvm_close module_name=Stall module_open_id={ids[0]}",
                $"meta_rvm_open module_name=Stall module_open_id={ids[1]} module_open_count=2 source=WOFButton",
                $"meta_rv_watched module_open_id={ids[1]} rv_type=GetReward",
                $"meta_pack_collected pack_name=Purse pack_id=7 module_name=Stall module_open_id={ids[1]}",
                $"meta_item_collected item_name=Coins item_id=3 pack_id=7 item_quantity=50 module_name=Stall module_open_id={ids[1]}",
            ],
            Reports.Select(entry => entry.Name + string.Concat(entry.Properties.Select(pair => $" {pair.Key}={pair.Value}"))));
    }

    /// <summary>
    /// Both conditions must hold for a report. Two bootstrappers are added, and the expected count
    /// of 1 shows that the second does not subscribe the module again.
    /// </summary>
    [Theory]
    [InlineData(true, true, 1)]
    [InlineData(true, false, 0)]
    [InlineData(false, true, 0)]
    public void An_early_observable_is_heard_if_it_is_still_enabled_and_analytics_are_on(bool analytics, bool stillEnabled, int reports)
    {
        using var host = new HeadlessHost(new([]));
        Resources.Register(TarvexPulseSettings.ResourcePath, () => new TarvexPulseSettingsData { IsAnalyticsEnable = analytics });
        Stall stall = AddStall();
        stall.Enabled = stillEnabled;
        SceneObject.Create("First").Add<AnalyticsBootStrapper>();
        SceneObject.Create("Second").Add<AnalyticsBootStrapper>();
        stall.Show();
        Assert.Equal(reports, Reports.Count());
    }

    static Stall AddStall()
    {
        SceneObject root = SceneObject.Create("Stall");
        return root.Add(new Stall { m_Group = root.Add<CanvasGroup>() });
    }

    sealed class Stall : MetaScopeView<Stall>, IMetaCollectorAnalytics, IMetaRVAnalytics
    {
        public event PackCollected? packCollected;
        public event ItemCollected? itemCollected;
        public event Action<IMetaRVAnalytics, bool>? onRVCompleted;

        public override string ModuleName => "Stall";

        public RewardedVideoType RVType { get; set; } = RewardedVideoType.GetReward;

        /// <summary>
        /// The order of the calls is the order of the expected reports: the video first, then pack
        /// 7, then the item that names pack 7 as its own. An unwatched video ends here with no
        /// goods handed out.
        /// </summary>
        public void Reward(bool watched)
        {
            onRVCompleted?.Invoke(this, watched);
            if (!watched)
                return;
            packCollected?.Invoke(7, "Purse", ModuleName);
            itemCollected?.Invoke(3, 7, "Coins", 50, ModuleName);
        }
    }
}
