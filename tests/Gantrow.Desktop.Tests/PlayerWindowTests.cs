/*
 * Each test gets its own game process on the showcase scene and drives it from outside. Desk takes
 * points of the game's screen, with y up, for its clicks and colour checks, while the display
 * sends the keys and moves the focus. Results are read from the colours on the screen and from the
 * lines that the game logs. Input takes time to arrive, so the tests wait for a log line before
 * they go on.
 */
using System.Globalization;

namespace Gantrow.Desktop.Tests;

/// <summary>The real program in a real window, driven from outside with the mouse and the keyboard.</summary>
public sealed class PlayerWindowTests(VirtualDisplay display) : IDisposable
{
    static readonly Vector2 Button = new(810, 170), Entry = new(510, 170);

    readonly GameProcess game = new(display.Name, "--scene", "Showcase");

    Desk Desk => field ??= new(display, game, "Showcase ready");

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_window_fits_the_monitor_and_shows_the_scene_and_its_panel()
    {
        Assert.InRange(Desk.Frame.Height, 800, 950);
        // At a height of 900 one pixel of width shifts the ratio by about 0.0011, so the tolerance
        // forgives rounding to whole pixels.
        Assert.Equal(9f / 16, Desk.Frame.Width / Desk.Frame.Height, 0.002f);

        Desk.AssertShows("sky", 0x45A0F6, new Vector2(540, 1880));
        Desk.AssertShows("haze at the horizon", 0xD6F3FF, Row(1125));
        Desk.AssertShows("lit sphere", 0xF5565C, new Vector2(540, 1010));
        Desk.AssertShows("floor", 0xFAE0A4, new Vector2(300, 450));
        Desk.AssertShows("water", 0x3FB0F2, Row(640));
        Desk.AssertShows("rope", 0x24C8BC, Row(500));
        Desk.AssertShows("particles", 0xFFF23C, Row(1200));
        Desk.AssertShows("fallen sphere", 0x8552E4, new Vector2(540, 630));
        Desk.AssertShows("button", 0x3ED47A, Button + new Vector2(110, 0));
        Desk.AssertShows("base of the cone in the preview", 0xFF8A1E, new Vector2(190, 175));
        Desk.AssertShows("panel beside the cone's tip", 0x4B4FC4, new Vector2(190, 285));
        Desk.AssertShows("lettering", 0xFFFFFF, Row(320));
        Desk.AssertShows("outline of the lettering", 0x23224A, Row(320));
    }

    [Fact]
    public void Every_instant_click_arrives_where_it_was_made_before_and_after_a_resize()
    {
        ClickAllOver();
        Desk.Resize(1000, 640);
        Desk.AssertShows("button", 0x3ED47A, Button + new Vector2(110, 0));
        // At 640 high a 9:16 picture is 360 wide, which leaves bars in a window of 1000.
        Assert.True(Desk.IsNear(display.PixelAt(Desk.Frame.Min + new Vector2(100, 300)), 0x14172B), "No bar beside the game.");
        ClickAllOver();

        Desk.Click(Button);
        game.WaitFor("Button clicked");
    }

    [Fact]
    public void Typing_reaches_a_text_entry_in_order()
    {
        Desk.Click(Entry);
        // Kept to the columns around the entry, so that white elsewhere on this row can't pass for
        // the caret.
        Desk.AssertShows("caret", 0xFFFFFF, Row(170).Where(point => point.X is > 400 and < 620));

        // BackSpace takes the x away and Escape must not end the typing, so F, 0 and a remain.
        display.Do("key --delay 0 F x BackSpace 0 Escape a Return");

        game.WaitFor("Typed F0a");
    }

    [Fact]
    public void Losing_the_focus_pauses_until_it_returns_or_the_player_clicks()
    {
        string window = Desk.Window, root = display.Do("search --maxdepth 0 --name \"\"");
        display.Do($"windowfocus {root}");
        game.WaitFor("Showcase paused");
        display.Do($"windowfocus {window}");
        game.WaitFor("Showcase resumed");

        display.Do($"windowfocus {root}");
        // The log still holds the first pause, so the second is known by the count. This time only
        // the click can end it.
        game.WaitUntil(() => game.Log.Count(line => line == "Showcase paused") == 2);
        Desk.Click(Button);
        game.WaitFor("Button clicked");
    }

    void ClickAllOver()
    {
        for (int i = 0; i < 20; i++)
        {
            var point = new Vector2(20 + i * 54, 1900 - i * 73);
            int before = Presses().Count;
            Desk.Click(point);
            game.WaitUntil(() => Presses().Count > before);
            Assert.Equal(before + 1, Presses().Count);
            // With 1920 units over 640 pixels, one pixel spans 3 units, so an exact match can't be
            // asked for.
            Assert.InRange(Vector2.Distance(point, Presses()[^1]), 0, 4);
        }
    }

    List<Vector2> Presses() => [.. game.Log.Select(line => line.Split(' '))
        .Where(words => words is ["Pressed", "at", _, _])
        .Select(words => new Vector2(Number(words[2]), Number(words[3])))];

    /// <summary>
    /// One match among the points is enough: the lettering and its outline are both looked for on
    /// row 320.
    /// </summary>
    static IEnumerable<Vector2> Row(float y) => Enumerable.Range(1, 538).Select(x => new Vector2(2 * x, y));

    static float Number(string digits) => float.Parse(digits, CultureInfo.InvariantCulture);
}
