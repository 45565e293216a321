/*
 * Builds the testers' panel from top to bottom: colour entries, check boxes, action buttons, the
 * level picker and the camera sliders. Each block's top is worked out from the one above it, so a
 * changed row height moves all that follows. Names, controls and handlers are matched by position
 * in their arrays, and Author ends by wiring every control to the CreativeTestCanvas on the root,
 * while the sliders go to a camera component of their own.
 */
namespace Gantrow.Content;

/// <summary>
/// The testers' overlay for recording videos, as a template that the test-app button copies once a run. The upper part of
/// the screen is left clear, so that the level can be seen while it is being dressed.
/// </summary>
static class TestOverlay
{
    /// <summary>
    /// The last row of sliders ends at -1196, so only 4 are left at the bottom. Another row of
    /// anything needs a greater height.
    /// </summary>
    const float Width = 1040, Height = 1200;
    /// <summary>
    /// The colour card holds two columns: 10 + 475 + 10 + 475 + 10 = 980, which is its full width
    /// of Width - 60.
    /// </summary>
    const float Column = 475, Row = 64, EntryHeight = 58;

    public static CreativeTestCanvas Author()
    {
        SceneObject root = Kit.Canvas("Test app", Sorting.TestTools);
        CanvasGroup group = root.Group("Sheet");
        // Positions give an object's centre, so half the height plus 16 leaves a gap of 16 below
        // the panel.
        Image panel = group.Panel("Panel", At.Bottom(0, Height / 2 + 16, Width, Height), Theme.Paper.WithAlpha(0.94f));
        panel.Text("Test app", At.TopLeft(220, -46, 380, 70), Lettering.Heading.Left());
        Label info = panel.Value("Info", At.Top(0, -100, Width - 80, 36), Lettering.Note.Left().Sized(26) with { Wraps = false });
        KitButton close = panel.CloseButton(At.TopRight(-56, -50, 80));

        Image colours = panel.Card("Colours", At.Top(0, -130 - 5 * Row / 2 - 10, Width - 60, 5 * Row + 20));
        // The order is a contract: the handlers in Wire follow it, and the canvas takes the first
        // three entries by index. Insert a name only together with its handler.
        string[] names = ["Sky top", "Sky bottom", "Fog", "Decor", "Ground", "Walls", "Crates", "Water", "Enemies", "Player"];
        // The remainder picks the column and the whole-number division the row. Entry 5, "Walls",
        // is in column 1 and row 2, so its centre is at 10 + 237.5 + 485 = 732.5 across and -10 -
        // 32 - 128 = -170 down.
        TextEntry[] entries = [.. names.Select((name, i) => ColourEntry(colours, name,
            At.TopLeft(10 + Column / 2 + i % 2 * (Column + 10), -10 - Row / 2 - i / 2 * Row, Column, EntryHeight)))];

        // This is -480, which is 10 under the lower edge of the colour card at -470.
        float toggleTop = -130 - 5 * Row - 30;
        string[] toggleNames = ["Sky colours", "Scenery colours", "Enemy colours", "No fog", "No decor", "Heroes only",
            "Thumb marker", "Head markers", "Player marker"];
        // Three to a row. Box 7, "Head markers", is in column 1 and row 2, at 205 + 330 = 535
        // across and -480 - 28 - 116 = -624 down.
        Toggle[] toggles = [.. toggleNames.Select((name, i) => CheckBox(panel, name,
            At.TopLeft(40 + 165 + i % 3 * 330, toggleTop - 28 - i / 3 * 58, 320, 52)))];

        // The 3 stands for the rows of check boxes. A tenth box would open a fourth row and needs
        // a 4 here, or it would lie under the buttons.
        float buttonsTop = toggleTop - 3 * 58 - 10;
        KitButton green = panel.GoButton("Green screen", "Green screen", Third(buttonsTop, 0));
        KitButton hide = panel.PlainButton("Hide interface", "Hide interface", Third(buttonsTop, 1));
        KitButton reset = panel.FatButton("Reset", "Reset", Third(buttonsTop, 2), Theme.Alert);

        // Each of the following blocks takes 90: a control about 76 high and a gap of 14.
        float levelTop = buttonsTop - 90;
        panel.Text("Level", At.TopLeft(110, levelTop - 38, 180, 70), Lettering.Body, Theme.Ink);
        KitButton previous = panel.IconButton("Previous level", "ArrowLeft", At.TopLeft(250, levelTop - 38, 74));
        Image well = panel.Card("Level number", At.TopLeft(380, levelTop - 38, 150, 70));
        Label level = well.Value("Number", At.Fill(), Lettering.Normal);
        KitButton next = panel.IconButton("Next level", "ArrowRight", At.TopLeft(510, levelTop - 38, 74));
        KitButton apply = panel.GoButton("Play level", "Play level", At.TopLeft(760, levelTop - 38, 360, 76));

        float moreTop = levelTop - 90;
        KitButton unlock = panel.CoinButton("Unlock skins", "All skins", Third(moreTop, 0));
        KitButton lockAll = panel.PlainButton("Lock skins", "No skins", Third(moreTop, 1));
        KitButton hour = panel.FatButton("Add hour", "+1 hour", Third(moreTop, 2), Theme.Video);

        float testsTop = moreTop - 90;
        KitButton tests = panel.FatButton("All tests", "All tests on", At.Top(0, testsTop - 38, Width - 80, 76), Theme.Video);

        float sliderTop = testsTop - 90;
        string[] sliderNames = ["Zoom", "Tilt", "Turn", "Field of view"];
        // Two to a row, and the order counts: the camera below takes the sliders by index and so
        // do their handlers.
        Slider[] sliders = [.. sliderNames.Select((name, i) => CameraSlider(panel, name,
            At.TopLeft(40 + 235 + i % 2 * 490, sliderTop - 42 - i / 2 * 88, 470, 84)))];

        var camera = group.SceneObject.Add(new CreativeTestCamera
        {
            cameraZoomSlider = sliders[0],
            cameraRotXSlider = sliders[1],
            cameraRotYSlider = sliders[2],
            cameraFOVSlider = sliders[3],
        });
        // The handlers are attached after the sliders have their starting value, so building the
        // panel does not move the camera.
        sliders[0].Changed.Add(camera, static (c, value) => c.ChangeCameraZoom(value));
        sliders[1].Changed.Add(camera, static (c, value) => c.ChangeCameraRotX(value));
        sliders[2].Changed.Add(camera, static (c, value) => c.ChangeCameraRotY(value));
        sliders[3].Changed.Add(camera, static (c, value) => c.ChangeCameraFOV(value));

        // The canvas keeps references to only some of the controls. The other entries and check
        // boxes reach it just through the handlers that Wire attaches.
        CreativeTestCanvas overlay = root.Add(new CreativeTestCanvas
        {
            topColorField = entries[0],
            bottomColorField = entries[1],
            fogColorText = entries[2],
            textabtest = info,
            textLevel = level,
            _currentLevel = Settings.Shared.CurrentLevel,
            overrideGradientColorsToggle = toggles[0],
            overrideBackgroundColorsToggle = toggles[1],
            overridePlayerColorsToggle = toggles[2],
            toggleFog = toggles[3],
            removeBackgroundsToggle = toggles[4],
            toggleOnlyHeroes = toggles[5],
        }).On(Channels.Shared.ManagerStarted, static o => o.OnGameManagerStarted());

        // The type of the array picks the overload. Both need the finished canvas, so they come
        // after it.
        Wire(entries, overlay);
        Wire(toggles, overlay);
        close.OnClick(overlay, static o => o.Exit());
        green.OnClick(overlay, static o => o.GreenScreen());
        hide.OnClick(overlay, static o => o.OnClickedButtonHideUI());
        reset.OnClick(overlay, static o => o.Reset());
        previous.OnClick(overlay, static o => o.OnClickedPreviousLevel());
        next.OnClick(overlay, static o => o.OnClickedNextLevel());
        apply.OnClick(overlay, static o => o.OnClickedApplyLevel());
        unlock.OnClick(overlay, static o => o.OnUnlockAllSkinsClicked());
        lockAll.OnClick(overlay, static o => o.OnLockAllSkinsClicked());
        hour.OnClick(overlay, static o => o.OnClickedAdd1Hour());
        tests.OnClick(overlay, static o => o.ActiavteAllABTests());
        return overlay;
    }

