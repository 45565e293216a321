/*
 * Places the particle parents by the camera's view and switches them on for a burst. Show deals
 * out gravity and materials anew, hides everything, then activates the bottom pair at once and, if
 * wanted, the side pair after a delay. OnWake does the same placing and leaves all hidden until
 * Show is called.
 */
namespace Gantrow.Game.UI;

/// <summary>Bursts of confetti from the corners of the screen. The parents lie in front of the interface camera.</summary>
public sealed class UIConfettis : Component
{
    /// <summary>In units a second squared, whatever the gravity of the world.</summary>
    const float Fall = 7.3575f;

    const float SideDelay = 0.5f;

    public List<Material> materials = [];
    public required Camera uiCam;
    public bool spawnLeftRight;
    public required Transform leftParticleParent;
    public required Transform rightParticleParent;
    public required Transform bottomLeftParticleParent;
    public required Transform bottomRightParticleParent;

    readonly List<ParticleSystem> allParticles = [];

    Transform[] Sides => [leftParticleParent, rightParticleParent];

    Transform[] Bottom => [bottomLeftParticleParent, bottomRightParticleParent];

    public void Show()
    {
        Prepare();
        OVRandom.Shuffle(materials);
        OVRandom.Shuffle(allParticles);
        for (int k = 0; k < allParticles.Count; k++)
        {
            // Cancels the world's gravity out: at -9.81 the multiplier is 0.75, and the product is
            // -7.3575 for other strengths too. The world's Y must be below zero for this.
            allParticles[k].GravityMultiplier = -Fall / PhysicsWorld.Gravity.Y;
            allParticles[k].SharedMaterial = SUtil.Get(materials, k);
        }
        // Switching all off first makes the activation below a real one, even while an earlier
        // burst is showing.
        Hide();
        SceneObject.SetActive(true);
        SetActive(Bottom, true);
        if (spawnLeftRight)
            this.After(SideDelay, () => SetActive(Sides, true)).Unscaled();
    }

    public void Hide()
    {
        this.KillTweens();
        SceneObject.SetActive(false);
        // The parents are switched off one by one as well, or activating the object in Show would
        // bring the sides up before their delay.
        SetActive([.. Sides, .. Bottom], false);
    }

    protected override void OnWake()
    {
        Prepare();
        Hide();
    }

    static void SetActive(Transform[] parents, bool active) => Array.ForEach(parents, parent => parent.SceneObject.SetActive(active));

    void Prepare()
    {
        PlacePair(Sides, new(0, 0.75f));
        PlacePair(Bottom, new(0.75f, -0.05f));
        // The systems are gathered once, while the placing above is repeated at each call. The
        // sides are included only if spawnLeftRight is set at that first gathering.
        if (allParticles.Count > 0)
            return;
        foreach (Transform parent in spawnLeftRight ? [.. Bottom, .. Sides] : Bottom)
            parent.CollectInChildren(allParticles, includeInactive: true);
    }

    // The second mirrors the first.
    void PlacePair(Transform[] pair, Vector2 viewport)
    {
        Place(pair[0], viewport);
        Place(pair[1], viewport with { X = 1 - viewport.X });

        // Keeps the depth the parent already has before the camera and changes only its place
        // within the view.
        void Place(Transform parent, Vector2 at) =>
            parent.Position = uiCam.ViewportToWorldPoint(at.WithZ(uiCam.WorldToViewportPoint(parent.Position).Z));
    }
}

/// <summary>Marks an object as confetti.</summary>
public sealed class Confettis : Component;
