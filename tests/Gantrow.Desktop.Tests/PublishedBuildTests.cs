/*
 * Checks the Linux, Windows and macOS archives that PublishedBuilds supplies by runtime name. Most
 * tests read an archive into a dictionary from paths to contents and hand the bytes to small
 * parsers here for property lists, icon files and bitmaps, or to the readers of program headers.
 * Tests that need real files unpack the archive to a folder and delete it in a finally block. One
 * of them also runs the install commands from the start text in a temporary home, then starts the
 * game through the installed menu entry.
 */
using System.Buffers.Binary;
using System.Diagnostics;
using System.IO;
using System.Reflection;
using System.Text;
using System.Xml.Linq;
using SkiaSharp;

namespace Gantrow.Desktop.Tests;

/// <summary>The three archives to hand to players, looked at as each system would look at them.</summary>
public sealed class PublishedBuildTests
{
    /// <summary>
    /// Taken from the assembly that the tests run against, so an archive that reports another
    /// version fails.
    /// </summary>
    static readonly string GameVersion =
        typeof(GameWindow).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion;

    [Fact]
    public void The_Linux_archive_holds_the_program_its_icon_and_a_desktop_entry_that_names_them()
    {
        DirectoryInfo unpacked = PublishedBuilds.Unpacked(PublishedBuilds.Archive("linux-x64"));
        try
        {
            string folder = Path.Combine(unpacked.FullName, "Gantrow");
            string entry = Path.Combine(folder, "gantrow.desktop");
            // Split at the first equals sign only, so a value may contain more of them. Headers
            // such as [Desktop Entry] have none and drop out, and a key given twice makes
            // ToDictionary throw.
            Dictionary<string, string> fields = File.ReadLines(entry).Where(line => line.Contains('='))
                .Select(line => line.Split('=', 2)).ToDictionary(pair => pair[0], pair => pair[1]);

            string program = Path.Combine(folder, fields["Exec"]);
            // Windows has no Unix file modes and the call throws there, so the system is asked
            // first.
            Assert.True(OperatingSystem.IsWindows() || File.GetUnixFileMode(program).HasFlag(UnixFileMode.UserExecute));
            // The entry names its icon without an extension, as icon themes expect, so it is added
            // here.
            AssertIsTheGameIcon(File.ReadAllBytes(Path.Combine(folder, fields["Icon"] + ".png")), side: 256);
            AssertAcceptedByDesktops(entry);
        }
        finally
        {
            unpacked.Delete(recursive: true);
        }
    }

    [Fact]
    public void The_Windows_program_opens_no_console_and_carries_the_game_icon_at_the_sizes_Windows_shows()
    {
        var files = PublishedBuilds.Zipped(PublishedBuilds.Archive("win-x64"));
        var program = new WindowsProgram(files["Gantrow/gantrow.exe"].Contents);

        Assert.Equal(WindowsProgram.Windowed, program.Subsystem);
        (int Side, byte[] Image)[] icon = [.. program.Icon()];
        // More sizes than these are allowed, but the loop below checks every picture in the
        // program, the extra ones too.
        Assert.Superset(new HashSet<int> { 16, 24, 32, 48, 256 }, icon.Select(picture => picture.Side).ToHashSet());
        foreach ((int side, byte[] image) in icon)
            AssertIsTheGameIcon(image, side);
        Assert.Contains("Gantrow/gantrow.dll", files.Keys);
    }

