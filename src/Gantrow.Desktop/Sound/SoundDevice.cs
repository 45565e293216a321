using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Threading;
using Microsoft.Extensions.Logging;
using Raylib_cs;

namespace Gantrow.Desktop;

/// <summary>
/// Plays the game's sound commands, or drops them where there is no device. Opening the device and synthesising a clip
/// take a while, so a thread of its own does both and the frame never waits for either.
/// </summary>
sealed unsafe class SoundDevice : IDisposable
{
    /// <summary>About 12 ms: the longest that a sound waits for the mixer's next turn.</summary>
    const int BufferSamples = 512;

    // Static, because the device calls back through a bare function pointer.
    static readonly Mixer Mixer = new();
    static readonly Lock Mixing = new();

    readonly BlockingCollection<SoundCommand> commands = [];
    readonly ILogger logger;
    readonly Thread worker;
    volatile bool isOpen;

    public SoundDevice(ILogger logger)
    {
        this.logger = logger;
        worker = new(Work) { Name = "Sound", IsBackground = true };
        worker.Start();
    }

    public bool IsOpen => isOpen;

    public void Submit(IReadOnlyList<SoundCommand> frame)
    {
        for (int i = 0; isOpen && i < frame.Count; i++)
            commands.Add(frame[i]);
    }

    public void Dispose()
    {
        commands.CompleteAdding();
        // A sound server that hangs must not keep the game from closing.
        worker.Join(TimeSpan.FromSeconds(1));
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(void* buffer, uint samples)
    {
        lock (Mixing)
            Mixer.Fill(new Span<float>(buffer, (int)samples));
    }

    void Work()
    {
        AlsaMessages.Silence();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            logger.LogWarning("There is no sound device; the game runs in silence.");
            return;
        }
        Raylib.SetAudioStreamBufferSizeDefault(BufferSamples);
        AudioStream stream = Raylib.LoadAudioStream(AudioClip.SampleRate, sampleSize: 32, channels: 1);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        isOpen = true;
        logger.LogInformation("The sound device is open.");

        foreach (SoundCommand command in commands.GetConsumingEnumerable())
        {
            // Made here, outside the lock, so that what is playing goes on meanwhile.
            _ = command.Clip?.Samples;
            lock (Mixing)
                Mixer.Apply(command);
        }

        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }
}
