namespace Gantrow.Content;

/// <summary>
/// Every portion by name. Each is authored when a level needs it, in that level's scenery, and kept while later levels
/// go on using it: a level played again costs no authoring, and a long run holds a few levels' portions and not all.
/// </summary>
sealed class PortionCatalogue : AssetGroup<PortionCatalogue>
{
    /// <summary>After a name, asks for the portion with right and left swapped.</summary>
    const string Mirrored = " mirrored";

    /// <summary>About three levels' portions, beside the start and the finish that every level shares.</summary>
    public const int PortionsKept = 24;

    readonly Dictionary<string, Recipe> recipes = [];
    readonly Dictionary<(string, Scenery), (Portion Portion, long LastUsed)> authored = [];
    long uses;

    public PortionCatalogue()
    {
        Bookends.AddTo(this);
        Fights.AddTo(this);
        Gadgets.AddTo(this);
        Rescues.AddTo(this);
        Transitions.AddTo(this);
    }

    public IEnumerable<string> Names => recipes.Keys;

    public void Portion(string name, Action<Route> build) => recipes.Add(name, new(build, IsTransition: false));

    /// <summary>A portion with no stop, which the balancing set may leave out.</summary>
    public void Transition(string name, Action<Route> build) => recipes.Add(name, new(build, IsTransition: true));

    /// <summary>A way to get the named portion's template; null when there is no such portion.</summary>
    public Func<Scenery, Portion>? Find(string name)
    {
        bool mirrored = name.EndsWith(Mirrored, StringComparison.Ordinal);
        return recipes.GetValueOrDefault(mirrored ? name[..^Mirrored.Length] : name) is { } recipe
            ? scenery => Author(name, recipe, scenery, mirrored)
            : null;
    }

    Portion Author(string name, Recipe recipe, Scenery scenery, bool mirrored)
    {
        if (!authored.TryGetValue((name, scenery), out var entry))
        {
            if (authored.Count == PortionsKept)
                authored.Remove(authored.MinBy(pair => pair.Value.LastUsed).Key);
            entry.Portion = new SceneObject(name).Add(recipe.IsTransition ? new PortionTransition() : new Portion());
            recipe.Build(new(entry.Portion, scenery, mirrored));
        }
        authored[(name, scenery)] = (entry.Portion, ++uses);
        return entry.Portion;
    }

    sealed record Recipe(Action<Route> Build, bool IsTransition);
}
