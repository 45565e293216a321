/*
 * Puts the map of the current level's theme on the screen while the menu scene loads behind it.
 * OnStart picks the theme through DOStart, updates its markers and starts the load with activation
 * held back. OnClickedButtonPlay then starts a fade and hands it AllowSceneActivation, which
 * releases the loaded scene.
 */
namespace Gantrow.Game.UI;

/// <summary>Shows the current level on the map of its theme, and holds the game ready behind a play button.</summary>
public class IWorldLevelManager : Component
{
    public required Transform buttonPlay;
    public required Curve animCurveClickPlay;
    public required IWorldMapData worldMapData;
    public IWorldMapTheme? currentTheme;

    /// <summary>Counted from 1.</summary>
    public required GlobalInt currentLevel;

    SceneLoad? _async;

    public int levelsByTheme => worldMapData.levelsByTheme;

    public int currentLevelToUse => currentLevel.value - 1;

    public virtual void OnClickedButtonPlay()
    {
        if (!Enabled)
            return;
        buttonPlay.TweenScale(0, 1).Ease(animCurveClickPlay);
        FadeManager.instance.DOFadeIn(AllowSceneActivation);
        // Makes a second click return at the top, so the fade and the shrink start once.
        Enabled = false;
    }

    public virtual void DOStart()
    {
        // Whole division picks the theme: with 5 levels a theme, level 8 has index 7 and falls in
        // theme 1.
        IWorldMapTheme template = SUtil.Get(worldMapData.themeDatas, currentLevelToUse / levelsByTheme).template;
        foreach (IWorldMapTheme theme in GetAllInChildren<IWorldMapTheme>())
        {
            if (theme.Name == template.Name)
            {
                currentTheme = theme;
                return;
            }
            theme.SceneObject.Destroy();
        }
        currentTheme = template.Instantiate(Transform);
        currentTheme.SceneObject.SetActive(true);
        (currentTheme.Transform.LocalPosition, currentTheme.Transform.Rotation) = (Vector3.Zero, Quaternion.Identity);
    }

    public void AllowSceneActivation() => _async?.AllowActivation = true;

    protected override void OnStart()
    {
        FadeManager.instance.DOFadeOut();
        DOStart();
        (int theme, int index) = Math.DivRem(currentLevelToUse, levelsByTheme);
        currentTheme?.DOUpdate();
        // Level 8 with 5 levels a theme passes 5, the number of levels before its theme, and 2,
        // its place counted from 0.
        currentTheme?.UpdateLevels(theme * levelsByTheme, index);
        _async = OVSceneManager.LoadScene(BuildIndex.Menu);
        _async.AllowActivation = false;
    }
}
