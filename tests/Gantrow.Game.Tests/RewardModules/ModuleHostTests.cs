/*
 * Tests the host that shows reward modules, and the draws and payments of those modules, on a
 * bench without the rest of the game. Build puts the host and a coin counter on the sheet, and
 * tests then show modules through Host and advance time with Step or Run. The host counts showings
 * and draws, and the overrides of a module are matched against these counts. Several tests change
 * the shared catalogue or prize tables before a module is shown, since showing it is what reads
 * them.
 */
using Gantrow.Content;
using static Gantrow.Game.Tests.RewardModules.RewardBench;
using static Gantrow.Game.Tests.RewardModules.RewardGames;

namespace Gantrow.Game.Tests.RewardModules;

public sealed class ModuleHostTests
{
    /// <summary>
    /// Read anew at each use, because a restarted bench has a new host.
    /// </summary>
    static RVWrapper Host => RVWrapper.Instance;

    static void Build(SceneObject sheet) =>
        RewardScreens.AddHost(sheet, sheet.Box("Counter", Places.CoinCounter).RectTransform);

    [Fact]
    public void The_host_reports_each_showing_and_failed_lookup_and_hides_only_what_is_shown()
    {
        using var bench = new RewardBench(Build);
        var heard = new List<string>();
        RVWrapper.OnStartRVModule += (shown, message) => heard.Add($"{shown} {message}");
        RVWrapper.OnEndRVModule += heard.Add;

        Host.Hide();
        Host.Show("Attic");
        Host.Show(-1);
        Host.Show(3);
        Host.ShowFromIGButton("FreeChest");
        Assert.Equal(("In Game Button", "FreeChest"), (Host.OpenningSource, Host.ModuleName));
        Host.Hide();
        Host.Hide();
        // Seven calls leave five entries: the first and the last Hide find nothing shown and stay
        // silent.
        Assert.Equal(
        [
            "False No RVModules find with the name Attic", "False No RVModules find with the index -1",
            "False No RVModules find with the index 3", "True FreeChest", "FreeChest",
        ], heard);
    }

    /// <summary>
    /// The count of showings survives a restart on the same day, going from 1 to 2, and begins
    /// again at 1 on the next day. The count of draws begins again with each run: 2, then 1, then
    /// 0.
    /// </summary>
    [Fact]
    public void Showings_are_counted_by_the_day_and_draws_by_the_run()
    {
        using var first = new RewardBench(Build);
        Assert.Equal((1, 2), ShowAndDraw(first, draws: 2));
        using RewardBench second = first.Restart(Build);
        Assert.Equal((2, 1), ShowAndDraw(second, draws: 1));
        using RewardBench nextDay = second.Restart(Build, TimeSpan.FromDays(1));
        Assert.Equal((1, 0), ShowAndDraw(nextDay, draws: 0));

        static (int Shows, int Picks) ShowAndDraw(RewardBench bench, int draws)
        {
            Host.Show(RewardScreens.WheelIndex);
            bench.Step();
            Find<WheelOfFortune>().Pick(draws, false);
            return (BinaryPrefs.GetInt("-180027467ShowCount"), BinaryPrefs.GetInt("-180027467PickCount"));
        }
    }

    [Fact]
    public void The_first_matching_override_forces_a_draw_unless_its_pack_was_drawn_already()
    {
        using var bench = new RewardBench(Build);
        (int a, int b, int c) = (Prizes.IdOf(3), Prizes.IdOf(10), Prizes.IdOf(15));
        ChestRoom room = Find<ChestRoom>();
        // In an override -1 matches any showing or any draw. The first entry needs a second
        // showing and is passed over. Draw one takes a from the second entry. At draw two the
        // third entry matches, but a is already drawn, so the fourth gives b. The last entry is
        // not inclusive and keeps c out.
        room.overrides = new()
        {
            list = [new(2, -1, c, true), new(-1, 1, a, true), new(1, -1, a, true), new(-1, 2, b, true), new(-1, -1, c, false)],
        };
        Host.Show(room);
        int[] draws = room.Pick(9, removePickedElement: true);
        Assert.Equal([a, b], draws[..2]);
        Assert.DoesNotContain(c, draws);
        // Drawn packs are removed and c is barred, so the table is empty before the ninth draw,
        // which then names nothing.
        Assert.Equal(CatalogueId.None, draws[^1]);
    }

    [Fact]
    public void The_wheel_is_cut_anew_at_each_showing_into_even_slices_or_authored_ones()
    {
        using var bench = new RewardBench(Build);
        WheelOfFortuneVisual wheel = Find<WheelOfFortuneVisual>();
        List<Candidate> candidates = Prizes.Shared.Wheel.rewardCandidates;
        candidates.RemoveAt(0);
        // Seven slices share 360 degrees. 360 / 7 is about 51.4, and the cuts fall at whole steps
        // of 51.
        Assert.Equal([0, 51, 102, 153, 204, 255, 306], Slices().Select(slice => slice.MinAngle));

        candidates.RemoveRange(1, 5);
        (wheel.isSizeCommon, wheel.perSlicePercentage, wheel.perSliceSizeInDegree) = (false, [0.25f, 0.75f], [90, 270]);
        // Two candidates remain, with slices of 90 and 270 degrees. Their middles lie at 90 / 2 =
        // 45 and 90 + 270 / 2 = 225.
        Assert.Equal([45, 225], Slices().Select(slice => slice.MedianAngle));

        List<WheelOfFortuneSlice> Slices()
        {
            // The slices are cut when the wheel is shown, so it must be hidden first for the
            // changed table to take effect.
            Host.Hide();
            Host.Show(RewardScreens.WheelIndex);
            bench.Step();
            return wheel.GetAllInChildren<WheelOfFortuneSlice>();
        }
    }

    [Fact]
    public void Each_content_goes_to_its_own_item_once_though_arriving_icons_pay_some_of_it_early()
    {
        using var bench = new RewardBench(Build);
        var gems = new Currency { id = 77 };
        ItemManager.Instance.GetItems().Add(gems);
        // The pack holds 10 coins, 4 gems and an entry for id 79, for which no item is added here.
        // That entry must not stop the other two from being paid.
        ItemManager.Instance.GetPacks().Add(new Reward
        {
            id = 78,
            contents = [new(Catalogue.Shared.Coins.id, 10), new(gems.id, 4), new(79, 1)],
        });
        FreeChest chest = Find<FreeChest>();
        chest.overrides = new() { list = [new(-1, -1, 78, true)] };
        int collections = 0;
        chest.OnRewardCollected += () => collections++;
        Host.Show(chest);
        bench.Step();
        chest.Play();
        bench.Run(1);

        // Three gem icons fly ahead of the payment and pay 3 on arrival, while the coins are still
        // at 0. The final payment then adds only the gem that is missing, giving 4 and not 7.
        Host.ExternalCurrencyAnimation(gems, 3);
        bench.Run(1.4f);
        Assert.Equal((0, 3), (Balance, gems.currentAmount));
        bench.Run(1);
        Assert.Equal((10, 4, 1), (Balance, gems.currentAmount, collections));
    }
}
