using Gantrow.Content;
using Gantrow.Desktop;

ParentConsole.Attach();
try
{
    return CommandLine.Run(args, GantrowGame.Definition, DesktopHost.Play);
}
catch (DisplayException exception)
{
    return CommandLine.Fail(exception.Message);
}
catch (DataFolderException exception)
{
    return RefusalWindow.Tell(exception.Message);
}
