/*
 * Plays a clip through a SoundDevice whose default ALSA output is a pipe into a file, then waits
 * for that file to grow. The configuration and the environment variables have to be in place
 * before the device is made. The device is disposed as the test method ends, before Dispose
 * deletes the folder.
 */
using System.IO;
using System.Runtime.InteropServices;
using System.Threading;

namespace Gantrow.Desktop.Tests;

public sealed class SoundDeviceTests : IDisposable
{
    readonly DataFolder folder = new(Directory.CreateTempSubdirectory("gantrow-").FullName);

    public void Dispose() => Directory.Delete(folder.Location, recursive: true);

    [Fact]
    public void A_clip_reaches_the_device()
    {
        bool hasAlsa = OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out _);
        // With CI=true a missing library does not skip the test, so it fails there instead.
        Assert.SkipUnless(hasAlsa || Environment.GetEnvironmentVariable("CI") == "true", "The stand-in device needs ALSA.");

        // A device that keeps what it is given, less the endless silence.
        string heard = folder.PathOf("heard");
        // The null slave needs no sound card; tr drops zero bytes, and stdbuf turns off its
        // buffering so that the file grows at once.
        File.WriteAllText(folder.PathOf("alsa.conf"),
            $$"""pcm.!default { type file; slave.pcm { type null }; format raw; file "|stdbuf -o0 tr -d '\\000' > {{heard}}" }""");
        SetNativeVariable("ALSA_CONFIG_PATH", folder.PathOf("alsa.conf"), overwrite: 1);
        SetNativeVariable("PULSE_SERVER", "none", overwrite: 1);
        Raylib_cs.Raylib.SetTraceLogLevel(Raylib_cs.TraceLogLevel.None);

        using var device = new SoundDevice(new FileLogger(folder, TimeProvider.System));
        Assert.True(Soon(() => device.IsOpen), "The device did not open.");
        // A constant 0.3 is not silence, so its bytes get past the filter.
        device.Submit([new(1, new AudioClip("Hum", 1, samples => Array.Fill(samples, 0.3f)))]);
        // The file can exist while still empty, so its length in bytes is what proves that sound
        // came through.
        Assert.True(Soon(() => File.Exists(heard) && new FileInfo(heard).Length > AudioClip.SampleRate), "Nothing was heard.");
    }

    static bool Soon(Func<bool> condition) => SpinWait.SpinUntil(condition, TimeSpan.FromSeconds(10));

    // Native libraries do not see the runtime's own copy of the environment.
    [DllImport("libc", EntryPoint = "setenv")]
    static extern int SetNativeVariable(string name, string value, int overwrite);
}
