namespace Gantrow.Engine.Audio;

/// <summary>Starts a clip on a numbered voice or, without a clip, stops that voice.</summary>
public readonly record struct SoundCommand(int Voice, AudioClip? Clip = null, float Volume = 1, float Pitch = 1);

/// <summary>Turns what the audio sources did in a frame into commands for the host.</summary>
public sealed class SoundOutput
{
    readonly List<AudioSource> starting = [];
    List<SoundCommand> gathering = [], published = [];
    int lastVoice;

    /// <summary>The commands of the frame that has just run.</summary>
    public IReadOnlyList<SoundCommand> Commands => published;

    internal void Start(AudioSource source) => starting.Add(source);

    internal void Stop(int voice) => gathering.Add(new(voice));

    internal void EndFrame()
    {
        foreach (AudioSource source in starting)
        {
            if (source is not { IsPlaying: true, Voice: 0 })
                continue;
            source.Voice = ++lastVoice;
            gathering.Add(new(source.Voice, source.Clip, source.Volume, source.Pitch));
        }
        starting.Clear();
        published.Clear();
        (gathering, published) = (published, gathering);
    }
}
