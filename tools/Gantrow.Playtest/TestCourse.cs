using Gantrow.Content;

namespace Gantrow.Playtest;

/// <summary>Puts one portion, between the usual start and finish, in place of every level.</summary>
static class TestCourse
{
    /// <summary>Late enough that no kind of content is held back.</summary>
    public const int Level = 27;

    /// <summary>What to arrange before booting at <see cref="Level"/>.</summary>
    public static Action Of(Action<Route> build) => () =>
    {
        const string Name = "Test course", Set = "garden";
        PortionCatalogue portions = PortionCatalogue.Shared;
        portions.Portion(Name, build);
        var root = new SceneObject(Name);
        root.Add(new Surroundings { scenery = Set });
        Campaign.Shared.Full._levels =
            [root.Add(new Level { portionList = [Portion("Start"), Portion(Name), Portion("Finish")] })];

        Portion Portion(string name) => portions.Find(name)!(Sceneries.Shared.Named(Set)!);
    };
}
