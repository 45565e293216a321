using Gantrow.Packaging;

// Makes what a published build carries besides the program: its icons, its entry for the desktop, the text that tells a
// player how to start it, its archive.
switch (args)
{
    case ["windows-icon", var file]:
        GameIcon.WriteWindows(file);
        return 0;
    case ["windows-details", var program]:
        VersionInformation.NameProgram(program);
        return 0;
    case ["macos-bundle", var app]:
        MacBundle.Complete(app);
        return 0;
    case ["linux-entry", var folder]:
        LinuxEntry.Write(folder);
        return 0;
    case ["start-here", var runtime, var folder]:
        StartHere.Write(runtime, folder);
        return 0;
    case ["archive", var folder, var top, var archive]:
        Archive.Make(folder, top, archive);
        return 0;
    case ["archive", var folder, var archive]:
        Archive.Make(folder, top: null, archive);
        return 0;
    default:
        Console.Error.WriteLine("""
            Usage: Gantrow.Packaging windows-icon FILE.ico
                   Gantrow.Packaging windows-details PROGRAM.exe
                   Gantrow.Packaging macos-bundle Gantrow.app
                   Gantrow.Packaging linux-entry FOLDER
                   Gantrow.Packaging start-here RUNTIME FOLDER
                   Gantrow.Packaging archive FOLDER [TOP] ARCHIVE.zip|ARCHIVE.tar.gz
            """);
        return 2;
}
