namespace Gantrow.Content;

/// <summary>The menu manager and the places in it where features hang their screens. All of it lasts the whole run.</summary>
/// <param name="Root">Always active. Give a feature a sheet of its own with <c>Root.Canvas(name, Sorting.Popup)</c>.</param>
/// <param name="Hud">Shown from each level's start screen on.</param>
/// <param name="Success">Shown after a win.</param>
/// <param name="GameOver">Shown after a loss.</param>
sealed record Menus(SceneObject Root, MenuManager Manager, UIPanelInGame Hud, UIPanelSuccess Success, UIPanelGameOver GameOver)
{
    public static Menus AddTo(Scene scene)
    {
        (Channels channels, MenuAssets assets) = (Channels.Shared, MenuAssets.Shared);
        Resources.Register(nameof(UIPanelInterface.IS_LEVEL_BONUS), static () => Globals.Shared.IsBonusLevel);
        SceneObject root = scene.Canvas("Menus", Sorting.Hud);
        Camera camera = root.Require<Canvas>().Camera = root.AddChild("Interface camera").Add(new Camera
        {
            Backdrop = Engine.Graphics.Backdrop.None,
            DrawsOverInterface = true,
            CullingMask = LayerMask.Of(LayersInt.UI),
        });
        UIPanelInGame hud = InLevelPanel.AddTo(root);
        UIPanelSuccess success = EndPanels.AddSuccess(root);
        ContinueScreen offer = ContinuePopup.AddTo(root);
        UIPanelGameOver gameOver = EndPanels.AddGameOver(root, offer);
        SceneObject hints = root.Canvas("Hints", Sorting.Hints);
        UITutorial tutorial = hints.Add(new UITutorial { tutoHandAnimation = TutorialHand.AddTo(hints) })
            .On(channels.ManagerStarted, static t => t.Init())
            .On(channels.LevelCompleted, static t => t.HideTuto())
            .On(channels.SceneWillReload, static t => t.HideTuto());
        root.AddChild("Popup queue").Add<PopupQueue>()
            .On(channels.ManagerStarted, static q => q.OnGameManagerStarted())
            .On(channels.GameStarted, static q => q.OnStartScreenLeft())
            .On(channels.SceneWillReload, static q => q.OnStartScreenLeft());
        SceneObject marker = root.Canvas("Finger marker", Sorting.TestTools);
        marker.Add(new CanvasHandTuto { fingerTuto = marker.Hand(At.Sized(220)).SceneObject });

        // Diamonds and game modes have their places, but no level gives the one or offers the other.
        CanvasGroup gameModes = root.Group("Game modes").Hidden();
        Label diamonds = root.Counter("Diamonds", "Diamond", Places.Keys).Label;
        diamonds.Transform.Parent!.Hidden();

        MenuManager manager = root.Add(new MenuManager
        {
            NO_TEXT_SCORE = assets.NoScoreTexts,
            NO_UI = assets.NoInterface,
            settings = assets.Menus,
            _savePositionAwakeAndResetOnEnableList = [hud.SceneObject.Add<SavePositionAwakeAndResetOnEnable>()],
            isOldDevice = Globals.Shared.IsOldDevice,
            textScorePosition = assets.ScorePosition,
            uiCam = assets.InterfaceCamera,
            UI_CAM = camera,
            _continueScreen = offer,
            uiPanelInGame = hud.SceneObject,
            uiPanelSuccess = success,
            uiPanelGameOver = gameOver,
            canvas = root.Require<Canvas>(),
            menuManagerCanvasGroup = root.Add<CanvasGroup>(),
            gameModeSelectionCanvasGroup = gameModes,
            textDiamond = diamonds,
            textComboCount = AddCongratulation(root),
            useSceneCamInsteadOfUICam = new(),
            uiTutorial = tutorial,
        })
            .On(channels.ManagerStarted, static m => m.OnGameManagerStarted())
            .On(channels.GameStarted, static (m, started) => m.OnGameStarted(started))
            .On(channels.LevelCompleted, static (m, level, won, score) => m.OnLevelCompleted(level, won, score))
            .On(channels.AddPoint, static (m, points) => m.OnAddPoint(points));
        manager.doOnStart.Add(hud, static panel => panel.DOOnStart());
        manager.onScoreUpdated.Add(hud, static (panel, _) => panel.OnScoreUpdated());
        return new(root, manager, hud, success, gameOver);
    }

    // On the start screen it praises an upgrade; in a level, a feat. It is hidden between the two, so it listens from
    // the menus.
    static Label AddCongratulation(SceneObject root) =>
        root.Value("Congratulation", Places.Compliment, Lettering.Huge with { SmallestSize = 44 })
            .On(Channels.Shared.ManagerStarted, static label => Places.Compliment.ApplyTo(label.RectTransform), from: root)
            .On(Channels.Shared.GameStarted, static (label, started) =>
            {
                if (started)
                    Places.Congratulation.ApplyTo(label.RectTransform);
            }, from: root);

    /// <summary>The hidden part of a panel: a canvas and a group that fill it.</summary>
    public static UIPanelContainer Container(SceneObject panel, int sortOrder)
    {
        SceneObject sheet = panel.Canvas("Container", sortOrder);
        return sheet.Add(new UIPanelContainer
        {
            canvas = sheet.Require<Canvas>(),
            canvasGroup = sheet.Add<CanvasGroup>(),
            panelObject = panel,
        });
    }
}
