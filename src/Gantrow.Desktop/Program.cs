using Gantrow.Content;
using Gantrow.Desktop;

ParentConsole.Attach();
try
{
    return CommandLine.Run(args, GantrowGame.Definition, DesktopHost.Play);
}
catch (Exception exception) when (exception is DisplayException or DataFolderException)
{
    return CommandLine.Fail(exception.Message);
}
