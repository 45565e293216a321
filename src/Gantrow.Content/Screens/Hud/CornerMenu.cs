/*
 * Builds foldout columns of round buttons under a gear, and a pair of cohort buttons for testers.
 * AddTo and AddPlain both start from Column, which makes the grid with the gear in its first cell,
 * then fill it through the Add methods, which share Element for the button, its canvas and its
 * group. The grid and the gear's icon go to a menu component that receives the gear's clicks.
 * Nothing is kept here between calls: the components hold the state, and the shared channels tell
 * them when the manager or the game starts.
 */
namespace Gantrow.Content;

/// <summary>The gear of the start screen with its settings, and the testers' hidden cohort picker.</summary>
static class CornerMenu
{
    /// <summary>
    /// Used as row spacing, -Size cancels the height of a cell: rows lie 112 + 10 = 122 apart when
    /// open and 112 - 112 = 0 apart when closed, which folds the buttons into the gear's cell.
    /// </summary>
    const float Size = 112, Gap = 10;

    public static void AddTo(SceneObject menus)
    {
        Channels channels = Channels.Shared;
        SceneObject sheet = menus.Canvas("Corner menu", Sorting.StartScreen);
        (GridLayout grid, KitButton gear) = Column(sheet, Places.CornerMenu);
        // The calls run from left to right, which sets the order of the cells below the gear. Both
        // lists given to the menu come from this array, so a group and a canvas at the same index
        // belong to the same button.
        GridTopLeftElement[] buttons = [AddSound(grid), AddVibration(grid), AddSocialPage(grid), AddPrivacy(grid)];
        Game.UI.GridTopLeftSetCanvasOrder menu = grid.SceneObject.Add(new Game.UI.GridTopLeftSetCanvasOrder
        {
            grid = grid,
            openValue = Gap,
            closeValue = -Size,
            imageEngrenage = gear.Icon,
            canvaGroups = [.. buttons.Select(button => button.canvasGroup)],
            canvases = [.. buttons.Select(button => button.canvas)],
        })
            .On(channels.ManagerStarted, static m => m.OnGameManagerStarted(), sheet)
            .On(channels.GameStarted, static (m, started) => m.OnGameHasStarted(started), sheet);
        gear.OnClick(menu, static m => m.OnClicked());
        sheet.Add<GDPRHandler>().On(channels.ManagerStarted, static handler => handler.OnGameManagerHasStarted());
    }

    /// <summary>The framework's plainer foldout, which stays among the things around it.</summary>
    public static void AddPlain(SceneObject canvas, At at)
    {
        (GridLayout grid, KitButton gear) = Column(canvas, at);
        // Element makes each canvas override the sorting, which would lift the button out of its
        // surroundings, so this foldout takes that back.
        AddSound(grid).canvas.OverrideSorting = false;
        AddPrivacy(grid).canvas.OverrideSorting = false;
        // One step above the surrounding canvas keeps the gear over the buttons folded into its
        // cell. The step is counted from the canvas of the object passed in, which must have one
        // by now.
        gear.SceneObject.Add(new Canvas { OverrideSorting = true, SortOrder = canvas.Require<Canvas>().SortOrder + 1 });
        gear.OnClick(grid.SceneObject.Add(new Game.Framework.GridTopLeftSetCanvasOrder
        {
            grid = grid,
            openValue = Gap,
            closeValue = -Size,
            imageEngrenage = gear.Icon,
        }), static menu => menu.OnClicked());
    }

    public static void AddCohortPicker(SceneObject menus)
    {
        Channels channels = Channels.Shared;
        // The box outside the sheet is named as the listener below, because the sheet itself gets
        // switched off and must still be switched on again.
        SceneObject listener = menus.Box("Cohort picker"), sheet = listener.Canvas("Sheet", Sorting.StartScreen + 1);
        KitButton cohort = sheet.PlainButton("Cohort", "", At.TopRight(-340, -410, 640, 96));
        ButtonValidateABTest list = cohort.SceneObject.Add(new ButtonValidateABTest
        {
            canvasGroup = cohort.SceneObject.Add<CanvasGroup>(),
            text = cohort.Label,
        });
        cohort.OnClick(list, static l => l.OnClicked());

        KitButton secret = sheet.GoButton("Validate", "", Places.CohortPicker);
        // A stray tap must not give it away, nor a quick one miss it.
        secret.SceneObject.Require<ButtonAnimation>().DestroyComponentNow();
        // Pressable added the sound and the animation when GoButton built the button, so both can
        // be taken off here.
        secret.SceneObject.Require<ButtonOnClickedSound>().DestroyComponentNow();
        secret.OnClick(secret.SceneObject.Add(new ButtonABTest
        {
            onClickedButtonAbTestEvent = channels.ABTestButtonClicked,
            canvasGroup = secret.SceneObject.Add<CanvasGroup>(),
            buttonValidateABTest = list,
            text = secret.Label,
            CANVAS_UI_LOADING_PAGE = LoadingPage.Create(),
        })
            .On(channels.ManagerStarted, static p => p.OnGameManagerStarted(), listener)
            .On(channels.GameStarted, static (p, started) => p.OnGameStarted(started), listener), static p => p.OnClicked());
        // During play it would swallow shots.
        sheet.On(channels.ManagerStarted, static s => s.SetActive(true), listener)
            .On(channels.GameStarted, static s => s.SetActive(false), listener);
    }