    static void Wire(TextEntry[] entries, CreativeTestCanvas overlay)
    {
        // Call i belongs to entry i in the order of the names in Author. With more entries than
        // calls the loop below would run past the end of this array and throw.
        Action<CreativeTestCanvas, string>[] calls =
        [
            static (o, text) => o.ChangeTopColor(text),
            static (o, text) => o.ChangeBottomColor(text),
            static (o, text) => o.ChangeFogColor(text),
            static (o, text) => o.ChangeBGColor(text),
            static (o, text) => o.ChangeGroundColor(text),
            static (o, text) => o.ChangeWallColor(text),
            static (o, text) => o.ChangeItemColor(text),
            static (o, text) => o.ChangeWaterColor(text),
            static (o, text) => o.ChangeOpponentColor(text),
            static (o, text) => o.ChangePlayerColor(text),
        ];
        for (int i = 0; i < entries.Length; i++)
            entries[i].Changed.Add(overlay, calls[i]);
    }

    static void Wire(Toggle[] toggles, CreativeTestCanvas overlay)
    {
        // Matched by position with the check boxes' captions. Some captions are negative: ticking
        // "No fog" passes true to HideFog.
        Action<CreativeTestCanvas, bool>[] calls =
        [
            static (o, on) => o.OverrideGradientColors(on),
            static (o, on) => o.OverrideBackgroundColors(on),
            static (o, on) => o.OverridePlayerColors(on),
            static (o, on) => o.HideFog(on),
            static (o, on) => o.RemoveBackgrounds(on),
            static (o, on) => o.OnlySuperHeroes(on),
            static (o, on) => o.ShowThumbTrackPoint(on),
            static (o, on) => o.ShowHeadTrackPoints(on),
            static (o, on) => o.ShowPlayerTrackPoint(on),
        ];
        for (int i = 0; i < toggles.Length; i++)
            toggles[i].Changed.Add(overlay, calls[i]);
    }

