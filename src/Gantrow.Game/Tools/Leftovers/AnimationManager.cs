namespace animation;

/// <summary>The clips that a character cycles through, by kind.</summary>
public sealed class AnimationManagerSO : DataAsset
{
    public List<AnimationClip> SPRINT_ANIMS = [], IDLE_ANIMS = [], PARKOUR_ANIMS = [], DANCE_ANIM = [];
}

/// <summary>
/// Plays a character's clips one after another, by kind. Each clip is played by its name, which is the name of its
/// state in the animator. A kind without clips plays nothing.
/// </summary>
public class AnimationManagerBase : Component
{
    const float DanceDelay = 0.1f;

    public required AnimationManagerSO animationManagerSO;
    public required Animator animator;

    public List<AnimationClip> SPRINT_ANIMS = [], IDLE_ANIMS = [], PARKOUR_ANIMS = [], DANCE_ANIM = [];
    public AnimationClip? currentIdle, currentParkour, currentSprint, currentDance;
    public int idleCount, parkourCount, sprintCount, danceCount;
    public float length, animatorSpeed;

    static SeededRandom Shuffler => field ??= new(Application.Host.Seed + 7);

    public void ShuffleLists()
    {
        Shuffle(IDLE_ANIMS);
        Shuffle(PARKOUR_ANIMS);
        Shuffle(DANCE_ANIM);
        Shuffle(SPRINT_ANIMS);
    }

    public void SetIdleAnim()
    {
        if (Next(IDLE_ANIMS, ref idleCount) is not { } clip)
            return;
        currentIdle = clip;
        Play(clip, 1);
    }

    /// <param name="speed">How long the clip should last, in seconds.</param>
    public void SetParkourAnim(float speed)
    {
        if (Next(PARKOUR_ANIMS, ref parkourCount) is not { } clip)
            return;
        currentParkour = clip;
        Play(clip, clip.Length / speed);
    }

    /// <summary>Plays the next sprint clip in half a second.</summary>
    public void SetSprintAnim()
    {
        if (Next(SPRINT_ANIMS, ref sprintCount) is not { } clip)
            return;
        currentSprint = clip;
        Play(clip, 2 * clip.Length);
    }

    /// <summary>Stops the animator for a tenth of a second, then plays a dance at the pace of the current sprint.</summary>
    public void SetDanceAnim()
    {
        if (DANCE_ANIM.Count == 0)
            return;
        animator.Enabled = false;
        StartRoutine(Dance());
    }

    public void OnLevelCompeted(int level, bool success, int score) { }

    protected override void OnWake()
    {
        SPRINT_ANIMS = [.. animationManagerSO.SPRINT_ANIMS];
        IDLE_ANIMS = [.. animationManagerSO.IDLE_ANIMS];
        PARKOUR_ANIMS = [.. animationManagerSO.PARKOUR_ANIMS];
        DANCE_ANIM = [.. animationManagerSO.DANCE_ANIM];
    }

    IEnumerator<Wait> Dance()
    {
        yield return Wait.UnscaledSeconds(DanceDelay);
        if (DANCE_ANIM.Count == 0)
            yield break;
        currentDance = DANCE_ANIM[Chance.Range(0, DANCE_ANIM.Count)];
        danceCount++;
        // The sprint's length sets the pace, as it always has.
        Play(currentDance, currentSprint?.Length ?? 1);
    }

    void Play(AnimationClip clip, float speed)
    {
        (animator.Enabled, animator.Speed, length, animatorSpeed) = (true, speed, clip.Length, speed);
        animator.Play(clip.Name);
    }

    static AnimationClip? Next(List<AnimationClip> clips, ref int count) =>
        clips.Count == 0 ? null : clips[count++ % clips.Count];

    static void Shuffle(List<AnimationClip> clips)
    {
        for (int n = clips.Count; n >= 2; n--)
        {
            int k = Shuffler.Range(0, n);
            (clips[k], clips[n - 1]) = (clips[n - 1], clips[k]);
        }
    }
}

public sealed class AnimationManager : AnimationManagerBase;
