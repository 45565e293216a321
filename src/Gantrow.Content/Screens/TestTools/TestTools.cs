namespace Gantrow.Content;

/// <summary>
/// What testers reach from the start screen: an invisible area that eleven taps unlock, and then the test-app button,
/// the list of switches and the five-second hold that starts the game again.
/// </summary>
static class TestTools
{
    static readonly At TapArea = At.Top(0, -490, 420, 300);
    // Between the quests' tile and the carousel's arrow.
    static readonly At Tools = At.TopLeft(160, -985, 280, 250);

    /// <summary>Flags for authors alone, which start-up turns off outside authoring.</summary>
    public static void Register() => Resources.RegisterFolder(EditorGlobalboolToFalseOnMobile.Folder, static () =>
        (GlobalBool[])[MenuAssets.Shared.NoScoreTexts, MenuAssets.Shared.NoInterface]);

    /// <summary>Outside the menus, so that hiding the interface for a recording does not hide the way back.</summary>
    public static void AddTo(Scene scene)
    {
        Channels channels = Channels.Shared;
        GameplayAssets.Shared.Variables.Canvas_Creative_Test_App = Overlay;
        SceneObject listener = scene.Canvas("Test tools", Sorting.StartScreen + 2), sheet = listener.Box("Sheet");
        listener.Add<DontDestroyMeOnLoad>();

        SceneObject tools = sheet.Box("Test app", Tools);
        KitButton open = tools.FatButton("Test app", "Test app", ToolButton(0), Theme.Video);
        var opener = tools.Add(new ButtonTestAppUATarvex { canvasTestAppTemplate = Overlay });
        open.OnClick(opener, static o => o.OnClickedButtonTestAppTarvex());
        AddSwitchList(tools, sheet);
        AddHold(tools);

        Image area = sheet.Shape("Secret", TapArea, Color.Clear).StopsPresses();
        area.SceneObject.Add<Button>();
        area.SceneObject.Add(new ButtonEventHandler { buttonTestAppUATarvex = opener });
        // Only on the start screen: during play they would swallow shots, and at the end they have no business.
        sheet.On(channels.ManagerStarted, static s => s.SetActive(true), listener)
            .On(channels.GameStarted, static s => s.SetActive(false), listener);
    }

    static CreativeTestCanvas Overlay => field ??= TestOverlay.Author();

    static At ToolButton(int row) => At.Top(0, -35 - row * 90, 280, 70);

    static void AddSwitchList(SceneObject tools, SceneObject sheet)
    {
        KitButton header = tools.PlainButton("Switches", "Switches", ToolButton(1));
        Image panel = sheet.Panel("Switch list", At.Center(0, 40, 900, 1200));
        panel.Text("Switches", At.Top(0, -60, 600, 80), Lettering.Heading);
        ScrollView list = panel.ScrollingList("Rows", At.Fill(new(30, 120, 30, 30)), spacing: 8);
        ButtonSOCreativeTestAppManager manager = header.SceneObject.Add(new ButtonSOCreativeTestAppManager
        {
            buttonSoTemplate = SwitchRow(),
            container = panel.Transform.Parent!.SceneObject.RectTransform,
            rows = list.Content,
        });
        header.OnClick(manager, static m => m.OnClicked());
        panel.CloseButton().OnClick(manager, static m => m.OnClicked());
    }

    static ButtonSOCreativeTestApp SwitchRow()
    {
        SceneObject root = Kit.Template("Switch", 820, 64);
        (Toggle toggle, Label label) = root.CheckBox("Row", At.Fill());
        return root.Add(new ButtonSOCreativeTestApp { toggle = toggle, label = label });
    }

    static void AddHold(SceneObject tools)
    {
        KitButton restart = tools.FatButton("Restart", "Hold to restart", ToolButton(2), Theme.Alert);
        AspectRatioUtilityTrigger trigger = restart.SceneObject.Add<AspectRatioUtilityTrigger>();
        restart.Button.Pressed.Add(trigger, static t => t.OnSelectStart());
        restart.Button.Released.Add(trigger, static t => t.OnSelectionEnd());
        restart.OnClick(trigger, static t => t.OnClickedStart());
    }
}
