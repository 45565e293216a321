/*
 * Checks sound at two levels: which commands sources give to the host's loop, and which samples
 * the Mixer makes of such commands. The source tests need no audio device, because they read the
 * commands of the latest step and the source's own state. The mixer tests need no host; they apply
 * commands directly and pull samples with Next, each call going on where the last one ended.
 */
namespace Gantrow.Engine.Tests;

public sealed class AudioTests
{
    [Theory]
    [InlineData(1, 0.5f)]
    [InlineData(2, 0.25f)]
    public void A_source_finishes_in_real_time_without_a_device_or_a_single_sample(float pitch, float seconds)
    {
        using HeadlessHost host = Stage.Open();
        // Game time stands still, so the source can finish only by real time.
        Time.Scale = 0;
        var unheard = new AudioClip("Unheard", 0.5f, _ => Assert.Fail("Nothing listens."));
        AudioSource source = SceneObject.Create("Source").Add(new AudioSource { Clip = unheard, PlayOnEnable = true });
        source.Pitch = pitch;

        host.Step();
        Assert.Equal(pitch, Assert.Single(host.Loop.Sound.Commands).Pitch);
        // Half a second of clip lasts 0.5 / pitch seconds. The two checks lie just before and just
        // after that end.
        host.Run(seconds - 0.03f);
        Assert.True(source.IsPlaying);
        host.Run(0.05f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Deactivating_a_source_stops_its_voice_and_one_stopped_at_once_is_never_sent()
    {
        using HeadlessHost host = Stage.Open();
        AudioSource source = SceneObject.Create("Source").Add(new AudioSource { Clip = Tone(440, 1), PlayOnEnable = true });
        host.Step();
        int voice = host.Loop.Sound.Commands[0].Voice;

        source.SceneObject.SetActive(false);
        source.SceneObject.SetActive(true);
        source.Stop();
        host.Step();
        // Reactivating started a second voice, stopped before the step could send it. What is left
        // is the stop of the first, a command with a voice and no clip.
        Assert.Equal([new SoundCommand(voice)], host.Loop.Sound.Commands);
    }

    [Fact]
    public void Sixty_loud_sounds_at_once_do_not_clip_or_cut_off_a_long_one()
    {
        var mixer = new Mixer();
        mixer.Apply(new(1, Tone(220, 2, level: 0.3f)));
        // Every voice has a clip of its own, as copies of one clip that start together would count
        // as one sound.
        for (int voice = 2; voice <= 61; voice++)
            mixer.Apply(new(voice, Tone(300 + voice, 0.2f)));
        Assert.Equal(Mixer.VoiceLimit, mixer.Playing);

        float[] shower = Next(mixer, 1.2f);
        Assert.InRange(shower.Max(MathF.Abs), 0.6f, 0.951f);
        // The short tones are long over, so the peak must be the long tone's own 0.3: it kept its
        // voice, and its level is no longer held down.
        Assert.Equal(0.3f, Next(mixer, 0.1f).Max(), 0.01f);
    }

    [Fact]
    public void Copies_that_start_together_play_once_and_a_stopped_voice_fades_without_a_click()
    {
        var mixer = new Mixer();
        var steady = new AudioClip("Steady", 1, samples => Array.Fill(samples, 0.25f));
        mixer.Apply(new(1, steady));
        mixer.Apply(new(2, steady));
        Assert.All(Next(mixer, 0.01f), sample => Assert.Equal(0.25f, sample));

        mixer.Apply(new(1));
        // The last sample before the stop is put in front, so that a jump at the very start of the
        // fade counts as well. At 0.002 a step, falling from 0.25 takes at least 125 samples.
        float[] fade = [0.25f, .. Next(mixer, 0.02f)];
        Assert.Equal(0, fade[^1]);
        Assert.InRange(fade.Zip(fade[1..], (a, b) => a - b).Max(), 0, 0.002f);
    }

    static AudioClip Tone(float hertz, float seconds, float level = 1) => new("Tone", seconds, samples =>
    {
        for (int i = 0; i < samples.Length; i++)
            samples[i] = level * MathF.Sin(MathF.Tau * hertz * i / AudioClip.SampleRate);
    });

    static float[] Next(Mixer mixer, float seconds)
    {
        var buffer = new float[(int)(seconds * AudioClip.SampleRate)];
        mixer.Fill(buffer);
        return buffer;
    }
}
