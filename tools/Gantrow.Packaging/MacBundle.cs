using System.IO;
using System.Reflection;

namespace Gantrow.Packaging;

/// <summary>Turns a folder whose Contents/MacOS holds the published program into an application that Finder opens.</summary>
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
        File.WriteAllText(Path.Combine(contents, "Info.plist"), Description(Version()));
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
