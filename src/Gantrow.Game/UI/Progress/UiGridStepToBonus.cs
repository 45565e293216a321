namespace Gantrow.Game.UI;

/// <summary>The start screen's row of dots, one for each level up to the next bonus level, under the level's number.</summary>
public sealed class UiGridStepToBonus : OVBehaviour
{
    public required Transform containerBar;

    /// <summary>The levels from one bonus level to the next; at least 1.</summary>
    public required GlobalInt totalSteps;

    public required GlobalInt currentStep;
    public required Label textLevel;
    public Label? textScore;

    /// <summary>The last dot is the bonus level.</summary>
    public List<UIGridStepToBonusElement> list = [];

    public required Label textBonus;
    public List<SceneObject> dotSteps = [];

    public int count => list.Count;

    public void Setup()
    {
        int level = CurrentLevel.Get();
        int step = currentStep.value = level % totalSteps.value;
        textLevel.Text = UIProgression.LevelText(level);
        textLevel.SceneObject.SetActive(step != 0);
        for (int k = 0; k < count; k++)
        {
            bool isBonus = k == count - 1, isCurrent = k == step - 1;
            list[k].Show(isBonus, isPassed: k < step - 1, isCurrent, isEnlarged: isCurrent || isBonus && step == 0);
        }
    }

    public void Init(int currentLevel, int steps) => Setup();

    public void OnGameManagerStarted()
    {
        containerBar.SceneObject.SetActive(true);
        containerBar.LocalScale = Vector3.One;
        Setup();
        textScore?.SceneObject.SetActive(false);
    }

    public void OnGameHasStarted(bool started)
    {
        if (started)
            containerBar.SceneObject.SetActive(false);
    }

    public void OnLevelCompleted(int level, bool success, int score) { }

    protected override void OnWake()
    {
        if (GridBonusSettings.instance.USE_GRID_STEP_BONUS.value)
            Setup();
        else
            SceneObject.Destroy();
    }

    protected override void OnStart() =>
        textBonus.Text = OVLocalizationManager.Translate(MenuManagerSettings.instance.bandeauBonusText);
}

/// <summary>One level of the row.</summary>
public sealed class UIGridStepToBonusElement : OVBehaviour
{
    /// <summary>Only a dot that may stand for the bonus level needs these two.</summary>
    public Image? imageIconBonus;

    /// <inheritdoc cref="imageIconBonus"/>
    public Label? textBonus;

    public required Image outline;
    public required Image inner;
    public required Image iconCurrentPosition;
    public required Image iconValidatedLevel;

    internal void Show(bool isBonus, bool isPassed, bool isCurrent, bool isEnlarged)
    {
        GridBonusSettings look = GridBonusSettings.instance;
        outline.Color = look.colorOutlines;
        inner.Color = isBonus ? look.colorLastIcon : look.colorInner;
        imageIconBonus?.SceneObject.SetActive(isBonus);
        textBonus?.SceneObject.SetActive(isBonus);
        iconValidatedLevel.SceneObject.SetActive(isPassed);
        iconCurrentPosition.SceneObject.SetActive(isCurrent);
        Transform.LocalScale = new(isEnlarged ? 1.3f : 0.9f);
    }
}