    [Fact]
    public void The_macOS_archive_unpacks_to_an_application_that_names_its_program_icon_version_and_oldest_system()
    {
        const string Contents = "Gantrow.app/Contents/";
        var files = PublishedBuilds.Zipped(PublishedBuilds.Archive("osx-arm64"));
        Assert.Equal([StartHere], files.Keys.Where(name => !name.StartsWith(Contents, StringComparison.Ordinal)));
        Dictionary<string, string> plist = PropertyList(files[Contents + "Info.plist"].Contents);

        // The last value is a true element without text; PropertyList gives the element's name for
        // it.
        Assert.Equal(("Gantrow", "APPL", "true"), (plist["CFBundleName"], plist["CFBundlePackageType"], plist["NSHighResolutionCapable"]));
        Assert.Equal((GameVersion, GameVersion), (plist["CFBundleShortVersionString"], plist["CFBundleVersion"]));
        // At least two parts joined by dots, the first in small letters and each later one
        // starting with a letter: org.sample.Game passes, while Game or org.2game does not.
        Assert.Matches(@"^[a-z]+(\.[A-Za-z][A-Za-z0-9-]*)+$", plist["CFBundleIdentifier"]);

        (byte[] program, UnixFileMode mode) = files[$"{Contents}MacOS/{plist["CFBundleExecutable"]}"];
        // The mask ignores the read and write bits: 755 and 711 pass, 744 does not.
        Assert.Equal(UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute,
            mode & (UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute));
        // The check at the end of this test lets a null version through, so the main program is
        // first shown to have one.
        Assert.NotNull(MacProgram.OldestSystem(program));
        Assert.Contains($"{Contents}MacOS/gantrow.dll", files.Keys);

        Dictionary<string, byte[]> icon = IconFamily(files[$"{Contents}Resources/{plist["CFBundleIconFile"]}"].Contents);
        AssertIsTheGameIcon(icon["ic07"], side: 128);
        AssertIsTheGameIcon(icon["ic10"], side: 1024);

        // The loader refuses a library built for a newer system than the one it runs on.
        var oldest = Version.Parse(plist["LSMinimumSystemVersion"]);
        // Version.Parse needs at least two parts, so the property list has to say 15.0 and not 15.
        // Files for which OldestSystem gives null ask for no system and pass.
        Assert.All(files.Where(file => file.Key.StartsWith(Contents + "MacOS/", StringComparison.Ordinal)), file =>
        {
            Version? needed = MacProgram.OldestSystem(file.Value.Contents);
            Assert.True(needed is null || needed <= oldest, $"{file.Key} needs macOS {needed}, not {oldest}.");
        });
    }

    const string StartHere = "START HERE.txt";

    // Where each archive's game is, and what its text must tell: what the system asks the first time and where the
    // progress is kept.
    public static TheoryData<string, string, string[]> StartTexts => new()
    {
        { "win-x64", "Gantrow/gantrow.exe", ["\"Windows protected your PC\"", "More info, then Run anyway", @"%LOCALAPPDATA%\Gantrow"] },
        {
            "osx-arm64", "Gantrow.app",
            ["macOS 15.0 or later", "Apple silicon", "System Settings, Privacy & Security", "Open Anyway", "damaged",
                "xattr -dr com.apple.quarantine /Applications/Gantrow.app", "~/Library/Application Support/Gantrow"]
        },
        { "linux-x64", "Gantrow/gantrow", ["glibc 2.35", "Ubuntu 22.04, Debian 12", "gantrow.desktop", "~/.local/share/Gantrow"] },
    };

    [Theory]
    [MemberData(nameof(StartTexts))]
    public void Each_archive_holds_beside_the_game_a_plain_text_on_starting_it_on_its_system(string runtime, string game, string[] says)
    {
        Dictionary<string, byte[]> files = PublishedBuilds.Files(PublishedBuilds.Archive(runtime));
        // The text belongs next to what the player opens: "Gantrow/gantrow.exe" gives "Gantrow/",
        // while "Gantrow.app" has no slash and gives the top of the archive.
        string folder = game.Contains('/') ? game[..(game.LastIndexOf('/') + 1)] : "";
        // The macOS game is a folder, which shows only as the start of its files' paths. The added
        // slash keeps a longer name, such as Gantrow.apple, from matching.
        Assert.Contains(files.Keys, name => name == game || name.StartsWith(game + "/", StringComparison.Ordinal));

        Assert.True(files.TryGetValue(folder + StartHere, out byte[]? bytes), $"No {folder + StartHere} beside {game}.");
        // Checked before decoding, because GetString would turn any other byte into a question
        // mark and hide it.
        Assert.True(Ascii.IsValid(bytes));
        string text = Encoding.ASCII.GetString(bytes);
        Assert.All([.. says, "To quit, close the window", "To start afresh"], words => Assert.Contains(words, text));
        // With every CRLF pair taken out, a line feed that is left stood alone: "a\r\nb\n" becomes
        // "ab\n" and fails.
        if (runtime.StartsWith("win", StringComparison.Ordinal))
            Assert.DoesNotContain("\n", text.Replace("\r\n", "", StringComparison.Ordinal), StringComparison.Ordinal);
        else
            Assert.DoesNotContain("\r", text, StringComparison.Ordinal);
    }

