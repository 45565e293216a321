namespace Gantrow.Playtest;

/// <summary>The loading page, as the window opens on it and as it is about to leave.</summary>
sealed class LoadingTour : ScreenTour
{
    public override void Walk(Photographer camera)
    {
        GameSession game = camera.Launch(options => options);
        game.Step();
        camera.Snap("loading-entry");
        game.RunUntil(() => SceneManager.ActiveScene.BuildIndex == BuildIndex.Menu && SceneManager.IsLoadDue);
        camera.Snap("loading");
    }
}
