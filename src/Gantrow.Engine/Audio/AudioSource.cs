namespace Gantrow.Engine.Audio;

/// <summary>Plays a clip once, in real time. It knows when the clip is over whether or not anything can be heard.</summary>
public sealed class AudioSource : Component
{
    float played;

    public AudioClip? Clip { get; set; }

    public bool PlayOnEnable { get; set; }

    /// <summary>A play takes the volume and the pitch that the source has at the end of that frame.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>The speed of play: 2 is an octave higher and half as long.</summary>
    public float Pitch
    {
        get;
        set => field = float.IsNaN(value) ? 1 : Math.Clamp(value, 0.1f, 4);
    } = 1;

    public bool IsPlaying { get; private set; }

    /// <summary>The output's number for the present play; 0 until it has been sent out.</summary>
    internal int Voice { get; set; }

    /// <summary>Plays from the beginning. A source that is not running stays silent.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !IsRunning)
            return;
        (IsPlaying, played) = (true, 0);
        GameLoop.Current.Sound.Start(this);
    }

    public void Stop()
    {
        if (Voice != 0)
            GameLoop.Current.Sound.Stop(Voice);
        (IsPlaying, Voice) = (false, 0);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnFrame()
    {
        if (Voice == 0)
            return;
        played += Time.UnscaledDelta * Pitch;
        if (Clip is null || played >= Clip.Seconds)
            (IsPlaying, Voice) = (false, 0);
    }

    protected override void OnDisable() => Stop();
}
