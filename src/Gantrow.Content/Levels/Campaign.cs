/*
 * Turns each row of the level table into a Level object at construction and puts the results into
 * two lists. Author resolves a row's scenery and portion names straight away but only keeps the
 * portion functions; Fill calls them later, when LevelRecipe wakes beside the Level. Until then
 * the level has no portions to read. Both lists hold the same Level objects, so a change to one
 * level shows in both.
 */
namespace Gantrow.Content;

/// <summary>The level templates of Tables/Levels.yaml, and the two lists made of them.</summary>
sealed class Campaign : NamedAssets<Campaign>
{
    public Campaign()
    {
        LevelTable table = Tables.Load<LevelTable>("Levels");
        Full._tutoLevels = Shortened._tutoLevels = [.. table.Tutorials.Select(Author)];
        Full._bonusLevels = Shortened._bonusLevels = [.. table.Bonus.Select(Author)];
        Full._levels = [.. table.Levels.Select(Author)];
        // Index counts from zero, so this drops the second row of Levels and keeps the order of
        // the rest.
        Shortened._levels = [.. Full._levels.Where((_, index) => index != 1)];
    }

    public LevelListSO Full { get; } = new() { _name = "LEVEL_LIST_01" };

    /// <summary>Without level 3, for the NO_LVL_3 switch.</summary>
    public LevelListSO Shortened { get; } = new() { _name = "LEVEL_LIST_02" };

    static LevelInterface Author(LevelRow row, int index)
    {
        Scenery scenery = row.Scenery.Resolve(Sceneries.Shared.Named);
        Func<Scenery, Portion>[] route = [.. row.Route.Select(name => name.Resolve(PortionCatalogue.Shared.Find))];
        Func<Scenery, Portion>[] branch = [.. row.Branch.Select(name => name.Resolve(PortionCatalogue.Shared.Find))];

        var root = new SceneObject(row.Name);
        root.Add(new LevelRecipe { fill = Fill });
        // The seed is the row's place within its own list, so moving a row changes its
        // surroundings.
        root.Add(new Surroundings { scenery = row.Scenery.Text, seed = index });
        return root.Add<Level>();

        void Fill(Level level)
        {
            level.portionList = [.. route.Select(portion => portion(scenery))];
            if (branch.Length == 0)
                return;
            // The main portions must be made before this, because the branch point is found by
            // searching their waypoints for the mark that Route.Fork sets. With the fork in the
            // third portion the index is 2; with no fork, FindIndex gives -1.
            level.alternativePathList.Add(new()
            {
                portionList = [.. branch.Select(portion => portion(scenery))],
                addAltPathAtIndex = level.portionList.FindIndex(portion =>
                    portion.waypointList.Exists(point => point.addAlternativePath)),
            });
        }
    }

    /// <summary>Lists a level's portions when it is about to be played, so that a launch authors one level and not all.</summary>
    sealed class LevelRecipe : Component
    {
        public required Action<Level> fill;

        protected override void OnWake() => fill(Require<Level>());
    }

    sealed class LevelTable
    {
        public required List<LevelRow> Tutorials { get; init; }

        public required List<LevelRow> Levels { get; init; }

        public required List<LevelRow> Bonus { get; init; }
    }

    sealed class LevelRow
    {
        public required string Name { get; init; }

        public required TableName Scenery { get; init; }

        public required List<TableName> Route { get; init; }

        public List<TableName> Branch { get; init; } = [];
    }
}
