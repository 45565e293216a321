namespace Gantrow.Engine.Audio;

/// <summary>A mono sound whose length is known at once and whose samples are made when first heard.</summary>
/// <param name="render">Fills the silent buffer. It may run on any thread, so it must leave the engine alone.</param>
public sealed class AudioClip(string name, float seconds, Action<float[]> render) : IShared
{
    public const int SampleRate = 44100;

    readonly Lazy<float[]> samples = new(() =>
    {
        var buffer = new float[float.CeilingToInt(seconds * SampleRate)];
        render(buffer);
        return buffer;
    });

    public string Name => name;

    public float Seconds => seconds;

    public float[] Samples => samples.Value;

    public override string ToString() => name;
}
