using Gantrow.Content;

namespace Gantrow.Playtest;

/// <summary>Puts one portion, between the usual start and finish, in place of every level.</summary>
static class TestCourse
{
    /// <summary>Late enough that no kind of content is held back.</summary>
    public const int Level = 27;

    /// <summary>What to arrange before booting at <see cref="Level"/>.</summary>
    public static Action Of(Action<Route> build, string scenery = "garden") => () =>
    {
        PortionCatalogue portions = PortionCatalogue.Shared;
        portions.Portion("Test course", build);
        var root = new SceneObject("Test course");
        root.Add(new Surroundings { scenery = scenery });
        Campaign.Shared.Full._levels =
        [
            root.Add(new Level
            {
                portionList = [.. ((string[])["Start", "Test course", "First finish"]).Select(name => portions.Find(name)!(Sceneries.Shared.Named(scenery)!))],
            }),
        ];
    };

    public static Route Follow(this Route route, RoutePiece piece)
    {
        route.Place(piece.Template);
        RouteMark last = default;
        foreach (RouteMark mark in piece.Marks)
        {
            Vector3 step = Quaternion.Euler(0, -last.Heading, 0) * (mark.At - last.At);
            route.Step(step.Z, step.Y, step.X).Face(mark.Heading - last.Heading).Mark().Portion.waypointList[^1].jump = mark.Jump;
            last = mark;
        }
        return route;
    }
}