    static (GridLayout Grid, KitButton Gear) Column(SceneObject parent, At gear)
    {
        // The offset names the gear's centre, but the pivot moves to the top edge below, so the
        // grid is raised by half a cell. With the gear at y = -100 the top edge is at -44 and the
        // first cell spans -44 to -156, centred on -100 again. Rows added later then grow
        // downwards.
        GridLayout grid = parent.Grid("Buttons", gear with { Offset = gear.Offset + new Vector2(0, Size / 2), Size = new(Size) },
            columns: 1, new(Size));
        (grid.RectTransform.Pivot, grid.Alignment, grid.FitsContent) = (new(0.5f, 1), new(0.5f, 1), true);
        return (grid, grid.IconButton("Settings", "Gear", At.Sized(Size)));
    }

    static (KitButton Button, Canvas Canvas, CanvasGroup Group) Element(GridLayout grid, string name, string icon)
    {
        KitButton button = grid.IconButton(name, icon, At.Sized(Size), Theme.Go);
        return (button, button.SceneObject.Add(new Canvas { OverrideSorting = true }), button.SceneObject.Add<CanvasGroup>());
    }

    static ButtonSounds AddSound(GridLayout grid)
    {
        (KitButton button, Canvas canvas, CanvasGroup group) = Element(grid, "Sound", "SoundOn");
        // Covers the face with a dull one that has its own crossed icon. As a child of the face it
        // sinks along with it when pressed.
        SceneObject off = button.Face.Shape("Off", At.Fill(), Theme.Locked, Kit.Round).SceneObject;
        off.Icon("SoundOff", At.Sized(button.Icon.RectTransform.Size.X));
        var sound = new ButtonSounds { canvas = canvas, canvasGroup = group, buttonIsOn = button.Icon.SceneObject, buttonIsOff = off };
        button.OnClick(button.SceneObject.Add(sound), static b => b.OnClicked());
        return sound;
    }

    static ButtonVibrate AddVibration(GridLayout grid)
    {
        (KitButton button, Canvas canvas, CanvasGroup group) = Element(grid, "Vibration", "Phone");
        // Both buzz marks are one drawing, turned by 180 degrees for the other side. They are
        // children of the phone icon, so they move and hide with it.
        var vibration = new ButtonVibrate
        {
            canvas = canvas,
            canvasGroup = group,
            phone = button.Icon.SceneObject,
            vibrateLeft = button.Icon.Icon("Buzz", At.Fill()).SceneObject,
            vibrateRight = button.Icon.Icon("Buzz", At.Fill()).Tilted(180).SceneObject,
            vibrationEnabled = Globals.Shared.VibrationEnabled,
            parent = button.SceneObject,
        };
        button.OnClick(button.SceneObject.Add(vibration), static b => b.OnClicked());
        return vibration;
    }

    static ButtonSocialPage AddSocialPage(GridLayout grid)
    {
        (KitButton button, Canvas canvas, CanvasGroup group) = Element(grid, "SocialPage", "Heart");
        var page = new ButtonSocialPage { canvas = canvas, canvasGroup = group };
        button.OnClick(button.SceneObject.Add(page), static b => b.OnClicked());
        return page;
    }

    static ButtonGDPR AddPrivacy(GridLayout grid)
    {
        (KitButton button, Canvas canvas, CanvasGroup group) = Element(grid, "Privacy", "Shield");
        var privacy = new ButtonGDPR { canvas = canvas, canvasGroup = group };
        button.OnClick(button.SceneObject.Add(privacy), static b => b.OnClicked());
        return privacy;
    }
}
