namespace Gantrow.Content.Synthesis;

/// <summary>Recipes by sound id.</summary>
sealed class SoundBook : OrderedDictionary<string, Recipe>
{
    /// <summary>One sound at several pitches, under the ids that count on from the first ("…_01").</summary>
    public void AddVariants(string firstId, float[] pitches, Func<float, Recipe> recipe)
    {
        for (int i = 0; i < pitches.Length; i++)
            Add($"{firstId[..^2]}{i + 1:00}", recipe(pitches[i]));
    }
}
