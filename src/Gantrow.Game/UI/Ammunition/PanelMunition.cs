/*
 * Draws the ammunition from a pool of icons that is filled once and reused. OnWake tops the pool
 * up, or destroys the whole object when the settings turn the panel off. Init chooses the icons
 * for a run, OnGameStarted fades the group in and scales them up, DOUseOneMunition takes them off
 * the front, and OnLevelCompleted fades the group out. Init has to come before OnGameStarted,
 * which animates only what the current list holds.
 */
namespace Gantrow.Game.UI;

/// <summary>A row of icons that are used up one at a time.</summary>
public sealed class PanelMunition : Component
{
    const float FadeSeconds = 0.5f;

    public required PanelMunitionSettings settings;
    public List<MunitionItem> listMunitionPooled = [];
    public required OVGameEvent panelMunitionEmptyEvent;
    public required CanvasGroup canvasGroup;

    /// <summary>The icons that are left, in the order shown.</summary>
    public List<MunitionItem> listMunitionCurrent { get; } = [];

    public bool canUseMunition => listMunitionCurrent.Count > 0;

    /// <summary>Shows so many icons, or as many as there are.</summary>
    public void Init(int count)
    {
        Reset();
        // Take stops at the end of the pool, so Init(25) with 20 pooled icons shows 20, and zero
        // or less shows none. The sort by sibling index makes the icon at the front of the list
        // the first in the hierarchy too.
        listMunitionCurrent.AddRange(listMunitionPooled.Take(count).OrderBy(static icon => icon.Transform.SiblingIndex));
        foreach (MunitionItem icon in listMunitionCurrent)
        {
            icon.SceneObject.SetActive(true);
            icon.Transform.LocalScale = Vector3.One;
        }
    }

    public void Reset()
    {
        listMunitionPooled.ForEach(static icon => icon.SceneObject.SetActive(false));
        listMunitionCurrent.Clear();
    }

    public void DOUseOneMunition()
    {
        // With nothing left a use is ignored, so the empty event is raised only by the use that
        // takes the last icon.
        if (!canUseMunition)
            return;
        listMunitionCurrent[0].SceneObject.SetActive(false);
        listMunitionCurrent.RemoveAt(0);
        if (!canUseMunition)
            panelMunitionEmptyEvent.Raise();
    }

    public void OnGameStarted(bool started)
    {
        if (!started)
            return;
        canvasGroup.Alpha = 0;
        FadeTo(1);
        for (int k = 0; k < listMunitionCurrent.Count; k++)
            SUtil.SetAndDoScale(listMunitionCurrent[k].Transform, 0, 1, 0.25f, k * 0.1f, null);
    }

    public void OnLevelCompleted(int level, bool success, int score) => FadeTo(0);

    public void OnGameManagerStarted() { }

    public void OnGridStepCompleted(bool isPerfect) => Log.Info($"PanelMunition: a step gives no ammunition (perfect: {isPerfect})");

    public void OnMainSceneWillBeReloaded() => Reset();

    protected override void OnWake()
    {
        if (!settings.usePanelMunition)
        {
            SceneObject.Destroy();
            return;
        }
        // Icons already in the list count: with 5 there and a poolCount of 20, 15 are added.
        while (listMunitionPooled.Count < settings.poolCount)
            listMunitionPooled.Add(settings.itemTemplate.Instantiate(Transform));
        Reset();
        canvasGroup.Alpha = 0;
    }

    void FadeTo(float alpha)
    {
        // A fade still running would go on writing the alpha against the new one.
        canvasGroup.KillTweens();
        canvasGroup.TweenAlpha(alpha, FadeSeconds);
    }
}

/// <summary>Whether there is an ammunition panel, and of what it is made.</summary>
public sealed class PanelMunitionSettings : DataAsset
{
    public bool usePanelMunition;
    public required MunitionItem itemTemplate;
    public bool isFillImage;
    public int poolCount = 20;
    public int newMunitionWhenStepCompleted;
}

/// <summary>One icon of the ammunition panel.</summary>
public sealed class MunitionItem : Component
{
    public required Image image;
}
