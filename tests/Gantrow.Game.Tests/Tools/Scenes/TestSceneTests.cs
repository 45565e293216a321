/*
 * Drives the location, shatter and redirect scenes through a TestGame and reads the outcome from
 * console lines, service status and scene objects. The location tests fix the service's result in
 * Arrange, which is handed over with the boot options, so that the scene meets it when it starts
 * the service. The other tests call small helpers directly: a colour rule, path building and a
 * string remover. Of these, the path test opens a scene first and compares against the folders of
 * that running game.
 */
using Gantrow.Content;

namespace Gantrow.Game.Tests.Tools.Scenes;

public sealed class TestSceneTests
{
    const string Started = "Starting location service";

    [Theory]
    [InlineData(LocationStatus.Failed, 0, "Unable to determine device location")]
    [InlineData(LocationStatus.Initializing, 20, "Location Timed out")]
    [InlineData(LocationStatus.Running, 0, "Location: 48.5 -2.25 30 8 1700000000.5")]
    public void The_location_test_tells_each_outcome_and_leaves_the_service_stopped(LocationStatus outcome, int waits, string last)
    {
        using var game = TestGame.Booted(new()
        {
            Host = new() { FirstScene = ToolScenes.Location },
            Arrange = () => (LocalServices.Current.Location.StatusOnceStarted, LocalServices.Current.Location.LastReading) =
                (outcome, new(48.5f, -2.25f, 30, 8, 1_700_000_000.5)),
        });
        // Long enough to outlast the slowest row, whose twenty waiting lines come before the
        // timeout line.
        game.Run(25);
        DebugConsole console = game.Find<DebugConsole>();
        // The whole list is compared, so an extra or missing line fails too: two lines when
        // nothing is waited for, 1 + 20 + 1 = 22 for the timeout.
        Assert.Equal([Started, .. Enumerable.Repeat("still initializing location", waits), last], console.Lines);
        Assert.Equal(LocationStatus.Stopped, ServiceHub.Location.Status);
        Assert.Contains("location service start", game.Lines);
    }

    [Fact]
    public void Leaving_the_location_test_while_it_waits_stops_the_service()
    {
        using var game = TestGame.Booted(new()
        {
            Host = new() { FirstScene = ToolScenes.Location },
            Arrange = static () => LocalServices.Current.Location.StatusOnceStarted = LocationStatus.Initializing,
        });
        game.Run(3);
        // Proves that the wait is still on after three seconds, so the Stopped below comes from
        // leaving and not from a timeout.
        Assert.Equal(LocationStatus.Initializing, ServiceHub.Location.Status);
        // LoadScene is given a position here, so the scene is looked up by name in the
        // definition's own order.
        OVSceneManager.LoadScene(GantrowGame.Definition.Scenes.ToList().FindIndex(scene => scene.Name == "Kit"));
        game.Run(1);
        Assert.Equal(LocationStatus.Stopped, ServiceHub.Location.Status);
    }

    [Fact]
    public void A_tapped_structure_breaks_into_its_triangles_and_the_rest_stand()
    {
        using var game = TestGame.InScene(ToolScenes.Shatter);
        List<Structure> structures = game.FindAll<Structure>();
        Structure ball = structures.Find(structure => structure.Name == "Ball")!;
        game.Tap(ball);
        game.Step();
        Assert.False(ball.SceneObject.IsActive);
        Assert.All(structures.Where(structure => structure != ball), standing => Assert.True(standing.SceneObject.IsActive));
        // Three indices make one triangle, so a mesh with 36 indices must leave 12 new root
        // objects. The ordinal prefix has to match the spelling of their names exactly.
        Assert.Equal(ball.Get<MeshRenderer>()!.Mesh!.Triangles.Length / 3,
            SceneManager.ActiveScene.Roots.Count(root => root.Name.StartsWith("Tiangle", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_redirect_scene_goes_back_to_the_start_of_the_game()
    {
        using var game = TestGame.InScene(ToolScenes.Redirect);
        Assert.True(game.TryRunUntil(() => game.ControlNamed("Start") is not null, 20));
    }

    /// <summary>
    /// The first two rows pin the edge: exactly 95 is still red, and 95.5 is already green.
    /// </summary>
    [Theory]
    [InlineData(95, 1, 0)]
    [InlineData(95.5f, 0, 1)]
    [InlineData(10, 1, 0)]
    public void A_level_is_red_until_it_keeps_more_than_it_may(float churn, float red, float green) =>
        Assert.Equal(new Color(red, green, 0), new LevelChurn(3, null, churn).GetCol());

    [Fact]
    public void File_paths_use_forward_slashes_in_the_platforms_folders()
    {
        using var game = TestGame.InScene("Kit");
        // Expected paths are normalised as well, or the comparison would fail where the platform
        // itself uses backslashes.
        string data = Application.Data.Location.Replace('\\', '/');
        Assert.Equal($"{data}/saves/slot 1.txt", PathUtil.GetDocumentFilePath("saves\\slot 1.txt"));
        Assert.Equal($"{data}/", PathUtil.GetDocumentFolderPath());
        // With these arguments neither folder name shows up in the result, which is the bare data
        // path; the authoring call below ends in the first name.
        Assert.Equal(Platform.DataPath.Replace('\\', '/'), PathUtil.Folder("_doc_", "elsewhere", PlatformKind.WindowsDesktop, false));
        Assert.EndsWith("/_doc_", PathUtil.Folder("_doc_", "elsewhere", PlatformKind.LinuxDesktop, isAuthoring: true));
        Assert.Equal(PathUtil.GetTemporaryCacheFolderPath(), PathUtil.ApplicationFolder(PlatformKind.LinuxDesktop));
        Assert.EndsWith("/../../", PathUtil.ApplicationFolder(PlatformKind.MacDesktop));
    }

    [Theory]
    [InlineData("Scripts/Tags.cs", ".cs", "Scripts/Tags")]
    [InlineData("a-b-c", "-", "abc")]
    [InlineData("unchanged", "", "unchanged")]
    public void The_project_tool_removes_every_occurrence(string text, string removed, string expected) =>
        Assert.Equal(expected, SAVE_PROJECT.RReplace(text, removed));

}
