/*
 * Follows the module's states: Idle lays the candidates out as slices, and Playing spins the
 * cursor to a slice that shows the picked pack. The timer drives the spin through OnTick, which
 * turns the cursor and lights the slice beneath it, and OnStopped, which celebrates and completes
 * the module. The slices must therefore be laid out before Play looks for one.
 */
namespace Gantrow.Game.Economy;

/// <summary>
/// Lays a module's candidates out as slices, and spins the cursor to the one that was drawn. Angles are in degrees,
/// anticlockwise from the right; the cursor turns clockwise.
/// </summary>
public sealed class WheelOfFortuneVisual : RVModuleListener
{
    public const string s_Spin = "Spin", s_Idle = "Idle";

    public bool isSizeCommon = true;

    /// <summary>Each slice's share of the wheel, and its angle, when their sizes differ.</summary>
    public float[] perSlicePercentage = [];

    /// <inheritdoc cref="perSlicePercentage"/>
    public int[] perSliceSizeInDegree = [];

    public required WheelOfFortuneSlice template;
    public required WheelOfFortuneVisualData visual;
    public required WheelOfFortuneSequenceData sequence;
    public required Transform canvasGroupBackground;
    public required Transform sliceRoot;
    public required Transform cursorRoot;
    public required Animator lampsAnimator;
    public required ParticleSystem particlesReward;

    /// <summary>
    /// Kept between refreshes and only added to; those beyond the current candidates are switched
    /// off.
    /// </summary>
    readonly List<WheelOfFortuneSlice> slices = [];
    readonly Timer timer = new();
    float startingAngle, completeRotation;

    public Transform Cursor => cursorRoot;

    /// <summary>
    /// A reward must have been picked before the module enters Playing.
    /// </summary>
    public override void OnStateChange(RVModuleState state)
    {
        if (state == RVModuleState.Idle)
            Refresh();
        else if (state == RVModuleState.Playing)
            Play(module.PickedRewards[0]);
    }

    public void Refresh()
    {
        RefreshSlices();
        RefreshVisual();
    }

    public void RefreshSlices()
    {
        // The candidates are set up first, because the list read next is built from them.
        module.RewardPicker.SetupCandidates();
        List<Candidate> candidates = module.RewardPicker.Candidates;
        while (slices.Count < candidates.Count)
            slices.Add(template.Instantiate(sliceRoot));
        for (int i = 0, startingDegree = 0; i < slices.Count; i++)
        {
            slices[i].SceneObject.SetActive(i < candidates.Count);
            if (i >= candidates.Count)
                continue;
            // With 8 equal candidates each slice has a share of 0.125 and starts 45 degrees after
            // the last. When sizes differ, both arrays need an entry for each candidate.
            slices[i].Init(candidates[i], isSizeCommon ? 1f / candidates.Count : perSlicePercentage[i], startingDegree,
                visual, i);
            startingDegree += isSizeCommon ? 360 / candidates.Count : perSliceSizeInDegree[i];
        }
    }

    public void RefreshVisual()
    {
        float scale = visual.sizeInPixel / canvasGroupBackground.RectTransform.Size.X;
        canvasGroupBackground.LocalScale = new(scale, scale, 1);
        lampsAnimator.Speed = 1;
    }

    /// <summary>A pack that no slice shows is granted without a spin.</summary>
    public void Play(int rewardId)
    {
        // Slices that are switched off still hold their last candidate, so they are left out here.
        List<WheelOfFortuneSlice> showing =
            slices.FindAll(slice => slice.SceneObject.IsActiveSelf && slice.Candidate?.id == rewardId);
        if (showing.Count == 0)
        {
            module.Complete();
            return;
        }
        // Angles are counted clockwise during the spin: a cursor resting at 90 starts from 270.
        startingAngle = 360 - float.Repeat(cursorRoot.EulerAngles.Z, 360);
        // If several slices show the pack, one is taken at random. A median of 45 with 5 turns
        // gives 360 - 45 + 1800 = 2115, which OnTick turns back into 45.
        completeRotation = 360 - OVRandom.RandomPick(showing).MedianAngle + sequence.rotation * 360;
        // Clears the handlers of an earlier spin, which would otherwise run twice.
        timer.Unbind();
        timer.Ticked += OnTick;
        timer.Stopped += OnStopped;
        timer.Start(sequence.duration);
        lampsAnimator.SetTrigger(s_Spin);
        HapticHelper.HeavyImpact();
    }

    public void OnTick(Timer spin)
    {
        float angle = float.Lerp(startingAngle, completeRotation, sequence.curve.Evaluate(spin.PastNormalized));
        cursorRoot.EulerAngles = new(0, 0, -angle);
        // The lamps start at double speed and slow down with the time left; OnStopped sets them
        // back to 1.
        lampsAnimator.Speed = spin.LeftNormalized * 2;
        // Back to anticlockwise degrees from 0 to 360, the measure of the slices' bounds.
        float pointedAt = float.Repeat(-angle, 360);
        // Both bounds are exclusive, so a cursor exactly on a border lights neither neighbour.
        foreach (WheelOfFortuneSlice slice in slices)
            slice.SwitchOverlayState(slice.MinAngle < pointedAt && pointedAt < slice.MaxAngle);
    }

    public void OnStopped(Timer spin)
    {
        timer.Unbind();
        lampsAnimator.SetTrigger(s_Idle);
        lampsAnimator.Speed = 1;
        foreach (WheelOfFortuneSlice slice in slices.Where(static slice => slice.SceneObject.IsActive))
            slice.StartFadeInOut();
        particlesReward.Restart();
        SoundManager.PlayFX(SoundFX.SOUND_FANFARE);
        HapticHelper.Success();
        module.Complete();
    }

    // A spin that the host cuts short stays owed, and must not end on a hidden screen.
    protected override void OnDisable() => timer.ForceStop();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        timer.Dispose();
        slices.Clear();
    }
}
