namespace Gantrow.Content.Synthesis;

/// <summary>One note, burst or syllable of a sound. It swells from silence and dies back to it, so it never clicks.</summary>
/// <param name="Hertz">The pitches that it glides through, evenly spaced in time.</param>
sealed record Layer(Timbre Timbre, float Seconds, float[] Hertz)
{
    /// <summary>Pitch and colour are worked out once for so many samples.</summary>
    const int Block = 16;

    public float End => Start + Seconds;

    float Start { get; init; }

    float Level { get; init; } = 1;

    float AttackSeconds { get; init; } = 0.003f;

    float HeldShare { get; init; }

    (float Rate, float Depth) Vibrato { get; init; }

    (float Rate, float Depth) Tremolo { get; init; }

    public Layer At(float seconds) => this with { Start = Start + seconds };

    /// <summary>Its peak, beside the other layers of the sound.</summary>
    public Layer Gain(float level) => this with { Level = Level * level };

    public Layer Swell(float seconds) => this with { AttackSeconds = seconds };

    /// <summary>Stays at full level for a share of its length, where a struck note would fade at once.</summary>
    public Layer Held(float share = 0.6f) => this with { HeldShare = share };

    /// <summary>Wavers in pitch, so many times a second, by a share of the pitch.</summary>
    public Layer Wobble(float rate, float depth) => this with { Vibrato = (rate, depth) };

    /// <summary>Pulses in level, so many times a second.</summary>
    public Layer Flutter(float rate, float depth = 1) => this with { Tremolo = (rate, depth) };

    public void AddTo(float[] sound, SeededRandom random)
    {
        int first = (int)(Start * AudioClip.SampleRate);
        var own = new float[Math.Min((int)(Seconds * AudioClip.SampleRate), sound.Length - first)];
        Oscillator oscillate = Timbre(random);
        for (int at = 0; at < own.Length; at += Block)
        {
            float progress = (float)at / own.Length;
            Span<float> block = own.AsSpan(at, Math.Min(Block, own.Length - at));
            oscillate(block, PitchAt(progress), progress);
            float from = Envelope(progress), to = Envelope((float)(at + block.Length) / own.Length);
            for (int i = 0; i < block.Length; i++)
                block[i] *= float.Lerp(from, to, (float)i / block.Length);
        }
        Synth.Normalise(own, Level);
        for (int i = 0; i < own.Length; i++)
            sound[first + i] += own[i];
    }

    static float Smooth(float share) => share >= 1 ? 1 : share * share * (3 - 2 * share);

    float PitchAt(float progress)
    {
        float place = progress * (Hertz.Length - 1);
        float from = Hertz[(int)place], to = Hertz[Math.Min((int)place + 1, Hertz.Length - 1)];
        float waver = Vibrato.Depth * MathF.Sin(MathF.Tau * Vibrato.Rate * progress * Seconds);
        return from * MathF.Pow(to / from, place % 1) * (1 + waver);
    }

    float Envelope(float progress)
    {
        float time = progress * Seconds;
        float fade = HeldShare > 0 ? Smooth((1 - progress) / (1 - HeldShare)) : MathF.Exp(-3 * progress) * (1 - progress);
        float pulse = 1 - Tremolo.Depth * (0.5f - 0.5f * MathF.Cos(MathF.Tau * Tremolo.Rate * time));
        return Smooth(time / AttackSeconds) * fade * pulse;
    }
}
