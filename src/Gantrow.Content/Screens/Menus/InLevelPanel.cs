/*
 * Builds what is on screen before and during a level: logo, tips, best score, progress displays,
 * and the start and back buttons. AddTo makes the parts, gives them to one UIPanelInGame and then
 * wires that panel to the shared channels. The parts inside the container can be hidden, so
 * several of them listen through the root object, which is passed along as the listener. The start
 * and back buttons hang on the root beside the container and keep their components on a holder
 * outside the part that is shown and hidden.
 */
namespace Gantrow.Content;

/// <summary>The start screen and the heads-up display.</summary>
static class InLevelPanel
{
    /// <summary>The rules show the logo at this scale.</summary>
    const float LogoScale = 0.65f;

    static readonly List<string> Tips =
    [
        "Tap an enemy to fire a dart",
        "Swipe down to pull the ropes",
        "Aim for the head to finish fast",
        "Pull off a leg to slow them down",
        "Stick several darts, then pull them all",
        "Never hit a hostage",
        "Holding still pulls the ropes too",
        "Deal with the nearest enemy first",
    ];

    public static UIPanelInGame AddTo(SceneObject menus)
    {
        (Globals globals, MenuAssets assets) = (Globals.Shared, MenuAssets.Shared);
        SceneObject root = menus.Box("In level");
        UIPanelContainer container = Menus.Container(root, Sorting.Hud);
        SceneObject sheet = container.SceneObject;
        // Every kind of progress display is built here, whichever the level will use. The panel
        // keeps them all and points currentUiProgression at the chosen one.
        UIPanelInGame panel = root.Add(new UIPanelInGame
        {
            container = container,
            onClickedStartButton = Channels.Shared.StartClicked,
            useLogo = globals.UseLogo,
            displayTextLevel = assets.DisplayTextLevel,
            useButtonToStart = globals.UseButtonToStart,
            showTutoInEditor = assets.ShowTipsWhileAuthoring,
            logo = AddLogo(sheet),
            fillImage = ProgressBars.AddPlain(sheet),
            fillImageRace = ProgressBars.AddRace(sheet),
            FillImageIcon = ProgressBars.AddStepBar(sheet),
            uiGridManager = ProgressBars.AddGrid(sheet),
            uiBandeauStartBonusLevel = EndPanels.AddBonusBanner(sheet),
            tutoContainer = AddTips(sheet, root),
        });
        Wire(panel);
        // The sheet is where the parts are drawn, and the root is what listens for them. Swapping
        // the two would tie the handlers to an object that can be hidden.
        AddBestScore(sheet, root);
        AddStartButton(root);
        AddBackButton(root);
        return panel;
    }

    /// <summary>A dark pill with a line of advice, hidden at first.</summary>
    public static UITutoContainer AddHintBox(SceneElement parent, string name, At at, List<string> hints)
    {
        // The group starts hidden and the label has no text yet; both are up to the
        // UITutoContainer. It serves the tips here and the reason on the game over panel, where
        // the list of hints is empty.
        CanvasGroup group = parent.Group(name, at).Hidden();
        Image back = group.Shape("Back", At.Fill(), Theme.Smoke, Kit.Round);
        return group.SceneObject.Add(new UITutoContainer
        {
            canvasGroup = group,
            imageBack = back,
            text = back.Value("Text", At.Fill(new(40, 16)), Lettering.Body with { Size = 40 }, Color.White),
            tutoTexts = new() { value = hints },
            useButtonToStart = Globals.Shared.UseButtonToStart,
            showTuto = Globals.Shared.ShowTutorial,
            showTutoInEditor = MenuAssets.Shared.ShowTipsWhileAuthoring,
        });
    }

