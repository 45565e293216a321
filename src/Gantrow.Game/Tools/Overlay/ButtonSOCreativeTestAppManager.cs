namespace Gantrow.Game.Tools;

/// <summary>A list that folds open with a row for each author's switch and each running test.</summary>
public sealed class ButtonSOCreativeTestAppManager : Component
{
    public required ButtonSOCreativeTestApp buttonSoTemplate;
    public required RectTransform container;

    /// <summary>Where the rows go, inside the container: a scrolling list's content, say. The container itself if not set.</summary>
    public RectTransform? rows;

    [NotAuthored] public List<GlobalBool> _globalBools = [];
    [NotAuthored] public bool isOpen;

    public void OnClicked()
    {
        isOpen = !isOpen;
        container.SceneObject.SetActive(isOpen);
    }

    protected override void OnWake()
    {
        _globalBools = [.. Resources.LoadAll<GlobalBool>(EditorGlobalboolToFalseOnMobile.Folder),
            .. OVABTests.instance.RunningABTests];
        foreach (GlobalBool flag in _globalBools)
            buttonSoTemplate.SceneObject.Instantiate((rows ?? container).Transform).Require<ButtonSOCreativeTestApp>().Init(flag);
        isOpen = false;
        container.SceneObject.SetActive(false);
    }
}
