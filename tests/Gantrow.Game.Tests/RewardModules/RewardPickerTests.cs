/*
 * Tests the picker that draws prize ids from a weighted table, apart from any screen.
 * SetupCandidates builds the set that can be drawn, leaving out exclusions, earlier draws and a
 * forbidden best reward, and Pick or PickOne draws from it. The last test covers how a remote
 * table is merged into the data.
 */
using Gantrow.Game.Tests.Framework;

namespace Gantrow.Game.Tests.RewardModules;

public sealed class RewardPickerTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so no two tests share a bench.
    /// </summary>
    readonly Bench bench = new();

    public void Dispose() => bench.Dispose();

    [Fact]
    public void Draws_follow_the_weights_with_the_last_one_less()
    {
        var picker = new RewardPicker(new() { rewardCandidates = [new(1, 2), new(2, 2)] });
        // The last weight counts one less: weights 2 and 2 act as 2 and 1, so the first id comes
        // up in 2 of 3 draws.
        Assert.Equal(2 / 3.0, picker.Pick(6000, false).Count(id => id == 1) / 6000.0, 0.02);
        // A lone candidate whose weight is below that one must still be drawn.
        Assert.Equal(5, new RewardPicker(new() { rewardCandidates = [new(5, 0.2f)] }).PickOne(false));
    }

    [Fact]
    public void The_draw_set_leaves_out_what_is_forbidden_excluded_or_already_drawn()
    {
        Candidate twice = new(2, 10);
        var picker = new RewardPicker(new()
        {
            bestRewardCandidate = new(1, 10),
            rewardCandidates = [twice, twice, new(CatalogueId.None, 10)],
        });
        Assert.Equal([2, 2], Set(exclusions: [1]));
        picker.PickOne(removePickedElement: true);
        // Only one of the two entries for 2 is used up by the draw, and 1 is back because an
        // exclusion holds for a single setup.
        Assert.Equal([1, 2], Set());
        picker.ForbidBestPrice = true;
        picker.AddToAlreadyPicked(2);
        Assert.Empty(Set());
        Assert.Equal(CatalogueId.None, picker.PickOne(true));
        picker.ResetPickedCandidates();
        // The reset brings back both drawn entries but leaves the best reward forbidden, so 1
        // stays out.
        Assert.Equal([2, 2], Set());

        IEnumerable<int> Set(List<int>? exclusions = null)
        {
            picker.SetupCandidates(exclusions);
            return picker.Candidates.Select(candidate => candidate.id);
        }
    }

    [Fact]
    public void A_remote_table_with_uneven_lists_replaces_only_the_best_reward()
    {
        var data = new RewardPickerData();
        data.Initialize(new() { rewardIds = [1, 2], rewardWeights = [10, 20] });
        data.Initialize(new() { bestRewardId = 9, rewardIds = [3] });
        // The second table has one id and no weight, so its list is ignored and the earlier
        // entries stay. Its best reward, 9, is taken with weight 1.
        Assert.Equal([(9, 1f), (1, 10f), (2, 20f)],
            new RewardPicker(data).Candidates.Select(candidate => (candidate.id, candidate.weight)));
    }
}
