namespace Gantrow.Game.Tools;

/// <summary>Opens the test overlay: the first time from its template, afterwards the one that already lives.</summary>
public sealed class ButtonTestAppUATarvex : Component
{
    public required CreativeTestCanvas canvasTestAppTemplate;

    public void OnClickedButtonTestAppTarvex() => ActivateTestAppObjects();

    public void ActivateTestAppObjects()
    {
        StopRoutines();
        if (CreativeTestCanvas.Instance.Exists())
            CreativeTestCanvas.Instance.Show();
        else
            canvasTestAppTemplate.SceneObject.Instantiate();
    }
}
