namespace Gantrow.Content;

/// <summary>The packs that the chests and the wheel give, and the odds of each.</summary>
sealed class Prizes : AssetGroup<Prizes>
{
    /// <summary>As a count in an override: whichever showing, or whichever draw.</summary>
    const int Any = -1;

    const int FirstCoinPackId = 3000, MysterySkinId = 3999;

    static readonly int[] Amounts = [3, 5, 8, 10, 15, 25, 50];

    public Prizes()
    {
        CoinPacks = [.. Amounts.Select(CoinPack)];
        MysterySkin = new()
        {
            Name = "Mystery skin",
            id = MysterySkinId,
            subCategoriesSkin = [ShopAssets.Shared.ChestPage.id],
            fallbackRewardForced = CoinPacks[^1],
        };

        // One pack for each of the nine chests: whoever opens them all finds the skin.
        ChestRoom = Table(skinWeight: 12, (3, 30), (5, 40), (5, 40), (8, 40), (8, 30), (10, 30), (15, 20), (25, 12));

        // In the order of the slices, large prizes between small ones.
        Wheel = Table(skinWeight: 10, (5, 50), (25, 18), (8, 50), (50, 10), (5, 50), (15, 30), (10, 40));
        FreeChest = Table(skinWeight: 10, (5, 70), (8, 70), (10, 50), (15, 30), (25, 15));
        GoodFirstChest = new() { list = [new(Any, pickCount: 1, IdOf(3), isInclusive: false)] };
        GoodFirstSpin = new() { list = [new(showCount: 1, Any, IdOf(5), isInclusive: false)] };
    }

    public Reward[] CoinPacks { get; }

    /// <summary>A skin of the shop's chest page that the player lacks; with none left, the largest pack of coins.</summary>
    public RewardSubcategories MysterySkin { get; }

    public IEnumerable<Pack> All => [.. CoinPacks, MysterySkin];

    public RewardPickerData ChestRoom { get; }

    public RewardPickerData Wheel { get; }

    public RewardPickerData FreeChest { get; }

    /// <summary>A session's first chest is never the poorest.</summary>
    public RewardPickerOverrides GoodFirstChest { get; }

    /// <summary>Nor is a day's first spin.</summary>
    public RewardPickerOverrides GoodFirstSpin { get; }

    /// <summary>The id of the pack of so many coins.</summary>
    public static int IdOf(int coins) => FirstCoinPackId + coins;

    static Reward CoinPack(int coins) => new()
    {
        Name = $"{coins} coins",
        id = IdOf(coins),
        packName = $"{coins} coins",
        contents = [new(Catalogue.Shared.Coins.id, coins)],
        image = Art.Get("Rewards/" + coins switch
        {
            <= 5 => "CoinPair",
            <= 10 => "CoinStacks",
            <= 25 => "CoinBag",
            _ => "CoinPot",
        }),
    };

    static RewardPickerData Table(float skinWeight, params (int Coins, float Weight)[] rows) => new()
    {
        bestRewardCandidate = new(MysterySkinId, skinWeight),
        rewardCandidates = [.. rows.Select(row => new Candidate(IdOf(row.Coins), row.Weight))],
    };
}