    /// <summary>
    /// currentUiProgression is read when a channel fires and not while wiring, so the display may
    /// change between levels but has to be set before the first event. The panel's own
    /// ManagerStarted handler is registered ahead of the one that goes to the display; keep that
    /// order, so that the panel can prepare first.
    /// </summary>
    static void Wire(UIPanelInGame panel)
    {
        Channels channels = Channels.Shared;
        panel
            .On(channels.InitMenus, static (p, level, steps) => p.Init(level, steps))
            .On(channels.ManagerStarted, static p => p.OnGameManagerStarted())
            .On(channels.GameStarted, static (p, started) => p.OnGameHasStarted(started))
            .On(channels.BonusBanner, static (p, shown) => p.DOUIBonusLevelAnimATSTART(shown))
            .On(channels.IncrementProgress, static p => p.Increment())
            .On(channels.IncrementProgressPerfect, static (p, perfect) => p.Increment(perfect))
            .On(channels.IncrementProgressShare, static (p, share) => p.Increment(share))
            .On(channels.ForceProgressSteps, static (p, steps) => p.ForceProgression(steps))
            .On(channels.ForceProgressShare, static (p, share) => p.ForceProgression(share))
            .On(channels.DecrementProgressSteps, static (p, steps) => p.DecrementProgression(steps))
            .On(channels.DecrementProgressShare, static (p, share) => p.DecrementProgression(share))
            // What the panel does not pass on goes straight to the display that it has chosen.
            .On(channels.ManagerStarted, static p => p.currentUiProgression.OnGameManagerStarted())
            .On(channels.GameStarted, static (p, started) => p.currentUiProgression.OnGameHasStarted(started))
            .On(channels.LevelCompleted, static (p, level, won, score) => p.currentUiProgression.OnLevelCompleted(level, won, score))
            .On(channels.ShowScore, static p => p.currentUiProgression.ShowTextScore())
            .On(channels.HideScore, static p => p.currentUiProgression.HideTextScore());
        // ForceProgressShare goes to the panel and the stepper alike: the panel moves the display,
        // and the stepper follows, so that its next step starts from the same share.
        panel.SceneObject.Add(new ProgressStepper { panel = panel })
            .On(channels.ManagerStarted, static s => s.OnGameManagerStarted())
            .On(channels.StopCompleted, static s => s.OnStopCompleted())
            .On(channels.ForceProgressShare, static (s, share) => s.Follow(share));
    }

    static UILogo AddLogo(SceneObject sheet)
    {
        // Enlarged to make up for the scale at which the logo is shown: a place 650 wide gives a
        // group of 1000, which 0.65 brings back to 650.
        CanvasGroup group = sheet.Group("Logo", Places.Logo with { Size = Places.Logo.Size / LogoScale });
        group.Icon("Logo/Gantrow", At.Fill());
        return group.SceneObject.Add(new UILogo { canvasGroup = group });
    }

    static UITutoContainer AddTips(SceneObject sheet, SceneObject listener)
    {
        Channels channels = Channels.Shared;
        // Leaving a level early raises no LevelCompleted, so SceneWillReload calls the same method
        // with a made-up loss, level 0 and score 0, to put the tip away. The box is hidden at
        // first and therefore listens through the root.
        return AddHintBox(sheet, "Tip", Places.Tip, Tips)
            .On(channels.StartClicked, static box => box.OnClickedStart(), listener)
            .On(channels.HideTutorialText, static box => box.ForceHideTuto(), listener)
            .On(channels.LevelCompleted, static (box, level, won, score) => box.OnLevelCompleted(level, won, score), listener)
            .On(channels.SceneWillReload, static box => box.OnLevelCompleted(0, false, 0), listener);
    }

