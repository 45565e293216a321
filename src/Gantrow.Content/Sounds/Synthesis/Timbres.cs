namespace Gantrow.Content.Synthesis;

/// <summary>Fills the next few samples of a layer, at a pitch and so far through the layer.</summary>
delegate void Oscillator(Span<float> block, float hertz, float progress);

/// <summary>A colour of sound: makes a fresh oscillator for each layer that has it.</summary>
delegate Oscillator Timbre(SeededRandom random);

/// <summary>The two resonances of the mouth that tell one vowel from another, in hertz.</summary>
readonly record struct Vowel(float Low, float High)
{
    public static readonly Vowel Ah = new(900, 1350), Eh = new(680, 2100), Ee = new(380, 2700);
    public static readonly Vowel Oh = new(540, 900), Oo = new(380, 780), Mm = new(280, 1200);
}

static class Timbres
{
    const float Step = 1f / AudioClip.SampleRate;

    /// <summary>Overtones above this only make a sound harsh.</summary>
    const float HighestOvertone = 9000;

    /// <summary>Sines at multiples of the pitch, each dying away at its own rate.</summary>
    public static Timbre Partials(params (float Ratio, float Level, float Decay)[] partials) => _ =>
    {
        double turns = 0;
        return (block, hertz, progress) =>
        {
            foreach ((float ratio, float level, float decay) in partials)
            {
                float phase = (float)(turns * ratio % 1), step = hertz * ratio * Step;
                float now = level * MathF.Exp(-decay * progress) * float.ShareBetween(HighestOvertone, HighestOvertone / 2, hertz * ratio);
                for (int i = 0; i < block.Length; i++)
                    block[i] += now * MathF.Sin(MathF.Tau * (phase + i * step));
            }
            turns += block.Length * hertz * Step;
        };
    };

    /// <summary>Noise around the pitch: a hiss at a focus of 1, nearly a whistle at 10.</summary>
    public static Timbre Noise(float focus) => random =>
    {
        BandFilter first = new(), second = new();
        return (block, hertz, _) =>
        {
            first.Tune(hertz, focus);
            second.Tune(hertz, focus / 2);
            foreach (ref float sample in block)
                sample = second.Pass(first.Pass(random.Range(-1f, 1f)));
        };
    };

    /// <summary>A toy voice: a buzz through a mouth that moves from vowel to vowel.</summary>
    public static Timbre Speech(Vowel[] vowels) => random =>
    {
        BandFilter low = new(), high = new();
        float phase = 0;
        return (block, hertz, progress) =>
        {
            float place = progress * (vowels.Length - 1);
            Vowel from = vowels[(int)place], to = vowels[Math.Min((int)place + 1, vowels.Length - 1)];
            low.Tune(float.Lerp(from.Low, to.Low, place % 1), 4);
            high.Tune(float.Lerp(from.High, to.High, place % 1), 7);
            foreach (ref float sample in block)
            {
                phase = (phase + hertz * Step) % 1;
                float buzz = Saw(phase, hertz * Step) + 0.06f * random.Range(-1f, 1f);
                sample = low.Pass(buzz) + 0.7f * high.Pass(buzz) - 0.12f * MathF.Sin(MathF.Tau * phase);
            }
        };
    };

    // The drop is rounded over a sample on either side, or its overtones would fold back as a whine.
    static float Saw(float phase, float step)
    {
        float after = MathF.Max(0, 1 - phase / step), before = MathF.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }

    /// <summary>A state-variable band-pass, which stays stable while it is retuned.</summary>
    sealed class BandFilter
    {
        float gain, damping, bandState, lowState;

        public void Tune(float hertz, float focus) => (gain, damping) = (MathF.Tan(MathF.PI * hertz * Step), 1 / focus);

        public float Pass(float input)
        {
            float band = (bandState + gain * (input - lowState)) / (1 + gain * (gain + damping));
            lowState += 2 * gain * band;
            bandState = 2 * band - bandState;
            return band * damping;
        }
    }
}
