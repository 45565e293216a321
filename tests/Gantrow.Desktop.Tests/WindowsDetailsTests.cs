/*
 * Checks the details and the manifest inside the Windows program that the published win-x64
 * archive holds. Both tests call Program, which unpacks gantrow.exe into memory and hands its
 * bytes to WindowsProgram; that class parses the headers and resources and asserts their layout on
 * the way, so a malformed program fails before a test compares any text. Nothing is started, so
 * the tests read the file in the same way on any system.
 */
using System.IO;
using System.IO.Compression;
using System.Xml.Linq;

namespace Gantrow.Desktop.Tests;

/// <summary>The Windows program in the archive, as Explorer lists it and as Windows reads it before starting it.</summary>
public sealed class WindowsDetailsTests
{
    [Fact]
    public void The_details_name_the_game_its_makers_and_the_program_file_itself()
    {
        Dictionary<string, string> details = Program().Details();

        Assert.Equal(("Gantrow", "Gantrow", "Gantrow"), (details["CompanyName"], details["ProductName"], details["FileDescription"]));
        Assert.Equal(("gantrow.exe", "gantrow.exe"), (details["InternalName"], details["OriginalFilename"]));
        Assert.Contains("Gantrow", details["LegalCopyright"], StringComparison.Ordinal);
    }

    [Fact]
    public void The_manifest_names_the_game_draws_at_each_monitors_scale_and_names_the_systems_it_was_made_for()
    {
        const string Windows10 = "{8e0f7a12-bfb3-4fe8-b9a5-48fd50a15a9a}";
        WindowsProgram program = Program();
        XDocument manifest = XDocument.Load(new MemoryStream(program.Manifest()));
        XNamespace assembly = "urn:schemas-microsoft-com:asm.v1", compatibility = "urn:schemas-microsoft-com:compatibility.v1";
        XNamespace settings2005 = "http://schemas.microsoft.com/SMI/2005/WindowsSettings", settings2016 = "http://schemas.microsoft.com/SMI/2016/WindowsSettings";

        Assert.Equal(assembly + "assembly", manifest.Root!.Name);
        XElement identity = manifest.Root.Element(assembly + "assemblyIdentity")!;
        // The version is compared with the one in the details rather than with a fixed text, so
        // the two places must agree and a new version needs no change here.
        Assert.Equal(("Gantrow", program.Details()["FileVersion"]), (identity.Attribute("name")?.Value, identity.Attribute("version")?.Value));

        // The newer setting first, then the one that systems before it read.
        Assert.StartsWith("PerMonitorV2,", Assert.Single(manifest.Descendants(settings2016 + "dpiAwareness")).Value, StringComparison.Ordinal);
        Assert.Equal("true/pm", Assert.Single(manifest.Descendants(settings2005 + "dpiAware")).Value);
        Assert.Contains(Windows10, manifest.Descendants(compatibility + "supportedOS").Select(system => system.Attribute("Id")?.Value));
    }

    static WindowsProgram Program()
    {
        using ZipArchive zip = ZipFile.OpenRead(PublishedBuilds.Archive("win-x64"));
        using var contents = new MemoryStream();
        // An entry's stream reads forward as it unpacks, while WindowsProgram jumps between
        // offsets, so the whole program is copied first. The array also outlives the archive,
        // which closes on return.
        using (Stream program = zip.GetEntry("Gantrow/gantrow.exe")!.Open())
            program.CopyTo(contents);
        return new WindowsProgram(contents.ToArray());
    }
}