    /// <summary>A caption, a swatch of the colour typed, and the entry.</summary>
    static TextEntry ColourEntry(SceneElement parent, string caption, At at)
    {
        SceneObject row = parent.Box(caption, at);
        row.Text(caption, At.Left(85, 0, 170, EntryHeight), Lettering.Note.Left().Sized(28), Theme.Ink);
        Image swatch = row.Shape("Swatch", At.Left(205, 0, 46, 46), Color.Clear, 10).Outlined(width: 3);
        TextEntry entry = row.TextEntry("Entry", At.Right(-112, 0, 216, EntryHeight - 6), "RRGGBB");
        entry.LongestText = 9;
        // This component answers the typed text first and has the swatch to colour. Wire adds the
        // canvas as a second listener on the same entry, so the two do not depend on each other.
        CreativeInputColor input = row.Add(new CreativeInputColor { backgroundImage = swatch, currentColor = entry });
        entry.Changed.Add(input, static (i, text) => i.UpdateColor(text));
        return entry;
    }

    static Toggle CheckBox(SceneElement parent, string caption, At at)
    {
        (Toggle toggle, Label label) = parent.CheckBox(caption, at);
        label.Text = caption;
        label.SceneObject.Add(new OVLocalize { text = label });
        return toggle;
    }

    static Slider CameraSlider(SceneElement parent, string caption, At at)
    {
        SceneObject box = parent.Box(caption, at);
        box.Text(caption, At.Top(0, -16, 460, 34), Lettering.Note.Sized(28), Theme.Ink);
        // Starts in the middle, so there is as much room to move down as up.
        return box.Slider("Slider", At.Bottom(0, 24, 420, 40), value: 0.5f);
    }

    /// <summary>
    /// Takes the top edge of a row and an index from 0 to 2. The centres are 200, 530 and 860
    /// across; a width of 315 in steps of 330 leaves gaps of 15. Going down by 38, half the height,
    /// puts the button's upper edge at the given top.
    /// </summary>
    static At Third(float top, int index) => At.TopLeft(40 + 160 + index * 330, top - 38, 315, 76);
}
