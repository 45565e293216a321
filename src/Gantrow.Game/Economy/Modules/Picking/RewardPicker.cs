namespace Gantrow.Game.Economy;

public interface IRewardPicker
{
    RewardPickerData Config { get; }

    void ResetPickedCandidates();

    void SetupCandidates(List<int>? exclusions = null);

    int PickOne(bool removePickedElement);

    int[] Pick(int count, bool removePickedElement);
}

/// <summary>Draws pack ids by weight, and can remember its draws so as not to repeat them.</summary>
public sealed class RewardPicker : IRewardPicker
{
    /// <summary>Leaves the best reward out of the next draw set.</summary>
    public bool ForbidBestPrice;

    float probabilitySum;

    public RewardPicker(RewardPickerData config)
    {
        Config = config;
        SetupCandidates();
    }

    public RewardPickerData Config { get; }

    /// <summary>The draw set.</summary>
    public List<Candidate> Candidates { get; } = [];

    public List<Candidate> AlreadyPickedCandidates { get; } = [];

    public Candidate? BestReward => Config.bestRewardCandidate;

    public void SetupCandidates(List<int>? exclusions = null)
    {
        probabilitySum = 0;
        Candidates.Clear();
        List<Candidate> drawn = [.. AlreadyPickedCandidates];
        if (!ForbidBestPrice && BestReward is { } best)
            Consider(best);
        Config.rewardCandidates.ForEach(Consider);

        void Consider(Candidate candidate)
        {
            if (candidate.id == CatalogueId.None || exclusions?.Contains(candidate.id) == true || drawn.Remove(candidate))
                return;
            probabilitySum += candidate.weight;
            Candidates.Add(candidate);
        }
    }

    /// <summary>The roll starts at 1, so the last candidate is drawn as if it weighed one less.</summary>
    /// <returns><see cref="CatalogueId.None"/> when the draw set is empty.</returns>
    public int PickOne(bool removePickedElement)
    {
        if (Candidates.Count == 0)
            return CatalogueId.None;
        float roll = OVRandom.RandomRange(1, probabilitySum);
        foreach (Candidate candidate in Candidates)
        {
            roll -= candidate.weight;
            if (roll > 1)
                continue;
            if (removePickedElement)
                AlreadyPickedCandidates.Add(candidate);
            return candidate.id;
        }
        return CatalogueId.None;
    }

    /// <summary>The draw set is not rebuilt in between, so an id may come more than once.</summary>
    public int[] Pick(int count, bool removePickedElement) =>
        [.. Enumerable.Range(0, count).Select(_ => PickOne(removePickedElement))];

    public void AddToAlreadyPicked(int id)
    {
        if (Candidates.Find(candidate => candidate.id == id) is { } found)
            AlreadyPickedCandidates.Add(found);
    }

    public bool IsAlreadyPicked(int id) => AlreadyPickedCandidates.Exists(candidate => candidate.id == id);

    public void ResetPickedCandidates() => AlreadyPickedCandidates.Clear();
}