    /// <summary>
    /// The extra canvas carries a sort order above the end panels, which counts only while
    /// OverrideSorting is on. A loss turns it on, a win leaves it off, and the next ManagerStarted
    /// clears it, so the score is back in its normal layer for the new level.
    /// </summary>
    static void AddBestScore(SceneObject sheet, SceneObject listener)
    {
        Channels channels = Channels.Shared;
        CanvasGroup group = sheet.Group("Best score", Places.BestScore);
        // A lost level leaves the best score up: it belongs to the game over then, drawn over its veil between the ribbon
        // and the heart.
        group.SceneObject.Add(new Canvas { SortOrder = Sorting.LevelEnd + 1 })
            .On(channels.LevelCompleted, static (canvas, level, won, score) => canvas.OverrideSorting = !won, listener)
            .On(channels.ManagerStarted, static canvas => canvas.OverrideSorting = false, listener);
        KitCounter counter = group.Counter("Counter", "Crown", At.Sized(260, 70));
        // The level may be left before the label has unfolded again.
        group.SceneObject.Add<ResetMenuManagerElementSceneLoaded>().DOWake();
        // The crown is taken from the counter, which has an icon only because a name for one is
        // passed to it above.
        group.SceneObject.Add(new UITextBestScore
        {
            canvasGroup = group,
            textBestScore = counter.Label,
            imageCrown = counter.Icon!,
            displayTextScore = MenuAssets.Shared.DisplayTextScore,
        })
            .On(channels.ManagerStarted, static best => best.OnGameManagerStarted(), listener)
            .On(channels.GameStarted, static (best, started) => best.OnGameStarted(started), listener)
            .On(channels.LevelCompleted, static (best, level, won, score) => best.OnLevelCompleted(level, won, score), listener);
    }

    static void AddStartButton(SceneObject panel)
    {
        (Channels channels, Globals globals) = (Channels.Shared, Globals.Shared);
        // The holder keeps the place and the component, and the box inside it pulses and is shown
        // or hidden. TimedEvents finds this component and hangs its badge in that inner box.
        SceneObject holder = panel.Canvas("Start button", Sorting.StartScreen).Box("Place", Places.StartButton);
        SceneObject visible = holder.Box("Pulse").Pulsing();
        KitButton button = visible.GoButton("Start", "PLAY", At.Fill());
        // The component gets the StartClicked channel itself, so the button below calls only
        // OnClicked and raises nothing. The two upgrade channels are listened to from the panel,
        // the others from the holder.
        UIButtonStart start = holder.Add(new UIButtonStart
        {
            buttonStartGO = MenuAssets.Shared.StartButton,
            isShowingUpgradeHandTuto = globals.IsShowingUpgradeHand,
            useButtonToStart = globals.UseButtonToStart,
            container = visible,
            onClickedStartButton = channels.StartClicked,
            imageOutline = button.Lip,
            imageMain = button.Face,
            text = button.Label,
        })
            .On(channels.ManagerStarted, static s => s.OnGameManagerStarted())
            .On(channels.GameStarted, static (s, started) => s.OnGameHasStarted(started))
            .On(channels.ShowUpgradeHand, static s => s.OnShowUiHandUpgradeTuto())
            .On(channels.HideUpgradeHand, static s => s.OnHideUiHandUpgradeTuto())
            .On(channels.UpgradeBought, static (s, name) => s.OnUpgradeCompetenceLevel(name), from: panel)
            .On(channels.UpgradePulseDone, static s => s.OnAnimUpgradeCompleted(), from: panel);
        button.OnClick(start, static s => s.OnClicked());
    }

    /// <summary>
    /// The component sits on the holder and switches only the button, so it still hears
    /// ManagerStarted and GameStarted while the button is hidden. It gets SceneWillReload as the
    /// channel for leaving; the tips, the skin bar and the timed events listen to the same one to
    /// reset themselves.
    /// </summary>
    static void AddBackButton(SceneObject panel)
    {
        Channels channels = Channels.Shared;
        SceneObject holder = panel.Box("Back button");
        KitButton button = holder.IconButton("Back", "Home", Places.BackButton);
        ButtonBackInGame back = holder.Add(new ButtonBackInGame
        {
            _mainSceneWillBeReloaded = channels.SceneWillReload,
            container = button.SceneObject,
        })
            .On(channels.ManagerStarted, static b => b.OnGameManagerStarted())
            .On(channels.GameStarted, static (b, started) => b.OnGameStarted(started));
        button.OnClick(back, static b => b.OnClickedButtonBackInGame());
    }
}