    // The oldest systems are those that the loaders check: the C library's version that the Linux libraries need, and
    // the macOS version that the application's description names and that its libraries were checked against above.
    [Fact]
    public void The_texts_name_the_oldest_systems_that_the_builds_ask_for()
    {
        Dictionary<string, byte[]> linux = PublishedBuilds.Files(PublishedBuilds.Archive("linux-x64"));
        // The most demanding file decides for the whole game: if one library needs 2.35 and the
        // others 2.17, the text must say 2.35.
        Version glibc = linux.Values.Select(LinuxProgram.NewestCLibrary).Max()!;
        Assert.Contains($"glibc {glibc} or newer", Encoding.ASCII.GetString(linux["Gantrow/" + StartHere]));

        var mac = PublishedBuilds.Zipped(PublishedBuilds.Archive("osx-arm64"));
        string oldest = PropertyList(mac["Gantrow.app/Contents/Info.plist"].Contents)["LSMinimumSystemVersion"];
        Assert.Contains($"macOS {oldest} or later", Encoding.ASCII.GetString(mac[StartHere].Contents));
    }

    // The repository's folder and the home folder, as [CallerFilePath] or a symbol's path would carry them, in either
    // encoding that a library keeps text in: neither should reach a player.
    [Theory]
    [InlineData("linux-x64")]
    [InlineData("win-x64")]
    [InlineData("osx-arm64")]
    public void No_file_of_an_archive_names_the_folder_it_was_built_in_or_the_user_who_built_it(string runtime)
    {
        string archive = PublishedBuilds.Archive(runtime);
        // Each folder ends in exactly one separator, so /home/sam is not found in /home/samuel. An
        // empty path or a bare root is dropped, since a lone slash would turn up in nearly any
        // file.
        string[] places = [.. new[] { PublishedBuilds.BuiltIn(archive), Environment.GetFolderPath(Environment.SpecialFolder.UserProfile) }
            .Select(Path.TrimEndingDirectorySeparator).Where(place => place.Length > 1).Select(place => place + Path.DirectorySeparatorChar)];
        byte[][] written = [.. places.SelectMany(place => new[] { Encoding.UTF8.GetBytes(place), Encoding.Unicode.GetBytes(place) })];
        Dictionary<string, byte[]> files = PublishedBuilds.Files(archive);
        // Shows that the game's own library is among the files searched, so that finding nothing
        // means something.
        Assert.Contains(files.Keys, name => name.EndsWith("/Gantrow.Game.dll", StringComparison.Ordinal));
        Assert.Empty(files.Where(file => written.Any(path => file.Value.AsSpan().IndexOf(path) >= 0)).Select(file => file.Key));
    }

    [Fact]
    public void The_Linux_archive_names_no_owner_of_its_files()
    {
        var owners = PublishedBuilds.Tarred(PublishedBuilds.Archive("linux-x64")).Values.Select(file => file.Entry)
            .Select(entry => (entry.UserName, entry.GroupName, entry.Uid, entry.Gid)).ToHashSet();
        // The set folds equal owners into one, so Single fails as soon as two entries differ; the
        // one left must have no names and zero ids.
        Assert.Equal(("", "", 0, 0), Assert.Single(owners));
    }

