/*
 * Starts the game as a process of its own and checks how it refuses to run, what it logs and how
 * it ends. GameProcess takes a display name, null for none, and then arguments or a callback that
 * fills the data folder. A refusal means exit code 1, nothing on standard output and a single line
 * on standard error, which AssertRefused checks once the process has ended. AssertRefusedInWindow
 * first looks for the refusal on the virtual display and presses its button, because the process
 * waits for that.
 */
using System.IO;

namespace Gantrow.Desktop.Tests;

public class LaunchTests(VirtualDisplay display)
{
    // Points of the refusal's screen, with y up: its button, clear of the caption, and its panel above the reason.
    static readonly Vector2[] CloseButton = [new(380, 305), new(700, 305)];
    static readonly Vector2 PanelTop = new(540, 1010);

    /// <summary>
    /// The first string of a case is what the error line must mention and the rest is the command
    /// line, so the second case runs "--language de".
    /// </summary>
    [Theory]
    [InlineData("--frobnicate", "--frobnicate")]
    [InlineData("en, fr, ja, zh, ko, not \"de\"", "--language", "de")]
    [InlineData("Showcase", "--scene", "Nowhere")]
    [InlineData("--scene", "--scene")]
    [InlineData("\"/dev/null\" is a file, not a folder. Choose another data folder.", "--data", "/dev/null/save")]
    [InlineData("--data takes the folder to keep your progress in, not an empty name.", "--data", "")]
    public void A_bad_argument_gets_one_line_and_exit_1(string mention, params string[] arguments)
    {
        using var game = new GameProcess(null, arguments);
        AssertRefused(game, mention);
    }

    [Fact]
    public void A_folder_where_the_lock_file_belongs_gets_one_line_that_says_what_to_do()
    {
        using var game = GameProcess.WithData(null, data => Directory.CreateDirectory(Path.Combine(data, "gantrow.lock")));
        AssertRefused(game, "holds a folder named gantrow.lock, where the game keeps a file of its own: move that folder away.");
    }

    [Fact]
    public void What_a_damaged_file_of_the_players_holds_reaches_the_log_quoted_and_cut()
    {
        using var game = GameProcess.WithData(display.Name, data =>
        {
            // The JSON holds escapes, so the parsed name has a real NUL and a real line break in
            // it. The log must escape them again, or one message would spread over two lines.
            File.WriteAllText(Path.Combine(data, "remote-config.json"), "{\"HOST\\u0000AGE\\r\\nINACTIVE\": 1}");
            File.WriteAllText(Path.Combine(data, "services.json"), $"{{\"{new string('x', 16_384)}\": true}}");
        });
        game.WaitFor("Level Init crash find log 10");

        Assert.Contains("remote-config.json is malformed and is ignored: \"HOST\\u0000AGE\\r\\nINACTIVE\" must be a text in quotes.",
            game.Log);
        Assert.Contains($"services.json is malformed and is ignored: \"{new string('x', 200)}\" (cut, 16384 characters in all)" +
            " is not one of videos, interstitials and cohort.", game.Log);
        string[] lines = File.ReadAllLines(Path.Combine(game.DataPath, FileLogger.FileName));
        // The longest message quoted above has 324 characters, 200 of them the cut name, which
        // leaves room under 400 for what the logger puts before it.
        Assert.All(lines, line => Assert.InRange(line.Length, 1, 400));
        Assert.DoesNotContain(lines, line => line.Any(char.IsControl));
    }

