namespace Gantrow.Content.Synthesis;

/// <summary>A sound as it is written down: its layers, and the peak of their sum.</summary>
sealed record Recipe(float Peak, Layer[] Layers)
{
    public AudioClip ToClip(string name) => new(name, Layers.Max(layer => layer.End), samples =>
    {
        // Seeded by the name, so that the sound is the same in every run and no two share their noise.
        var random = new SeededRandom(name.Aggregate(0, (seed, letter) => seed * 31 + letter));
        foreach (Layer layer in Layers)
            layer.AddTo(samples, random);
        Synth.Normalise(samples, Peak);
    });
}

/// <summary>The instruments that sounds are written for. Each takes a length in seconds, then pitches in hertz.</summary>
static class Synth
{
    public const float C4 = 261.63f, E4 = 329.63f, F4 = 349.23f, G4 = 392, A4 = 440, B4 = 493.88f;
    public const float C5 = 2 * C4, D5 = 587.33f, E5 = 2 * E4, G5 = 2 * G4, A5 = 2 * A4, B5 = 2 * B4;
    public const float C6 = 2 * C5, D6 = 2 * D5, E6 = 2 * E5, G6 = 2 * G5, A6 = 2 * A5, C7 = 2 * C6;

    static readonly Timbre Round = Timbres.Partials((1, 1, 0), (2, 0.15f, 3));
    static readonly Timbre Skin = Timbres.Partials((1, 1, 0), (2, 0.45f, 3), (3, 0.25f, 6));
    static readonly Timbre Bar = Timbres.Partials((1, 1, 0), (4, 0.3f, 12), (9.2f, 0.08f, 25));
    static readonly Timbre Glass = Timbres.Partials((1, 1, 0), (2, 0.3f, 2), (3.01f, 0.14f, 5), (4.2f, 0.07f, 9));
    static readonly Timbre Plank = Timbres.Partials((1, 1, 0), (1.6f, 0.6f, 3), (2.7f, 0.45f, 6), (4.3f, 0.2f, 9));
    static readonly Timbre Plate = Timbres.Partials((1, 1, 0), (1.48f, 0.6f, 1), (2.76f, 0.5f, 3), (5.4f, 0.2f, 6));
    static readonly Timbre Brass =
        Timbres.Partials((1, 1, 0), (2, 0.6f, 0.3f), (3, 0.4f, 0.6f), (4, 0.22f, 1), (5, 0.12f, 1.5f), (6, 0.06f, 2));

    public static Recipe Sound(float peak, params Layer[] layers) => new(peak, layers);

    /// <summary>A plain, round tone: a bubble when it rises, a drop when it falls.</summary>
    public static Layer Blip(float seconds, params float[] hertz) => new(Round, seconds, hertz);

    /// <summary>A drum, with enough overtones to be heard on small speakers.</summary>
    public static Layer Thump(float seconds, float hertz) => new(Skin, seconds, [hertz, 0.55f * hertz, 0.42f * hertz, 0.36f * hertz]);

    public static Layer Marimba(float seconds, float hertz) => new(Bar, seconds, [hertz]);

    public static Layer Bell(float seconds, float hertz) => new(Glass, seconds, [hertz]);

    public static Layer Knock(float seconds, float hertz) => new Layer(Plank, seconds, [hertz, 0.94f * hertz]).Swell(0.002f);

    public static Layer Clang(float seconds, float hertz) => new(Plate, seconds, [hertz]);

    public static Layer Horn(float seconds, params float[] hertz) => new Layer(Brass, seconds, hertz).Swell(0.02f).Held(0.5f);

    /// <summary>A plucked spring.</summary>
    public static Layer Twang(float seconds, params float[] hertz) => new Layer(Skin, seconds, hertz).Wobble(24, 0.1f);

    /// <summary>A burst of broad noise.</summary>
    public static Layer Puff(float seconds, params float[] hertz) => new(Timbres.Noise(1), seconds, hertz);

    /// <summary>Air that swells and passes.</summary>
    public static Layer Whoosh(float seconds, params float[] hertz) =>
        new Layer(Timbres.Noise(3), seconds, hertz).Swell(0.4f * seconds).Held(0.35f);

    public static Layer Say(Vowel[] vowels, float seconds, params float[] hertz) =>
        new Layer(Timbres.Speech(vowels), seconds, hertz).Swell(0.025f).Held().Wobble(6, 0.012f);

    /// <summary>One note for each pitch, so many seconds apart.</summary>
    public static IEnumerable<Layer> Run(float apart, float[] pitches, Func<float, Layer> note) =>
        pitches.Select((hertz, index) => note(hertz).At(index * apart));

    /// <summary>Notes strewn over a stretch of time and growing fainter; each is given a pitch within a range.</summary>
    public static IEnumerable<Layer> Scatter(int count, float seconds, (float Low, float High) hertz, Func<float, Layer> note)
    {
        var random = new SeededRandom(count + (int)hertz.Low);
        for (int i = 0; i < count; i++)
        {
            float share = (i + random.Value) / count;
            yield return note(random.Range(hertz.Low, hertz.High)).At(share * seconds)
                .Gain(random.Range(0.6f, 1) * (1 - 0.85f * share * share));
        }
    }

    public static void Normalise(float[] samples, float peak)
    {
        float loudest = float.Epsilon;
        foreach (float sample in samples)
            loudest = MathF.Max(loudest, MathF.Abs(sample));
        for (int i = 0; i < samples.Length; i++)
            samples[i] = samples[i] / loudest * peak;
    }
}
