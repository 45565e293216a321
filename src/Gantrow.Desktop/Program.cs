using Gantrow.Content;
using Gantrow.Desktop;

ParentConsole.Attach();
// The refusal's window speaks the language that the game would have.
string language = Languages.English.Code;
try
{
    return CommandLine.Run(args, GantrowGame.Definition, (game, launch) =>
    {
        language = launch.Language;
        DesktopHost.Play(game, launch);
    });
}
catch (DisplayException exception)
{
    return CommandLine.Fail(exception.Message);
}
catch (DataFolderException exception)
{
    return RefusalWindow.Tell(exception, language);
}
