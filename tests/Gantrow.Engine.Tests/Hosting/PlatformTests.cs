/*
 * Checks that Platform's folders agree with the running host and the system, and that its kind is
 * the Linux one exactly when the tests run on Linux.
 */
using System.IO;

namespace Gantrow.Engine.Tests.Hosting;

public sealed class PlatformTests
{
    [Fact]
    public void The_platforms_folders_are_the_runs_data_the_install_and_a_temporary_place()
    {
        using HeadlessHost host = Stage.Open();
        Assert.Equal(host.DataPath, Platform.PersistentDataPath);
        Assert.True(Directory.Exists(Platform.DataPath));
        Assert.False(Platform.DataPath.EndsWith(Path.DirectorySeparatorChar));
        Assert.Equal(Path.Combine(Platform.DataPath, "StreamingAssets"), Platform.StreamingAssetsPath);
        Assert.StartsWith(Path.GetTempPath(), Platform.TemporaryCachePath, StringComparison.Ordinal);
        // Comparing two truths checks both directions, so the test means something on every
        // system.
        Assert.Equal(OperatingSystem.IsLinux(), Platform.Kind == PlatformKind.LinuxDesktop);
    }
}