    // A new home's ~/.local/bin is on no PATH, as on a system that puts it there only at a login after it exists.
    [Fact]
    public void The_menu_entry_that_the_Linux_commands_install_starts_the_game_with_local_bin_off_the_path()
    {
        string archive = PublishedBuilds.Archive("linux-x64");
        // The space in the home's name is on purpose: the Exec line must be quoted correctly for a
        // path with a space to survive as one word.
        DirectoryInfo unpacked = PublishedBuilds.Unpacked(archive), home = Directory.CreateTempSubdirectory("gantrow home-");
        try
        {
            string folder = Path.Combine(unpacked.FullName, "Gantrow");
            // Single throws unless exactly one indented block mentions /applications, so another
            // such block in the text would break this test.
            string[] commands = Indented(File.ReadAllText(Path.Combine(folder, StartHere)))
                .Single(block => block.Any(line => line.Contains("/applications")));
            string readme = File.ReadAllText(Path.Combine(PublishedBuilds.BuiltIn(archive), "README.md"));
            // The README must carry the same commands word for word, without the indent.
            Assert.Contains(string.Join('\n', commands), readme);

            string path = Environment.GetEnvironmentVariable("PATH") ?? "";
            Assert.DoesNotContain(home.FullName, path);
            // With -e bash stops at the first command that fails, and with -u an unset variable is
            // an error. The commands use paths relative to the unpacked folder, so they start
            // there.
            Run(new ProcessStartInfo("bash", ["-euc", string.Join('\n', commands)]) { WorkingDirectory = folder });

            string entry = Path.Combine(home.FullName, ".local/share/applications/gantrow.desktop");
            Assert.True(File.Exists(Path.Combine(home.FullName, ".local/share/icons/hicolor/256x256/apps/gantrow.png")));
            AssertAcceptedByDesktops(entry);
            string[] command = Command(File.ReadLines(entry).Single(line => line.StartsWith("Exec=", StringComparison.Ordinal))["Exec=".Length..]);
            // Through env, which looks for a bare name on the PATH alone, as a desktop does, where Process would look
            // in the tests' own folders first.
            Assert.Equal(GameVersion, Run(new ProcessStartInfo("env", [.. command, "--version"]) { WorkingDirectory = home.FullName }).Trim());
        }
        finally
        {
            unpacked.Delete(recursive: true);
            home.Delete(recursive: true);
        }

        string Run(ProcessStartInfo start)
        {
            // Without this the commands would install into the real home of whoever runs the
            // tests.
            start.Environment["HOME"] = home.FullName;
            (start.RedirectStandardOutput, start.RedirectStandardError) = (true, true);
            using var process = Process.Start(start)!;
            string output = process.StandardOutput.ReadToEnd(), errors = process.StandardError.ReadToEnd();
            process.WaitForExit();
            // Anything on the error stream fails the run, even when the exit code is 0.
            Assert.Equal((0, ""), (process.ExitCode, errors));
            return output;
        }
    }

    /// <summary>Each run of lines indented by four spaces, without the indent.</summary>
    static IEnumerable<string[]> Indented(string text)
    {
        var block = new List<string>();
        // The added empty line is not indented, so it closes a block that reaches the end of the
        // text.
        foreach (string line in text.Split('\n').Append(""))
        {
            if (line.StartsWith("    ", StringComparison.Ordinal))
                block.Add(line[4..]);
            else if (block.Count > 0)
            {
                // Hands out a copy, because the list is cleared and used again for the next block.
                yield return [.. block];
                block.Clear();
            }
        }
    }

    /// <summary>The words of an entry's Exec as a desktop reads them: the value's escapes first, then the quoting.</summary>
    static string[] Command(string exec)
    {
        // One pass from left to right, so two backslashes followed by an s give a backslash and an
        // s, not a space. A backslash before a quote is no escape at this level and stays for the
        // loop below.
        string value = System.Text.RegularExpressions.Regex.Replace(exec, @"\\([sntr\\])", escape => escape.Groups[1].Value switch
        {
            "s" => " ",
            "n" => "\n",
            "t" => "\t",
            "r" => "\r",
            _ => "\\",
        });
        var words = new List<string>();
        var word = new StringBuilder();
        // The begun flag tells an empty quoted word from no word at all: a "" b gives three words,
        // while two spaces in a row add none.
        bool quoted = false, begun = false;
        for (int i = 0; i < value.Length; i++)
        {
            // At the last character there is no next one; the zero matches no escape, so a final
            // backslash is kept as it is.
            char next = i + 1 < value.Length ? value[i + 1] : '\0';
            if (value[i] == ' ' && !quoted)
            {
                if (begun)
                    words.Add(word.ToString());
                (begun, word) = (false, new StringBuilder());
                continue;
            }
            // Quotes switch the mode without ending the word: "/tmp/my home/gantrow" --version
            // gives /tmp/my home/gantrow and --version.
            begun = true;
            if (value[i] == '"')
                quoted = !quoted;
            else if (quoted && value[i] == '\\' && next is '"' or '`' or '$' or '\\')
                word.Append(value[++i]);
            else
                word.Append(value[i]);
        }
        Assert.False(quoted, $"An unclosed quote in Exec={exec}.");
        // The last word has no space after it to close it.
        if (begun)
            words.Add(word.ToString());
        return [.. words];
    }

