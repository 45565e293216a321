/*
 * Gathers the look and starting values of the menus in one object, which the code that builds the
 * screens reads through `Shared`. The property initializers run first, and the constructor then
 * puts some of their results into `Menus` and lists the settings objects in `Settings`. The
 * `Global` values are meeting points: the menu manager and the progress displays are handed the
 * same ones, so a replacement made for one user alone would cut it off from the others.
 */
namespace Gantrow.Content;

/// <summary>The menus' settings, and the values that they share with other screens.</summary>
sealed class MenuAssets : NamedAssets<MenuAssets>
{
    const float BannerTilt = 4;

    public MenuAssets()
    {
        // Taken once and put in both `Menus` and its `gridBonusSettings`, so that the two cannot
        // disagree on the bonus row.
        GlobalBool bonusRow = Globals.Shared.UseGridStepForBonus;
        Menus = new()
        {
            USE_GRID_STEP_BONUS = bonusRow,
            progressBarSettings = new() { colorCircle = Theme.Plain, colorCircleOutline = Theme.LipOf(Theme.Plain) },
            progressBarRaceSettings = new() { colorCircle = Theme.Alert },
            progressBarGridSettings = new()
            {
                colorCircle = Theme.Plain,
                colorCircleOutline = Theme.Ink,
                colorCircleStart = Theme.Go,
                colorCircleOutlineStart = Theme.Ink,
                colorCircleUnlockedBack = Theme.Go,
                colorLineBackground = Theme.LipOf(Theme.Locked),
            },
            progressBarIconSettings = new()
            {
                spriteBarIcon = Kit.IconNamed("Flag"),
                scaleIcon = true,
                colorBarIconBack = Theme.LipOf(Theme.Plain),
                colorBarIconMain = Theme.Go,
            },
            gridBonusSettings = new() { USE_GRID_STEP_BONUS = bonusRow, colorInner = Theme.Plain, colorLastIcon = Theme.Coins },
            textScoreInGameUiTemplate = FloatingText(),
            loadingPageBackgroundColor = LoadingPage.Background,
            displayTextLevel = DisplayTextLevel,
            displayTextScore = DisplayTextScore,
            bonusLevelBandeauColor = Theme.Coins,
            bonusLevelProgressionBackColor = Theme.LipOf(Theme.Coins),
            bonusLevelProgressionFillColor = Theme.Gold,
        };
        // Comes after `Menus` because it lists the very objects nested in it. A new object here in
        // place of `Menus.progressBarSettings`, say, would leave the list and the manager with
        // different settings.
        Settings =
        [
            Menus, Menus.progressBarSettings, Menus.progressBarRaceSettings, Menus.progressBarGridSettings,
            Menus.progressBarIconSettings, Menus.gridBonusSettings, Stars,
            new ButtonStartSettings { buttonStartMainCOlor = Theme.Go, buttonStartOulineColor = Theme.LipOf(Theme.Go) },
            new ButtonNextLevelSettings { buttonNextLevelMainColor = Theme.Go, buttonNextLevelOulineColor = Theme.LipOf(Theme.Go) },
            new PanelSuccessSettings
            {
                anglePanelSuccess = BannerTilt,
                panelSuccessMainColor = Theme.Plain,
                panelSuccessRaduialRayonColor = Theme.Gold,
            },
            new PanelGameOverSettings { anglePanelGameOVer = BannerTilt, panelGameOverMainColor = Theme.Alert },
        ];
    }

    public MenuManagerSettings Menus { get; }

    public StarPanelSettings Stars { get; } = new()
    {
        imageStarEmpty = Kit.IconNamed("StarWhite"),
        starEmptyColor = Theme.Locked,
        imageStarFull = Kit.IconNamed("Star"),
        starFullColor = Color.White,
        scale = new() { value = Vector3.One },
        showWhenGameHasStarted = new(),
    };

    public IReadOnlyList<SOSSingletonBase> Settings { get; }

    /// <summary>
    /// Must keep its initializer, as must `DisplayTextScore`: the constructor's body copies both
    /// into `Menus`, and initializers run before that body.
    /// </summary>
    public GlobalBool DisplayTextLevel { get; } = new() { value = true };
    public GlobalBool DisplayTextScore { get; } = new() { value = true };
    public GlobalBool ShowTipsWhileAuthoring { get; } = new() { value = true };
    public GlobalBool UseRewardManager { get; } = new() { value = true };
    public GlobalBool UseReplayButton { get; } = new();
    /// <summary>
    /// Goes to the continuous bars and the step bar, but not to the step grid, which has no single
    /// fill image to complete.
    /// </summary>
    public GlobalBool FillBarOnSuccess { get; } = new() { value = true };

    /// <summary>For recordings: no floating points, and no interface at all.</summary>
    public GlobalBool NoScoreTexts { get; } = new();

    /// <inheritdoc cref="NoScoreTexts"/>
    public GlobalBool NoInterface { get; } = new();

    public GlobalVector3 ScorePosition { get; } = new();
    public GlobalVector3 ScoreAnchoredPosition { get; } = new();
    public GlobalObject InterfaceCamera { get; } = new();
    public GlobalObject StartButton { get; } = new();
    /// <summary>
    /// One pair of caps serves all the displays: `AddDisplay` hands these same two objects to
    /// whichever kind it makes.
    /// </summary>
    public GlobalObject BarLeftCap { get; } = new();
    public GlobalObject BarRightCap { get; } = new();

    static ITextScoreInGame FloatingText()
    {
        // The label is as large as the template but sits 30 lower: it spans -70 to 10 about the
        // middle, where the template spans -40 to 40.
        SceneObject root = Kit.Template("Points", 300, 80);
        return root.Add(new ITextScoreInGame
        {
            text = root.Value("Text", At.Center(0, -30, 300, 80), Lettering.Heading.Sized(64)),
            colorScore = Color.White,
            colorPerfectText = Theme.Gold,
            prepoolTotal = 4,
        });
    }
}
