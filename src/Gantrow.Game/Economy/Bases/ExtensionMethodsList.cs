namespace Gantrow.Game.Economy;

public static class ExtensionMethodsList
{
    /// <summary>Any one element, or nothing from an empty list.</summary>
    public static T? GetRandomValue<T>(this IReadOnlyList<T> list) => list.Count == 0 ? default : OVRandom.RandomPick(list);
}
