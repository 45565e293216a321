namespace Gantrow.Desktop.Tests;

public class LaunchTests(VirtualDisplay display)
{
    [Theory]
    [InlineData("--frobnicate", "--frobnicate")]
    [InlineData("--language de", "en, fr, ja, zh, ko")]
    [InlineData("--scene Nowhere", "Showcase")]
    [InlineData("--scene", "--scene")]
    [InlineData("--data /dev/null/save", "cannot be used")]
    public void A_bad_argument_gets_one_line_and_exit_1(string arguments, string mention)
    {
        using var game = new GameProcess(null, arguments.Split(' '));
        AssertRefused(game, mention);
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
        Assert.Equal((0, ""), (code, errors));
        Assert.Contains(mention, output);
    }

    [Theory]
    [InlineData(Signals.Terminate), InlineData(Signals.Interrupt)]
    public void A_second_copy_is_turned_away_and_a_signal_ends_the_first_in_good_order(int signal)
    {
        using var first = new GameProcess(display.Name, "--scene", "Showcase");
        first.WaitFor("Showcase ready");
        using var second = new GameProcess(display.Name, "--data", first.DataPath);
        AssertRefused(second, "Another copy");

        first.Send(signal);

        Assert.Equal(0, first.WaitForExit().Code);
        Assert.Contains("Showcase quit", first.Log);
    }

    static void AssertRefused(GameProcess game, string mention)
    {
        (int code, string output, string errors) = game.WaitForExit();
        Assert.Equal((1, ""), (code, output));
        Assert.Contains(mention, Assert.Single(errors.TrimEnd().Split('\n')));
    }
}
