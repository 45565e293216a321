using System.Globalization;

namespace Gantrow.Desktop.Tests;

/// <summary>The real program in a real window, driven from outside with the mouse and the keyboard.</summary>
public sealed class PlayerWindowTests : IDisposable
{
    static readonly Vector2 ScreenSize = new(1080, 1920), Button = new(810, 170), Entry = new(510, 170);

    readonly VirtualDisplay display;
    readonly GameProcess game;
    readonly string window;
    Rect frame;

    public PlayerWindowTests(VirtualDisplay display)
    {
        this.display = display;
        game = new(display.Name, "--scene", "Showcase");
        try
        {
            game.WaitFor("Showcase ready");
            window = display.Do("search --onlyvisible --name ^Gantrow$");
            frame = Frame();
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_window_fits_the_monitor_and_shows_the_scene_and_its_panel()
    {
        Assert.InRange(frame.Height, 800, 950);
        Assert.Equal(ScreenSize.X / ScreenSize.Y, frame.Width / frame.Height, 0.002f);

        AssertShows("sky", 0x45A0F6, new Vector2(540, 1880));
        AssertShows("haze at the horizon", 0xD6F3FF, Row(1125));
        AssertShows("lit sphere", 0xF5565C, new Vector2(540, 1010));
        AssertShows("floor", 0xFAE0A4, new Vector2(300, 450));
        AssertShows("water", 0x3FB0F2, Row(640));
        AssertShows("rope", 0x24C8BC, Row(500));
        AssertShows("particles", 0xFFF23C, Row(1200));
        AssertShows("fallen sphere", 0x8552E4, new Vector2(540, 630));
        AssertShows("button", 0x3ED47A, Button + new Vector2(110, 0));
        AssertShows("base of the cone in the preview", 0xFF8A1E, new Vector2(190, 175));
        AssertShows("panel beside the cone's tip", 0x4B4FC4, new Vector2(190, 285));
        AssertShows("lettering", 0xFFFFFF, Row(320));
        AssertShows("outline of the lettering", 0x23224A, Row(320));
    }

    [Fact]
    public void Every_instant_click_arrives_where_it_was_made_before_and_after_a_resize()
    {
        ClickAllOver();
        display.Do($"windowmove {window} 40 30 windowsize --sync {window} 1000 640");
        frame = Frame();
        AssertShows("button", 0x3ED47A, Button + new Vector2(110, 0));
        Assert.True(IsNear(display.PixelAt(frame.Min + new Vector2(100, 300)), 0x14172B), "No bar beside the game.");
        ClickAllOver();

        Click(Button);
        game.WaitFor("Button clicked");
    }

    [Fact]
    public void Typing_reaches_a_text_entry_in_order()
    {
        Click(Entry);
        AssertShows("caret", 0xFFFFFF, Row(170).Where(point => point.X is > 400 and < 620));

        display.Do("key --delay 0 F x BackSpace 0 Escape a Return");

        game.WaitFor("Typed F0a");
    }

    [Fact]
    public void Losing_the_focus_pauses_until_it_returns_or_the_player_clicks()
    {
        string root = display.Do("search --maxdepth 0 --name \"\"");
        display.Do($"windowfocus {root}");
        game.WaitFor("Showcase paused");
        display.Do($"windowfocus {window}");
        game.WaitFor("Showcase resumed");

        display.Do($"windowfocus {root}");
        game.WaitUntil(() => game.Log.Count(line => line == "Showcase paused") == 2);
        Click(Button);
        game.WaitFor("Button clicked");
    }

    void ClickAllOver()
    {
        for (int i = 0; i < 20; i++)
        {
            var point = new Vector2(20 + i * 54, 1900 - i * 73);
            int before = Presses().Count;
            Click(point);
            game.WaitUntil(() => Presses().Count > before);
            Assert.Equal(before + 1, Presses().Count);
            Assert.InRange(Vector2.Distance(point, Presses()[^1]), 0, 4);
        }
    }

    void Click(Vector2 point)
    {
        Vector2 pixel = PixelOf(point);
        display.Do($"mousemove {(int)pixel.X} {(int)pixel.Y} mousedown 1 mouseup 1");
    }

    List<Vector2> Presses() => [.. game.Log.Select(line => line.Split(' '))
        .Where(words => words is ["Pressed", "at", _, _])
        .Select(words => new Vector2(Number(words[2]), Number(words[3])))];

    /// <summary>Waits for the colour to be at any one of the points.</summary>
    void AssertShows(string what, uint color, params IEnumerable<Vector2> points) =>
        game.WaitUntil(() => points.Any(point => IsNear(display.PixelAt(PixelOf(point)), color)), what);

    static IEnumerable<Vector2> Row(float y) => Enumerable.Range(1, 538).Select(x => new Vector2(2 * x, y));

    static bool IsNear(Color seen, uint expected) =>
        Vector4.Distance(seen.ToVector(), Color.Hex(expected).ToVector()) < 0.12f;

    Vector2 PixelOf(Vector2 point)
    {
        float scale = MathF.Min(frame.Width / ScreenSize.X, frame.Height / ScreenSize.Y);
        return frame.Center + (point - ScreenSize / 2) * new Vector2(scale, -scale);
    }

    /// <summary>The window on the display, with y pointing down.</summary>
    Rect Frame()
    {
        var values = display.Do($"getwindowgeometry --shell {window}").Split('\n')
            .Select(line => line.Split('=')).ToDictionary(pair => pair[0], pair => Number(pair[1]));
        var corner = new Vector2(values["X"], values["Y"]);
        return new(corner, corner + new Vector2(values["WIDTH"], values["HEIGHT"]));
    }

    static float Number(string digits) => float.Parse(digits, CultureInfo.InvariantCulture);
}
