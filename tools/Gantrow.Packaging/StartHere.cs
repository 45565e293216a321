/*
 * Picks one of three constant texts by the part of the runtime identifier before its first hyphen,
 * so "win-x64" gets the text for "win", and writes it into the given folder. The texts are put
 * together at compile time: the shared paragraph on the controls is merged into each of the three,
 * so one edit there reaches every system. Line endings are set only on writing, which makes the
 * result independent of those in this source. An unknown runtime throws before anything is
 * written.
 */
using System.IO;

namespace Gantrow.Packaging;

/// <summary>
/// The text beside the game in each archive, for a player who never sees the repository: how to start it on that
/// system, what the system asks the first time, where the progress is kept, how to quit and how to start afresh.
/// </summary>
static class StartHere
{
    /// <summary>
    /// The name is the same on every system. It holds a space, so a command line that names the
    /// file must quote it.
    /// </summary>
    public const string FileName = "START HERE.txt";

    // Short lines, for a terminal as much as for an editor.

    const string Controls = """
        Click to fire a dart, or to throw what you hold; drag down, or hold still, to
        pull the ropes. The game pauses while its window is not in front.
        """;

    /// <summary>
    /// Raw text: the indentation of the closing quotes is cut from each line, and a backslash or a
    /// quote stands for itself. A brace opens an interpolation, and as this is a constant, only
    /// constant strings can go inside.
    /// </summary>
    const string Windows = $"""
        Gantrow for 64-bit Windows 10 or 11
        ===================================

        First unpack the whole zip (right-click it, Extract All): started from inside
        the zip, the game finds none of its files. Then open gantrow.exe in this
        folder, and keep it beside the files it came with.

        The first time, Windows may say "Windows protected your PC", since the game is
        not signed: click More info, then Run anyway. Windows asks that only once.

        {Controls}

        To quit, close the window: the game saves first.

        Your progress is kept in %LOCALAPPDATA%\Gantrow (paste that into File
        Explorer's address bar to open it).

        To start afresh, quit the game and delete that folder; all your progress goes
        with it. To keep it, rename the folder instead, and give it back its name to
        return to it.

        """;

    /// <summary>
    /// The xattr line names /Applications/Gantrow.app, so it works only after the move that the
    /// first step asks for; change the two together. Its four extra spaces survive the cut of the
    /// indentation and set it apart as a command.
    /// </summary>
    const string MacOS = $"""
        Gantrow for macOS 15.0 or later, on a Mac with Apple silicon
        ============================================================

        Unpack the zip if your browser has not (double-click it), then move Gantrow.app
        into your Applications folder and open it.

        The first time, macOS does not open it, since the game is not notarized by
        Apple: it says that Apple could not verify that "Gantrow" is free of malware.
        Click Done, then open System Settings, Privacy & Security. Under Security it
        says that "Gantrow" was blocked: click Open Anyway, and confirm with Open
        Anyway and your password. macOS asks that only once.

        If macOS says instead that "Gantrow" is damaged and can't be opened, open
        Terminal (in Applications, Utilities) and run this line, which takes away the
        mark that macOS puts on what was downloaded:

            xattr -dr com.apple.quarantine /Applications/Gantrow.app

        Then open Gantrow again.

        {Controls}

        To quit, close the window: the game saves first.

        Your progress is kept in ~/Library/Application Support/Gantrow (in Finder: Go,
        Go to Folder, then paste that).

        To start afresh, quit the game and move that folder to the Trash; all your
        progress goes with it. To keep it, rename the folder instead, and give it back
        its name to return to it.

        """;

    /// <summary>
    /// The shell lines need gantrow, gantrow.png and gantrow.desktop in the folder they run in. In
    /// the sed line the shell fills in $HOME, | divides the parts because paths hold slashes, and
    /// \" leaves quotes in the Exec line around the path. ln -sf replaces an older link, which is
    /// why running them again after a move is enough.
    /// </summary>
    const string Linux = $"""
        Gantrow for 64-bit Linux
        ========================

        It runs on systems with glibc 2.35 or newer (Ubuntu 22.04, Debian 12, or
        newer) and OpenGL 3.3.

        In a terminal, run ./gantrow in this folder, and keep it beside the files it
        came with. Linux asks nothing the first time.

        To put the game in your desktop's menu, run these lines in a terminal, in this
        folder:

            mkdir -p ~/.local/bin ~/.local/share/icons/hicolor/256x256/apps ~/.local/share/applications
            ln -sf "$PWD/gantrow" ~/.local/bin/gantrow
            cp gantrow.png ~/.local/share/icons/hicolor/256x256/apps/
            sed "s|^Exec=.*|Exec=\"$HOME/.local/bin/gantrow\"|" gantrow.desktop > ~/.local/share/applications/gantrow.desktop

        The menu then starts the game from this folder: if you move the folder, run
        them again in its new place.

        {Controls}

        To quit, close the window: the game saves first. Ctrl+C in the terminal that
        started it quits the same way.

        Your progress is kept in ~/.local/share/Gantrow.

        To start afresh, quit the game and delete that folder; all your progress goes
        with it. Or keep it, and start the game on a new folder:

            ./gantrow --data ~/gantrow-fresh

        """;

    /// <summary>Writes the text for the system that the runtime names into the folder.</summary>
    public static void Write(string runtime, string folder)
    {
        // Notepad before Windows 10 shows a text with Unix line endings as one long line.
        string text = runtime.Split('-')[0] switch
        {
            "win" => Windows.ReplaceLineEndings("\r\n"),
            "osx" => MacOS.ReplaceLineEndings("\n"),
            "linux" => Linux.ReplaceLineEndings("\n"),
            _ => throw new ArgumentException($"No system has the runtime {runtime}."),
        };
        // Replaces a text already there, and writes UTF-8 without a byte order mark. The folder
        // must exist, since this does not create it.
        File.WriteAllText(Path.Combine(folder, FileName), text);
    }
}
