namespace Gantrow.Game.Economy;

/// <summary>A pack that may be drawn, and how likely it is. Two records with the same values are two candidates.</summary>
public sealed class Candidate(int id = 0, float weight = 0)
{
    public int id = id;
    public float weight = weight;
}

/// <summary>The packs that a module draws from.</summary>
public class RewardPickerData : DataAsset
{
    /// <summary>The range in which weights are meant to lie.</summary>
    public const float LowerBound = 1, UpperBound = 100;

    public int id;
    public Candidate? bestRewardCandidate;
    public List<Candidate> rewardCandidates = [];

    public virtual void ForceResetid() => id = CatalogueId.NewNumber();

    public void Initialize(RewardPickerServer server)
    {
        bestRewardCandidate = new(server.bestRewardId, server.bestRewardWeight);
        if (server.rewardIds.Length > 0 && server.rewardIds.Length == server.rewardWeights.Length)
            rewardCandidates =
                [.. server.rewardIds.Zip(server.rewardWeights, static (pack, weight) => new Candidate(pack, weight))];
    }
}

/// <summary>The remote form of a <see cref="RewardPickerData"/>.</summary>
public sealed class RewardPickerServer
{
    public int id = CatalogueId.None;
    public int bestRewardId = CatalogueId.None;
    public float bestRewardWeight = 1;
    public int[] rewardIds = [];
    public float[] rewardWeights = [];
}

/// <summary>The draws that are forced or ruled out.</summary>
public sealed class RewardPickerOverrides : DataAsset
{
    public List<PickingException> list = [];
}

/// <summary>Forces a pack, or rules it out, at a showing and a draw. A negative count stands for any.</summary>
public readonly record struct PickingException(int showCount, int pickCount, int rewardId, bool isInclusive)
{
    public bool AppliesAt(int show, int pick) =>
        (showCount < 0 || showCount == show) && (pickCount < 0 || pickCount == pick);
}
