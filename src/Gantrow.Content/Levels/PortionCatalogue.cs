namespace Gantrow.Content;

/// <summary>Every portion by name. Each is authored when a level first needs it, in that level's scenery.</summary>
sealed class PortionCatalogue : AssetGroup<PortionCatalogue>
{
    /// <summary>After a name, asks for the portion with right and left swapped.</summary>
    const string Mirrored = " mirrored";

    readonly Dictionary<string, Recipe> recipes = [];
    readonly Dictionary<(string, Scenery), Portion> authored = [];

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
        if (authored.TryGetValue((name, scenery), out Portion? portion))
            return portion;
        portion = new SceneObject(name).Add(recipe.IsTransition ? new PortionTransition() : new Portion());
        recipe.Build(new(portion, scenery, mirrored));
        return authored[(name, scenery)] = portion;
    }

    sealed record Recipe(Action<Route> Build, bool IsTransition);
}
