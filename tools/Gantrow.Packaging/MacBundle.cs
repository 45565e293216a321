using System.IO;
using System.Reflection;
using System.Text;

namespace Gantrow.Packaging;

/// <summary>Turns a folder whose Contents/MacOS holds the published program into an application that Finder opens:
/// described, given its icon, and sealed ad hoc, without which a downloaded application is called damaged.</summary>
static class MacBundle
{
    const string Program = "gantrow", Icon = "Gantrow.icns", Identifier = "org.gantrow.Gantrow";

    // The window's library is built for macOS 15 and will not load on an older one.
    const string OldestSystem = "15.0";

    public static void Complete(string app)
    {
        string contents = Path.Combine(app, "Contents");
        if (!File.Exists(Path.Combine(contents, "MacOS", Program)))
            throw new FileNotFoundException($"{app} has no Contents/MacOS/{Program} to start.");
        Directory.CreateDirectory(Path.Combine(contents, "Resources"));
        File.WriteAllBytes(Path.Combine(contents, "Resources", Icon), GameIcon.Mac());
        byte[] description = Encoding.UTF8.GetBytes(Description(Version()));
        File.WriteAllBytes(Path.Combine(contents, "Info.plist"), description);
        Seal(contents, description);
    }

    // The nested code first, then the seal of every file, then the program, whose signature binds the seal and the description.
    static void Seal(string contents, byte[] description)
    {
        string program = Path.Combine(contents, "MacOS", Program);
        byte[] seal = ResourceSeal.Write(contents, $"MacOS/{Program}");
        byte[] code = File.ReadAllBytes(program);
        if (MachProgram.Slices(code) is not [(MachProgram.Arm64, 0, _)])
            throw new NotSupportedException($"{program} is not a thin arm64 program.");
        File.WriteAllBytes(program, AdHocSignature.Sign(code, Identifier, new Dictionary<int, byte[]>
        {
            [AdHocSignature.InfoSlot] = description,
            [AdHocSignature.SealSlot] = seal,
        }));
    }

    static string Version() =>
        typeof(MacBundle).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion;

    static string Description(string version) => $"""
        <?xml version="1.0" encoding="UTF-8"?>
        <!DOCTYPE plist PUBLIC "-//Apple//DTD PLIST 1.0//EN" "http://www.apple.com/DTDs/PropertyList-1.0.dtd">
        <plist version="1.0">
        <dict>
          <key>CFBundleDevelopmentRegion</key>
          <string>en</string>
          <key>CFBundleDisplayName</key>
          <string>Gantrow</string>
          <key>CFBundleExecutable</key>
          <string>{Program}</string>
          <key>CFBundleIconFile</key>
          <string>{Icon}</string>
          <key>CFBundleIdentifier</key>
          <string>{Identifier}</string>
          <key>CFBundleInfoDictionaryVersion</key>
          <string>6.0</string>
          <key>CFBundleName</key>
          <string>Gantrow</string>
          <key>CFBundlePackageType</key>
          <string>APPL</string>
          <key>CFBundleShortVersionString</key>
          <string>{version}</string>
          <key>CFBundleVersion</key>
          <string>{version}</string>
          <key>LSApplicationCategoryType</key>
          <string>public.app-category.action-games</string>
          <key>LSMinimumSystemVersion</key>
          <string>{OldestSystem}</string>
          <key>NSHighResolutionCapable</key>
          <true/>
        </dict>
        </plist>

        """;
}