    /// <summary>The keys of a property list's top dictionary, each once, with their values as text.</summary>
    static Dictionary<string, string> PropertyList(byte[] file)
    {
        XElement root = XDocument.Load(new MemoryStream(file), LoadOptions.None).Root!;
        Assert.Equal(("plist", "1.0"), (root.Name.LocalName, root.Attribute("version")?.Value));
        // Keys and values are siblings that take turns, so the loop goes in steps of two: a key at
        // i, its value at i + 1.
        XElement[] items = [.. Assert.Single(root.Elements()).Elements()];
        Assert.True(items.Length % 2 == 0, "A key without a value.");
        var values = new Dictionary<string, string>();
        for (int i = 0; i < items.Length; i += 2)
        {
            Assert.Equal("key", items[i].Name.LocalName);
            values.Add(items[i].Value, items[i + 1].Name.LocalName is "true" or "false" ? items[i + 1].Name.LocalName : items[i + 1].Value);
        }
        return values;
    }

    /// <summary>The pictures of a macOS icon file by their type.</summary>
    static Dictionary<string, byte[]> IconFamily(byte[] file)
    {
        Assert.Equal("icns"u8.ToArray(), file[..4]);
        // The length in the header counts the whole file, its own 8 bytes included, so a truncated
        // file fails here.
        Assert.Equal(file.Length, BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4)));
        var pictures = new Dictionary<string, byte[]>();
        for (int at = 8, length; at < file.Length; at += length)
        {
            // An entry's length counts its 8 bytes of type and length: an entry of 108 bytes at 8
            // holds a picture of 100 bytes at 16, and the next entry starts at 116.
            length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at + 4));
            pictures.Add(System.Text.Encoding.ASCII.GetString(file, at, 4), file[(at + 8)..(at + length)]);
        }
        return pictures;
    }

    /// <summary>A picture of the side given, a PNG or an icon's bitmap, that is clear at its corner and solid in its middle.</summary>
    static void AssertIsTheGameIcon(byte[] image, int side)
    {
        (int width, int height, Func<int, int, byte> alpha) = Picture(image);
        Assert.Equal((side, side), (width, height));
        // The corner rules out a picture with a filled background, the middle an empty one.
        Assert.Equal((0, 255), (alpha(0, 0), alpha(side / 2, side / 2)));
    }

    static (int Width, int Height, Func<int, int, byte> Alpha) Picture(byte[] image)
    {
        if (image is [0x89, (byte)'P', (byte)'N', (byte)'G', ..])
        {
            using SKBitmap png = SKBitmap.Decode(image);
            // Copied out now, because the bitmap is disposed on return while the function handed
            // back reads the pixels later.
            SKColor[] pixels = png.Pixels;
            int width = png.Width;
            return (png.Width, png.Height, (x, y) => pixels[y * width + x].Alpha);
        }
        // A bitmap's header counts the mask in its height, and its rows run from the bottom.
        int side = BinaryPrimitives.ReadInt32LittleEndian(image.AsSpan(4)), rows = BinaryPrimitives.ReadInt32LittleEndian(image.AsSpan(8)) / 2;
        // Only at 32 bits does each pixel have a fourth byte for its alpha, and rows then need no
        // padding.
        Assert.Equal(32, BinaryPrimitives.ReadInt16LittleEndian(image.AsSpan(14)));
        int headerSize = BinaryPrimitives.ReadInt32LittleEndian(image);
        // For a side of 16 and a header of 40 bytes, the top left pixel is in the last stored row:
        // 40 + 15 * 16 * 4 + 3 = 1003.
        return (side, rows, (x, y) => image[headerSize + ((rows - 1 - y) * side + x) * 4 + 3]);
    }

    static void AssertAcceptedByDesktops(string entry)
    {
        const string Validator = "desktop-file-validate";
        string[] path = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator);
        // Without the validator a CI run fails, while elsewhere the test is skipped. The skip ends
        // the whole calling test, so checks that follow the call do not run.
        if (!path.Any(place => File.Exists(Path.Combine(place, Validator))))
        {
            string reason = $"Checking the desktop entry needs {Validator} (desktop-file-utils).";
            Assert.False(Environment.GetEnvironmentVariable("CI") == "true", reason);
            Assert.Skip(reason);
        }
        using var check = Process.Start(new ProcessStartInfo(Validator, [entry]) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        string said = check.StandardOutput.ReadToEnd() + check.StandardError.ReadToEnd();
        check.WaitForExit();
        // A mere warning fails too, since the validator must say nothing.
        Assert.Equal((0, ""), (check.ExitCode, said));
    }
}
