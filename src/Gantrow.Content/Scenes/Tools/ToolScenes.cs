namespace Gantrow.Content;

/// <summary>The test scenes, the feature demos and what is left of earlier games, each opened by its name.</summary>
static class ToolScenes
{
    public const string Location = "LocationTest", Shatter = "ShatterTest", Redirect = "Redirect", Leftovers = "Leftovers";

    public static SceneDefinition[] Definitions =>
    [
        new(Location, LocationTestScene.Author),
        new(Shatter, ShatterTestScene.Author),
        new(Redirect, AuthorRedirect),
        .. DemoScenes.Definitions,
        new(Leftovers, LeftoversScene.Author),
    ];

    /// <summary>A test scene with nothing of its own goes back to the start of the game.</summary>
    static void AuthorRedirect(Scene scene)
    {
        scene.Add("Fake scene").Add<FakeScene>();
        scene.Add("Empty scene").Add<EmptySceneScript>();
    }
}

/// <summary>The frame of a tool scene: its title on a ribbon and a line that says what to do.</summary>
static class ToolStage
{
    public static readonly At Title = At.Top(0, -230, 760, 140), Hint = At.Top(0, -370, 900, 110);

    /// <summary>A screen of its own, for scenes without a world.</summary>
    public static SceneObject Screen(Scene scene, string title, string hint, Color background)
    {
        SceneObject canvas = scene.Canvas(title, Sorting.Screen);
        canvas.Backdrop(background);
        canvas.Rays(At.Top(0, -560, 1300), Color.White.WithAlpha(0.25f));
        return Frame(canvas, title, hint);
    }

    /// <summary>The title and the hint over a world.</summary>
    public static SceneObject Frame(SceneObject canvas, string title, string hint)
    {
        canvas.Ribbon(title, Title);
        canvas.Panel("Hint", Hint, Theme.Paper, 40).Text(hint, At.Fill(new(30, 6, 30, 6)), Lettering.Note);
        return canvas;
    }
}
