using System.Globalization;

namespace Gantrow.Desktop.Tests;

/// <summary>The mouse and the monitor in front of a running game. Points are on the game's own screen.</summary>
sealed class Desk
{
    static readonly Vector2 ScreenSize = new(1080, 1920);

    readonly VirtualDisplay display;
    readonly GameProcess game;

    /// <param name="ready">A line that the game logs once its window is open.</param>
    public Desk(VirtualDisplay display, GameProcess game, string ready)
    {
        (this.display, this.game) = (display, game);
        game.WaitUntil(() => game.Log.Any(line => line.StartsWith(ready, StringComparison.Ordinal)), ready);
        Window = display.Do("search --onlyvisible --name ^Gantrow$");
        Frame = Measure();
    }

    /// <summary>In front of the window of that very process, once it shows; for a game that keeps no log.</summary>
    public Desk(VirtualDisplay display, GameProcess game)
    {
        (this.display, this.game) = (display, game);
        string? window = null;
        game.WaitUntil(() => (window = display.Find($"search --all --onlyvisible --pid {game.Id} --name ^Gantrow$")) is not null,
            "its window");
        Window = window!;
        Frame = Measure();
    }

    public string Window { get; }

    /// <summary>The window on the display, with y pointing down.</summary>
    public Rect Frame { get; private set; }

    public static bool IsNear(Color seen, uint expected) =>
        Vector4.Distance(seen.ToVector(), Color.Hex(expected).ToVector()) < 0.12f;

    public void Resize(int width, int height)
    {
        display.Do($"windowmove {Window} 40 30 windowsize --sync {Window} {width} {height}");
        Frame = Measure();
    }

    /// <summary>Presses and releases with no time between.</summary>
    public void Click(Vector2 point) => display.Do($"{MoveTo(point)} mousedown 1 mouseup 1");

    /// <summary>Presses, moves at once, and holds for a time before releasing.</summary>
    public void Drag(Vector2 from, Vector2 to, float seconds) => display.Do(string.Create(CultureInfo.InvariantCulture,
        $"{MoveTo(from)} mousedown 1 sleep 0.15 {MoveTo(to)} sleep {seconds} mouseup 1"));

    /// <summary>Waits for the colour to be at any one of the points.</summary>
    public void AssertShows(string what, uint color, params IEnumerable<Vector2> points) =>
        game.WaitUntil(() => points.Any(point => IsNear(display.PixelAt(PixelOf(point)), color)), what);

    string MoveTo(Vector2 point) => $"mousemove {(int)PixelOf(point).X} {(int)PixelOf(point).Y}";

    Vector2 PixelOf(Vector2 point)
    {
        float scale = MathF.Min(Frame.Width / ScreenSize.X, Frame.Height / ScreenSize.Y);
        return Frame.Center + (point - ScreenSize / 2) * new Vector2(scale, -scale);
    }

    Rect Measure()
    {
        var values = display.Do($"getwindowgeometry --shell {Window}").Split('\n').Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => float.Parse(pair[1], CultureInfo.InvariantCulture));
        var corner = new Vector2(values["X"], values["Y"]);
        return new(corner, corner + new Vector2(values["WIDTH"], values["HEIGHT"]));
    }
}
