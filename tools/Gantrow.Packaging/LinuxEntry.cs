using System.IO;

namespace Gantrow.Packaging;

/// <summary>The icon and the menu entry that a desktop shows the game by, beside the program.</summary>
static class LinuxEntry
{
    const int IconSize = 256;

    // The program and the icon are found by name: on the PATH, and in the icon theme's folders. The commands that copy
    // the entry into the menu write the program's whole path in place of its name, since a menu finds ~/.local/bin on
    // the PATH only once a login has put it there.
    const string Entry = """
        [Desktop Entry]
        Type=Application
        Name=Gantrow
        GenericName=Action game
        Comment=Hook them, pull them apart.
        Exec=gantrow
        Icon=gantrow
        Terminal=false
        Categories=Game;ActionGame;
        StartupWMClass=Gantrow

        """;

    public static void Write(string folder)
    {
        File.WriteAllBytes(Path.Combine(folder, "gantrow.png"), GameIcon.Png(IconSize));
        File.WriteAllText(Path.Combine(folder, "gantrow.desktop"), Entry);
    }
}
