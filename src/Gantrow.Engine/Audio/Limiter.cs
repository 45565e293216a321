namespace Gantrow.Engine.Audio;

/// <summary>Turns a loud passage down quickly and back up slowly, and rounds off whatever gets past in between.</summary>
sealed class Limiter
{
    const float Knee = 0.7f;
    const float Ceiling = 0.95f;
    const float Attack = 1 / (0.0005f * AudioClip.SampleRate);
    const float Release = 1 / (0.15f * AudioClip.SampleRate);

    float gain = 1;

    public void Process(Span<float> buffer)
    {
        foreach (ref float sample in buffer)
        {
            float wanted = Knee / MathF.Max(MathF.Abs(sample), Knee);
            gain += (wanted - gain) * (wanted < gain ? Attack : Release);
            sample = RoundOff(sample * gain);
        }
    }

    static float RoundOff(float sample)
    {
        const float Room = Ceiling - Knee;
        float excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + Room * MathF.Tanh(excess / Room), sample);
    }
}
