namespace Gantrow.Engine.Audio;

/// <summary>Adds the playing clips into one signal that never clips, however many are asked for. Not thread-safe.</summary>
public sealed class Mixer
{
    public const int VoiceLimit = 20;

    /// <summary>Copies of a clip that start together add up to one loud clip, so only the first is played.</summary>
    const int TogetherSamples = AudioClip.SampleRate / 40;

    /// <summary>A stopped voice dies away over 8 ms; cut dead, it would click.</summary>
    const float FadeStep = 1 / (0.008f * AudioClip.SampleRate);

    readonly List<Voice> voices = new(2 * VoiceLimit);
    readonly Limiter limiter = new();

    /// <summary>The voices that are playing and not dying away.</summary>
    public int Playing
    {
        get
        {
            int count = 0;
            foreach (Voice voice in voices)
                count += voice.Stopped ? 0 : 1;
            return count;
        }
    }

    Span<Voice> Voices => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(voices);

    public void Apply(SoundCommand command)
    {
        if (command.Clip is { } clip)
        {
            Start(new() { Id = command.Voice, Samples = clip.Samples, Volume = command.Volume, Pitch = command.Pitch, Fade = 1 });
            return;
        }
        foreach (ref Voice voice in Voices)
            voice.Stopped |= voice.Id == command.Voice;
    }

    /// <summary>Overwrites the buffer with the next stretch of sound.</summary>
    public void Fill(Span<float> buffer)
    {
        buffer.Clear();
        foreach (ref Voice voice in Voices)
            voice.AddTo(buffer);
        voices.RemoveAll(static voice => voice.IsOver);
        limiter.Process(buffer);
    }

    void Start(Voice fresh)
    {
        foreach (Voice voice in voices)
        {
            if (!voice.Stopped && voice.Samples == fresh.Samples && voice.Position < TogetherSamples)
                return;
        }
        if (Playing >= VoiceLimit)
            StopNearestToItsEnd();
        voices.Add(fresh);
    }

    // Not the oldest: a shower of short bounces must not cut off a fanfare.
    void StopNearestToItsEnd()
    {
        int nearest = -1;
        for (int i = 0; i < voices.Count; i++)
        {
            if (!voices[i].Stopped && (nearest < 0 || voices[i].SamplesLeft < voices[nearest].SamplesLeft))
                nearest = i;
        }
        if (voices[nearest].Position == 0)
            voices.RemoveAt(nearest);
        else
            Voices[nearest].Stopped = true;
    }

    struct Voice
    {
        public int Id;
        public float[] Samples;
        public float Volume, Pitch, Fade;
        public double Position;
        public bool Stopped;

        public readonly double SamplesLeft => Samples.Length - 1 - Position;

        public readonly bool IsOver => SamplesLeft <= 0 || Fade <= 0;

        public void AddTo(Span<float> buffer)
        {
            for (int i = 0; i < buffer.Length && !IsOver; i++)
            {
                int index = (int)Position;
                buffer[i] += Volume * Fade * float.Lerp(Samples[index], Samples[index + 1], (float)(Position - index));
                Position += Pitch;
                if (Stopped)
                    Fade -= FadeStep;
            }
        }
    }
}
