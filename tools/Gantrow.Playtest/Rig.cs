using Gantrow.Desktop;

namespace Gantrow.Playtest;

/// <summary>The command line asks for something that cannot be done. The message is one line.</summary>
sealed class UsageException(string message) : Exception(message);

/// <summary>What every verb shares: the circumstances of the game, and a window once one is needed.</summary>
/// <param name="showsEveryFrame">Whether the window follows the game, or is only used for pictures.</param>
sealed class Rig(SessionOptions options, bool showsEveryFrame) : IDisposable
{
    GameWindow? window;

    public SessionOptions Options => options;

    public GameWindow Window => window ??= new();

    /// <summary>Starts a game whose errors go to standard error as they are logged.</summary>
    public GameSession Launch(SessionOptions circumstances)
    {
        var game = new GameSession(circumstances);
        int told = 0;
        game.Stepped += () =>
        {
            while (told < game.Errors.Count)
                Console.Error.WriteLine(game.Errors[told++]);
            if (showsEveryFrame)
                Window.Present(game.Loop);
        };
        return game;
    }

    public string SavePicture(GameSession game, string folder, string name)
    {
        string file = System.IO.Path.Combine(folder, $"{name}.png");
        Window.Present(game.Loop);
        Window.SaveScreenshot(file);
        return file;
    }

    public void Dispose() => window?.Dispose();
}
