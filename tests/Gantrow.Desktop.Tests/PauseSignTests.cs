namespace Gantrow.Desktop.Tests;

/// <summary>The real program behind another window: the frozen frame says that it is paused.</summary>
public sealed class PauseSignTests(VirtualDisplay display) : IDisposable
{
    // Points of the game's screen, with y up: the sky, the pause badge between its bars, and the row of the word.
    static readonly Vector2 Sky = new(540, 1880), Badge = new(540, 1070);
    static readonly IEnumerable<Vector2> WordRow = Enumerable.Range(0, 200).Select(x => new Vector2(340 + 2 * x, 890));

    readonly GameProcess game = new(display.Name, "--scene", "Showcase");

    public void Dispose() => game.Dispose();

    [Fact]
    public void Behind_another_window_the_frozen_frame_is_veiled_under_the_word_until_the_window_is_in_front_again()
    {
        var desk = new Desk(display, game, "Showcase ready");
        string window = desk.Window, root = display.Do("search --maxdepth 0 --name \"\"");
        desk.AssertShows("the sky", 0x45A0F6, Sky);

        display.Do($"windowfocus {root}");
        game.WaitFor("Showcase paused");
        desk.AssertShows("the sky under the veil", 0x274894, Sky);
        desk.AssertShows("the pause badge", 0x36A3FF, Badge);
        // Nothing under the veil is white.
        desk.AssertShows("the word", 0xFFFFFF, WordRow);

        display.Do($"windowfocus {window}");
        game.WaitFor("Showcase resumed");
        desk.AssertShows("the sky, unveiled", 0x45A0F6, Sky);
    }
}
