namespace Gantrow.Engine.Animation;

/// <summary>The clip that a player is showing, and how far it has got.</summary>
public sealed class Playback
{
    readonly Transform root;
    readonly Dictionary<string, PosedBone> bones = [];
    readonly List<PosedBone> boneOfTrack = [];
    float fade, faded, speed, raisedUpTo;
    bool settled;
    int plays;

    internal Playback(Transform root) => this.root = root;

    public AnimationClip? Clip { get; private set; }

    /// <summary>False holds the pose.</summary>
    public bool IsPlaying { get; set; }

    /// <summary>The share of the clip that has played; it goes on rising past 1. Setting it skips events.</summary>
    public float NormalizedTime
    {
        get;
        set
        {
            field = value;
            raisedUpTo = float.BitDecrement(value);
            settled = false;
        }
    }

    internal void Play(ClipTransition transition)
    {
        // The very first clip has nothing to fade from.
        (fade, faded, speed) = (Clip is null ? 0 : transition.Fade, 0, transition.Speed);
        Clip = transition.Clip;
        NormalizedTime = 0;
        IsPlaying = true;
        plays++;
        boneOfTrack.Clear();
        foreach (Track track in Clip.Tracks)
            boneOfTrack.Add(BoneNamed(track.Bone));
        foreach (PosedBone bone in bones.Values)
            bone.BeginFade();
    }

    internal void Advance(float seconds)
    {
        if (Clip is not { } clip || !IsPlaying)
            return;
        (float from, bool wasSettled) = (raisedUpTo, settled);
        NormalizedTime += seconds * speed / clip.Length;
        raisedUpTo = NormalizedTime;
        faded += seconds;
        // A finished clip lets go of its objects, so that tweens and layouts may move them.
        settled = !clip.Loops && NormalizedTime >= 1 && faded >= fade;
        if (wasSettled)
            return;
        Show(clip);
        RaiseEvents(clip, from, NormalizedTime);
    }

    void Show(AnimationClip clip)
    {
        float share = clip.Loops ? float.Repeat(NormalizedTime, 1) : float.Clamp01(NormalizedTime);
        for (int i = 0; i < boneOfTrack.Count; i++)
        {
            if (boneOfTrack[i].Transform.Exists())
                clip.Tracks[i].Sample(boneOfTrack[i], share);
        }
        float weight = faded >= fade ? 1 : faded / fade;
        foreach (PosedBone bone in bones.Values)
            bone.Show(weight * weight * (3 - 2 * weight));
    }

    void RaiseEvents(AnimationClip clip, float from, float to)
    {
        int play = plays;
        foreach ((float at, Action<Transform> raise) in clip.Events)
        {
            float due = clip.Loops ? at + MathF.Max(MathF.Floor(to - at), 0) : at;
            if (from < due && due <= to && play == plays)
                raise(root);
        }
    }

    PosedBone BoneNamed(string name)
    {
        if (bones.TryGetValue(name, out PosedBone? bone))
            return bone;
        return bones[name] = new(name == "" ? root : root.Find(name)
            ?? throw new InvalidOperationException($"The clip {Clip?.Name} moves \"{name}\", which {root} lacks."));
    }
}
