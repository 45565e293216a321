namespace Gantrow.Engine.Animation;

/// <summary>Plays whichever clip it is handed, fading from the pose it was in.</summary>
public sealed class ClipPlayer : Animated
{
    public AnimationClip? DefaultClip { get; set; }

    /// <summary>Starts the default clip whenever the player is enabled.</summary>
    public bool PlaysOnEnable { get; set; }

    public bool IsUnscaled { get; set; }

    [NotAuthored] public Playback Current => field ??= new(Transform);

    internal override AnimationStage Stage => AnimationStage.Clips;

    /// <summary>Plays a clip from its start; one that loops and is already playing just goes on.</summary>
    public Playback Play(ClipTransition transition)
    {
        if (Current.Clip == transition.Clip && transition.Clip.Loops)
            Current.IsPlaying = true;
        else
            Current.Play(transition);
        return Current;
    }

    /// <summary>Plays the default clip from its start.</summary>
    public void Play()
    {
        if (DefaultClip is not null)
            Current.Play(new(DefaultClip, Fade: 0));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
            Play();
    }

    internal override void Advance() => Current.Advance(IsUnscaled ? Time.UnscaledDelta : Time.Delta);
}