    [Theory]
    [InlineData(null, "no display"), InlineData(":4999", "cannot be opened")]
    public void A_missing_display_gets_one_line_and_exit_1(string? name, string mention)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux can be without a display.");
        using var game = new GameProcess(name);
        AssertRefused(game, mention);
    }

    [Fact]
    public void A_driver_that_is_too_old_gets_one_line_and_exit_1()
    {
        using var game = GameProcess.WithOpenGl("2.1", display.Name);
        AssertRefused(game, "OpenGL 3.3");
    }

    [Theory]
    [InlineData("--help", "--authoring"), InlineData("--help", "Kit, RaceBar"), InlineData("--help", "DemoShop, Leftovers")]
    [InlineData("--version", "1.0.0")]
    public void Help_and_version_need_no_display(string argument, string mention)
    {
        using var game = new GameProcess(null, argument);
        (int code, string output, string errors) = game.WaitForExit();
        // The reverse of a refusal: the text goes to standard output, and standard error stays
        // empty.
        Assert.Equal((0, ""), (code, errors));
        Assert.Contains(mention, output);
    }

    [Theory]
    [InlineData(Signals.Terminate), InlineData(Signals.Interrupt)]
    public void A_second_copy_is_turned_away_and_a_signal_ends_the_first_in_good_order(int signal)
    {
        using var first = new GameProcess(display.Name, "--scene", "Showcase");
        // The first copy must be up before the second starts, or the second could be the one that
        // gets the folder.
        first.WaitFor("Showcase ready");
        // Sharing the data folder is what makes the two copies collide.
        using var second = new GameProcess(display.Name, "--data", first.DataPath);
        AssertRefusedInWindow(second, "Another copy");

        first.Send(signal);

        // A process that the signal had simply killed would not end with code 0, nor log that the
        // scene quit.
        Assert.Equal(0, first.WaitForExit().Code);
        Assert.Contains("Showcase quit", first.Log);
    }

    [Fact]
    public void A_folder_that_cannot_be_used_is_shown_in_a_window_until_its_button_closes_it()
    {
        using var game = new GameProcess(display.Name, "--data", "/dev/null/save");
        AssertRefusedInWindow(game, "\"/dev/null\" is a file, not a folder. Choose another data folder.");
    }

    // Whoever typed it is at the console.
    [Fact]
    public void A_mistyped_command_line_is_answered_on_the_console_alone_even_with_a_display()
    {
        using var game = new GameProcess(display.Name, "--language", "de");
        // No button is pressed here, so a refusal that opened a window would keep the process from
        // ending.
        AssertRefused(game, "--language takes one of en, fr, ja, zh, ko, not \"de\". See --help.");
    }

    [Fact]
    public void The_published_game_shows_a_refusal_in_its_window()
    {
        string? program = Environment.GetEnvironmentVariable("GANTROW_PUBLISHED");
        Assert.SkipWhen(program is null, "Set GANTROW_PUBLISHED to a program that ./publish has made.");
        using var game = GameProcess.Published(program, display.Name,
            data => Directory.CreateDirectory(Path.Combine(data, "gantrow.lock")));
        AssertRefusedInWindow(game, "holds a folder named gantrow.lock");
    }

    /// <summary>The window shows the refusal until its button is pressed; the line is on the console too.</summary>
    void AssertRefusedInWindow(GameProcess game, string mention)
    {
        var desk = new Desk(display, game);
        desk.AssertShows("the panel", 0xF6F9FF, PanelTop);
        // Letters are thin, so the ink is looked for on a grid of 340 by 12 points, from (200,
        // 740) to (878, 806).
        desk.AssertShows("the reason, in ink", 0x232454,
            from y in Enumerable.Range(0, 12) from x in Enumerable.Range(0, 340) select new Vector2(200 + 2 * x, 740 + 6 * y));
        desk.AssertShows("the button", 0x36A3FF, CloseButton);

        // The press has to come before AssertRefused, which waits for the process to end.
        desk.Click(CloseButton[0]);

        AssertRefused(game, mention);
    }

    static void AssertRefused(GameProcess game, string mention)
    {
        (int code, string output, string errors) = game.WaitForExit();
        Assert.Equal((1, ""), (code, output));
        // TrimEnd drops the closing line break, which would otherwise count as a second, empty
        // line and fail Single.
        Assert.Contains(mention, Assert.Single(errors.TrimEnd().Split('\n')));
    }
}
